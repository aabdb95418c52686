namespace Ridgehaul.Desktop.Tests;

public sealed class StillnessTests
{
    private readonly Stillness _stillness = new();

    [Fact]
    public void A_drive_is_drawn_anew_in_every_frame_and_the_world_behind_the_pause_page_once()
    {
        using var game = TestGame.InWorld().StartEngine().KeyDown(Key.W);

        Assert.DoesNotContain(true, Answers(game.Seconds(1), frames: 20));
        Assert.True(Answers(game.KeyUp(Key.W).Press(Key.Escape).Seconds(1), frames: 5)[^1]);
    }

    [Fact]
    public void Behind_the_pause_page_any_change_to_what_is_shown_or_how_is_drawn()
    {
        using var game = TestGame.InWorld().StartEngine().Press(Key.Escape).Seconds(1);
        var paint = game.Vehicle.Owner.GetAllInChildren<MeshRenderer>().First(model => model.IsBuilt).Materials[0];
        Action[] changes =
        [
            () => paint.Color = new Color(0.9f, 0.1f, 0.1f),
            () => game.Vehicle.Transform.Position += Vector3.UnitY * 0.01f,
            () => game.Vehicle.Owner.GetAllInChildren<MeshRenderer>().First().Enabled = false,
            () => GraphicsSettings.Current.Bloom = !GraphicsSettings.Current.Bloom,
            () => Input.Feed.ResizeWindow(new Vector2(1024, 600)),
        ];

        foreach (var change in changes)
        {
            Assert.True(Answers(game, frames: 3)[^1]);
            change();
            var answers = Answers(game, frames: 3);
            Assert.False(answers[0]);
            Assert.True(answers[^1]);
        }
    }

    [Theory]
    [InlineData(0.0001f, true)]
    [InlineData(0.01f, false)]
    public void A_camera_that_eases_into_place_is_drawn_again_only_for_a_step_that_shows(float metres, bool isStill)
    {
        using var game = TestGame.InScene(root =>
        {
            root.AddChild("Camera").With(new Camera());
            root.AddChild("Box").At(new Vector3(0, 0, 5)).With(new MeshRenderer(new MeshBuilder().Box(Vector3.Zero, Vector3.One)
                .Build(), new Material()));
        });
        Assert.True(Answers(game, frames: 3)[^1]);

        Camera.Main!.Transform.Position += new Vector3(metres, 0, 0);

        Assert.Equal(isStill, Answers(game, frames: 1)[0]);
    }

    // Asks after each frame, as the renderer does before it draws.
    private bool[] Answers(TestGame game, int frames)
    {
        var answers = new List<bool>();
        void Ask() => answers.Add(_stillness.IsUnchanged(
            Camera.Main!, Scenes.Find<LightingSource>()?.Lighting ?? Lighting.Studio, (int)Input.WindowSize.X,
            (int)Input.WindowSize.Y));
        game.FramePlayed += Ask;
        game.Frames(frames);
        game.FramePlayed -= Ask;
        return [.. answers];
    }
}
