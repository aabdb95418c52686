using System.Globalization;

namespace Ridgehaul.Engine;

/// <summary>Text that asks for the room it needs, and shrinks to fit the room it gets.</summary>
public sealed partial class Label : Graphic
{
    private const int LongestNumber = 32;

    private char[] _characters = [];
    private int _length;
    private string? _text = "";

    public string Text
    {
        get => _text ??= new string(Characters);
        set
        {
            SetText(value);
            _text = value;
        }
    }

    public ReadOnlySpan<char> Characters => _characters.AsSpan(0, _length);

    /// <summary>The height of an em, unless the text has to shrink.</summary>
    public float FontSize { get; set; } = 32;

    public FontWeight Weight { get; set; }
    public Align Horizontal { get; set; } = Align.Centre;
    public Align Vertical { get; set; } = Align.Centre;
    public bool Wraps { get; set; }

    /// <summary>Draws the text in capitals, leaving <see cref="Text"/> as it was given.</summary>
    public bool IsCapitals { get; init; }

    /// <summary>Extra space after each character, in ems.</summary>
    public float Tracking { get; set; }

    /// <summary>Sets the text off from the world behind it.</summary>
    public bool HasShadow { get; set; }

    /// <summary>Changes the text without making garbage.</summary>
    public void SetText(ReadOnlySpan<char> value)
    {
        if (value.SequenceEqual(Characters))
            return;
        if (_characters.Length < value.Length)
            _characters = new char[Math.Max(value.Length, LongestNumber)];
        value.CopyTo(_characters);
        _length = value.Length;
        _text = null;
        ForgetLines();
    }

    /// <summary>Shows a number between two fixed texts without making garbage.</summary>
    public void SetNumber(int number, string prefix = "", string suffix = "", string? format = null)
    {
        Span<char> line = stackalloc char[prefix.Length + LongestNumber + suffix.Length];
        prefix.CopyTo(line);
        number.TryFormat(line[prefix.Length..], out var digits, format, CultureInfo.InvariantCulture);
        suffix.CopyTo(line[(prefix.Length + digits)..]);
        SetText(line[..(prefix.Length + digits + suffix.Length)]);
    }
}
