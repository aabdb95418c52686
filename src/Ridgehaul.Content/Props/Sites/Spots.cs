namespace Ridgehaul.Content;

/// <summary>
/// The places within a pad at which something happens, in the pad's own space; the scenery keeps them clear.
/// <see cref="Spot"/> puts one in the world.
/// </summary>
public static class Spots
{
    /// <summary>The radius of the open yard of a delivery site, depot or loading place: room to turn the longest rig.</summary>
    public const float YardRadius = 21;

    public const float GarageYardRadius = 25;

    /// <summary>The radius of each painted service circle, and so of its trigger.</summary>
    public const float ServiceRadius = 4;

    /// <summary>In any yard: where a trailer waits, facing the way out with 25 m of straight run before it.</summary>
    public static readonly Pose TrailerStand = new(new Vector3(-9, 0, 12), yaw: 180);

    /// <summary>In any yard: the middle of a bay that lies in line with the drive and can be driven through.</summary>
    public static readonly Pose ParkingBay = new(new Vector3(0, 0, -4));

    /// <summary>At garages and the depot: where a vehicle stops to read the contracts.</summary>
    public static readonly Pose Board = Facing(bearing: 122, distance: 21);

    public static readonly Pose RepairZone = Facing(bearing: 0, distance: 23);
    public static readonly Pose TrailerPlace = Facing(bearing: 68, distance: 22);
    public static readonly Pose OwnedTrailer = new(new Vector3(10, 0, 12), yaw: 180);
    public static readonly Pose SleepSpot = Facing(bearing: -70, distance: 22);
    public static readonly Pose UnlockPoint = new(new Vector3(0, 0, -12));

    /// <summary>In any yard: where a recovered vehicle is set down, facing the way out with 20 m clear behind it.</summary>
    public static readonly Pose RecoveryPoint = new(new Vector3(0, 0, -8), yaw: 180);

    public static readonly Pose GarageCamera = Looking(from: new(-9, 9, -31), at: new(1, 3, 10));

    /// <summary>At a fuel station: where a vehicle stands to fill up, with the pumps to its right.</summary>
    public static readonly Pose FuelLane = new(new Vector3(4, 0, 0));

    /// <summary>The foot of each pump. Its nozzle hangs at <see cref="FuelPump.Holster"/> in its space.</summary>
    public static readonly IReadOnlyList<Pose> Pumps =
        [new(new Vector3(7, 0.15f, -2), yaw: 90), new(new Vector3(7, 0.15f, 2), yaw: 90)];

    /// <summary>At a loading place, and at a bridge's near end for unloading.</summary>
    public static readonly Pose CargoZone = new(new Vector3(0, 0, 8));

    /// <summary>In a lay-by: where a vehicle stops beside the stray load.</summary>
    public static readonly Pose CargoPickup = new(new Vector3(0, 0, -4));

    /// <summary>In any yard: where a stray load is set down, short of whatever else the yard offers.</summary>
    public static readonly Pose CargoDrop = new(new Vector3(0, 0, -14));

    public static readonly Pose TowerMast = new(new Vector3(0, 0, 24));
    public static readonly Pose TowerRepair = new(new Vector3(0, 0, 8));
    public static readonly Pose TowerCamera = Looking(from: new(-22, 16, -30), at: new(0, 21, 24));

    /// <summary>In the space of a bridge's near end.</summary>
    public static readonly Pose BridgeCamera = Looking(from: new(-42, 5, 48), at: new(0, -2, 53));

    // The views that a briefing shows of a place.
    public static readonly Pose YardView = Looking(from: new(-12, 6, -8), at: new(3, 5, 30));
    public static readonly Pose TowerView = Looking(from: new(-20, 9, -28), at: new(0, 21, 24));
    public static readonly Pose BridgeView = Looking(from: new(-22, 14, 4), at: new(2, -3, 46));

    public static readonly Pose Wreck = new(new Vector3(-3.6f, 0, 5.5f), yaw: 205);

    public static Pose Spot(this Site site, Pose spot) => new Pose(site.Position, site.Rotation).ToWorld(spot);

    /// <summary>A place around the middle of a pad, facing outwards. Bearings run clockwise from the far side.</summary>
    internal static Pose Facing(float bearing, float distance) => new(NaturalShapes.Radial(bearing / 360, distance, 0), bearing);

    private static Pose Looking(Vector3 from, Vector3 at) => new(from, Rotation.Look(at - from));
}
