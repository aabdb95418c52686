namespace Ridgehaul.Harness;

/// <summary>
/// Drives the player's vehicle by the keys alone, or by the mouse alone. What it can't finish, it gives up on with an
/// exception.
/// </summary>
public sealed partial class Autopilot(TestGame game)
{
    private const int MostAttempts = 8;
    private const float ArrivalMetres = 3;

    private readonly Limbs _limbs = Limbs.For(game);

    /// <summary>Drives as for a medal instead of as with a load.</summary>
    public bool IsRacing { get; set; }

    /// <summary>Pays for a fill by the roadside when the tank runs dry, for drives that outlast it.</summary>
    public bool BuysFuel { get; init; }

    public int TanksBought { get; private set; }

    /// <summary>Scales the speed, the cornering and the braking that it risks in a race.</summary>
    public float Daring { get; set; } = 1;

    /// <summary>How often it has had to back away from something, or find its line again.</summary>
    public int Setbacks { get; private set; }

    private VehicleController Vehicle => game.Vehicle;

    /// <summary>The middle of the rear axle, about which the vehicle turns.</summary>
    private Vector3 Pivot => Vehicle.Transform.ToWorld(new Vector3(0, 0, Vehicle.Steering.PivotZ));

    private static RoadNavigator Navigator =>
        Scenes.Find<RoadNavigator>() ?? throw new InvalidOperationException("The scene has no navigator.");

    /// <summary>Takes the route on the minimap to its end, or until something holds.</summary>
    public void FollowNavigator(Func<bool>? until = null) =>
        DriveTo(Navigator.Target ?? throw new InvalidOperationException("The navigator shows no route."), until);

    /// <summary>Takes the roads as the navigator would, covers the last stretch as it can, and stops.</summary>
    public void DriveTo(Vector3 place, Func<bool>? until = null)
    {
        const float nearEnoughToSee = 40;
        until ??= () => false;
        FillUpIfLow();
        Persevering(() =>
        {
            if (Vector3.Distance(Pivot, place) > nearEnoughToSee)
                Follow(Atlas.World.Graph.Route(Pivot, place, Navigator.IsClosed),
                    () => until() || IsWithin(place, nearEnoughToSee / 2));
            Manoeuvre(new Goal(place.XZ, ArrivalMetres), until);
        });
    }

    /// <summary>
    /// Joins a line and drives along it to its end, or until something holds. It then lets go without stopping.
    /// </summary>
    public void Follow(IReadOnlyList<Vector3> line, Func<bool>? until = null)
    {
        var track = new Track(line.Count > 1 ? line : [Pivot, line[0]]);
        until ??= () => false;
        var (progress, attempts) = (0f, 0);
        game.StartEngine();
        while (!until() && progress < track.Length)
        {
            var before = progress;
            progress = Join(track, progress, until, isStuck: attempts > 0);
            if (Pursue(track, ref progress, CruiseOn(track), until))
                break;

            Setbacks++;
            attempts = progress > before + 60 ? 1 : attempts + 1;
            if (attempts > MostAttempts)
                throw Defeat($"reach {line[^1]:0}");
        }

        _limbs.LetGo();
    }

    /// <summary>Drives up to the pass and takes the way to the other map.</summary>
    public void CrossThePass()
    {
        var map = game.Spawner.currentMapLoadedID;
        DriveTo(Sites.Pass.Position);
        game.Click("Cross the pass")
            .Until(() => game.Spawner is { LoadedMap: not null, World.MapLoadingScreen.IsActive: false } spawner
                && spawner.currentMapLoadedID != map);
    }

    public void Stop()
    {
        game.Until(() =>
        {
            _limbs.Pace(0);
            return _limbs.IsAtRest;
        });
        _limbs.LetGo();
        game.Frames(1);
    }

    private bool IsWithin(Vector3 place, float metres) => Vector2.Distance(Pivot.XZ, place.XZ) < metres;

    private InvalidOperationException Defeat(string task)
    {
        _limbs.LetGo();
        return new InvalidOperationException(
            $"The autopilot could not {task}. It stands at {Pivot:0} facing {Vehicle.Transform.Forward.Heading:0}, " +
            $"with {Vehicle.Fuel.Level:0} fuel and {Vehicle.Damage.Damage:P0} damage. " +
            $"On screen: {string.Join(" | ", game.Texts)}");
    }
}
