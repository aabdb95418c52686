/*
 * Checks where a camera path has carried the camera after a given time, and whether it is still
 * playing. At places points ten units apart on the X axis with zero handles, and Flying puts the
 * path on the main camera's object.
 */
namespace Ridgehaul.Game.Tests;

public sealed class CameraPathTests
{
    /// <summary>
    /// Six seconds make two segments of 3 s, or three of 2 s when looped. At 0.75 s a quarter of
    /// the first has passed, and the easing 3t² - 2t³ gives 0.15625 of 10 units, or 1.5625.
    /// </summary>
    [Theory]
    [InlineData(false, CameraPathAfterLoop.Continue, 0.75f, 1.5625f, true)]
    [InlineData(false, CameraPathAfterLoop.Continue, 4.5f, 15, true)]
    [InlineData(false, CameraPathAfterLoop.Continue, 6.5f, 20, false)]
    [InlineData(true, CameraPathAfterLoop.Stop, 5, 10, true)]
    [InlineData(true, CameraPathAfterLoop.Stop, 6.5f, 0, false)]
    [InlineData(true, CameraPathAfterLoop.Continue, 7, 5, true)]
    public void A_path_shares_its_time_among_its_segments(
        bool looped, CameraPathAfterLoop after, float seconds, float x, bool playing)
    {
        var path = new CameraPath { points = [At(0), At(10), At(20)], looped = looped, afterLoop = after };
        using var game = Flying(path);

        path.PlayPath(6);
        game.Seconds(seconds);

        Assert.Equal(x, Camera.Main!.Transform.Position.X, tolerance: 0.4f);
        Assert.Equal(playing, path.IsPlaying());
    }

    /// <summary>
    /// Fewer than two points make no segment, and three points with a negative time have no
    /// duration to share.
    /// </summary>
    [Theory]
    [InlineData(0, 6)]
    [InlineData(1, 6)]
    [InlineData(3, -1)]
    public void A_path_with_no_way_to_go_or_no_time_for_it_stops(int points, float seconds)
    {
        var path = new CameraPath { points = [.. Enumerable.Range(0, points).Select(At)] };
        using var game = Flying(path);

        path.PlayPath(seconds);
        game.Frames(3);

        Assert.False(path.IsPlaying());
    }

    private static CameraPathPoint At(int x) =>
        new(Vector3.UnitX * x, Quaternion.Identity) { handleprev = Vector3.Zero, handlenext = Vector3.Zero };

    private static TestGame Flying(CameraPath path) =>
        TestGame.InScene(root => root.AddChild("Camera").With(new Camera()).Add(path));
}
