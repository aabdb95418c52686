/*
 * Puts variants onto the vehicle by id. InitializeCustomizations reads the installed ids at the
 * first frame, stores each as current and hands it to its Apply method; the shop calls the same
 * methods to try others on. The Apply methods for parts change only the look or the physics and
 * leave storing their own id to the caller.
 */
namespace Ridgehaul.Game;

public sealed partial class VehicleCustomizer
{
    /// <summary>
    /// Empty without a controller, so the loops over wheels do nothing on a vehicle that is only
    /// for show.
    /// </summary>
    private IReadOnlyList<Wheel> wheelsController => vc?.Wheels ?? [];

    private int TireCount => Tires is [var first, ..] ? first.Tires.Count : 0;

    /// <summary>
    /// Fits what is installed, and so drops whatever was being tried on. An id outside its list counts as stock.
    /// </summary>
    public void InitializeCustomizations()
    {
        ApplyEngine(currentEngineID = Installed(PartKind.Engine, EnginePower.Count));
        ApplySuspension(currentSuspensionID = Installed(PartKind.Suspension, SuspensionHeight.Count));
        ApplyTires(currentTireID = Installed(PartKind.Tire, TireCount));
        ApplyCargos(currentCargoID = Installed(PartKind.Addon, Cargos.Count));
        ApplyRoofLight(currentRoofLightID = Installed(PartKind.RoofLight, RoofLight.Count));
        ApplyStepney(currentStepneyID = Installed(PartKind.Stepney, Stepney.Count));
        ApplyWinch(currentWinchID = Installed(PartKind.Winch, Winch.Count));
        ApplyBumper(currentBumperID = Installed(PartKind.Bumper, Bumper.Count));
        ApplySnorkel(currentSnorkelID = Installed(PartKind.Snorkel, Snorkel.Count));
        ApplyExhaust(currentExhaustID = Installed(PartKind.Exhaust, Exhaust.Count));
        ApplySaddle(currentSaddleID = Installed(PartKind.Saddle, Saddle.Count));
        ApplyHandling(currentHandlingID = Keys.HandlingLevel(vehicleID).IndexInto(HandlingTune.Count));
        // Has a floor but no ceiling, unlike the ids above: with 3 entries in BrakingTune, a saved
        // 5 stays 5, ApplyBraking skips it and CurrentBraking reads entry 2.
        ApplyBraking(currentBrakingID = Math.Max(0, Keys.BrakingLevel(vehicleID).Value));
        // Only the id is kept, as a chassis is not fitted to this vehicle.
        currentChassisID = Installed(PartKind.Chassis, Chassis.Count);
    }

    public void ApplyEngine(int id)
    {
        // The id is checked against EnginePower alone, so EngineTopSpeed needs an entry for each
        // engine too. Without a controller neither list is read.
        vc?.Engine.MaxPower = EnginePower[id];
        vc?.SpeedLimiter.Limit = EngineTopSpeed[id];
    }

    public void ApplySuspension(int id)
    {
        foreach (var wheel in wheelsController)
            wheel.SpringLength = SuspensionHeight[id];
    }

    public void ApplyTires(int id)
    {
        // Unchanged is -1, which would not do as an index into TiresGrip.
        if (id == Variants.Unchanged)
            return;

        foreach (var tire in Tires)
            tire.InitializeWheel(vehicleID, id);
        foreach (var wheel in wheelsController)
            wheel.ForwardGrip = TiresGrip[id];
        // The first wheel speaks for all of them, and is read after InitializeWheel has run on it.
        currentRimID = Tires is [var first, ..] ? first.currentRimID : 0;
    }

    public void ApplyRims()
    {
        // Goes by the stored tire id, so currentTireID must be up to date before this call.
        foreach (var tire in Tires)
            tire.ApplyRims(currentTireID);
    }

    public void ApplyCargos(int id) => Cargos.ShowOnly(id);

    public void ApplyRoofLight(int id) => RoofLight.ShowOnly(id);

    public void ApplyStepney(int id) => Stepney.ShowOnly(id);

    public void ApplyWinch(int id) => Winch.ShowOnly(id);

    public void ApplyBumper(int id) => Bumper.ShowOnly(id);

    public void ApplySnorkel(int id) => Snorkel.ShowOnly(id);

    public void ApplyExhaust(int id) => Exhaust.ShowOnly(id);

    public void ApplySaddle(int id) => Saddle.ShowOnly(id);

    public void ApplyHandling(int level)
    {
        foreach (var wheel in wheelsController)
            wheel.SidewaysGrip = HandlingTune[level];
    }

    /// <summary>A level past the end of the table leaves the brakes as they are.</summary>
    public void ApplyBraking(int level)
    {
        if (level < BrakingTune.Count)
            vc?.Brakes.MaxTorque = BrakingTune[level];
    }

    protected override void OnStart() => InitializeCustomizations();

    private int Installed(PartKind kind, int count) => Keys.InstalledPart(vehicleID, kind).IndexInto(count);
}
