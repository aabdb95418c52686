namespace Ridgehaul.Harness;

public sealed partial class TestGame
{
    /// <summary>The garage's main menu, for the player of <see cref="WithSave"/>.</summary>
    public static TestGame InGarage(Action? prepareSave = null, string? dataFolder = null) =>
        Prepared(() => WithSave(prepareSave, dataFolder).EnterGarage());

    /// <summary>Opens the garage from wherever the run is, passing over the title, and lets the services answer.</summary>
    public TestGame EnterGarage()
    {
        Scenes.Load(SceneNames.Garage);
        return Frames(1).Until(() => Scenes.CurrentName == SceneNames.Garage).Settle();
    }

    /// <summary>Plays through the title into the garage, as a player who has done the tutorial.</summary>
    public TestGame ThroughTitleToGarage()
    {
        Keys.TutorialCompleted.Set();
        return Frames(1).Until(() => Scenes.CurrentName == SceneNames.Garage).Settle();
    }

    /// <summary>Long enough for a service to answer, or for a menu to slide into place.</summary>
    public TestGame Settle() => Frames(15);
}
