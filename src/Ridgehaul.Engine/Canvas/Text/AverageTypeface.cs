namespace Ridgehaul.Engine;

/// <summary>The proportions of a condensed face, for runs that have no window and so no font.</summary>
internal sealed class AverageTypeface : ITypeface
{
    public float Advance(int codePoint, FontWeight weight) => codePoint switch
    {
        ' ' or '.' or ',' or ':' or '!' or 'I' or 'i' or 'l' => 0.25f,
        >= 'a' and <= 'z' => 0.46f,
        _ => 0.54f,
    };
}
