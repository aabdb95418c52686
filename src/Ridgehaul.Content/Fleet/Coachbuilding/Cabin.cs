namespace Ridgehaul.Content;

/// <summary>The glazed part of a body above the belt line, and the driver's place in it.</summary>
/// <param name="Side">Half its width at the belt line.</param>
/// <param name="Rake">How far the windscreen's top lies behind its foot.</param>
/// <param name="BackRake">How far the rear wall's top lies ahead of its foot.</param>
/// <param name="Lean">How far each side leans in.</param>
internal sealed record Cabin(Hull Hull, float Side, float Rake, float BackRake, float Lean)
{
    public const float RoofDepth = 0.07f;

    /// <summary>Where the pillars between the side windows stand along Z, from front to back.</summary>
    public IReadOnlyList<float> Pillars { get; init; } = [];

    /// <summary>The width of the metal around each window.</summary>
    public float Surround { get; init; } = 0.04f;

    public Color Upholstery { get; init; } = Color.Hex(0x7A5A3C);

    /// <summary>How far the driver's eye is behind the windscreen's foot.</summary>
    public float SeatSetback { get; init; } = 0.98f;

    public float Eaves => Hull.Roof - RoofDepth;
    public float RoofSide => Side - Lean;
    public float RoofFront => Hull.Cowl - Rake;
    public float RoofBack => Hull.CabBack + BackRake;
    public float Floor => Hull.Belt - 0.42f;

    /// <summary>The right-hand ends of the windscreen's lower and upper edges.</summary>
    public Vector3 ScreenFoot => new(Side, Hull.Belt, Hull.Cowl);

    public Vector3 ScreenTop => new(RoofSide, Eaves, RoofFront);

    /// <summary>The middle of the windscreen's foot, with Y up the glass and Z out of it.</summary>
    public Pose Screen =>
        new(ScreenFoot with { X = 0 }, Rotation.Euler(-float.RadiansToDegrees(MathF.Atan2(Rake, Eaves - Hull.Belt)), 0, 0));

    public float ScreenHeight => float.Hypot(Rake, Eaves - Hull.Belt);

    public Vector3 Eye => new(-Side * 0.46f, float.Lerp(Hull.Belt, Eaves, 0.65f), Hull.Cowl - SeatSetback);

    /// <summary>The hub of the steering wheel, with Z down the column.</summary>
    public Pose SteeringWheel => new(Eye + new Vector3(0, -0.37f, 0.5f), Rotation.Euler(22, 0, 0));

    /// <summary>The middle of the instrument panel, with Z away from the driver.</summary>
    public Pose Instruments => new(Eye + new Vector3(0, -0.335f, 0.66f), Rotation.Euler(20, 0, 0));

    public Vector2 MirrorSize => Hull.Roof > 2.5f ? new(0.18f, 0.3f) : new(0.21f, 0.15f);

    /// <summary>The middle of the right mirror's glass.</summary>
    public Vector3 Mirror => new(Side + 0.19f, Hull.Belt + 0.06f + MirrorSize.Y / 2, Hull.Cowl - 0.14f);
}
