using Ridgehaul.Content;

namespace Ridgehaul.Desktop.Tests;

public sealed class PaintAheadTests
{
    private const int Width = 640, Height = 360;

    // The first frame of a full-screen advert painted every glow, box and letter of it, some 100 ms on software drawing.
    // Painted in the frames after it loads, where none of it shows, it shows without painting one, and just as one painted
    // as it shows.
    [Fact]
    public void An_advert_painted_ahead_shows_without_painting_and_as_one_painted_when_shown()
    {
        using var window = new TestWindow(Width, Height);
        using var game = TestGame.InScene(_ => { });
        Input.Feed.ResizeWindow(GameWindow.Size);
        var world = new WorldRenderer();

        (byte[] Picture, int PaintedAhead, int PaintedWhenShown, int ShownAhead) Shown(bool isPaintedAhead)
        {
            using var canvas = new CanvasPainter(_ => default);
            void Draw()
            {
                world.Draw((int)GameWindow.Size.X, (int)GameWindow.Size.Y);
                canvas.Draw();
            }

            Draw();
            var (before, empty) = (canvas.SpritesPainted, WindowPicture.Read());
            var advert = new AdvertScreen(cardNumber: 0, rewardSeconds: 5, clicked: () => { }, close: () => { });
            if (isPaintedAhead)
            {
                Screen.PaintAhead(Task.FromResult(advert.Root));
                for (var frame = 0; frame < 60; frame++)
                    Draw();
            }

            var shownAhead = WindowPicture.Differing(empty, WindowPicture.Read());
            var ahead = canvas.SpritesPainted - before;
            Scenes.Spawn(advert.Root);
            game.Frames(1);
            Draw();
            var picture = WindowPicture.Read();
            var whenShown = canvas.SpritesPainted - before - ahead;
            advert.Root.Destroy();
            game.Frames(1);
            return (picture, ahead, whenShown, shownAhead);
        }

        var atOnce = Shown(isPaintedAhead: false);
        var painted = Shown(isPaintedAhead: true);
        Assert.InRange(atOnce.PaintedWhenShown, 10, int.MaxValue);
        Assert.Equal((atOnce.PaintedWhenShown, 0, 0), (painted.PaintedAhead, painted.PaintedWhenShown, painted.ShownAhead));
        Assert.Equal(0, WindowPicture.Differing(atOnce.Picture, painted.Picture));
    }
}
