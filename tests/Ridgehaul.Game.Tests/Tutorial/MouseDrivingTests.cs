/*
 * Plays a first launch with the pointer alone, from the privacy question through the briefing and
 * the settings to the first flag of the course. Tilt steering has to be chosen on the way, because
 * it is what lets the left button drive, the right one brake and the pointer steer.
 */
namespace Ridgehaul.Game.Tests;

public sealed class MouseDrivingTests
{
    [Fact]
    public void Under_tilt_the_mouse_alone_answers_the_privacy_question_and_drives_through_the_first_flag()
    {
        using var game = TestGame.Launch().WithoutConsent();
        game.Until(() => game.CanClick("Allow")).Click("Allow").Until(() => game.CanClick("Briefing/Next"), seconds: 45);
        Assert.True(game.Sees("Tilt steering lets the mouse drive"));
        game.Click("Next").Until(() => game.CanClick("Let's drive"));
        Assert.True(game.Sees("To drive by the mouse alone, choose Tilt steering"));
        game.Click("Let's drive", "Pause").Seconds(0.5f).Click("Settings", "Tilt", "Back", "Resume").Seconds(1);
        Assert.True(game.Sees("Left drives, right brakes"));
        var course = Scenes.Find<TutorialCheckpoints>()!;

        // The left button stays down until the first checkpoint counts, and is let go before the
        // brake is tried.
        game.PointAt(new Vector2(960, 700)).PointerDown().Until(() => course.currentCheckpoint == 1, seconds: 40);
        Assert.True(game.Vehicle.Speed > 3);
        game.PointerUp().SecondButton(isHeld: true).Seconds(0.5f);
        Assert.True(game.Spawner.vc!.Input.Brakes > 0);
        game.Until(() => game.Vehicle.Speed < 0.5f, seconds: 8).SecondButton(isHeld: false);

        // The pointer steers, and a drag with the throttle held leaves the camera behind the vehicle.
        var orbit = game.Vehicle.Owner.GetInChildren<CameraCol>()!;
        // This drag also presses the throttle, so it must steer without turning the orbit camera.
        game.Drag(new Vector2(960, 700), new Vector2(1300, 700)).Frames(10);
        Assert.InRange(game.Spawner.vc!.Input.Steering, 0.3f, 1);
        Assert.Equal(0, orbit.m_orbitX);
    }
}
