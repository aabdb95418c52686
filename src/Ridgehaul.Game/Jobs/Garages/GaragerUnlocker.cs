namespace Ridgehaul.Game;

/// <summary>Unlocks a garage for free when the player drives in.</summary>
public sealed class GaragerUnlocker : PlayerZone
{
    public required GarageManager garageManger { get; init; }

    protected override void OnPlayerEnter() => garageManger.UnlockGarage();
}
