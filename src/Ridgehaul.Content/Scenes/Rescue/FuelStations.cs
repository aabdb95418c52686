/*
 * Builds the moving and clickable parts of a region's fuel stations, and a guide for when fuel
 * runs low. `In` puts one `Station` at each site of the region. `Station` makes a nozzle and hose
 * for each pump, then hands these fillers, the advice plates and the tank and bill display to a
 * single `Forecourt` on a trigger box. `AddLowFuelGuide` stands apart from this and works on the
 * whole scene, whose spawner and HUD gauges must already exist.
 */
namespace Ridgehaul.Content;

/// <summary>The working parts of the fuel stations: nozzles, hoses, and what the player reads and clicks there.</summary>
internal static class FuelStations
{
    // Metres. A target is generous, and reaches from its icon down over the thing itself.
    private const float TargetRadius = 0.55f;
    private const float IconHeight = 0.4f;

    private static Vector3 ForecourtSize => new(13, 5, 16);

    public static SceneObject In(Region region)
    {
        var stations = new SceneObject("Fuel stations");
        foreach (var site in Sites.FuelStations.Where(site => site.Region == region))
            stations.AddChild(Station().At(site.Pose));
        return stations;
    }

    public static void AddLowFuelGuide(this GameScene scene)
    {
        var guide = scene.Root.AddChild("Low fuel guide");
        // The pointer starts hidden and is handed to the guide, which also gets the HUD warning
        // and the spawner.
        var pointer = guide.AddChild("Nearest pumps").Hidden()
            .With(new Waypoint { Icon = Icons.Fuel, Color = Theme.Money })
            .With(new MapMarker { Icon = Icons.Fuel, Color = Theme.Money, IsGoal = true });
        guide.Add(new LowFuelGuide { Spawner = scene.Spawner, Warning = scene.Hud.Gauges.LowFuelWarning, Pointer = pointer });
    }

    private static SceneObject Station()
    {
        var station = new SceneObject("Fuel station");
        // `ToList` matters because `Select` is lazy and its lambda adds objects. Without it, each
        // pass over `nozzles` would add another set of pumps to the station.
        var nozzles = Spots.Pumps.Select(pump => AddNozzle(station.AddChild("Pump").At(pump))).ToList();
        var getOut = Advice("Get out and walk to a pump").Hinting(Key.F);
        var takeNozzle = Advice("Walk up to a pump and take its nozzle");
        var carryNozzle = Advice("Carry it to the fuel lid and fill up there");
        var display = Plate(
            Symbol(Icons.Fuel, 44, Theme.Money),
            ProgressBar(Theme.Money, 22).Wide(340).As(out var tank),
            Figure("$0", 44).Tinted(Theme.Money).Wide(130).As(out var bill)).Padded(24, 12).InInteractionZone().Hidden();

        station.AddChild(Layer("Forecourt", SortOrders.Prompts, getOut, takeNozzle, carryNozzle, display));
        // Takes X and height from the first pump but sets Z to 0, so the box does not shift along
        // Z with the place of that pump.
        station.AddChild("Forecourt").At(Spots.Pumps[0].Position with { Z = 0 })
            .With(new BoxCollider { Size = ForecourtSize, IsTrigger = true })
            .Add(new Forecourt
            {
                Nozzles = nozzles,
                GetOutAdvice = getOut,
                TakeNozzleAdvice = takeNozzle,
                CarryNozzleAdvice = carryNozzle,
                Display = display,
                Tank = tank,
                Bill = bill,
            });
        return station;
    }

    private static Image Advice(string text) =>
        Plate(Symbol(Icons.Fuel, 36, Theme.Money), Heading(text, 28)).InInteractionZone().Hidden();

    private static FuelFiller AddNozzle(SceneObject pump)
    {
        // The tap targets are built before the filler that they call. Their lambdas read
        // `filler.Value` only when tapped, after `Set` has run, so don't read it while building.
        var filler = new Later<FuelFiller>();
        var hose = pump.AddChild("Hose").At(FuelPump.HoseOutlet);
        var line = hose.Add(new LineRenderer { Color = Color.Hex(0x22262B), Width = 0.05f });
        return filler.Set(pump.Add(new FuelFiller
        {
            fillerHandle = pump.AddChild("Nozzle").With(new MeshRenderer(() => FuelPump.Nozzle)).Transform,
            handleDefaultPos = new Pose(FuelPump.Holster),
            ropePhysics = hose.Add(new Rope { Line = line, Clearance = 0.14f }),
            fuelStarterInteractor = Target("Take nozzle", Icons.Of(IconKind.HandBackRight), () => filler.Value.HoldFuelFiller()),
            fuelLidOpenInteractor = Target("Fill up", Icons.Fuel, () => filler.Value.OpenFuelLid()),
            fuelLidCloseInteractor = Target("Hang up", Icons.Check, () => filler.Value.StopFuelFill()),
        }));

        // The collider's centre sits half an icon height above the holster, at 0.2. With a radius
        // of 0.55 it reaches from 0.35 below the holster to 0.75 above it, so changing either
        // constant moves both ends.
        SceneObject Target(string caption, Icon icon, Action tapped) =>
            pump.AddChild(new SceneObject(caption) { Layer = Layers.Tappable }).At(FuelPump.Holster).Hidden()
                .With(new SphereCollider { Radius = TargetRadius, Center = Vector3.UnitY * IconHeight / 2, IsTrigger = true })
                .With(new TapMarker { Icon = icon, Color = Theme.Amber, Caption = caption, Height = IconHeight })
                .With(new ObjectInteractor { onInteract = tapped });
    }
}
