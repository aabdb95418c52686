namespace Ridgehaul.Desktop.Tests;

public sealed class HeldPictureTests
{
    private const int Width = 640, Height = 360;

    // The garage's engine fans turn and the trees past its door sway while all else stands: drawing only around them must
    // give the picture that drawing it all gives, frame after frame, and still show them move. The showroom has the camera
    // elsewhere, and a vehicle in front of the door.
    [Theory]
    [InlineData]
    [InlineData("Garage", "Vehicles", "Scouts", "Foreman")]
    public void A_garage_drawn_again_only_where_its_fans_turn_is_the_garage_drawn_whole(params string[] clicks)
    {
        using var garage = new SettledGarage(clicks);
        var pictures = DrawnBothWays(garage.Game, it => it.Seconds(2));

        var settled = pictures[^40..];
        Assert.All(settled, frame => Assert.Equal(0, WindowPicture.Differing(frame.Held, frame.Whole)));
        Assert.All(settled, frame => Assert.InRange(frame.Triangles, 1, frame.AllTriangles - 1));
        Assert.All(
            settled.Zip(settled[1..]),
            pair => Assert.InRange(WindowPicture.Differing(pair.First.Held, pair.Second.Held), 1, Width * Height / 20));
    }

    // Behind the pause page time stands still: the picture is shown again without drawing the world, and at a render
    // scale below one it must still be the picture that stretching and sharpening the scene gives.
    [Fact]
    public void A_world_that_holds_still_is_shown_as_drawing_it_whole_shows_it()
    {
        using var garage = new SettledGarage();
        Time.Scale = 0;
        List<(byte[] Held, byte[] Whole, int Triangles, int AllTriangles)> pictures;
        try
        {
            pictures = DrawnBothWays(garage.Game, it => it.Frames(40));
        }
        finally
        {
            Time.Scale = 1;
        }

        Assert.True(GraphicsSettings.Current.RenderScale < 1);
        var settled = pictures[^10..];
        Assert.All(settled, frame => Assert.Equal(0, frame.Triangles));
        Assert.All(settled, frame => Assert.Equal(0, WindowPicture.Differing(frame.Held, frame.Whole)));
    }

    /// <summary>Plays on, drawing each frame both ways: keeping what stands as it was drawn, and drawing it all.</summary>
    private static List<(byte[] Held, byte[] Whole, int Triangles, int AllTriangles)> DrawnBothWays(
        TestGame game, Action<TestGame> play)
    {
        var (width, height) = ((int)GameWindow.Size.X, (int)GameWindow.Size.Y);
        var (held, whole) = (new WorldRenderer(), new WorldRenderer { KeepsWhatIsStill = false });
        var pictures = new List<(byte[] Held, byte[] Whole, int Triangles, int AllTriangles)>();
        void DrawBoth()
        {
            held.Draw(width, height);
            var (picture, triangles) = (WindowPicture.Read(), DrawTally.Triangles);
            whole.Draw(width, height);
            pictures.Add((picture, WindowPicture.Read(), triangles, DrawTally.Triangles));
        }

        game.FramePlayed += DrawBoth;
        try
        {
            play(game);
        }
        finally
        {
            game.FramePlayed -= DrawBoth;
        }

        return pictures;
    }

    /// <summary>
    /// The garage in a window. The camera glides in ever smaller steps, and a vehicle at rest trembles by far less than a
    /// pixel, which is left as it was drawn; both held where they have come to, two renderers draw exactly the same world.
    /// </summary>
    private sealed class SettledGarage : IDisposable
    {
        private readonly TestWindow _window = new(Width, Height);

        public SettledGarage(params string[] clicks)
        {
            Input.Feed.ResizeWindow(GameWindow.Size);
            Game.Seconds(1).Click(clicks).Seconds(3);
            Camera.Main!.Owner.Require<CameraMove>().Enabled = false;
            foreach (var body in Runtime.Active<RigidBody>())
                body.IsKinematic = true;
        }

        public TestGame Game { get; } = TestGame.InGarage();

        public void Dispose()
        {
            Game.Dispose();
            _window.Dispose();
        }
    }
}
