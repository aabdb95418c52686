namespace Ridgehaul.Content;

/// <summary>
/// The vehicles, each one definition with everything that sets it apart. Saves refer to them by id, so rows are only
/// ever added at the end.
/// </summary>
public static partial class Fleet
{
    /// <summary>By id.</summary>
    // Made at first use, once the rows in the other files of this class stand.
    public static IReadOnlyList<VehicleDefinition> All => field ??=
    [
        Burro, Drover, Pika, Surveyor, Foreman, Dunehare, DustDevil, OldTimer, Gravelhawk, Packmule, Sawyer, Longnose, Tusker,
    ];

    /// <summary>The highest id, for the first start's per-vehicle defaults.</summary>
    public static int HighestId => All[^1].Id;
}
