namespace Ridgehaul.Content;

/// <summary>
/// A vehicle in one build, with the measures that it is driven and drawn by. The origin is on the ground under the middle
/// of the wheelbase while the vehicle stands at rest, so a wheel's hub is then one radius up.
/// </summary>
public sealed record ChassisDefinition(VehicleDefinition Vehicle, ChassisBuild Build)
{
    /// <summary>Every build carries its hitch at the height of the trailers' drawbars.</summary>
    public const float HitchHeight = 0.55f;

    private const float HitchOverhang = 0.28f;
    private const float TwinWidthScale = 1.8f;

    // A scout rides tall enough for its tyres and springs to be seen at work from behind.
    private const float ScoutStance = 0.12f;

    // Neighbouring wheels must not touch, however big the build would like them.
    private const float LargestRadiusPerAxleGap = 0.475f;

    public int Id => Build.Id;

    public string Name => Build.Name;

    public float Kilograms => Vehicle.Tons * 1000 * Build.MassScale;

    public float WheelRadius => Math.Min(
        Gear.WheelRadius * Build.RadiusScale,
        Gear.Axles.Zip(Gear.Axles.Skip(1), (front, rear) => front - rear).Min() * LargestRadiusPerAxleGap);

    /// <summary>The width of a single tyre.</summary>
    public float WheelWidth => Gear.WheelWidth * Build.WidthScale;

    /// <summary>Wider tyres grow outwards, which also keeps a tall build on its feet.</summary>
    public float Track => Gear.Track + (WheelWidth - Gear.WheelWidth) * 1.6f;

    public float Travel => Gear.Travel * Build.TravelScale;

    /// <summary>How far the body stands above the height that its hull is measured at.</summary>
    public float Lift => BuildLift + (Vehicle.Category == VehicleCategory.Scout ? ScoutStance : 0);

    public float Height => Hull.Roof + Lift;

    public IReadOnlyList<AxleDefinition> Axles => [.. Gear.Axles.Select(Axle)];

    public Vector3 Hitch => new(0, HitchHeight, Hull.Tail - HitchOverhang);

    /// <summary>Lower than in life, so that hard steering ends in a slide rather than a roll.</summary>
    public Vector3 CentreOfMass => new(0, Gear.WheelRadius * 1.3f + BuildLift * 0.45f, Gear.Axles[0] * 0.06f);

    /// <summary>The collision shape: the body from end to end, the bonnet and the cab.</summary>
    public IReadOnlyList<Bounds> Boxes =>
    [
        Box(Hull.Width, Hull.Sill + 0.08f, Hull.Deck, Hull.Tail, Hull.Nose),
        Box(Hull.Width * 0.95f, Hull.Deck - 0.1f, Hull.Belt, Hull.CabBack, Hull.Nose),
        Box(Hull.Width * 0.85f, Hull.Belt, Hull.Roof, Hull.CabBack, Hull.Cowl - 0.2f),
    ];

    private RunningGear Gear => Vehicle.Gear;

    private Hull Hull => Vehicle.Hull;

    /// <summary>Enough to keep the tops of bigger tyres clear of the arches.</summary>
    private float BuildLift => (WheelRadius - Gear.WheelRadius) * 2.2f;

    private AxleDefinition Axle(float z)
    {
        var steers = z > 0;
        if (steers || !Gear.TwinRears)
            return new AxleDefinition(z, steers, HasTwinTyres: false, Track, WheelWidth);

        // A truck tucks its second tyre under the body; a pickup has no room there and wears it outside.
        var extra = WheelWidth * (TwinWidthScale - 1);
        var track = Vehicle.IsTruck ? Track - extra * 0.6f : Track + extra * 0.6f;
        return new AxleDefinition(z, steers, HasTwinTyres: true, track, WheelWidth + extra);
    }

    private Bounds Box(float width, float floor, float top, float back, float front) =>
        new(new Vector3(-width / 2, floor + Lift, back), new Vector3(width / 2, top + Lift, front));
}
