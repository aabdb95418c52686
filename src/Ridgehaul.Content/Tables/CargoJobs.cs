/*
 * Describes the one-off deliveries and works out their places, distance and rewards. A job stores
 * only its id and text; everything else is looked up or calculated when read, so building the list
 * does not touch the map or the loads. The id indexes PickupSpots.All and Loads.Pickups, and in
 * CargoJobs.All it equals the position, running from 0 to 18. A new job therefore needs matching
 * entries at the same index in the other two tables, and reordering one of them alone would give a
 * story the wrong cargo or destination.
 */
namespace Ridgehaul.Content;

/// <summary>A one-off delivery of a load found by the road. Its id is also that of its spot and of its load.</summary>
public sealed record CargoJob(int Id, string Title, string Story)
{
    /// <summary>
    /// Kept as a float so that dividing the whole-number Pay keeps its fraction: a pay of 90 gives
    /// 7.5, not 7.
    /// </summary>
    private const float DollarsPerExperience = 12;

    public Site LayBy => PickupSpots.All[Id].LayBy;
    public Site Destination => PickupSpots.All[Id].Drop;
    public Load Load => Loads.Pickups[Id];
    /// <summary>
    /// The exact point for the load within the destination, which therefore has to have a CargoDrop
    /// spot. The route is measured to here, not to the site's own position.
    /// </summary>
    public Vector3 Drop => Destination.Spot(Spots.CargoDrop).Position;

    /// <summary>By road.</summary>
    public float Kilometres => field > 0 ? field : field = Atlas.World.Graph.RouteLength(LayBy.Position, Drop) / 1000;

    /// <summary>
    /// Takes the distance in kilometres and the weight in tonnes. The first read finds the route
    /// through the road graph; Kilometres then keeps any result above 0, so later reads are cheap.
    /// </summary>
    public int Pay => Tariff.Pay(Kilometres, Load.Kilograms / 1000);
    /// <summary>
    /// Follows from Pay, so a longer road or a heavier load changes the experience only through the
    /// money: a pay of 600 passes 50 to the tariff.
    /// </summary>
    public int Experience => Tariff.Experience(Pay / DollarsPerExperience);
}

/// <summary>Every stray load, with its story.</summary>
public static class CargoJobs
{
    /// <summary>By id.</summary>
    public static IReadOnlyList<CargoJob> All { get; } =
    [
        new(0, "Pie Day", "The grocer's van broke an axle at the creek, and the village baker has forty pies on order."),
        new(1, "The Milk Run", "The dairy lorry missed this stop. The diner by the bridge is serving its coffee black."),
        new(2, "A Seat for the Sawyers", "Free to a good home, says the note. The mill crew have eaten lunch on logs for years."),
        new(3, "Cold Campers", "Cut, split and left at the roadside, while the campers by the lake burn their maps."),
        new(4, "Handle With Care", "The clover is out at Mill Farm and the bees are not there. Try not to shake them."),
        new(5, "Winter Feed", "These rolled off a wagon at the foot of the hill. The ranch's cattle have noticed."),
        new(6, "Wedding March", "The eel catcher's daughter marries on Saturday, and the movers would not face the marsh."),
        new(7, "Quarrymen's Supper", "The orchard's best, promised for the end of the blasting season. Every cask is counted."),
        new(8, "Best in Show", "It outgrew its patch and the grower's cart. Judging at the orchard fair will not wait."),
        new(9, "Rising Damp", "The peat cutters are up to their knees. These pipes would drain the diggings in a day."),
        new(10, "Heavy Metal", "Somebody's truck got this far and no further. The scrapyard pays well for a whole engine."),
        new(11, "Keep the Kiln Lit", "The brickworks is down to its last drum, and a cold kiln takes a week to fire again."),
        new(12, "The Runaway", "It jumped the rails, cleared the fence and made it this far. The miners would like it back."),
        new(13, "Power to the Valley", "The newest turbine turns all day and lights nothing. This is its missing cable."),
        new(14, "A Forest to Be", "The rangers are replanting last summer's burn, and these roots are drying in the wind."),
        new(15, "For Whom It Tolls", "The lodge rings lost skiers home through the fog. Its old bell cracked in the frost."),
        new(16, "Stay on the Air", "The highland tower's standby generator runs on gas, and storms are forecast."),
        new(17, "First Light", "The courier took one look at the switchbacks and left. A comet is due tonight."),
        new(18, "The Last Furrow", "Fifty winters of clearing snow have earned it a place of honour on the forecourt below."),
    ];
}
