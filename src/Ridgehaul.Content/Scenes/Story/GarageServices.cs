namespace Ridgehaul.Content;

/// <summary>What a garage offers once it is unlocked. Each entry builds an object that stands in its place.</summary>
internal static class GarageServices
{
    public static readonly Func<Site, SceneObject>[] RepairShop =
    [
        RepairZones.At,
    ];

    public static readonly Func<Site, SceneObject>[] JobsShop =
    [
        ContractBoards.At,
    ];

    public static readonly Func<Site, SceneObject>[] TrailerShop =
    [
        TrailerPlaces.At,
    ];

    public static readonly Func<Site, SceneObject>[] Others =
    [
        garage => AmbientZones.Sleep(Spots.ServiceRadius).At(garage.Spot(Spots.SleepSpot)),
        GarageOpening.Decorations,
    ];
}
