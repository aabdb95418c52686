namespace Ridgehaul.Desktop.Tests;

public sealed class ReadyingTests
{
    private const int Width = 640, Height = 360;

    // Behind the loading screen from the garage the renderer readies its programs without drawing the world with them. The
    // screen must lift only once every one is ready and the world has been drawn behind it: the first frame that the player
    // sees shows the world, as the last one behind the screen drew it, and no frame after it compiles.
    [Fact]
    public void The_loading_screen_into_the_world_lifts_on_the_world_drawn_with_every_program_ready()
    {
        using var window = new TestWindow(Width, Height);
        Input.Feed.ResizeWindow(GameWindow.Size);
        using var game = TestGame.InGarage();
        var (renderer, width, height) = (new WorldRenderer(), (int)GameWindow.Size.X, (int)GameWindow.Size.Y);
        var frames = new List<(bool IsLoading, bool IsWarmingUp)>();
        var (behind, lifted) = ((byte[]?)null, (byte[]?)null);
        void Draw()
        {
            var isLoading = Runtime.Active<LoadingScreenBar>().Count > 0;
            renderer.Draw(width, height);
            frames.Add((isLoading, GraphicsSettings.Current.IsWarmingUp));
            if (isLoading)
                behind = WindowPicture.Read();
            else if (behind is not null)
                lifted ??= WindowPicture.Read();
        }

        game.FramePlayed += Draw;
        try
        {
            game.Click("Play", "Wildwood Valley").UntilInWorld().Frames(20);
        }
        finally
        {
            game.FramePlayed -= Draw;
        }

        var firstLifted = frames.FindIndex(frames.FindIndex(frame => frame.IsLoading), frame => !frame.IsLoading);
        Assert.Contains(frames[..firstLifted], frame => frame is { IsLoading: true, IsWarmingUp: true });
        Assert.All(frames[(firstLifted - 1)..], frame => Assert.False(frame.IsWarmingUp));
        Assert.NotNull(lifted);
        Assert.InRange(Changed(behind!, lifted), 0, Width * Height / 20);
        Assert.InRange(Changed(lifted, [.. Enumerable.Range(0, lifted.Length).Select(i => lifted[i % 4])]), Width * Height / 4,
            Width * Height);
    }

    // How many pixels differ in a colour by more than a little, as leaves that sway from one frame to the next do not.
    private static int Changed(byte[] one, byte[] other) => Enumerable.Range(0, one.Length / 4)
        .Count(pixel => Enumerable.Range(pixel * 4, 3).Any(i => Math.Abs(one[i] - other[i]) > 16));
}
