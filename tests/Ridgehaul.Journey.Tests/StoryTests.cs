/*
 * Plays the story to its end from a finished tutorial, then drives to the first contract board,
 * where contracts must be on offer.
 */
namespace Ridgehaul.Journey.Tests;

public sealed class StoryTests
{
    [Fact]
    public void A_player_fresh_from_the_tutorial_drives_the_whole_story_and_is_offered_contracts()
    {
        using var game = TestGame.AfterTutorial();

        new StoryPlayer(game).PlayTo(StoryStep.Over);
        new Autopilot(game).DriveTo(Sites.FirstContractBoard.Spot(Spots.Board).Position);

        Assert.True(game.Seconds(0.5f).CanClick("Contracts"));
    }
}
