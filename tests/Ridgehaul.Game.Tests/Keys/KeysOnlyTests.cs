/*
 * Checks that the game can be worked by key presses alone in the garage, the world, the tutorial
 * and the story. The first test walks a path of steps to a screen or switch, the contract and
 * slider tests follow one task to its end, and the dialog test searches a loaded scene for dialogs
 * that lack a button for Enter. Choose works a control by its label, while Press sends single
 * keys.
 */
namespace Ridgehaul.Game.Tests;

/// <summary>A player with no mouse gets to every screen and works every switch by Tab, Enter and Escape.</summary>
public sealed class KeysOnlyTests
{
    /// <summary>
    /// A row gives a start, the steps and what must then be on show. A step is Esc, a one-letter
    /// key or the label of a control, so "C, Utilities, Mirrors" presses C and then chooses two
    /// controls. "the far mirror" is no text on screen but stands for the mirror overlay.
    /// </summary>
    [Theory]
    [InlineData("garage", "Garage, Vehicles, Scouts, Foreman", "Buy")]
    [InlineData("garage", "Garage, Vehicles, Trucks, Tusker, Buy", "You can't afford that yet")]
    [InlineData("garage", "Garage, Customize, Tyres, Next", "Tyres")]
    [InlineData("garage", "Garage, Tuning", "Handling")]
    [InlineData("garage", "Settings, Graphics", "Shadows")]
    [InlineData("garage", "Settings, Esc, Profile", "Buy a level")]
    [InlineData("garage", "Play", "Wildwood Valley")]
    [InlineData("world", "Esc, Quests", "Quests")]
    [InlineData("world", "Esc, Recover vehicle", "Keep trying")]
    [InlineData("world", "Esc, Settings, Map", "Paused")]
    [InlineData("world", "Utilities, ABS", "ABS deactivated")]
    [InlineData("world", "Utilities, TCS", "Traction control")]
    [InlineData("world", "C, Utilities, Mirrors", "the far mirror")]
    [InlineData("story", "Esc, Mission details", "On my way")]
    public void Tab_Enter_and_Escape_reach_the_screen(string start, string steps, string seen)
    {
        using var game = start switch
        {
            "garage" => TestGame.InGarage(),
            "world" => TestGame.InWorld().Seconds(1),
            _ => TestGame.AfterTutorial(),
        };

        // The first call of the story comes a moment after the start, and Enter or Escape sends the player off.
        if (start == "story")
            game.Until(() => game.CanClick("On my way"));

        foreach (var step in steps.Split(", "))
        {
            if (step == "Esc")
                game.Press(Key.Escape);
            else if (step.Length == 1)
                game.Press(Enum.Parse<Key>(step));
            else
                game.Choose(step);
        }

        if (seen == "the far mirror")
            Assert.True(game.Spawner.vs!.sideMirrorOverlay.IsActive);
        else
            Assert.True(game.Sees(seen), $"\"{seen}\" is not on show: {string.Join(" | ", game.Texts)}");
    }

    [Fact]
    public void A_contract_is_taken_at_the_board_by_keys()
    {
        var contract = Contracts.All.First(contract => contract.Board == Sites.FirstContractBoard);
        using var game = Haulier.AtBoard(contract).Game.Seconds(1).Choose("Contracts");
        // The explanation may or may not be on show; if it is, it has to go before a contract can
        // be chosen.
        if (game.CanClick("Got it"))
            game.Choose("Got it");

        game.Choose(contract.Title, "Start contract").Until(() => Haulier.Manager.currentSpawnedTrailer is not null);
    }

    [Fact]
    public void The_arrows_move_a_chosen_setting_and_Escape_leaves_it_kept()
    {
        using var game = TestGame.InGarage().Choose("Settings", "Sound").Seconds(1);
        var volume = game.Find<Slider>("Music");
        var before = volume.Value;

        // The limit of 80 ends the loop if Tab never gets to the slider; the value then stays as
        // it was and NotEqual fails.
        for (var tabs = 0; tabs < 80 && !volume.HasKeyFocus; tabs++)
            game.Press(Key.Tab);
        game.Press(Key.Left, Key.Left, Key.Escape);

        Assert.NotEqual(before, volume.Value);
        // The two presses together move the slider by a tenth of its range, but not below Min: on
        // a range of 0 to 1, 0.8 becomes 0.7.
        Assert.Equal(Math.Max(volume.Min, before - 0.1f * (volume.Max - volume.Min)), volume.Value, 0.001f);
        Assert.Equal(volume.Value, Keys.MusicVolume.Value, 0.001f);
        Assert.True(game.Seconds(1).CanClick("Play"));
    }

    [Theory]
    [InlineData("garage")]
    [InlineData("world")]
    [InlineData("tutorial")]
    public void Every_dialog_with_buttons_has_a_main_one_for_Enter(string scene)
    {
        using var game = scene switch
        {
            "garage" => TestGame.InGarage(),
            "world" => TestGame.InWorld(),
            _ => TestGame.Launch().Until(() => Scenes.CurrentName == SceneNames.Tutorial, seconds: 10),
        };

        var dialogs = Scenes.Root.SelfAndDescendants().Select(item => item.Get<Widget>()).OfType<Widget>()
            .Where(widget => widget.IsModal && Buttons(widget).Any()).ToList();
        var mute = dialogs.Where(dialog => !Buttons(dialog).Any(button => button.Keys.Contains(Key.Enter)));

        // Without this, a scene in which no dialog was found would pass.
        Assert.NotEmpty(dialogs);
        Assert.Empty(mute.Select(dialog => dialog.Owner.Name));
    }

    // What the player can see and press on a dialog, other dialogs within it left out.
    private static IEnumerable<Button> Buttons(Widget dialog) => dialog.Owner.SelfAndDescendants()
        .Where(item => NearestModal(item) == dialog).Select(item => item.Get<Button>()).OfType<Button>()
        .Where(button => button is { BlocksPointer: true, Opacity: > 0 });

    /// <summary>
    /// Climbs from the item, itself included, to the first modal widget, and gives null if the root
    /// is passed without one. A button in dialog B inside dialog A gives B, so it can't count as
    /// the main button of A.
    /// </summary>
    private static Widget? NearestModal(SceneObject item) =>
        item.Get<Widget>() is { IsModal: true } widget ? widget : item.Parent is { } parent ? NearestModal(parent) : null;
}
