/*
 * Steps through a part's variants for the shop and gives their titles. A Customize method usually
 * goes through TryOn, which wraps the id round and applies it, then stores the result as current
 * and looks up its title; rims are stepped by the tires themselves, and a chassis is only counted.
 * The Current methods look titles and values up without changing anything.
 */
namespace Ridgehaul.Game;

// For the shop. A step above 0 tries the next variant on, one below 0 the previous and 0 the same again; each returns its title.
public sealed partial class VehicleCustomizer
{
    public string CustomizeEngine(int step) =>
        CurrentEngine(currentEngineID = TryOn(currentEngineID, step, EnginePower.Count, ApplyEngine));

    public string CustomizeSuspension(int step) =>
        CurrentSuspension(currentSuspensionID = TryOn(currentSuspensionID, step, SuspensionHeight.Count, ApplySuspension));

    /// <summary>
    /// ApplyTires also refreshes currentRimID, so changing tires can change the rim id as well.
    /// </summary>
    public string CustomizeTire(int step) => CurrentTire(currentTireID = TryOn(currentTireID, step, TireCount, ApplyTires));

    public string CustomizeRims(int step)
    {
        var name = Variants.NotAvailable;
        // Each tire steps its own rims. The title comes from the last tire and the id from the
        // first, so the tires need to stay in step; with no tires the id is kept.
        foreach (var tire in Tires)
            name = tire.CustomizeRims(currentTireID, step);
        currentRimID = Tires is [var first, ..] ? first.currentRimID : currentRimID;
        return name;
    }

    public string CustomizeAddons(int step) => Cargos.NameOf(currentCargoID = TryOn(currentCargoID, step, Cargos));

    public string CustomizeRoofLights(int step) =>
        RoofLight.NameOf(currentRoofLightID = TryOn(currentRoofLightID, step, RoofLight));

    public string CustomizeStepney(int step) => Stepney.NameOf(currentStepneyID = TryOn(currentStepneyID, step, Stepney));

    public string CustomizeWinch(int step) => Winch.NameOf(currentWinchID = TryOn(currentWinchID, step, Winch));

    public string CustomizeBumper(int step) => Bumper.NameOf(currentBumperID = TryOn(currentBumperID, step, Bumper));

    public string CustomizeSnorkel(int step) => Snorkel.NameOf(currentSnorkelID = TryOn(currentSnorkelID, step, Snorkel));

    public string CustomizeExhaust(int step) => Exhaust.NameOf(currentExhaustID = TryOn(currentExhaustID, step, Exhaust));

    public string CustomizeSaddle(int step) => Saddle.NameOf(currentSaddleID = TryOn(currentSaddleID, step, Saddle));

    /// <summary>Only counts: each chassis is a vehicle of its own.</summary>
    public int CustomizeChassis(int step) => currentChassisID = Variants.Step(currentChassisID, step, Chassis.Count);

    /// <summary>
    /// Stores the id as given, without the wrapping that CustomizeChassis does.
    /// </summary>
    public void setChassisID(int id) => currentChassisID = id;

    /// <summary>
    /// Indexed by engine id, so EngineStats must run parallel to EnginePower.
    /// </summary>
    public string CurrentEngine(int id) => EngineStats[id];

    public string CurrentSuspension(int id) => id == 0 ? "Stock" : "Raised";

    public float TireGrip(int id) => TiresGrip[id];

    public string CurrentTire(int id) => Tires is [var first, ..] ? first.CurrentSelectedTire(id) : Variants.NotAvailable;

    /// <summary>
    /// An id outside the list gives NOT AVAILABLE instead of throwing, as with the other titles
    /// that come from NameOf.
    /// </summary>
    public string CurrentAddons(int id) => Cargos.NameOf(id);

    public string CurrentLight(int id) => RoofLight.NameOf(id);

    public string CurrentStepney(int id) => Stepney.NameOf(id);

    public string CurrentBumper(int id) => Bumper.NameOf(id);

    public string CurrentSnorkel(int id) => Snorkel.NameOf(id);

    public string CurrentExhaust(int id) => Exhaust.NameOf(id);

    public string CurrentSaddle(int id) => Saddle.NameOf(id);

    public float CurrentHandling() => HandlingTune[currentHandlingID];

    /// <summary>
    /// Capped because currentBrakingID may lie past the end of the table.
    /// </summary>
    public float CurrentBraking() => BrakingTune[Math.Min(currentBrakingID, BrakingTune.Count - 1)];

    public int TotalChassis() => Chassis.Count;

    /// <summary>
    /// The chassis that this vehicle was built with, not currentChassisID, which moves as the shop
    /// browses.
    /// </summary>
    public int CurrentChassis() => chassisID;

    /// <summary>
    /// With an empty list the id becomes 0, nothing is shown or hidden, and NameOf then gives NOT
    /// AVAILABLE.
    /// </summary>
    private static int TryOn(int current, int step, IReadOnlyList<SceneObject> variants) =>
        TryOn(current, step, variants.Count, variants.ShowOnly);

    private static int TryOn(int current, int step, int count, Action<int> apply)
    {
        // With 3 variants, a step up from 2 gives (2 + 1 + 3) % 3 = 0, and a step down from 0
        // gives 2.
        var id = Variants.Step(current, step, count);
        apply(id);
        return id;
    }
}
