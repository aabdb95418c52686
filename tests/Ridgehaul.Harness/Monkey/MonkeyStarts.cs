/*
 * Lists the named situations from which a monkey run can begin. Each MonkeyStart pairs a name with
 * a function that takes the dice and returns a running TestGame, so the dice settle the details,
 * such as which garage, contract or pump, only when that start is begun. Haunts, which the last
 * entry draws on, is worked out from the sites: those with a pad are paired with the poses that
 * SpotsOf gives for their kind, and Haunt turns each pair into a single pose.
 */
namespace Ridgehaul.Harness;

/// <summary>The saves and places from which monkeys set out, spread so that between them they meet every panel.</summary>
public static partial class MonkeyStarts
{
    /// <summary>
    /// Building this list launches no game, since each entry holds only a function; a game starts
    /// when Begin is called with the dice. The tutorial is split over three entries so that six
    /// steps, the vehicle choice, has a start of its own beside the early steps and the draw
    /// between 5 and 7. The story entries come from the enum itself, leaving out its highest value,
    /// so a step added below that gains a start without a change here.
    /// </summary>
    public static IReadOnlyList<MonkeyStart> All { get; } =
    [
        new("first start", _ => TestGame.Launch().WithoutConsent().Frames(1)),
        new("tutorial", dice => Tutorial(steps: dice.Between(1, 4))),
        new("tutorial's end", dice => Tutorial(steps: dice.Pick([5, 7]))),
        new("first vehicle", _ => Tutorial(steps: 6)),
        new("garage", dice => TestGame.InGarage(() => Endow(dice))),
        new("garage's shop", dice => TestGame.InGarage(() => Endow(dice))
            .Click("Garage", dice.Pick(["Vehicles", "Customize", "Tuning"]))),
        .. Enum.GetValues<StoryStep>().SkipLast(1).Select(step => new MonkeyStart($"story, {step}", dice => Story(step, dice))),
        new("board", dice => At(dice.Pick(Sites.Garages), Spots.Board, dice)),
        new("contract", dice => Contract(dice.Pick(Contracts.All), isHitched: false)),
        new("contract, hitched", dice => Contract(dice.Pick(Contracts.All), isHitched: true)),
        new("pumps", dice => At(dice.Pick(Sites.FuelStations), Spots.FuelLane, dice)),
        new("nozzle in hand", dice => Nozzle(dice.Pick(Sites.FuelStations))),
        new("challenge", dice => Racer.AtStartOf(dice.Below(ChallengeTrails.All.Count)).Start().Game),
        new("challenge's result", dice => Racer.AtStartOf(dice.Below(3)).Start().Finish().Game),
        new("border", dice => At(new Pose(Roads.GorgeRoad.Near(Atlas.BorderX + 25, 0), yaw: 270), map: 0, dice)),
        new("pass", dice => At(Sites.Pass.Pose, map: dice.Below(2), dice)),
        new("trailer place", dice => At(dice.Pick(Sites.Garages), Spots.TrailerPlace, dice)),
        new("own trailer", OwnTrailer),
        new("loading place", dice => At(dice.Pick(Sites.LoadingPlaces), Spots.CargoZone, dice)),
        new("stray cargo", dice => At(dice.Pick(CargoJobs.All).LayBy, Spots.CargoPickup, dice)),
        new("stray cargo, loaded", StrayCargo),
        new("contract's end", dice => Delivering(dice.Pick([.. Contracts.All.Take(2)]))),
        new("nothing opened", NothingOpened),
        new("garage for sale", dice => ForSale(Sites.Garages[dice.Between(1, 2)])),
        new("wreck", dice => At(WreckSite.RepairPoint, Sites.Wreck.MapId, dice).Seconds(dice.Range(0, 8))),
        new("breakdown to fetch", _ => AtBreakdown(Contracts.All.First(contract => contract.Wreck is not null))),
        new("bridge works", BridgeWorks),
        new("broken down", BrokenDown),
        new("mud", dice => At(dice.Pick([Mishaps.MudBank, Mishaps.LakeBed]).Raised(0.4f), map: 0, dice)),
        new("spoiled save", Spoiled),
        new("anywhere", dice => At(dice.Pick(Haunts), dice)),
    ];

    /// <summary>Every place at which a vehicle is offered something.</summary>
    internal static IReadOnlyList<Haunt> Haunts =>
    [
        .. from site in Sites.All where site.HasPad from spot in SpotsOf(site) select new Haunt(site, spot),
    ];

    /// <summary>
    /// Poses are in the site's own space. A garage with a pad yields five haunts, while a delivery
    /// yields none, pad or not, because its list is empty. A kind not named here falls back to one
    /// pose at the site's origin, so a new kind is still visited.
    /// </summary>
    private static Pose[] SpotsOf(Site site) => site.Kind switch
    {
        SiteKind.Garage => [Spots.Board, Spots.RepairZone, Spots.TrailerPlace, Spots.SleepSpot, Spots.UnlockPoint],
        SiteKind.FirstContractBoard => [Spots.Board],
        SiteKind.Tower => [Spots.TowerRepair],
        SiteKind.FuelStation => [Spots.FuelLane],
        SiteKind.LoadingPlace or SiteKind.BridgeEnd => [Spots.CargoZone],
        SiteKind.LayBy => [Spots.CargoPickup],
        SiteKind.Delivery => [],
        _ => [new Pose(Vector3.Zero)],
    };
}

/// <param name="Begin">Plays up to the start, which the dice vary.</param>
public sealed record MonkeyStart(string Name, Func<Dice, TestGame> Begin);

/// <summary>
/// Spot is relative to Site, so it has no meaning as a place until Pose combines the two.
/// </summary>
internal sealed record Haunt(Site Site, Pose Spot)
{
    public Pose Pose => Site.Spot(Spot);
}
