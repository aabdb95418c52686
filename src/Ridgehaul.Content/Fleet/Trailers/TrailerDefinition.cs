namespace Ridgehaul.Content;

/// <summary>
/// One kind of trailer. Its origin is on the ground under the middle of the deck, with +Z towards the coupling.
/// Every trailer has a rigid drawbar at the same height, so that any truck, flatbeds too, can tow any of them.
/// </summary>
/// <param name="Id">The trailer's id in save keys, and its index in <see cref="Trailers.All"/>.</param>
/// <param name="Tons">Its weight with the load that is part of its model.</param>
/// <param name="LoadHeight">How far that load, or its sides, stand above the deck.</param>
public sealed record TrailerDefinition(int Id, string Name, TrailerUse Use, float Tons, TrailerChassis Chassis, float LoadHeight)
{
    private const float LightBelowTons = 4;

    public required TrailerBody Body { get; init; }

    /// <summary>Where the pieces of a material load stand, in loading order: the middle of each piece's base.</summary>
    public IReadOnlyList<Vector3> CargoSlots { get; init; } = [];

    /// <summary>Light trailers go behind any vehicle; the others need a truck.</summary>
    public bool IsLight => Tons < LightBelowTons;

    public float Kilograms => Tons * 1000;

    /// <summary>A little ahead of the axles, which keeps it from swaying, and low, which keeps it on its wheels.</summary>
    public Vector3 CentreOfMass => new(0, Chassis.DeckHeight * 0.7f + LoadHeight * 0.1f, Chassis.AxleCentre + Chassis.NoseLever);

    /// <summary>The body's collision shape. The drawbar has none, so that it never fouls the towing vehicle.</summary>
    public IReadOnlyList<Bounds> Boxes =>
    [
        Standing(Chassis.FrameFloor, Chassis.Width, TrailerChassis.FrameDepth, Chassis.Length),
        Standing(Chassis.DeckHeight, Chassis.Width * 0.9f, LoadHeight, Chassis.Length * 0.9f),
    ];

    private static Bounds Standing(float floor, float width, float height, float length) =>
        Bounds.Around(new Vector3(0, floor + height / 2, 0), new Vector3(width, height, length));
}

public enum TrailerUse
{
    /// <summary>Hauled as it is, for a contract.</summary>
    Haulage,

    /// <summary>Taken empty to a wreck and hauled back with it, for a contract.</summary>
    RecoverContract,

    /// <summary>The player's own, for wood, metal and rocks.</summary>
    OwnedMaterial,

    /// <summary>The player's own, for loads picked up by the road.</summary>
    OwnedRecover,

    /// <summary>Lent for the first bridge's timber.</summary>
    BridgeMission,
}
