/*
 * Follows stray cargo jobs from the lay-by where a load is picked up to the drop where it pays. A
 * loaded job holds the CurrentMissionActive lock and a navigator destination until it is
 * delivered, abandoned or dropped by a restart. AtCargo sets up the vehicle, trailer and save for
 * a job, and MoveTo sets the vehicle down elsewhere and gives the game half a second to notice.
 */
namespace Ridgehaul.Game.Tests;

public sealed class StrayCargoTests
{
    private static CargoJob Apples => CargoJobs.All[0];
    private static CargoJob Bales => CargoJobs.All[5];

    [Fact]
    public void Every_job_stays_in_its_region_off_the_bridges_and_has_a_destination_of_its_own()
    {
        Assert.Distinct(CargoJobs.All.Select(job => job.Destination));
        Assert.All(CargoJobs.All, job =>
        {
            // Treating whatever can be closed as closed keeps the route off the bridges; it still
            // has to end within 15 units of the drop.
            var route = Atlas.World.Graph.Route(job.LayBy.Position, job.Drop, isClosed: _ => true);
            Assert.True(Vector3.Distance(route[^1], job.Drop) < 15, job.Title);
            Assert.All(route, point => Assert.Equal(job.LayBy.Region, Atlas.RegionAt(point.XZ)));
        });
    }

    [Fact]
    public void A_delivery_pays_money_and_then_experience_and_is_never_offered_again()
    {
        using var game = TestGame.InWorld(() => TestGame.ParkAtCargo(Apples));
        var (money, mass) = (Keys.PlayerMoney.Value, game.Vehicle.Body.Mass);

        game.LoadStrayCargo();
        Assert.True(Keys.CurrentMissionActive.IsSet && Keys.CurrentNavigatorDestination.IsSet);
        Assert.Equal(mass + Apples.Load.Kilograms, game.Vehicle.Body.Mass);
        Assert.False(game.CanClick("Abandon"));

        MoveTo(game, Apples.Drop).Click("Unload cargo").Seconds(2);
        // Payment comes in steps: nothing yet 2 s after the click, the money and the release of
        // the lock within the next second, and the experience within 8 s after that.
        Assert.Equal(money, Keys.PlayerMoney.Value);
        game.Until(() => game.Sees("Task Completed"), seconds: 1);
        Assert.Equal((money + Apples.Pay, mass), (Keys.PlayerMoney.Value, game.Vehicle.Body.Mass));
        Assert.False(Keys.CurrentMissionActive.IsSet || Keys.CurrentNavigatorDestination.IsSet);
        game.Until(() => game.Sees($"+{Apples.Experience} XP"), seconds: 8);

        Assert.False(MoveTo(game, Apples.LayBy.Spot(Spots.CargoPickup).Position).CanClick("Look at the cargo"));
        Assert.False(game.Restart().EnterWorld().CanClick("Look at the cargo"));
    }

    [Fact]
    public void Quitting_during_the_unloading_still_pays()
    {
        using var game = TestGame.InWorld(() => TestGame.ParkAtCargo(Apples));
        var (money, experience) = (Keys.PlayerMoney.Value, PlayerXpAndLevel.Instance!.playerCurrentXP);

        MoveTo(game.LoadStrayCargo(), Apples.Drop).Click("Unload cargo").Restart().EnterWorld();

        Assert.Equal(money + Apples.Pay, Keys.PlayerMoney.Value);
        // The plain sum holds only while the gain stays short of the next level, where the count
        // would go on from the remainder.
        Assert.Equal(experience + Apples.Experience, PlayerXpAndLevel.Instance!.playerCurrentXP);
    }

    [Fact]
    public void A_restart_drops_the_job_and_its_lock_but_leaves_another_jobs_lock_alone()
    {
        using var game = TestGame.InWorld(() => TestGame.ParkAtCargo(Apples));

        game.LoadStrayCargo().Restart().EnterWorld();
        Assert.False(Keys.CurrentMissionActive.IsSet);
        Assert.True(game.CanClick("Look at the cargo"));

        // CargoMissionStarted marks the lock as held by another kind of job, so the restart must
        // leave it set.
        Keys.CargoMissionStarted.Set();
        Keys.CurrentMissionActive.Set();
        game.Restart().EnterWorld();
        Assert.True(Keys.CurrentMissionActive.IsSet);
        Assert.False(game.CanClick("Look at the cargo"));
    }

    /// <summary>
    /// Job 5 needs a trailer and has none; in the second row a piece already in the bed takes the
    /// room; in the last two, the vehicle or the hitched trailer is one that doesn't take this
    /// load.
    /// </summary>
    [Theory]
    [InlineData(5, 0, 0, null, "Cannot load cargo (Need Bigger Trailer)")]
    [InlineData(0, 0, 1, null, "No Enough Available Space")]
    [InlineData(0, 2, 0, null, "Cannot load cargo")]
    [InlineData(0, 0, 0, 0, "Cannot load cargo")]
    public void A_load_with_no_room_is_refused_with_the_reason(int job, int vehicle, int piecesInBed, int? trailer, string reason)
    {
        using var game = AtCargo(CargoJobs.All[job], vehicle, trailer is { } id ? Trailers.Ownable[id] : null,
            () => Keys.VehicleCargo(vehicle).Value = piecesInBed);

        game.Click("Look at the cargo").Seconds(0.3f).Press(Key.Enter);

        Assert.Contains(reason, game.Texts, StringComparer.OrdinalIgnoreCase);
        Assert.False(Keys.CurrentMissionActive.IsSet);
    }

    [Fact]
    public void A_load_on_the_flatbed_must_arrive_with_it_and_is_abandoned_with_it()
    {
        using var game = AtCargo(Bales, vehicle: 0, Trailers.RecoverFlatbed);

        // T lets go of the flatbed with the load on it, so the vehicle arrives without its cargo
        // and the click on the unload button must not complete the job.
        game.LoadStrayCargo().Press(Key.T).Until(() => game.Vehicle.Trailer is null);
        MoveTo(game, Bales.Drop).Click("Unload cargo");
        Assert.True(Keys.CurrentMissionActive.IsSet);

        game.Click("Abandon").Frames(2);
        Assert.True(game.Sees("Task Abandoned"));
        Assert.Null(game.OwnTrailer);
        Assert.False(Keys.CurrentMissionActive.IsSet || Keys.RandomCargoMission(Bales.Id).IsSet || game.CanClick("Unload cargo"));
    }

    private static TestGame AtCargo(CargoJob job, int vehicle, TrailerDefinition? trailer, Action? prepareSave = null)
    {
        var game = TestGame.InWorld(() =>
        {
            TestGame.ParkAtCargo(job, vehicle);
            if (trailer is not null)
                TestGame.LeaveTrailerAt(job.LayBy.Spot(new Pose(Vector3.UnitZ * -14)), trailer);
            prepareSave?.Invoke();
        });
        // The trailer exists only once the world is loaded, so it is hitched here and not in the
        // callback.
        if (game.OwnTrailer is { } own)
            game.Vehicle.Owner.Require<TrailerHitchModule>().Attach(own);
        return game.Seconds(1);
    }

    private static TestGame MoveTo(TestGame game, Vector3 place) => game.SetDown(new Pose(place)).Seconds(0.5f);
}
