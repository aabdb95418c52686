namespace Ridgehaul.Content;

/// <summary>The design of one vehicle's body, at stock height.</summary>
internal abstract class Bodywork(VehicleDefinition vehicle)
{
    /// <summary>By vehicle id.</summary>
    public static IReadOnlyList<Bodywork> All { get; } =
    [
        new BurroBody(), new DroverBody(), new PikaBody(), new SurveyorBody(), new ForemanBody(), new DunehareBody(),
        new DustDevilBody(), new OldTimerBody(), new GravelhawkBody(), new PackmuleBody(), new SawyerBody(),
        new LongnoseBody(), new TuskerBody(),
    ];

    public VehicleDefinition Vehicle => vehicle;
    public Hull Hull => vehicle.Hull;

    /// <summary>By chassis id.</summary>
    public abstract Livery[] Liveries { get; }

    public abstract Cabin Cabin { get; }
    public abstract Mounts Mounts { get; }
    public abstract RimStyle StockRim { get; }

    /// <summary>
    /// Where the right one of a pair of engine fans turns, about its Z axis; null where the engine is covered.
    /// </summary>
    public virtual Pose? Fan => null;

    public Vector3 FuelLid =>
        Mounts.FuelLid ?? new Vector3(Hull.Side - 0.012f, Hull.Belt - 0.2f,
            vehicle.Gear.Axles[^1] - vehicle.Gear.WheelRadius - 0.2f);

    /// <summary>Builds everything that sets this body apart: panels, glass, lamps and trim.</summary>
    public abstract void Shape(Coachwork work);
}
