namespace Ridgehaul.Game;

/// <summary>How one kind of part differs from the others in the shop.</summary>
/// <param name="PriceEntry">Its row in the shop's price list, which several kinds may share.</param>
/// <param name="TryOn">Steps through the variants, and returns the name of the one on show.</param>
/// <param name="Levels">The level that each variant needs; null where none needs any.</param>
internal sealed record ShopPart(
    PartKind Kind,
    int PriceEntry,
    Func<VehicleCustomizer, int, string> TryOn,
    Func<VehicleCustomizer, int> Shown,
    Func<VehicleCustomizer, IReadOnlyList<int>>? Levels = null)
{
    private const int TallestChassis = 2;

    public static readonly ShopPart
        Engine = new(PartKind.Engine, 0, (v, step) => v.CustomizeEngine(step), v => v.currentEngineID,
            v => v.EnginePowerLevelRequired),
        Suspension = new(PartKind.Suspension, 1, (v, step) => v.CustomizeSuspension(step), v => v.currentSuspensionID,
            v => v.SuspensionHeightLevelRequired),
        Tires = new(PartKind.Tire, 2, (v, step) => v.CustomizeTire(step), v => v.currentTireID, v => v.TiresLevelRequired),
        Rims = new(PartKind.Rim, 3, (v, step) => v.CustomizeRims(step), v => v.currentRimID),
        Addons = new(PartKind.Addon, 4, (v, step) => v.CustomizeAddons(step), v => v.currentCargoID, v => v.CargosLevelRequired),
        Bumper = new(PartKind.Bumper, 5, (v, step) => v.CustomizeBumper(step), v => v.currentBumperID,
            v => v.BumperLevelRequired),
        Snorkel = new(PartKind.Snorkel, 5, (v, step) => v.CustomizeSnorkel(step), v => v.currentSnorkelID,
            v => v.SnorkelLevelRequired),
        Exhaust = new(PartKind.Exhaust, 5, (v, step) => v.CustomizeExhaust(step), v => v.currentExhaustID,
            v => v.ExhaustLevelRequired),
        Saddle = new(PartKind.Saddle, 5, (v, step) => v.CustomizeSaddle(step), v => v.currentSaddleID),
        Stepney = new(PartKind.Stepney, 6, (v, step) => v.CustomizeStepney(step), v => v.currentStepneyID,
            v => v.StepneyLevelRequired),
        Lights = new(PartKind.RoofLight, 7, (v, step) => v.CustomizeRoofLights(step), v => v.currentRoofLightID,
            v => v.RoofLightLevelRequired),
        Winch = new(PartKind.Winch, 8, (v, step) => v.CustomizeWinch(step), v => v.currentWinchID, v => v.WinchLevelRequired);

    /// <summary>The tallest chassis comes with running gear of its own.</summary>
    public bool Fits(int chassis) =>
        chassis != TallestChassis || Kind is not (PartKind.Suspension or PartKind.Tire or PartKind.Rim);
}

/// <summary>A kind's panel in the shop, and on it the name of the variant on show.</summary>
public sealed record PartPanel(SceneObject Panel, Label Title);
