namespace Ridgehaul.Engine;

/// <summary>What a source asks of its voices. The frame writes it and the sound thread reads it.</summary>
internal sealed class Fader
{
    public MixerGroup Group { get; set; }

    /// <summary>Left in X, right in Y.</summary>
    public Vector2 Gain { get; set; }

    public float Pitch { get; set; } = 1;
    public bool Repeats { get; set; }
}
