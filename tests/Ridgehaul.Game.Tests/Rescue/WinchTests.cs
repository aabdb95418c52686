/*
 * Plays the winch from hooking on to letting go. V opens it, markers offer hooks within reach, H
 * or a tap chooses one, and P pulls. While an anchor is set the markers are hidden; the anchor is
 * cleared by driving too far, by a recovery or by closing the winch. OnTheRoad installs the part
 * in the save before loading, without which V only shows a message.
 */
namespace Ridgehaul.Game.Tests;

public sealed class WinchTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(12)]
    public void A_bogged_vehicle_winches_itself_up_the_bank(int vehicle)
    {
        // Ten seconds of throttle come first, to show that the wheels alone do not get the vehicle
        // out of the deep mud.
        using var game = Mishaps.Bogged(vehicle, Mishaps.MudBank).Hold(Key.W, 10);
        var body = game.Vehicle.Body;
        Assert.Equal(Surface.DeepMud, Atlas.World.SurfaceAt(body.Pose.Position.XZ));

        game.WinchTowards(Mishaps.TopOfTheBank, until: () => Atlas.World.SurfaceAt(body.Pose.Position.XZ) != Surface.DeepMud);

        // Leaving the mud is not enough: the vehicle must have climbed at least 6, stayed upright
        // and taken hardly any damage.
        Assert.InRange(body.Pose.Position.Y - Mishaps.MudBank.Position.Y, 6, 12);
        Assert.InRange(body.Pose.Up.Y, 0.7f, 1);
        Assert.InRange(game.Vehicle.Damage.Damage, 0, 0.05f);
    }

    [Fact]
    public void The_rope_sags_until_it_is_pulled_and_lets_go_when_the_vehicle_drives_away()
    {
        using var game = OnTheRoad().HookOn(Sites.Spawns[0].Pose.ToWorld(30 * Vector3.UnitZ)).Seconds(1);
        // The anchor is copied here because the winch's own is null once the rope lets go, and the
        // distance is measured after that.
        var (rope, anchor) = (game.Winch.ropePhysics, game.Winch.anchor);
        Assert.InRange(rope.Sag, 0.4f, 3);
        Assert.Empty(game.Winch.Markers.Shown);

        game.KeyDown(Key.P).Seconds(0.7f);
        // With the slack wound in the rope is straight, and from then on the pull moves the
        // vehicle.
        Assert.InRange(rope.Sag, -0.1f, 0.1f);
        Assert.True(game.Winch.sfx.IsPlaying);
        game.Seconds(1.5f).KeyUp(Key.P);
        Assert.InRange(game.Vehicle.Speed, 3, 4.3f);

        game.KeyDown(Key.S).Until(() => game.Winch.anchor is null).Frames(1);
        // Hooked at about 30, the rope holds until the vehicle has backed off to roughly 32.
        Assert.InRange(Vector3.Distance(anchor!.Value, game.Winch.Transform.Position), 31.8f, 32.5f);
        Assert.Empty(rope.Line.Points);
        Assert.NotEmpty(game.Winch.Markers.Shown);
    }

    [Fact]
    public void No_far_anchor_is_marked_a_drag_only_turns_the_camera_and_a_recovery_lets_go()
    {
        using var game = OnTheRoad().Press(Key.V).Seconds(1);
        var winch = game.Winch;
        // Markers under a panel are left out, since a drag that began there would go to the panel
        // and not to the world.
        var markers = winch.Markers.Shown.Where(marker => Screen.HitTest(marker.OnCanvas) is null).ToList();
        Assert.True(game.Sees("Press H to choose a hook"));
        Assert.All(markers, marker => Assert.InRange(Vector3.Distance(marker.Place, winch.Transform.Position), 0, Winch.maxAttachDistance));

        game.Drag(markers[0].OnCanvas, markers[0].OnCanvas + new Vector2(40, 0));
        // The drag began right on a marker, so this shows that a press which moves is not taken as
        // a choice.
        Assert.Null(winch.anchor);

        game.HookOn(markers[0].Place);
        Assert.NotNull(winch.anchor);
        game.Press(Key.Escape).Click("Recover vehicle", "Recover");
        Assert.Null(winch.anchor);

        game.Click("Close winch");
        Assert.False(game.Sees("choose a hook") || game.CanClick("Pull"));
    }

    [Fact]
    public void H_steps_through_the_hooks_in_sight_nearest_first_and_Enter_hooks_on_to_the_lit_one()
    {
        using var game = OnTheRoad().Press(Key.V).Seconds(1);
        var markers = game.Winch.Markers;
        var from = game.Winch.Transform.Position;
        var metres = markers.Shown.Select(marker => Vector3.Distance(from, marker.Place)).ToList();
        // Two hooks are the least the steps below can work with, as they read the second marker.
        Assert.True(metres.Count >= 2 && metres.All(distance => distance is >= 2.5f and <= Winch.maxAttachDistance));
        Assert.Equal(metres.Order(), metres);
        Assert.All(markers.Shown, marker => Assert.False(Screen.IsCovered(marker.OnCanvas, markers.Layer)));
        var camera = markers.currentCamera!;
        // The marker's canvas units are turned into pixels for the ray. Hitting other things is
        // allowed, but the player's own vehicle must not stand in front of a hook.
        Assert.All(markers.Shown, marker => Assert.False(
            Physics.Raycast(camera.RayThrough(marker.OnCanvas * Screen.PixelsPerUnit), 60, out var hit, QueryFilter.Everything)
            && hit.Solid?.Body == game.Vehicle.Body));

        game.Press(Key.H);
        Assert.Equal(markers.Shown[0].Place, markers.Chosen);
        game.Press(Key.H);
        Assert.Equal(markers.Shown[1].Place, markers.Chosen);
        // From the second marker, one press fewer than there are markers leads round to the first:
        // with 3 markers, two presses go to the third and then the first.
        game.Press([.. Enumerable.Repeat(Key.H, markers.Shown.Count - 1)]);
        Assert.Equal(markers.Shown[0].Place, markers.Chosen);

        game.Press(Key.Enter).Seconds(0.5f);
        Assert.NotNull(game.Winch.anchor);
        game.KeyDown(Key.P).Seconds(1);
        Assert.True(game.Winch.sfx.IsPlaying);
        game.KeyUp(Key.P).Press(Key.V);
        Assert.Null(game.Winch.anchor);
    }

    [Fact]
    public void A_vehicle_without_a_winch_is_told_where_to_get_one()
    {
        using var game = TestGame.InWorld().Press(Key.V);

        Assert.True(game.Sees("Winch is not installed"));
        Assert.False(game.Winch.IsRunning);
    }

    private static TestGame OnTheRoad() =>
        TestGame.InWorld(() => Keys.InstalledPart(0, PartKind.Winch).Value = 1).StartEngine();
}
