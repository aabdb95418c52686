namespace Ridgehaul.Game;

/// <summary>Opens the save store, and flushes it when the game is sent to the background or quits.</summary>
public sealed class SaveSetup : Component
{
    public string FileName { get; init; } = SaveFile.DefaultName;

    /// <summary>Outlive the scene. Survivors are told of events last, so the flush then includes what the scene wrote.</summary>
    public bool KeepAlive { get; init; }

    protected override void OnCreate()
    {
        SaveStore.Initialize(FileName);
        if (KeepAlive)
            Scenes.KeepAlive(Owner);
    }

    protected override void OnBackground() => SaveStore.SaveToDisk();

    protected override void OnQuit() => SaveStore.SaveAtQuit();
}
