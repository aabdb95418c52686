/*
 * Restarts the game in the middle of a contract and checks that contract and trailer come back, or
 * that the player gets free again when the trailer cannot be loaded. Each test opens at the
 * contract's board with a Haulier, accepts, plays into some state, restarts the same TestGame and
 * plays on from there. Haulier.Trailer is asked for anew after a restart, so what must outlive it
 * is noted beforehand.
 */
namespace Ridgehaul.Journey.Tests;

public sealed class ResumedContractTests
{
    private static Contract Haul => Contracts.All[1];

    [Theory]
    [InlineData("before the hitch")]
    [InlineData("under way")]
    [InlineData("hitched in the other half")]
    [InlineData("left in the other half")]
    [InlineData("hitched on the other map")]
    public void A_restart_keeps_the_contract_and_its_trailer_where_it_stood(string moment)
    {
        using var haulier = Haulier.AtBoard(Haul).Accept();
        var game = haulier.Game;
        PlayTo(moment, haulier);
        var place = Haulier.Trailer.Transform.Position;

        game.Restart().EnterWorld().Until(() => Haulier.Manager.currentSpawnedTrailer is not null);
        // Looks in every frame of three seconds, so a trailer that is put back rightly but then
        // slides or falls away fails too.
        for (var frame = 0; frame < 3 * game.FramesPerSecond; frame++)
        {
            game.Frames(1);
            Assert.InRange(Vector3.Distance(place, Haulier.Trailer.Transform.Position), 0, 0.5f);
        }

        Assert.True(game.Sees(Haul.Title) && Keys.CurrentMissionActive.IsSet);
        // The player is set down 12 units along the trailer's own Z axis, whichever way it faces.
        // Hitching must then point the navigator at the bay where the haul ends.
        haulier.JumpTo(Haulier.Trailer.Transform.Pose.ToWorld(new Pose(Vector3.UnitZ * 12))).JumpAndHitch();
        Assert.Equal(Haul.To.Spot(Spots.ParkingBay).Position, Scenes.Find<RoadNavigator>()!.Target);
    }

    [Fact]
    public void A_trailer_left_on_the_other_map_is_there_again_when_the_player_returns()
    {
        using var haulier = Haulier.AtBoard(Haul).Accept();
        CrossThePass(haulier);

        haulier.Game.Restart().EnterWorld().Seconds(1);
        Assert.False(Haulier.Trailer.Owner.IsActive);

        CrossThePass(haulier);
        // Read just before hitching and parking, so the difference is this contract's pay.
        var money = Keys.PlayerMoney.Value;
        haulier.JumpAndHitch().JumpAndPark(Haul);
        Assert.Equal(money + Haul.Pay, Keys.PlayerMoney.Value);
    }

    [Fact]
    public void A_trailer_that_fails_to_load_never_traps_the_player()
    {
        using var haulier = Haulier.AtBoard(Haul);
        var game = haulier.Game.ExpectError("Error Loading Trailer");
        game.BrokenAssets.Add(Haul.Trailer.Name);
        haulier.OpenList().Game.Click(Haul.Title, "Start contract").Seconds(0.5f);
        Assert.True(game.Sees("could not be loaded"));
        Assert.False(game.Sees("Fetching") || Keys.CurrentMissionActive.IsSet);

        // The asset has to load for Accept to succeed. It is broken again before the restart, so
        // that this time the load fails with a contract already active.
        game.BrokenAssets.Clear();
        haulier.Accept();
        game.BrokenAssets.Add(Haul.Trailer.Name);
        game.Restart().EnterWorld().Click("Abandon contract").Seconds(1.2f);
        Assert.True(game.CanClick("Contracts"));
    }

    private static void PlayTo(string moment, Haulier haulier)
    {
        // "before the hitch" has no case below: the trailer then stays where accepting the
        // contract put it.
        var south = Sites.AmberOrchard.Spot(Spots.ParkingBay);
        switch (moment)
        {
            case "under way":
                var began = Time.GameSeconds;
                haulier.JumpAndHitch().Pilot.FollowNavigator(until: () => Time.GameSeconds > began + 25);
                break;
            case "hitched in the other half":
                haulier.JumpAndHitch().JumpTo(south);
                break;
            case "left in the other half":
                // Letting go comes before the jump, so the trailer stays behind; in the case above
                // it comes along.
                haulier.JumpAndHitch().Game.Press(Key.T).Seconds(0.5f);
                haulier.JumpTo(south);
                break;
            case "hitched on the other map":
                CrossThePass(haulier.JumpAndHitch());
                break;
        }
    }

    /// <summary>
    /// Called once it takes the player over to the other map, called again it brings them back.
    /// </summary>
    private static void CrossThePass(Haulier haulier)
    {
        haulier.JumpTo(Sites.Pass.Pose).Pilot.CrossThePass();
        haulier.Game.Seconds(1);
    }
}
