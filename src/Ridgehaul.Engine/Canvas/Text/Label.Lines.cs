/*
 * Breaks a label's text into lines and finds the font size at which they fit. Widths are kept in
 * ems, so one break serves any font size with the same ratio of room to size. All paths share
 * _lines, which holds only the latest break: measuring keeps its own results, and Fit breaks again
 * before it hands the lines out. SetText calls ForgetLines to drop all of this.
 */
using System.Runtime.InteropServices;
using System.Text;

namespace Ridgehaul.Engine;

/// <summary>A stretch of a label's characters that shares a line, and its width in ems.</summary>
public readonly record struct TextLine(int Start, int Length, float Width);

public sealed partial class Label
{
    /// <summary>The distance between baselines, in ems.</summary>
    public const float LineHeight = 1.2f;

    private const float ShrinkStep = 0.94f;
    /// <summary>
    /// Lets a line pass that is too wide only by rounding, as when a label gets exactly the width
    /// it asked for.
    /// </summary>
    private const float Slack = 1.001f;

    private readonly List<TextLine> _lines = [];
    private float _brokenAt = float.NaN;
    private float _widestLine;
    private float _unbrokenWidth = float.NaN;
    /// <summary>
    /// Keeps the line count for the last width measured, since another break may have refilled
    /// _lines since.
    /// </summary>
    private (float Width, int Lines) _measured = (float.NaN, 0);
    private (Vector2 Room, float Wanted, float Size) _fitted;

    /// <summary>The font size at which the text fits the label, with the lines that it then falls into.</summary>
    public float Fit(out ReadOnlySpan<TextLine> fittedLines)
    {
        if (_fitted.Room != Size || _fitted.Wanted != FontSize)
            _fitted = (Size, FontSize, LargestSizeThatFits());
        // The search may have ended on a size other than the one it last broke at. The span shows
        // _lines itself, so it holds only until the next break.
        BreakLines(Wraps ? Size.X / _fitted.Size : float.PositiveInfinity);
        fittedLines = CollectionsMarshal.AsSpan(_lines);
        return _fitted.Size;
    }

    /// <summary>The character as it is drawn.</summary>
    public int Shown(Rune rune) => (IsCapitals ? Rune.ToUpperInvariant(rune) : rune).Value;

    /// <summary>How far the pen moves after a character, in ems.</summary>
    public float Advance(Rune rune) => Screen.Typeface.Advance(Shown(rune), Weight) + Tracking;

    private protected override float ContentWidth()
    {
        if (float.IsNaN(_unbrokenWidth))
        {
            BreakLines(float.PositiveInfinity);
            _unbrokenWidth = _widestLine;
        }
        return _unbrokenWidth * FontSize;
    }

    private protected override float ContentHeight(float width)
    {
        var ems = Wraps ? width / FontSize : float.PositiveInfinity;
        if (_measured.Width != ems)
        {
            BreakLines(ems);
            _measured = (ems, _lines.Count);
        }
        return _measured.Lines * LineHeight * FontSize;
    }

    private void ForgetLines()
    {
        // NaN equals nothing, so the next comparison with any width fails and the text is broken
        // anew.
        _brokenAt = _unbrokenWidth = _measured.Width = float.NaN;
        _fitted = default;
    }

    private float LargestSizeThatFits()
    {
        var size = FontSize;
        BreakLines(Wraps ? Size.X / size : float.PositiveInfinity);
        // Smaller letters may fall into fewer lines, so each step breaks again. Three lines at 32
        // need 115.2; if they stay three, a height of 100 is met after three steps, at about 26.6.
        while (Wraps && size > 1 && _lines.Count > 1 && _lines.Count * LineHeight * size > Size.Y * Slack)
        {
            size *= ShrinkStep;
            BreakLines(Size.X / size);
        }
        // The last line counts as 1 em, without the gap below it: three lines take 3.4.
        var height = (_lines.Count - 1) * LineHeight + 1;
        return Math.Max(0.01f, Math.Min(size, Math.Min(Size.X / Math.Max(_widestLine, 0.01f), Size.Y / height)));
    }

    private void BreakLines(float ems)
    {
        if (_brokenAt == ems)
            return;
        _brokenAt = ems;
        _widestLine = 0;
        _lines.Clear();
        // The 1 skips the space or newline that ended the line. Empty text still gives one empty
        // line, and so does a newline at the end.
        for (var start = 0; start <= _length; start += _lines[^1].Length + 1)
        {
            _lines.Add(NextLine(start, ems * Slack));
            _widestLine = Math.Max(_widestLine, _lines[^1].Width);
        }
    }

    private TextLine NextLine(int start, float ems)
    {
        var line = new TextLine(start, 0, 0);
        // The line as it stood before the latest space. If "to be" overflows at the "e", the line
        // is "to" and the next starts at 3. A word with no space before it runs on past the limit.
        TextLine? upToSpace = null;
        foreach (var rune in Characters[start..].EnumerateRunes())
        {
            if (rune.Value == '\n')
                break;
            if (rune.Value == ' ')
                upToSpace = line;
            line = new TextLine(start, line.Length + rune.Utf16SequenceLength, line.Width + Advance(rune));
            if (line.Width > ems && upToSpace is { } broken)
                return broken;
        }
        return line;
    }
}
