namespace Ridgehaul.Game;

/// <summary>Spreads its object outwards from nothing again and again, fading as it goes. It keeps real time.</summary>
public sealed class Rippling : Component
{
    private const float PeriodSeconds = 2.4f;

    public required Material Material { get; init; }

    /// <summary>The share of a period by which it runs ahead of the others.</summary>
    public float Phase { get; init; }

    protected override void OnUpdate()
    {
        var spread = (float)((Time.RealSeconds / PeriodSeconds + Phase) % 1);
        Transform.LocalScale = new Vector3(0.02f + spread);
        Material.Color = Material.Color.WithAlpha(1 - spread * spread);
    }
}
