namespace Ridgehaul.Game;

/// <summary>Stops the world as its panel opens, so that the player can read in peace.</summary>
public sealed class PausingPanel : Component
{
    /// <summary>Otherwise whatever closes the panel restarts the world.</summary>
    public bool ResumesOnClose { get; init; }

    protected override void OnEnable() => Time.Scale = 0;

    protected override void OnDisable()
    {
        if (ResumesOnClose)
            Time.Scale = 1;
    }
}
