/*
 * Works the trailer selector at a garage through its buttons and checks which trailer then stands
 * in the world, on the hitch and in the save. The callback given to InWorld prepares the save
 * before the world loads, and a restart shows what was kept. Tests that use the place start parked
 * on it and first click away its explanation.
 */
namespace Ridgehaul.Game.Tests;

public sealed class OwnedTrailerTests
{
    private static Pose Place => Sites.Garage0.Spot(Spots.TrailerPlace);
    private static Pose Stand => Sites.Garage0.Spot(Spots.OwnedTrailer);

    [Fact]
    public void One_trailer_is_out_at_a_time_and_stays_out_until_it_is_put_away()
    {
        using var game = TestGame.InWorld(() => TestGame.ParkAt(Place)).Click("Got it");

        OpenSelector(game).Click("Take out").Seconds(1);
        Keys.TrailerCargo(Trailers.SmallMaterial.Id).Value = 2;
        // Taking out a second trailer has to put the first away along with its cargo, so the 2
        // pieces become 0. A time scale of 1 shows that closing the selector leaves the game
        // running.
        OpenSelector(game).Click("Dropside Trailer", "Take out").Seconds(1);
        Assert.Equal((0, 1f), (Keys.TrailerCargo(Trailers.SmallMaterial.Id).Value, Time.Scale));
        Assert.Single(Runtime.Active<TrailerController>());

        game.Restart().EnterWorld().Seconds(1);
        Assert.Equal(Trailers.LargeMaterial.Id, game.OwnTrailer!.Owner.Require<TrailerUtils>().TrailerID);
        Assert.True(Vector3.Distance(Stand.Position, game.OwnTrailer.Transform.Position) < 0.5f);

        OpenSelector(game).Click("Put away", "Close").Restart().EnterWorld();
        Assert.Empty(Runtime.Active<TrailerController>());
    }

    [Fact]
    public void Putting_away_a_hitched_trailer_frees_the_vehicle()
    {
        using var game = TestGame.InWorld(() =>
        {
            TestGame.ParkAt(Place);
            TestGame.LeaveTrailerAt(Stand, Trailers.RecoverFlatbed);
        }).Click("Got it");
        // Both the vehicle and the spawner keep track of a hitched trailer, and putting it away
        // must clear both.
        game.Vehicle.Owner.Require<TrailerHitchModule>().Attach(game.OwnTrailer!);

        OpenSelector(game.Seconds(1)).Click("Put away", "Close").Seconds(0.5f);

        Assert.True(game.Vehicle.Trailer is null && game.Spawner is { trailer: null, isTrailerAttached: false });
    }

    [Fact]
    public void The_place_explains_itself_at_one_garage_only_and_turns_away_a_player_with_a_job()
    {
        using var game = TestGame.InWorld(() => TestGame.ParkAt(Place)).Click("Got it");

        game.SetDown(Sites.Garage3.Spot(Spots.TrailerPlace));
        Assert.True(game.Seconds(0.5f).CanClick("Choose a trailer"));

        Keys.CurrentMissionActive.Set();
        // The player is moved off the place first, so that coming back with a job counts as a new
        // arrival.
        game.SetDown(Sites.Garage0.Pose);
        game.Seconds(0.5f).SetDown(Place);
        Assert.True(game.Seconds(0.5f).Sees("Not available"));
        Assert.False(game.CanClick("Choose a trailer"));
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(3)]
    public void A_saved_trailer_that_does_not_exist_is_passed_over(int id)
    {
        using var game = TestGame.InWorld(() =>
        {
            Keys.OwnableTrailerSpawned.Set();
            Keys.OwnableTrailerSpawnedID.Value = id;
        });

        Assert.Null(game.OwnTrailer);
    }

    private static TestGame OpenSelector(TestGame game) => game.Click("Choose a trailer").Seconds(0.3f);
}
