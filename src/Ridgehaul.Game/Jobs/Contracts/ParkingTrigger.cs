namespace Ridgehaul.Game;

/// <summary>One of a bay's two sensors.</summary>
public sealed class ParkingTrigger : Component
{
    /// <summary>1 or 2.</summary>
    public required int tNum { get; init; }

    public required CargoMissionParkManager manager { get; init; }

    protected override void OnTriggerStay(Collider other) => Report(other, isHeld: true);

    protected override void OnTriggerExit(Collider other) => Report(other, isHeld: false);

    private void Report(Collider other, bool isHeld)
    {
        // Any other trailer may stand in the bay, but only the contract's own finishes it.
        if (!other.HasTag(Tags.Trailer) || !manager.IsContractTrailer(other))
            return;

        if (tNum == 1)
            manager.t1 = isHeld;
        else
            manager.t2 = isHeld;
    }
}
