namespace Ridgehaul.Engine;

public enum FontWeight
{
    Regular,
    Bold,
    BoldItalic,
}

/// <summary>What laying out text needs to know of the letters.</summary>
public interface ITypeface
{
    /// <summary>How far the pen moves after a character, in ems.</summary>
    float Advance(int codePoint, FontWeight weight);
}
