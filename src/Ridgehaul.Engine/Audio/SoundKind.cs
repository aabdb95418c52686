namespace Ridgehaul.Engine;

/// <summary>A family of clips that are all made equally loud, so that the mix sets the whole family with one figure.</summary>
/// <param name="Lufs">The integrated loudness that each clip of the family is made at, as heard in both ears.</param>
/// <param name="Peak">The highest sample allowed, 0 to 1: sharper peaks are limited, for a family that may be turned up.</param>
public sealed record SoundKind(string Name, float Lufs, float Peak = 0.9f)
{
    public override string ToString() => Name;
}
