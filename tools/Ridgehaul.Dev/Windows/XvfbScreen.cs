using SkiaSharp;

namespace Ridgehaul.Dev;

/// <summary>The pixels of a virtual display that keeps its screen in a file, four bytes each, blue first.</summary>
internal sealed class XvfbScreen(string file, int width, int height)
{
    private byte[] Pixels => File.ReadAllBytes(file)[^(width * height * 4)..];

    /// <summary>How many different colours it shows: a window still black or blank shows only a few.</summary>
    public int Colours()
    {
        var pixels = Pixels;
        return Enumerable.Range(0, pixels.Length / 4).Select(pixel => BitConverter.ToInt32(pixels, pixel * 4) & 0xFFFFFF)
            .Distinct().Count();
    }

    public void SavePicture(string path)
    {
        var pixels = Pixels;
        for (var alpha = 3; alpha < pixels.Length; alpha += 4)
            pixels[alpha] = 255;

        using var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Bgra8888, SKAlphaType.Opaque));
        System.Runtime.InteropServices.Marshal.Copy(pixels, 0, bitmap.GetPixels(), pixels.Length);
        using var file = File.Create(path);
        bitmap.Encode(file, SKEncodedImageFormat.Png, quality: 100);
    }
}
