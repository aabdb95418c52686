namespace Ridgehaul.Harness;

// What no mission leads to: the bridge to the pass, and the tower beyond it.
public sealed partial class StoryPlayer
{
    /// <summary>Opens a free garage, for its trailers and its blueprints, unless it was opened in passing.</summary>
    public void OpenGarage(Site garage)
    {
        if (Keys.GarageUnlocked(garage.Id).IsSet)
            return;
        Pilot.DriveTo(garage.Spot(Spots.UnlockPoint).Position, until: () => Keys.GarageUnlocked(garage.Id).IsSet);
        game.Until(() => game.Sees("Garage Unlocked")).Seconds(1);
    }

    /// <summary>Hauls one full load of each material with the larger trailer, and gives the word.</summary>
    public void RebuildPassBridge()
    {
        OpenGarage(Sites.Garage3);
        Pilot.FetchOwnTrailer(Sites.Garage3, Trailers.LargeMaterial);
        foreach (var source in Sites.LoadingPlaces)
        {
            if (game.CanClick("Close"))
                game.Click("Close");

            Pilot.DriveTo(source.Spot(Spots.CargoZone).Position);
            while (!game.CanClick("Dump"))
                game.Click("Load");
            Pilot.DriveTo(Sites.Bridge0.Near.Spot(Spots.CargoZone).Position);
            game.Click("Unload").Seconds(1.5f);
        }

        game.Click("Repair the bridge").Until(() => game.Sees("Bridge Repaired"));
    }

    public void RepairHighlandTower()
    {
        Pilot.CrossThePass();
        OpenGarage(Sites.Garage5);

        // No tower is mended on credit, and the next free garage has blueprints; a level's reward may come first.
        game.Seconds(6);
        if (Keys.PlayerCurrentBlueprints.Value < CellTowerRepair.BlueprintPrice)
            OpenGarage(Sites.Garage6);
        Pilot.DriveTo(Sites.Tower1.Spot(Spots.TowerRepair).Position);
        game.Click("Repair tower").Until(() => game.Sees("Cell Tower Repaired"));
    }
}
