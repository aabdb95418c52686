namespace Ridgehaul.Content;

/// <summary>One variant of a bolt-on part.</summary>
/// <param name="Build">Shapes it for a body; null where the variant is the absence of the part.</param>
internal sealed record PartVariant(string Name, int LevelRequired = 0, Action<Coachwork, Bodywork>? Build = null);

/// <summary>Every bolt-on part, by kind and variant id. Saves hold the ids, so rows are only ever added at the end.</summary>
internal static class PartCatalogue
{
    private static readonly PartVariant None = new("None");

    public static IReadOnlyDictionary<PartKind, PartVariant[]> BoltOns { get; } = new Dictionary<PartKind, PartVariant[]>
    {
        [PartKind.Addon] =
        [
            None, new("Tool Chest", 2, Addons.ToolChest), new("Jerry Cans", 3, Addons.JerryCans),
            new("Camp Kit", 4, Addons.CampKit), new("Recovery Kit", 6, Addons.RecoveryKit),
        ],
        [PartKind.Stepney] =
        [
            None, new("Spare Wheel", 2, SpareWheels.Plain), new("Covered Spare", 3, SpareWheels.Covered),
            new("Mud Spare", 5, SpareWheels.Mud), new("Expedition Spare", 7, SpareWheels.Expedition),
        ],
        [PartKind.RoofLight] = [None, new("Light Bar", 3, FrontFittings.LightBar)],
        [PartKind.Bumper] = [new("Stock"), new("Bull Bar", 2, FrontFittings.BullBar)],
        [PartKind.Winch] = [None, new("Winch", 1, FrontFittings.Winch)],
        [PartKind.Snorkel] = [None, new("Snorkel", 3, FrontFittings.Snorkel)],
        [PartKind.Exhaust] =
            [new("Stock", 0, Exhausts.Stock), new("Twin Pipes", 2, Exhausts.Twin), new("Big Stacks", 5, Exhausts.BigStacks)],
        [PartKind.Saddle] = [new("Standard Hitch", 0, Hitches.Standard), new("Heavy Hitch", 0, Hitches.Heavy)],
    };
}
