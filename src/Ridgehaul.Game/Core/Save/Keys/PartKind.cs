namespace Ridgehaul.Game;

/// <summary>What a vehicle has variants of; variant 0 is stock. The names are spelled into save keys: never rename one.</summary>
public enum PartKind
{
    Engine,
    Suspension,
    Tire,
    Rim,
    Addon,
    RoofLight,
    Stepney,
    Bumper,
    Snorkel,
    Exhaust,
    Saddle,
    Winch,
    Chassis,
}
