namespace Ridgehaul.Engine;

/// <summary>The light and air of a scene at one moment. Colours are linear red, green and blue, and may exceed 1.</summary>
public readonly record struct Lighting
{
    /// <summary>A warm key light from the front left with a cool fill, and no sky.</summary>
    public static Lighting Studio { get; } = new()
    {
        ToKeyLight = Vector3.Normalize(new Vector3(-0.45f, 0.8f, 0.5f)),
        KeyLight = new Vector3(1.15f, 1.04f, 0.88f),
        SkyAmbient = new Vector3(0.46f, 0.5f, 0.58f),
        GroundAmbient = new Vector3(0.25f, 0.23f, 0.21f),
        Zenith = new Vector3(0.5f, 0.55f, 0.65f),
        Horizon = new Vector3(0.75f, 0.75f, 0.75f),
        Background = new Vector3(0.03f, 0.034f, 0.042f),
    };

    /// <summary>The direction to the one light that casts shadows: the sun, the moon or a room's main lamp.</summary>
    public Vector3 ToKeyLight { get; init; }
    public Vector3 KeyLight { get; init; }

    /// <summary>The light on faces turned up, and on faces turned down.</summary>
    public Vector3 SkyAmbient { get; init; }
    public Vector3 GroundAmbient { get; init; }

    /// <summary>The sky overhead and at eye level. Indoors they are only what glossy things mirror.</summary>
    public Vector3 Zenith { get; init; }
    public Vector3 Horizon { get; init; }

    /// <summary>A plain colour behind everything, in place of sky and haze; null outdoors.</summary>
    public Vector3? Background { get; init; }

    public Vector3 ToSun { get; init; }
    public Vector3 ToMoon { get; init; }

    /// <summary>What the sun adds to the air on its side of the sky.</summary>
    public Vector3 SunGlow { get; init; }

    /// <summary>The lit side of the clouds.</summary>
    public Vector3 Clouds { get; init; }

    /// <summary>From 0 by day to 1 at night: brings out the stars and the beams of lamps.</summary>
    public float Darkness { get; init; }
}
