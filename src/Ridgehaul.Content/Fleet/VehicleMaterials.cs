namespace Ridgehaul.Content;

/// <summary>One vehicle's own materials, so that its dirt and its lamps leave every other vehicle as it is.</summary>
public sealed class VehicleMaterials
{
    /// <summary>The set that the shared meshes are built with. A vehicle swaps each for its own.</summary>
    internal static readonly VehicleMaterials Pattern = new();

    private const float DashboardGlow = 0.9f;
    private const float DaytimeGlow = 1.6f;

    public Material Body { get; } = new() { Smoothness = 0.7f };

    /// <summary>The frame, the axles and all matt trim.</summary>
    public Material Frame { get; } = new() { Smoothness = 0.2f };

    /// <summary>Bumpers and all other bright metal.</summary>
    public Material Bumper { get; } = new() { Smoothness = 0.85f, Metallic = 0.7f };

    public Material Tire { get; } = new() { Smoothness = 0.1f };
    public Material Rim { get; } = new() { Smoothness = 0.65f, Metallic = 0.25f };
    public Material PolishedRim { get; } = new() { Smoothness = 0.85f, Metallic = 0.55f };

    /// <summary>The inside of the cab and the driver, which stay clean.</summary>
    public Material Cabin { get; } = new() { Smoothness = 0.1f, Emission = 0.2f };

    /// <summary>The tint of the windows. It shows from outside only, which leaves the driver's view clear.</summary>
    public Material Tint { get; } = new() { Color = Color.Hex(0x16303C, 0.55f), Smoothness = 0.95f, Blend = Blend.Transparent };

    /// <summary>The film of dirt on the side and rear windows; its alpha says how thick it is.</summary>
    public Material Glass { get; } = DirtFilm();

    /// <summary>The film of dirt on the whole windscreen.</summary>
    public Material Windscreen { get; } = DirtFilm();

    /// <summary>The dirt that the wipers leave around their arcs.</summary>
    public Material WindscreenWiped { get; } = DirtFilm();

    public Material HeadLamps { get; } = Lens();
    public Material BrakeLamps { get; } = Lens();
    public Material ReverseLamps { get; } = Lens();
    public Material LeftIndicators { get; } = Lens();
    public Material RightIndicators { get; } = Lens();
    public Material DaytimeUnlit { get; } = Lens();
    public Material DaytimeLit { get; } = new() { Emission = DaytimeGlow };
    public Material DialsUnlit { get; } = new() { Color = Color.Hex(0x909090) };
    public Material DialsLit { get; } = new() { Emission = DashboardGlow };
    public Material ButtonsUnlit { get; } = new() { Color = Color.Hex(0x606060) };
    public Material ButtonsLit { get; } = new() { Emission = DashboardGlow };

    private Material[] Swappable =>
    [
        Body, Frame, Bumper, Tire, Rim, PolishedRim, Cabin, Tint, Glass, Windscreen, WindscreenWiped, HeadLamps,
        BrakeLamps, ReverseLamps, LeftIndicators, RightIndicators, DaytimeUnlit, DialsUnlit, DialsLit, ButtonsUnlit,
    ];

    /// <summary>The same meshes in this set's materials.</summary>
    internal Model Dress(IEnumerable<ModelPart> parts) =>
        new([.. parts.Select(part => part with { Material = Swappable[Array.IndexOf(Pattern.Swappable, part.Material)] })]);

    private static Material Lens() => new() { Smoothness = 0.9f };

    private static Material DirtFilm() =>
        new() { Color = Color.Hex(0x6B5338, alpha: 0), Blend = Blend.Transparent, IsDoubleSided = true };
}
