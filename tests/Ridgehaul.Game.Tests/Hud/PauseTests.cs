namespace Ridgehaul.Game.Tests;

/// <summary>The world freezes and thaws a moment after the page opens and closes, and much can happen in that moment.</summary>
public sealed class PauseTests
{
    [Fact]
    public void Leaving_for_the_garage_just_as_the_world_freezes_does_not_freeze_the_garage()
    {
        using var game = TestGame.InWorld().Press(Key.Escape).PointAt("Pause page/Garage").PointerDown();
        Assert.Equal(1, Time.Scale);

        game.FramesPerSecond = 2;
        game.PointerUp().Frames(2);

        Assert.Equal((SceneNames.Garage, 1), (Scenes.CurrentName, Time.Scale));
    }
}
