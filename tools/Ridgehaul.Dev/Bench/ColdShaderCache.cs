using System.Runtime.InteropServices;

namespace Ridgehaul.Dev;

/// <summary>
/// Points the graphics driver's cache of compiled shaders at an empty folder, so that every shader is compiled as at a
/// player's first start, and its memory is counted. Must come before the window opens.
/// </summary>
internal sealed partial class ColdShaderCache : IDisposable
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("ridgehaul-shaders-");

    public ColdShaderCache()
    {
        // .NET keeps its own copy of the environment, which the driver does not see.
        if (OperatingSystem.IsLinux())
            _ = setenv("MESA_SHADER_CACHE_DIR", _folder.FullName, overwrite: 1);
    }

    public void Dispose() => _folder.Delete(recursive: true);

    [LibraryImport("libc", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int setenv(string name, string value, int overwrite);
}
