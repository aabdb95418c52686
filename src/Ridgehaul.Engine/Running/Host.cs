namespace Ridgehaul.Engine;

/// <summary>What the window, or a test, hands the engine in place of the outside world.</summary>
public sealed record Host
{
    /// <summary>Holds the save file, the preferences and the log.</summary>
    public required string DataFolder { get; init; }

    /// <summary>Seeds <see cref="Runtime.Dice"/>.</summary>
    public required int Seed { get; init; }

    /// <summary>The date and time of day outside the game. Never used to measure time.</summary>
    public required TimeProvider Calendar { get; init; }

    public Func<AssetLabel, Task<SceneObject>> BuildAsset { get; init; } = label => Task.Run(() => label.Build());
}
