/*
 * Checks small scene components one at a time: tapping, fog, an engine display, turning props and
 * the merging of still models. Each test builds the few objects that its component needs, runs
 * some frames and compares the outcome with a value worked out by hand. They share no state of
 * their own.
 */
namespace Ridgehaul.Game.Tests;

public sealed class PropTests
{
    [Theory]
    [InlineData(3, 2)]
    [InlineData(5, 0)]
    public void Every_tap_within_reach_is_answered(float metres, int answers)
    {
        var heard = 0;
        using var game = TestGame.InScene(root =>
        {
            root.Add(new PlayerInteractor { camera = root.Add(new Camera()) });
            // The box is one metre deep, so the extra half metre puts its near face exactly at the
            // given distance from the camera.
            root.AddChild("Lever").At(new Vector3(0, 0, metres + 0.5f))
                .With(new BoxCollider { Size = Vector3.One })
                .With(new ObjectInteractor { onInteract = () => heard++ });
        });

        // Two presses with a release after each make two taps, so a lever within reach answers
        // twice and not once for each frame held.
        foreach (var isHeld in new[] { true, false, true, false })
        {
            Input.Feed.SetPointerButton(isHeld);
            game.Frames(3);
        }

        Assert.Equal(answers, heard);
    }

    [Fact]
    public void The_fog_lifts_only_while_the_clear_camera_draws_and_the_log_says_so_once()
    {
        using var game = TestGame.InScene(root => root.Add(new FogDeRender()));
        var graphics = GraphicsSettings.Current;
        var (clear, other) = (Named(FogDeRender.ClearCameraName), Named("Chase camera"));

        // The clear camera comes round twice: the fog must return for the other camera and lift
        // again, while the log below still holds a single line.
        Assert.Equal([false, true, false], new[] { clear, other, clear }.Select(camera =>
        {
            graphics.BeginCamera(camera);
            var isFoggy = graphics.Fog;
            graphics.EndCamera(camera);
            return isFoggy;
        }));
        Assert.Single(game.Logged, line => line.Contains("Turn fog off"));

        static Camera Named(string name) => new SceneObject(name).Add(new Camera());
    }

    [Fact]
    public void An_engine_display_starts_afresh_when_shown_again_and_settles_straight()
    {
        var block = new SceneObject("Block");
        var display = new EngineAnimator { engine = block, leftFan = block.AddChild("Left"), rightFan = block.AddChild("Right") };
        using var game = TestGame.InScene(root => root.Add(display).Owner.AddChild(block));
        game.Seconds(1);
        Assert.InRange(display.speed, 500, 560);
        Assert.NotEqual(Quaternion.Identity, block.Transform.LocalRotation);

        // Switching off and on stands for hiding and showing the display. The speed must fall from
        // over 500 to 0 at once, before another frame runs.
        display.Enabled = false;
        display.Enabled = true;
        Assert.Equal(0, display.speed);

        game.Seconds(2.1f);
        Assert.Equal(Quaternion.Identity, block.Transform.LocalRotation);
    }

    [Fact]
    public void A_rotor_turns_about_the_world_axis_and_a_sign_looks_away_from_the_camera()
    {
        // The yaw lays the rotor's own X axis along the world's Z. A quarter turn about the
        // world's X takes Up to Z, as checked below, whereas one about its own X would take it to
        // the side.
        var rotor = new SceneObject("Rotor").At(Vector3.Zero, yaw: 90).With(new windTurbine { rotationSpeed = 90 });
        // The camera stands at the origin, so from x = -9 looking away from it means facing -X.
        var sign = new SceneObject("Sign").At(new Vector3(-9, 0, 0)).With(new LookAtCamera());
        using var game = TestGame.InScene(root => root.With(new Camera()).AddChild(rotor));
        Scenes.Spawn(sign);

        game.Frames(59);

        Assert.True(Vector3.Distance(rotor.Transform.Up, Vector3.UnitZ) < 0.03f);
        Assert.True(Vector3.Distance(sign.Transform.Forward, -Vector3.UnitX) < 0.001f);
    }

    // Merged ahead, as the scene is built, the group is drawn the same, though its models stay as they were until its first
    // frame.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Batching_merges_what_is_on_show_and_leaves_it_where_it_stood(bool isMergedAhead)
    {
        var crate = new Model(new MeshBuilder().Box(Vector3.Zero, Vector3.One).Build(), new Material());
        var yard = new SceneObject("Yard").At(new Vector3(100, 0, 0), yaw: 90);
        var batching = yard.Add(new StaticBatchingHelper());
        // The crate at 8 is hidden and must be left out of the merged mesh, which therefore has
        // the triangles of two.
        foreach (var z in new[] { 0, 4, 8 })
            yard.AddChild("Crate").At(new Vector3(0, 0, z)).With(new MeshRenderer(crate)).SetActive(z < 8);
        if (isMergedAhead)
        {
            batching.MergedAhead();
            Assert.Equal(2, MeshRenderer.ShownUnder(yard).Count());
        }

        using var game = TestGame.InScene(root => root.AddChild(yard)).Frames(1);

        var merged = Assert.Single(Runtime.Active<MeshRenderer>());
        Assert.Equal(2 * crate.TriangleCount, Assert.Single(merged.Model.Parts).Mesh.TriangleCount);
        // The crates shown stand at 0 and 4, so their middle is 2 along the yard's Z. The yaw of
        // 90 turns that to the world's X, giving 100 + 2 = 102.
        Assert.True(Vector3.Distance(merged.Transform.ToWorld(merged.Model.Bounds.Center), new Vector3(102, 0, 0)) < 0.001f);
    }
}
