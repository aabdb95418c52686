namespace Ridgehaul.Content;

/// <summary>The places where the player stops to read the contracts.</summary>
public static class ContractBoards
{
    public static Color Color => Color.Hex(0xFF8A3C);

    /// <summary>The board of a garage or of the depot, already placed in the world.</summary>
    public static SceneObject At(Site site) =>
        new Beacon("Contract board", Icons.Contract, Color) { HasTrigger = true, IsOnMaps = false }.Build()
            .At(site.Spot(Spots.Board)).With(new CargoMissionStarter { AreaID = Contracts.PlaceId(site) });

    /// <summary>The one board that belongs to no garage, and so is always open.</summary>
    public static SceneObject Depot(Region region) =>
        region == Sites.FirstContractBoard.Region ? At(Sites.FirstContractBoard) : new SceneObject("No depot");
}
