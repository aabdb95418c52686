namespace Ridgehaul.Engine;

/// <summary>Eight delay lines that feed one another, losing some treble on each pass.</summary>
internal sealed class Reverb
{
    private const float TrebleKept = 0.6f;

    // No two share a factor, so their echoes never line up into a pitch.
    private static readonly int[] DelayMilliseconds = [23, 31, 41, 47, 59, 67, 79, 97];

    private readonly float[][] _lines;
    private readonly float[] _feedback;
    private readonly float[] _echoes = new float[DelayMilliseconds.Length];
    private int _clock;

    public Reverb(float seconds, float size, int sampleRate)
    {
        _lines = [.. DelayMilliseconds.Select(delay => new float[(int)(delay * size * sampleRate / 1000)])];
        _feedback = [.. _lines.Select(line => MathF.Pow(0.001f, line.Length / (seconds * sampleRate)))];
    }

    public float Next(float input)
    {
        var sum = 0f;
        var output = 0f;
        for (var i = 0; i < _lines.Length; i++)
        {
            _echoes[i] += TrebleKept * (_lines[i][_clock % _lines[i].Length] * _feedback[i] - _echoes[i]);
            sum += _echoes[i];
            output += i % 2 == 0 ? _echoes[i] : -_echoes[i];
        }

        var reflection = 2 * sum / _lines.Length;
        for (var i = 0; i < _lines.Length; i++)
            _lines[i][_clock % _lines[i].Length] = input + _echoes[(i + 1) % _lines.Length] - reflection;
        _clock++;
        return output / MathF.Sqrt(_lines.Length);
    }
}
