namespace Ridgehaul.Dev;

/// <summary>A stretch of road that leads past a garage, and what is driven along it.</summary>
internal sealed record BenchRoute(string Name, Road Road, Site Garage, float MetresBeforeGarage)
{
    /// <summary>
    /// The first is the default. Counting the trees within 120 m of the roads past all seven garages, it has the most: about
    /// 400 all the way, where the valley has 200.
    /// </summary>
    public static IReadOnlyList<BenchRoute> All { get; } =
    [
        new("forest", Roads.HighlandRing, Sites.Garage5, MetresBeforeGarage: 100),
        new("valley", Roads.ValleyLoop, Sites.Garage0, MetresBeforeGarage: 500),
        new("marsh", Roads.MarshLoop, Sites.Garage4, MetresBeforeGarage: 500),
        new("highlands", Roads.HighlandRing, Sites.Garage6, MetresBeforeGarage: 300),
        new("night", Roads.HighlandRing, Sites.Garage5, MetresBeforeGarage: 100) { HaulsByNight = true },
    ];

    /// <summary>In a truck with its lights on and a trailer behind, in place of the first pickup by day.</summary>
    public bool HaulsByNight { get; init; }

    public int MapId => Garage.Region == Region.Highlands ? 1 : 0;

    /// <summary>The road's centre line from the start onwards.</summary>
    public Vector3[] Line => [.. Road.Course.Points.Skip((int)(StartMetres / Road.Course.Spacing))];

    private float StartMetres => Road.Course.MetresTo(Garage.Centre) - MetresBeforeGarage;

    /// <summary>On the road, this far behind the start.</summary>
    public Pose Start(float metresBack = 0) => Road.Course.PoseAt(StartMetres - metresBack);
}
