namespace Ridgehaul.Desktop.Tests;

public sealed class DriverQueueTests
{
    private const int Width = 320, Height = 180;

    // A frame hands the driver a batch at each of its flushes, more than it may hold at once over a few frames; and the
    // window lets go of the fences of what is still unfinished when it closes.
    [Fact]
    public void Frames_leave_only_a_few_batches_unfinished_and_a_closed_window_none()
    {
        using (var window = new TestWindow(Width, Height))
        {
            using var game = TestGame.InScene(root =>
            {
                var crate = new Model(new MeshBuilder().Box(Vector3.Zero, Vector3.One).Build(), new Material());
                root.AddChild("Crate").Add(new MeshRenderer(crate));
                root.AddChild("Camera").At(new Pose(new Vector3(0, 2, -4), Rotation.Euler(25, 0, 0))).With(new Camera());
            });
            Input.Feed.ResizeWindow(GameWindow.Size);
            var renderer = new WorldRenderer { KeepsWhatIsStill = false };
            for (var frame = 0; frame < 3; frame++)
            {
                renderer.Draw(Width, Height);
                window.Window.Show();
                Assert.InRange(DriverQueue.Unfinished, 1, DriverQueue.MostUnfinished);
                game.Frames(1);
            }
        }

        Assert.Equal(0, DriverQueue.Unfinished);
    }
}
