/*
 * Puts the vehicle into trouble and shows both the trouble and the way out. Fuel, damage and the
 * parking place are set by the callback given to InWorld, while winching, refuelling, rolling over
 * and drifting are acted out in the running game. Helpers build on one another, Hooked on Bogged
 * and Refuelling on AtThePumps, so a change to a base scene moves the shots that follow from it.
 */
namespace Ridgehaul.Dev;

/// <summary>Getting into trouble, and out of it.</summary>
internal sealed class RescueShots : IShotList
{
    private static Site Station => Sites.LakeFuel;
    private static Pose Lane => Station.Spot(Spots.FuelLane);
    /// <summary>
    /// Only the horizontal place is written down; the height is taken from the world's ground, so
    /// the pose stays on the surface if the terrain there changes.
    /// </summary>
    private static Pose MudHole => new(Atlas.World.OnGround(new Vector2(-2398, 498)), yaw: -147);

    public IEnumerable<Shot> Shots =>
    [
        new("winch-anchors", () => Bogged().Press(Key.V).Seconds(1)),
        new("winch", () => Hooked().Seconds(1).KeyDown(Key.P).Seconds(0.35f)),
        new("low-fuel", () => Settled(TestGame.InWorld(() => Keys.VehicleFuel(0).Value = 15))),
        new("forecourt", AtThePumps),
        new("refuel", Refuelling),
        new("flipped", () => Orbited(Settled(TestGame.InWorld()).RollOver(), across: 400, down: -120)),
        new("repair-hint", () => Settled(InRepairZone())),
        new("repair", () => Settled(InRepairZone()).Click("Got it").Seconds(0.5f)),
        new("wrecked", () => Settled(TestGame.InWorld(() => Keys.VehicleDamageAmount(0).Value = 1))),
        new("sunk", () => Settled(TestGame.InWorld(() => TestGame.ParkAt(Mishaps.LakeBed)))),
        new("stunt", () => Orbited(Settled(InRallyCar()), across: -330, down: 60).Drift().Seconds(0.3f)),
    ];

    // Long enough for the opening clock to leave the screen.
    private static TestGame Settled(TestGame game) => game.Seconds(5);

    private static TestGame Bogged() => Mishaps.Bogged(vehicle: 1, MudHole, hour: 15.5f).Hold(Key.W, 0.5f).Seconds(4);

    private static TestGame Hooked()
    {
        // V has to come first, because the next line takes the first of the markers then shown and
        // taps it.
        var game = Bogged().Press(Key.V);
        game.PointAt(game.Winch.Markers.Shown[0].OnCanvas).PointerDown().PointerUp();
        return Orbited(game, across: 230, down: 60);
    }

    /// <summary>
    /// Drags from a fixed point, and a positive down lowers Y: 60 ends the drag at 640, while -120
    /// ends it at 820.
    /// </summary>
    private static TestGame Orbited(TestGame game, float across, float down) =>
        game.Drag(new Vector2(900, 700), new Vector2(900 + across, 700 - down)).Seconds(1);

    private static TestGame AtThePumps() => Settled(TestGame.InWorld(() => TestGame.ParkAt(Lane)));

    /// <summary>
    /// The nozzle is fetched before Fill up is tapped. The places to stand and to look at are given
    /// in the lane's own frame, so they turn with the station.
    /// </summary>
    private static TestGame Refuelling() =>
        AtThePumps().FetchNozzle(Station).Tap("Fill up")
            .WalkTo(Lane.ToWorld(new Vector3(1.7f, 0, -4.8f))).Face(Lane.ToWorld(new Vector3(1.2f, 0, 0)))
            .Drag(new Vector2(900, 700), new Vector2(900, 620));

    private static TestGame InRallyCar() => TestGame.InWorld(() => TestGame.ParkAt(Mishaps.Meadow, vehicle: 8));

    private static TestGame InRepairZone() => TestGame.InWorld(() =>
    {
        var zone = Sites.Garage0.Spot(Spots.RepairZone);
        // Four units along the zone's own negative Z. The damage of 0.6 stays below the 1 that the
        // wrecked shot sets.
        TestGame.ParkAt(zone.ToWorld(new Pose(-4 * Vector3.UnitZ)));
        Keys.VehicleDamageAmount(0).Value = 0.6f;
    });
}
