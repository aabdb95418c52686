/*
 * Writes a WAV file in one pass: the RIFF header, the format, then the samples interleaved frame
 * by frame. The sizes come first in the file, so they are worked out from the first channel's
 * length before anything is written.
 */
namespace Ridgehaul.Dev;

/// <summary>Writes 16-bit sound in the form that every player and editor reads.</summary>
internal static class WavFile
{
    private const int HeaderBytes = 36;
    private const int FormatBytes = 16;
    private const short Uncompressed = 1;

    public static void Write(string path, int sampleRate, IReadOnlyList<short[]> channels)
    {
        var frameBytes = channels.Count * sizeof(short);
        var dataBytes = channels[0].Length * frameBytes;
        using var file = new BinaryWriter(File.Create(path));
        file.Write("RIFF"u8);
        // The size leaves out the eight bytes up to its own end: 4 for "WAVE", 24 for the format
        // chunk and 8 for the data chunk's head make 36.
        file.Write(HeaderBytes + dataBytes);
        file.Write("WAVEfmt "u8);
        file.Write(FormatBytes);
        file.Write(Uncompressed);
        file.Write((short)channels.Count);
        file.Write(sampleRate);
        file.Write(sampleRate * frameBytes);
        file.Write((short)frameBytes);
        file.Write((short)(8 * sizeof(short)));
        file.Write("data"u8);
        file.Write(dataBytes);
        for (var frame = 0; frame < channels[0].Length; frame++)
        {
            for (var channel = 0; channel < channels.Count; channel++)
                file.Write(channels[channel][frame]);
        }
    }
}
