namespace Ridgehaul.Harness;

/// <summary>Trouble to put a vehicle in.</summary>
public static class Mishaps
{
    public static Pose LakeBed => new(Atlas.World.OnGround(new Vector2(-930, 125)));

    public static Pose Meadow => new(Atlas.World.OnGround(new Vector2(-835, -410)));

    /// <summary>At the foot of a bank of deep mud that no vehicle climbs unaided.</summary>
    public static Pose MudBank => new(Atlas.World.OnGround(new Vector2(-1079, 60)), yaw: -5);

    public static Vector3 TopOfTheBank => Atlas.World.OnGround(new Vector2(-1082, 84));

    /// <summary>In a small vehicle's own space.</summary>
    public static Pose OnTheRoof => new(2.2f * Vector3.UnitY, Rotation.Euler(0, 0, 180));

    /// <summary>With a winch fitted and the engine running.</summary>
    public static TestGame Bogged(int vehicle, Pose place, float hour = 10) => TestGame.InWorld(() =>
    {
        Keys.GameCurrentTime.Value = hour;
        TestGame.ParkAt(place.Raised(0.4f), vehicle);
        Keys.InstalledPart(vehicle, PartKind.Winch).Value = 1;
    }).StartEngine();

    extension(TestGame game)
    {
        /// <summary>Lays the vehicle on its roof where it stands, and waits for the game to notice.</summary>
        public TestGame RollOver()
        {
            var body = game.Vehicle.Body;
            body.Teleport(body.Pose.ToWorld(OnTheRoof));
            return game.Until(() => game.Sees("Flip over"));
        }

        /// <summary>Whether the ignition and the throttle now get the vehicle under way.</summary>
        public bool DrivesOff() => game.StartEngine().Hold(Key.W, 2).Vehicle.ForwardSpeed > 2;

        /// <summary>Gathers speed and throws the vehicle into a slide, until the points begin to count.</summary>
        public TestGame Drift() => game.StartEngine().Press(Key.X).KeyDown(Key.W).Until(() => game.Vehicle.Speed > 18)
            .KeyDown(Key.D).Hold(Key.Space, 0.9f).Until(() => game.Spawner.uiManager.StuntPanel.IsActive, seconds: 8);
    }
}
