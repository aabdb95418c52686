/*
 * Plays the tutorial from a first launch to the garage, and checks what it pays, saves and forbids
 * on the way. A Learner walks through the lessons in a fixed order, each test stopping at the
 * stage it needs. From there the tests restart or kill the game, drive or teleport the vehicle, or
 * inspect the winch markers. Positions on the course are compared as metres along the loop.
 */
namespace Ridgehaul.Game.Tests;

public sealed class TutorialTests
{
    [Fact]
    public void Keys_and_clicks_lead_from_an_empty_folder_to_the_garage_with_the_chosen_vehicle_and_name()
    {
        using var game = TestGame.Launch();
        var learner = new Learner(game).WatchIntro().AcceptBriefing().DriveIntoTheMud().WinchUp().DriveHome().OpenChooser();

        // Enter on a locked vehicle must choose nothing, so the tutorial stays uncompleted.
        game.Press(Key.Right, Key.Right, Key.Right, Key.Enter);
        Assert.True(game.Sees("Locked") && !Keys.TutorialCompleted.IsSet);
        // Undoes the three steps to the right before the learner makes the real choice.
        game.Press(Key.Left, Key.Left, Key.Left);
        learner.Choose(1).Sign("Wanda").Restart().Until(() => Scenes.CurrentName == SceneNames.Garage).Seconds(1);

        Assert.True(game.Sees("Wanda"));
        Assert.Equal(1, Keys.CurrentSelectedVehicleID.Value);
        Assert.True(Keys.VehicleOwned(1).IsSet && !Keys.VehicleOwned(0).IsSet);
        Assert.Equal((22_500, 15, 250), (Keys.PlayerMoney.Value, Keys.PlayerCurrentBlueprints.Value, Keys.PlayerCurrentXP.Value));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_result_pays_once_though_the_game_is_left_before_a_vehicle_is_chosen(bool isKilled)
    {
        using var game = TestGame.Launch();
        new Learner(game).WatchIntro().AcceptBriefing().DriveIntoTheMud().WinchUp().DriveHome();
        // Taken before the game is left, so that a second payment after the return would show as a
        // difference.
        var paid = (Keys.PlayerMoney.Value, Keys.PlayerCurrentBlueprints.Value, Keys.PlayerCurrentXP.Value);

        (isKilled ? game.KillAndRestart() : game.Restart()).Until(() => Scenes.CurrentName == SceneNames.Tutorial);
        new Learner(game).Graduate();

        Assert.Equal((22_500, 15, 250), paid);
        Assert.Equal(paid, (Keys.PlayerMoney.Value, Keys.PlayerCurrentBlueprints.Value, Keys.PlayerCurrentXP.Value));
    }

    [Fact]
    public void The_borrowed_vehicle_neither_takes_on_nor_leaves_a_pose_fuel_damage_or_dirt()
    {
        var id = Fleet.Drover.Id;
        var (fuel, damage, dirt) = (Keys.VehicleFuel(id), Keys.VehicleDamageAmount(id), Keys.VehicleBodyDirt(id));
        // The save holds nearly no fuel, heavy damage and half dirt, values that the borrowed
        // vehicle could neither show nor leave by chance.
        using var game = TestGame.WithSave(() =>
        {
            Keys.TutorialCompleted.Clear();
            (fuel.Value, damage.Value, dirt.Value) = (1, 0.9f, 0.5f);
        });

        var learner = new Learner(game).WatchIntro();
        Assert.True(game.Vehicle.Fuel.Level > 20);
        Assert.Equal((0, 0), (game.Vehicle.Damage.Damage, game.Spawner.vi!.groundDetectionManager.currentBodyDirt));
        // Driving into the mud and restarting gives the game every occasion to save the borrowed
        // vehicle's state.
        learner.AcceptBriefing().DriveIntoTheMud().Game.Restart();

        Assert.Equal((1, 0.9f, 0.5f), (fuel.Value, damage.Value, dirt.Value));
        // The pose is checked by existence, since the save held none to compare with.
        Assert.False(Keys.VehicleCurrentPosition(id).Exists);
    }

    [Fact]
    public void Seen_from_above_the_bank_the_posts_at_its_top_are_marked_clear_of_the_lesson_banner()
    {
        using var game = TestGame.Launch();
        new Learner(game).WatchIntro().AcceptBriefing().DriveIntoTheMud();
        game.Click("Got it").Drag(new Vector2(1200, 700), new Vector2(1200, 380)).Seconds(1);

        // As a window does for its picture.
        game.FramePlayed += () => Screen.Arrange();
        game.Press(Key.V).Seconds(1);
        var banner = game.Find<Widget>("Connect the Winch to nearby object").Bounds;
        var markers = game.Winch.Markers;
        var posts = Runtime.Active<CapsuleCollider>().Where(post => post.Owner.Name == "Winch post").ToList();
        var camera = markers.currentCamera!;

        Assert.Equal(2, posts.Count);
        foreach (var post in posts)
        {
            // A precondition: the post itself appears behind the banner, so a pin drawn straight
            // over it would be hidden.
            Assert.True(camera.ToCanvas(post.Transform.Position + Vector3.UnitY) is { } seen && banner.Contains(seen));
            // Markers and pins share their order, so the index of the one marker within 2 m of the
            // post also finds its pin.
            var marked = markers.Shown.Index().Single(marker => Vector3.Distance(marker.Item.Place, post.Transform.Position) < 2).Index;
            var pin = markers.Pins.Shown[marked];
            Assert.False(pin.Badge.Bounds.Overlaps(banner) || pin.TextPlate.Bounds.Overlaps(banner), $"The pin for {pin.Text.Text} lies under the banner.");
        }
    }

    [Fact]
    public void No_run_up_carries_a_learner_over_the_bank()
    {
        using var game = TestGame.Launch();
        new Learner(game).WatchIntro().AcceptBriefing();
        var (loop, pilot) = (TutorialPlan.Loop.Course, new Autopilot(game) { IsRacing = true, Daring = 1.6f });

        // Races up to this stretch of the loop, so that the attempt on the bank starts at speed.
        pilot.Follow(loop.Points, until: () => game.Vehicle.Transform.Position is { X: < -15, Z: > 100 });
        var speed = game.Vehicle.Speed;
        game.KeyDown(Key.W).Until(() => game.Sees("Time for the winch"), seconds: 10).Click("Got it").Seconds(15);

        // A slow approach would pass the range check below without testing anything, so the run-up
        // must exceed 20 m/s.
        Assert.True(speed > 20, $"The run-up reached only {speed} m/s.");
        // The vehicle must have reached the bank, yet have come to rest at least 6 m short of its
        // top.
        Assert.InRange(loop.MetresTo(game.Vehicle.Transform.Position.XZ), MuddyBank.FootMetres, MuddyBank.TopMetres - 6);
    }

    [Fact]
    public void A_tow_sets_the_learner_down_between_the_last_flag_passed_and_the_next_and_never_back_down_the_bank()
    {
        using var game = TestGame.Launch();
        new Learner(game).WatchIntro().AcceptBriefing();
        var (loop, course) = (TutorialPlan.Loop.Course, Scenes.Find<TutorialCheckpoints>()!);
        // Turns each gate into metres along the loop, so that before and after become plain
        // comparisons.
        var gates = course.checkpoints.Select(gate => loop.MetresTo(gate.Position.XZ)).ToList();

        for (var gate = 0; gate < gates.Count; gate++)
        {
            // No flag has been passed before the first gate, so the start takes its place.
            var passed = gate == 0 ? loop.MetresTo(TutorialPlan.Start.Position.XZ) : gates[gate - 1];
            // Each tow begins at the foot of the climb, so the result must come from the flags
            // passed and not from where the vehicle stood.
            game.Vehicle.Body.Teleport(new Pose(TutorialPlan.ClimbFoot + 3 * Vector3.UnitY));
            game.Press(Key.Escape).Click("Recover vehicle", "Recover").Seconds(0.5f);

            var metres = loop.MetresTo(game.Vehicle.Transform.Position.XZ);
            Assert.InRange(metres, passed - 0.5f, gates[gate]);
            if (passed > MuddyBank.FootMetres)
                Assert.True(metres > MuddyBank.TopMetres, $"A tow after gate {gate} went back down the bank, to {metres} m.");
            // Called for its effect: it counts this gate as passed, which the next round's lower
            // bound relies on.
            course.isCheckpointReached();
        }
    }
}
