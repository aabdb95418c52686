namespace Ridgehaul.Content;

/// <summary>The work that the player comes across, as against the work that they are sent to.</summary>
public static class SideJobs
{
    public static void AddSideJobs(this GameScene scene)
    {
        var cargo = scene.AddCargoPickups();
        scene.AddCargoJobCard(cargo, scene.AddOwnedTrailers(cargo));
        scene.AddWreck();
    }
}
