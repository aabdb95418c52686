/*
 * Creates, fills and binds two-dimensional textures. The factory methods choose the storage and
 * pixel format and pass through one private constructor; WithMipmaps, Repeating and Comparing then
 * alter the sampling and return the same object for chaining. Creation and the methods that change
 * a texture bind it to slot 0 and leave it there, displacing what was bound, so a pass should bind
 * its textures after such calls.
 */
namespace Ridgehaul.Desktop;

/// <summary>A texture on the graphics card.</summary>
internal sealed unsafe class GpuTexture : IDisposable
{
    private GpuTexture(int width, int height, int storage, int format, int type, void* pixels, int filter)
    {
        (Width, Height) = (width, height);
        uint id;
        Gl.GenTextures(1, &id);
        Id = id;
        Bind(0);
        Gl.TexImage2D(Gl.Texture2D, 0, storage, width, height, 0, format, type, pixels);
        // OpenGL's default minifying filter expects mipmaps, and a texture with only level 0 would
        // count as incomplete.
        Set(Gl.TextureMinFilter, filter);
        Set(Gl.TextureMagFilter, filter);
        Set(Gl.TextureWrapS, Gl.ClampToEdge);
        Set(Gl.TextureWrapT, Gl.ClampToEdge);
    }

    public uint Id { get; }
    public int Width { get; }
    public int Height { get; }

    /// <summary>Packed colours; with no pixels given, a texture to draw into.</summary>
    public static GpuTexture OfColors(int width, int height, ReadOnlySpan<uint> pixels = default)
    {
        // Pinning an empty span gives a null pointer, for which TexImage2D allocates storage with
        // undefined contents.
        fixed (uint* first = pixels)
            return new GpuTexture(width, height, Gl.Rgba8, Gl.Rgba, Gl.UnsignedByte, first, Gl.Linear);
    }

    /// <summary>Paints a square that tiles. The painter is given places from 0 to 1 each way.</summary>
    public static GpuTexture OfTile(int size, Func<Vector2, Color> colorAt)
    {
        var pixels = new uint[size * size];
        // Runs on several threads, so the painter must not depend on order or on unguarded shared
        // state. Index 6 in a tile of size 4 is column 2, row 1, hence the place (0.5, 0.25); 1
        // itself is not reached.
        Parallel.For(0, pixels.Length, i => pixels[i] = colorAt(new Vector2(i % size, i / size) / size).Packed);
        return OfColors(size, size, pixels).Repeating();
    }

    public static GpuTexture OfFloats(int width, int height, ReadOnlySpan<float> values, int filter)
    {
        fixed (float* first = values)
            return new GpuTexture(width, height, Gl.R32F, Gl.Red, Gl.Float, first, filter);
    }

    public static GpuTexture OfDepth(int width, int height, int storage) =>
        new(width, height, storage, Gl.DepthComponent, Gl.Float, null, Gl.Nearest);

    /// <summary>
    /// Only fits a texture made by OfFloats, and needs Width × Height values. Level 0 alone is
    /// replaced, so mipmaps must be generated again.
    /// </summary>
    public void Refill(ReadOnlySpan<float> values)
    {
        Bind(0);
        fixed (float* first = values)
            Gl.TexImage2D(Gl.Texture2D, 0, Gl.R32F, Width, Height, 0, Gl.Red, Gl.Float, first);
    }

    public GpuTexture WithMipmaps(int filter = Gl.LinearMipmapLinear)
    {
        Bind(0);
        Gl.GenerateMipmap(Gl.Texture2D);
        // Only minifying uses mipmaps, so the magnifying filter stays as it was.
        Set(Gl.TextureMinFilter, filter);
        return this;
    }

    private GpuTexture Repeating()
    {
        Bind(0);
        Set(Gl.TextureWrapS, Gl.Repeat);
        Set(Gl.TextureWrapT, Gl.Repeat);
        return this;
    }

    /// <summary>Makes a depth texture answer "how much of this spot is lit?" in place of a depth.</summary>
    public GpuTexture Comparing()
    {
        Bind(0);
        Set(Gl.TextureCompareMode, Gl.CompareRefToTexture);
        // Replaces the Nearest of OfDepth, so that neighbouring comparison results can be blended
        // into a soft edge.
        Set(Gl.TextureMinFilter, Gl.Linear);
        Set(Gl.TextureMagFilter, Gl.Linear);
        return this;
    }

    public void Bind(TextureSlot slot)
    {
        Gl.ActiveTexture(Gl.Texture0 + (int)slot);
        Gl.BindTexture(Gl.Texture2D, Id);
    }

    /// <summary>Binds a texture that has mipmaps, leaving its finest levels unused.</summary>
    public void Bind(TextureSlot slot, int skippedLevels)
    {
        Bind(slot);
        // The level is stored in the texture and outlasts this binding; the plain Bind does not
        // reset it. Skipping 2 levels of a 1024-wide texture makes 256 the finest width.
        Set(Gl.TextureBaseLevel, skippedLevels);
    }

    public void Dispose()
    {
        var id = Id;
        Gl.DeleteTextures(1, &id);
    }

    /// <summary>
    /// Acts on whatever texture the active unit holds, so Bind must come first.
    /// </summary>
    private static void Set(int parameter, int value) => Gl.TexParameteri(Gl.Texture2D, parameter, value);
}
