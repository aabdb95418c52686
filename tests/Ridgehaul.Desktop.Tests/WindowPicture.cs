using System.Runtime.InteropServices;
using Raylib = Raylib_cs.Raylib;

namespace Ridgehaul.Desktop.Tests;

/// <summary>What the window's back buffer holds, four bytes a pixel.</summary>
internal static class WindowPicture
{
    public static byte[] Read()
    {
        var image = Raylib.LoadImageFromScreen();
        try
        {
            var bytes = new byte[image.Width * image.Height * 4];
            unsafe
            {
                Marshal.Copy((nint)image.Data, bytes, 0, bytes.Length);
            }

            return bytes;
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }

    /// <summary>How many pixels differ in their colour, alpha aside.</summary>
    public static int Differing(byte[] one, byte[] other) =>
        Enumerable.Range(0, one.Length / 4).Count(pixel => Enumerable.Range(pixel * 4, 3).Any(i => one[i] != other[i]));
}
