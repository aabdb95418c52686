namespace Ridgehaul.Game.Tests;

public sealed class MouseAloneTests
{
    [Fact]
    public void By_the_mouse_alone_a_key_is_worked_by_clicking_its_control_and_a_key_without_one_fails()
    {
        using var game = TestGame.InWorld(() => Keys.PlayerControl.Value = 2).ByMouseAlone();

        // The ignition folds away among the switches, which open for it and fold away again.
        game.StartEngine().Seconds(1);
        Assert.True(game.Vehicle.Engine.IsRunning && !game.CanClick("Ignition"));
        Assert.Throws<InvalidOperationException>(() => game.Press(Key.H));
        Assert.Throws<InvalidOperationException>(() => game.Controls.SetKey(Key.W, isHeld: true));
        Assert.False(Input.IsHeld(Key.W));
    }
}
