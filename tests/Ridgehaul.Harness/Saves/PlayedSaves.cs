namespace Ridgehaul.Harness;

/// <summary>Saves as play leaves them. The game reads some keys only in the story, and others only during a contract.</summary>
public static class PlayedSaves
{
    /// <summary>With timber on the story's trailer.</summary>
    public static OrderedDictionary<string, string> MidStory()
    {
        using var game = TestGame.AfterTutorial();
        new StoryPlayer(game) { SkipsTheDriving = true }.PlayUntil(() => game.Spawner.trailer is { currentCargo: > 0 });
        return Closing(game);
    }

    /// <summary>After a purchase and a challenge, with an owned trailer left out and a contract's on the hitch.</summary>
    public static OrderedDictionary<string, string> MidContract()
    {
        var (trail, contract) = (ChallengeTrails.All[0], Contracts.All[0]);
        using var game = Racer.AtStartOf(trail.Id, prepareSave: () =>
            TestGame.LeaveTrailerAt(contract.Board.Spot(Spots.OwnedTrailer), Trailers.LargeMaterial)).Start().Finish().Game;
        game.DismissingInterstitials().Restart().EnterGarage().Click("Garage", "Customize", "Winch", "Next", "Buy").EnterWorld();
        game.Spawner.SpawnPlayerPos(contract.Board.Spot(Spots.Board).Raised(0.1f));
        new Haulier(game.Seconds(1), contract).Accept().Game.JumpAndHitch(Haulier.Trailer).StartEngine().Hold(Key.W, 1);
        return Closing(game);
    }

    private static OrderedDictionary<string, string> Closing(TestGame game) => SaveFile.Read(game.Restart().SavePath);
}
