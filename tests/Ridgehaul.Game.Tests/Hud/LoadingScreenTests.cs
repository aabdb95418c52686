/*
 * Makes two trips from the menu to the world, each behind a fresh loading screen, and checks that
 * the screen survives the change of scene until it is no longer needed.
 */
namespace Ridgehaul.Game.Tests;

public sealed class LoadingScreenTests
{
    [Fact]
    public void The_loading_screen_outlives_the_menu_and_spent_ones_do_not_pile_up()
    {
        var screens = new List<LoadingScreenBar>();
        using var game = new TestGame([new("Menu", AddScreen), new("World", _ => { })]);
        for (var trip = 0; trip < 2; trip++)
        {
            game.Frames(1);
            screens[trip].loadingScreen(1);
            game.Seconds(3.4f);
            Assert.Equal("Menu", Scenes.CurrentName);

            // The change of scene must fall between 3.4 and 3.7 seconds after loading begins.
            game.Seconds(0.3f);
            screens[trip].setLoadingText("Loading Environment");
            Assert.Equal(("World", 1), (Scenes.CurrentName, screens[trip].bar.Scale.X));
            Assert.Contains("LOADING ENVIRONMENT", game.Texts);

            screens[trip].SetActive(false);
            Scenes.Load("Menu");
        }
        // The first screen was hidden before the second trip and must have been destroyed by its
        // end.
        Assert.False(screens[0].IsAlive);

        void AddScreen(SceneObject root)
        {
            screens.Add(LoadingScreen.Build());
            root.AddChild(screens[^1].Owner);
        }
    }
}
