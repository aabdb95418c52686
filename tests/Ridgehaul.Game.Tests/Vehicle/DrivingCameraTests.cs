/*
 * Tests the chase camera, the driver's head and the mirror overlay through pointer and keys in the
 * running world. Road is a screen point clear of the controls, where a drag reaches the camera.
 */
namespace Ridgehaul.Game.Tests;

public sealed class DrivingCameraTests
{
    private static Vector2 Road => new(960, 700);

    [Fact]
    public void The_chase_camera_orbits_within_its_limits_stays_above_ground_and_snaps_after_a_teleport()
    {
        using var game = TestGame.InWorld();
        var (camera, orbit) = (Camera.Main!.Transform, Scenes.Find<CameraCol>()!);

        // A press that begins on a control belongs to it, even when the pointer leaves before the
        // release.
        game.PointAt("Handbrake").PointerDown().PointAt(Road).PointerUp();
        Assert.Equal(0, orbit.m_orbitX);

        // Drag and wheel both go far beyond the limits, so the values stop at -20 and 50.
        game.Drag(new Vector2(960, 300), new Vector2(960, 1000)).PointAt(Road).TurnWheel(-100).Seconds(2);
        Assert.Equal((-20, 50), (orbit.m_orbitY, orbit.distance));
        Assert.True(camera.Position.Y > Atlas.World.HeightAt(camera.Position.XZ));

        var turnedAbout = Rotation.Yaw(game.Vehicle.Transform.Pose.Yaw + 150);
        game.Spawner.SpawnPlayerPos(Sites.FirstSpawn.Pose with { Rotation = turnedAbout });
        // One frame is too short for a gradual swing through 150 degrees, so only a snap passes.
        game.Frames(1);
        Assert.Equal(0, Scalar.DeltaAngle(camera.Pose.Yaw, game.Vehicle.Transform.Pose.Yaw), tolerance: 1);
    }

    /// <summary>
    /// The pause between the clicks decides: 0.3 s counts as a double click, 0.6 s does not.
    /// </summary>
    [Theory]
    [InlineData(0.3f, true)]
    [InlineData(0.6f, false)]
    public void The_head_turns_only_while_dragged_and_a_quick_double_click_centres_it(float between, bool isCentred)
    {
        using var game = TestGame.InWorld().Press(Key.C).Drag(Road, Road + new Vector2(300, 0));
        var head = Scenes.Find<cameraFirstPlayer>()!;
        var turned = head.headYaw;
        game.Seconds(1);
        Assert.True(turned > 0 && head.headYaw == turned);

        game.PointerDown().PointerUp().Seconds(between).PointerDown().PointerUp();

        Assert.Equal(isCentred, head.headYaw == 0);
    }

    [Fact]
    public void The_far_mirror_opens_only_in_the_cockpit_and_closes_with_it()
    {
        // Outside the cockpit the same button must leave the overlay closed.
        using var game = TestGame.InWorld().Click("Utilities").Seconds(0.5f).Click("Mirrors");
        var overlay = game.Spawner.vs!.sideMirrorOverlay;
        Assert.False(overlay.IsActive);

        game.Press(Key.C).Click("Mirrors");
        Assert.True(overlay.IsActive);

        game.Press(Key.C);
        Assert.False(overlay.IsActive);
    }
}
