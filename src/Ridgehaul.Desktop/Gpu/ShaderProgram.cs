/*
 * Builds a linked program from two embedded shader files and sets its inputs. The constructor
 * compiles both behind one shared header, links them, and throws with the logs if that fails; then
 * it ties samplers to texture units and the Frame block to its binding, and looks up uParams. Use
 * must come before Set, which writes to whichever program is in use.
 */
using System.Text;
using System.Text.RegularExpressions;

namespace Ridgehaul.Desktop;

/// <summary>
/// A vertex and a fragment shader from the embedded Shaders folder. Each sees the frame's uniform block, the texture slots
/// and three vectors of its own, <c>uParams</c>, whose meaning its source gives.
/// </summary>
internal sealed unsafe partial class ShaderProgram
{
    private const int LogBytes = 4096;

    private readonly uint _id = Gl.CreateProgram();
    private readonly int[] _parameters;

    public ShaderProgram(string vertexFile, string fragmentFile, params string[] defines)
    {
        // GLSL wants the version before all else, and the defines stand ahead of the sources so
        // that their conditions see them.
        var header = "#version 330 core\n" + string.Concat(defines.Select(name => $"#define {name}\n")) + Source("frame.glsl");
        uint[] stages = [Compile(Gl.VertexShader, header, vertexFile), Compile(Gl.FragmentShader, header, fragmentFile)];
        // Compile does not check its result: an error there shows up as a failed link, and the log
        // must be read before the shaders are deleted.
        var log = string.Concat(stages.Select(stage => ReadLog(Gl.GetShaderInfoLog, stage)));
        foreach (var stage in stages)
            Gl.AttachShader(_id, stage);
        Gl.LinkProgram(_id);
        foreach (var stage in stages)
        {
            Gl.DetachShader(_id, stage);
            Gl.DeleteShader(stage);
        }

        int isLinked;
        Gl.GetProgramiv(_id, Gl.LinkStatus, &isLinked);
        if (isLinked == 0)
            throw new InvalidOperationException($"{vertexFile} with {fragmentFile}: {log}{ReadLog(Gl.GetProgramInfoLog, _id)}");

        Use();
        // Needs the program in use. A slot that the shaders do not read has location -1, which
        // OpenGL ignores.
        foreach (var slot in Enum.GetValues<TextureSlot>())
            Gl.Uniform1i(Locate(Gl.GetUniformLocation, $"u{slot}"), (int)slot);
        // A missing block gives an index with all bits set, which is -1 as an int and fails the
        // test.
        if (Locate(Gl.GetUniformBlockIndex, "Frame") is >= 0 and var block)
            Gl.UniformBlockBinding(_id, block, FrameUniforms.Binding);
        _parameters = [.. Enumerable.Range(0, 3).Select(index => Locate(Gl.GetUniformLocation, $"uParams[{index}]"))];
    }

    public void Use() => Gl.UseProgram(_id);

    /// <summary>Sets one of <c>uParams</c> while the program is in use.</summary>
    public void Set(int index, Vector4 value) => Gl.Uniform4f(_parameters[index], value.X, value.Y, value.Z, value.W);

    private static string Source(string file)
    {
        using var reader = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream(file)
            ?? throw new FileNotFoundException("No such shader.", file));
        // Included text is searched for includes in turn, so files must not include each other in
        // a circle.
        return Include().Replace(reader.ReadToEnd(), match => Source(match.Groups[1].Value));
    }

    private static string ReadLog(delegate* unmanaged<uint, int, int*, byte*, void> read, uint owner)
    {
        var text = stackalloc byte[LogBytes];
        int length;
        read(owner, LogBytes, &length, text);
        return Encoding.UTF8.GetString(text, length);
    }

    [GeneratedRegex("#include \"(.+)\"")]
    private static partial Regex Include();

    private static uint Compile(int stage, string header, string file)
    {
        var shader = Gl.CreateShader(stage);
        fixed (byte* text = Gl.Text(header + Source(file)))
        {
            // OpenGL takes an array of strings, here of one. With null for the lengths it reads up
            // to a zero byte, which the text must end with.
            var lines = text;
            Gl.ShaderSource(shader, 1, &lines, null);
        }

        Gl.CompileShader(shader);
        return shader;
    }

    private int Locate(delegate* unmanaged<uint, byte*, int> find, string name)
    {
        fixed (byte* text = Gl.Text(name))
            return find(_id, text);
    }
}
