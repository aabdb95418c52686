/*
 * Builds a garage around one `GarageManager`, which is given the unlock point, four hidden groups
 * of services and the opening cut-scene. The terms for the garage's id decide whether the unlock
 * point sells the garage or simply opens it. The manager and the unlock point need each other, so
 * the point is built first, then the manager, and the component that refers to the manager is
 * added last.
 */
namespace Ridgehaul.Content;

/// <summary>Brings a garage to life: its discovery, its unlocking or sale, and its services.</summary>
internal static class GarageYards
{
    // Reaches the road that passes the gate.
    private const float DiscoveryRadius = 110;
    private const float UnlockRadius = 7;

    // By garage id. The free ones pay in blueprints, which the bridges and towers need.
    private static readonly Terms[] TermsByGarage =
    [
        new() { Reward = 10 },
        new() { Money = 15_000, Blueprints = 5 },
        new() { Money = 30_000, Blueprints = 10 },
        new() { Reward = 5 },
        new() { Reward = 5 },
        new() { Reward = 5 },
        new() { Reward = 5 },
    ];

    /// <summary>
    /// Gives 0 for a garage that is for sale, as its terms leave `Reward` unset. The id is used as
    /// an index, so a garage beyond the last row of the table throws.
    /// </summary>
    public static int RewardOf(Site garage) => TermsByGarage[garage.Id].Reward;

    /// <param name="leadsTo">The tower that the story turns to next, if this is the story's garage.</param>
    public static SceneObject Build(Site site, CellTowerRepair? leadsTo)
    {
        var (root, terms) = (new SceneObject(site.Name), TermsByGarage[site.Id]);
        var unlocker = root.AddChild(UnlockPoint(site, terms, isGoal: leadsTo is not null));
        var garage = root.Add(new GarageManager
        {
            garageID = site.Id,
            garageUnlocker = unlocker,
            repairShop = Shop("Repair shop", RepairZones.At(site)),
            jobsShop = Shop("Jobs", ContractBoards.At(site)),
            trailerShop = Shop("Trailers", TrailerPlaces.At(site)),
            others = Shop("Others", SleepSpot(site), GarageOpening.Decorations(site)),
            GarageUnlockrReward = terms.Reward,
            cellTowerRepair = leadsTo,
            Opening = new Scenario(site.Name, "Open for business", site.Spot(Spots.GarageCamera), SubjectMetres: 43)
            {
                Props = GarageOpening.Ceremony(site),
                RiseMetres = 7,
            }.Stage(root),
        });

        // The two branches have different types, so the explicit `PlayerZone` is what lets the
        // conditional compile.
        unlocker.Add<PlayerZone>(terms.IsForSale
            ? new GaragePurchaser
            {
                GarageUnlockID = site.Id,
                GaragePrice = terms.Money,
                GarageBlueprint = terms.Blueprints,
                garageManager = garage,
            }
            : new GaragerUnlocker { garageManger = garage });
        // Hangs from the root and not from the unlock point, which starts hidden, so the garage
        // can be discovered whether or not that point is showing.
        root.AddChild(AmbientZones.Zone("Discovery zone", DiscoveryRadius).At(site.Position))
            .Add(new DiscoveredPopup { saveKey = Keys.GarageDiscovered(site.Id) });
        return root;

        // Groups services under one hidden object, so that the manager can reveal them together.
        SceneObject Shop(string name, params SceneObject[] services)
        {
            var shop = root.AddChild(name).Hidden();
            foreach (var service in services)
                shop.AddChild(service);
            return shop;
        }
    }

    private static SceneObject SleepSpot(Site site) => AmbientZones.Sleep(Spots.ServiceRadius).At(site.Spot(Spots.SleepSpot));

    private static SceneObject UnlockPoint(Site site, Terms terms, bool isGoal)
    {
        var (icon, color) = terms.IsForSale ? (Icons.Money, Theme.Money) : (Icons.Garage, Theme.Amber);
        var beacon = new Beacon(site.Name, icon, color) { Radius = UnlockRadius, HasTrigger = true };
        // Only the story's garage is marked as a goal and put on the maps.
        var point = (beacon with { IsGoal = isGoal, IsOnMaps = isGoal }).Build().At(site.Spot(Spots.UnlockPoint)).Hidden();
        var sign = Roadside.NameSign(terms.IsForSale ? "For sale" : "Drive in to open", Palette.Red);
        // Stands 12 metres to the side, 5 metres outside the ring, so the sign keeps clear of the
        // vehicles that drive in.
        point.AddChild(sign.Spawn("Sign").At(new Vector3(UnlockRadius + 5, 0, 0), yaw: 20));
        return point;
    }

    private sealed record Terms
    {
        public int Money { get; init; }
        public int Blueprints { get; init; }
        public int Reward { get; init; }
        /// <summary>
        /// Goes by money alone. Terms with a price only in blueprints would count as free, and
        /// those blueprints would never reach a `GaragePurchaser`.
        /// </summary>
        public bool IsForSale => Money > 0;
    }
}
