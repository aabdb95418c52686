/*
 * Lays out a garage in two parts: fixed services, placed from Spots, and a style that gives the
 * workshop, landmark and trees. Build looks up the style, then AddWorkshop and AddTrailerShed fill
 * their own frames, whose fronts lie towards negative z. The workshop's roof and door colours are
 * passed on to the shed, gateway, container and flag, so a style colours the whole yard.
 */
using static Ridgehaul.Content.Palette;

namespace Ridgehaul.Content;

/// <summary>A garage's yard. Every garage has its services in the same places, but its own workshop and landmark.</summary>
internal static class GarageLayout
{
    /// <summary>
    /// The workshop is 10 m deep, so its front stands at z 30, which is 3 m beyond the far edge of
    /// the Repair circle at 23 + 4.
    /// </summary>
    private const float WorkshopDistance = 35;

    // By garage id.
    private static readonly Func<(Building Workshop, Prop Landmark, GrowthKind Tree)>[] Styles =
    [
        () => (Workshop(Cream, BarnRed, Orange, Cladding.Boards), FarmBuildings.WaterTower, Growth.Oak),
        () => (Workshop(Teal, Rust, Cream, Cladding.Battens) with { Gates = 2 }, Works.Tank(Cream), Growth.Maple),
        () => (Workshop(Stone, Slate, Red, Cladding.Plaster) with { HasChimney = true }, FarmBuildings.Silo, Growth.Fir),
        () => (Workshop(Blue, Iron, Amber, Cladding.Battens), Works.Gantry(Amber, 8, 8), Growth.Birch),
        () => (Workshop(Brick, Slate, Green, Cladding.Boards) with { Gates = 2 }, Works.Chimney, Growth.Willow),
        () => (Workshop(Timber, Green, BarnRed, Cladding.Logs) with { Rise = 4 }, Landmarks.Lookout, Growth.Pine),
        () => (Workshop(White, Blue, Orange, Cladding.Battens) with { IsGambrel = true }, Landmarks.Dish, Growth.Fir),
    ];

    public static void Build(PropBuilder b, Site site)
    {
        // The id is an index into Styles, so it must be 0 to 6, and a new garage needs an entry in
        // the matching place; any other id throws. Id 1, for example, gives the teal workshop, a
        // cream tank and maples. The entry is a function, so only this garage's style is made.
        var (workshop, landmark, tree) = Styles[site.Id]();
        using (b.At(0, 0, WorkshopDistance))
            AddWorkshop(b, workshop, site.Name);

        b.ServiceCircle(Spots.RepairZone, "Repair", Amber);
        b.ServiceCircle(Spots.Board, "Jobs", Orange);
        b.ServiceCircle(Spots.TrailerPlace, "Trailers", Teal);
        b.ServiceCircle(Spots.SleepSpot, "Sleep", Blue);
        // Facing makes a spot's yaw equal to its bearing, so the yaw serves as the bearing here.
        // At 27 m the board stands 2 m outside the circle, which ends at 21 + 4.
        b.Rim(Furniture.NoticeBoard, Spots.Board.Yaw, 27);
        using (b.At(Spots.Facing(Spots.TrailerPlace.Yaw, 31)))
            AddTrailerShed(b, workshop.Roof);

        b.Rim(Houses.Cabin, Spots.SleepSpot.Yaw, 31);
        b.Rim(Furniture.Campfire, -88, 29);
        b.Rim(Furniture.PicnicTable, -98, 29, turn: 20);
        b.Rim(landmark, 36, 35);
        b.Rim(Stock.Container(workshop.Door), 98, 31, turn: 80);
        b.Rim(Machines.Car(Teal, wrecked: true), -42, 31, turn: 150);
        b.Rim(Machines.Tractor(Green), -118, 30, turn: 120);
        b.Row(Stock.Tyres, 29, -32, 46, 87);
        b.Row(Stock.Crates, 29, -50, 110);
        b.Row(Roadside.StreetLight, 28, -25, 25, -106);
        b.Plant(tree, 39, -84, -54, 52, 112, -128);
        b.Plant(Growth.Bush, 31, -80, -60, 132, -134);
        b.Fence(Breakables.Fence, 36, 118, 160);
        b.Fence(Breakables.Fence, 36, -160, -96);
        b.Put(Furniture.Gateway(site.Name, workshop.Roof, span: 20), z: -35);
        b.Rim(Roadside.StreetLight, 138, 28);
    }

    /// <summary>
    /// Styles change details of this with a copy, but must keep the 20 by 10 m footprint, because
    /// AddWorkshop places the annexe, sign and yard goods by fixed numbers.
    /// </summary>
    private static Building Workshop(Color wall, Color roof, Color door, Cladding cladding) =>
        new(20, 10, 5.6f, 3, wall, roof, cladding) { Gates = 3, Door = door };

    private static void AddWorkshop(PropBuilder b, Building workshop, string name)
    {
        b.Put(workshop);
        b.Put(
            new Building(5, 7, 3.2f, 1.8f, workshop.Wall, workshop.Roof, workshop.Cladding) { GableFront = true },
            -12.8f,
            -0.5f);
        b.Signboard(name, new Vector3(0, 7.2f, -5.3f), 12, 1.7f, Charcoal);
        // The bars run from the sign back to the roof, so they and the sign need moving if the
        // walls or the roof's slope change.
        b.Shapes.BothSides(() => b.Bar(Iron, new(5, 7.6f, -5.2f), new(5, 7.2f, -2.6f), 0.12f));
        using (b.At(0, -0.02f, -7.5f))
            b.Slabs(21, 6);

        b.Put(Works.Gantry(Red, 9.4f, 6), z: -7.8f);
        b.Put(Stock.Barrels, 9.4f, -6.2f);
        b.Put(Stock.Tyres, -9, -6);
        b.Put(Furniture.Flag(workshop.Door, 10), 12, -5);
    }

    private static void AddTrailerShed(PropBuilder b, Color roof)
    {
        b.Put(Houses.Shelter(12, 6, 3.6f, roof));
        b.Signboard("Trailers", new Vector3(0, 4, -3.3f), 4, 0.8f, Teal);
        b.Put(Stock.Lumber, -4);
        b.Put(Stock.Barrels, 0, 1.5f);
        // Lumber, barrels and pipes sit 4 m apart along the 12 m shed, so a wider load here would
        // run into its neighbour.
        b.Put(Stock.Pipes(Rust, 4.5f, 0.3f, 4, 3), 4);
    }
}
