/*
 * Puts a shed at each cabin of a region, with a blueprint and crates inside and a pair of doors in
 * front. The sheds stand in the open, while their contents hang under a separate parent with a
 * Vicinity and start hidden. AddDoors gives the DoorHandler two hinges to turn and two sets of
 * handles, one for the closed doors and one for the open. A click on any handle ends in
 * door.ToggleDoor, so both leaves answer to one state.
 */
using static Ridgehaul.Content.LockupShed;
using static Ridgehaul.Content.PropBuilder;

namespace Ridgehaul.Content;

/// <summary>The sheds beside the cabins. Their doors open to a player on foot, and a blueprint waits behind them.</summary>
public static class Lockups
{
    /// <summary>
    /// Used for the swing of the leaves and for the place of the closing handles, which must agree
    /// or the clickable boxes would stand away from the open doors.
    /// </summary>
    private const float OpenDegrees = 115;
    private const float NearMetres = 120;

    // Stands a leaf's Z axis, about which it swings, upright.
    private const float HingePitch = -90;

    /// <summary>Each one's doors face its -Z.</summary>
    public static IEnumerable<Pose> Places =>
        Homesteads.Cabins.Select(plot => plot.Spot(Spots.Facing(bearing: 100, distance: 11)));

    public static SceneObject In(Region region)
    {
        var lockups = new SceneObject("Lockups");
        var insides = lockups.AddChild("Insides").With(new Vicinity { Metres = NearMetres });
        foreach (var place in Places.Where(place => Atlas.RegionAt(place.Position.XZ) == region))
        {
            AddDoors(lockups.AddChild(Shed.Spawn("Lockup").At(place)));
            var inside = insides.AddChild(new SceneObject("Inside").At(place).Hidden());
            inside.AddChild(Finds.Blueprint());
            foreach (var x in Ends(3.4f))
                inside.AddChild(Breakables.Crate.Spawn().At(new Vector3(x, 0.04f, 1.5f), yaw: 9 * x));
        }

        return lockups;
    }

    private static void AddDoors(SceneObject shed)
    {
        var door = shed.Add(new DoorHandler
        {
            doorL = Hang(shed, side: -1),
            doorR = Hang(shed, side: 1),
            openWidth = OpenDegrees,
            closeWidth = 0,
            rotX = HingePitch,
            OpenHandle = shed.AddChild("Open"),
            CloseHandle = shed.AddChild("Close").Hidden(),
        });
        // The handles come after the DoorHandler because their clicks call it.
        foreach (var side in BothWays)
        {
            AddHandle(door, door.OpenHandle, side, degrees: 0);
            // The handle is swung about the hinge as the leaf is. On side 1 its middle lies at
            // half a LeafWidth when closed, and is carried round by -115 degrees when open.
            AddHandle(door, door.CloseHandle, side, OpenDegrees);
        }

        // The notice reads on across both leaves. It hangs under the opening handles, so it is
        // hidden along with them, and stands 0.07 before the doors, which face -Z.
        foreach (var (text, x) in new[] { ("STEP OUT AND", -LeafWidth / 2), ("CLICK TO OPEN", LeafWidth / 2) })
            door.OpenHandle.AddChild("Notice").At(new Vector3(x, 2.6f, Front - 0.07f))
                .Add(new WorldText { Text = text, MaxWidth = 1.9f });
    }

    /// <summary>
    /// Hinges sit at the outer edges, one LeafWidth from the middle, so that the closed leaves meet
    /// at x = 0.
    /// </summary>
    private static Transform Hang(SceneObject shed, int side)
    {
        var hinge = shed.AddChild("Hinge")
            .At(new Pose(new Vector3(side * LeafWidth, 0, Front), Rotation.Euler(HingePitch, 0, 0)));
        // Undoes the hinge's pitch, or the leaf would lie flat. The leaf on side 1 is also turned
        // half round, so that it reaches inwards from its hinge.
        var upright = Rotation.Euler(-HingePitch, 0, 0) * Rotation.Yaw(side < 0 ? 0 : 180);
        hinge.AddChild(Leaf.Spawn("Leaf").At(new Pose(Vector3.Zero, upright)));
        return hinge.Transform;
    }

    // A handle is the whole leaf where it rests, so it is easy to click and also bars the way.
    private static void AddHandle(DoorHandler door, SceneObject handle, float side, float degrees) => handle
        .AddChild(new SceneObject("Door") { Layer = Layers.Tappable })
        .At(new Pose(new Vector3(side * LeafWidth, 0, Front), -side * degrees)
            .ToWorld(new Pose(new Vector3(-side * LeafWidth / 2, LeafHeight / 2, 0))))
        .With(new BoxCollider { Size = new(LeafWidth, LeafHeight, 0.2f) })
        .With(new TapMarker { Icon = Icons.Door, Color = Theme.Amber, Caption = handle.Name })
        .With(new ObjectInteractor { onInteract = door.ToggleDoor });
}
