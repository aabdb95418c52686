using System.Diagnostics;

namespace Ridgehaul.Desktop;

/// <summary>Draws everything but the canvas: portraits, the cameras that draw to textures, and the main camera.</summary>
internal sealed class WorldRenderer
{
    private const float SmallestRenderScale = 0.25f;
    private const float LargestRenderScale = 2;
    private const int PortraitOversampling = 2;

    // A portrait of more than this many triangles has its shadows drawn a frame before the rest of it.
    private const int TrianglesForShadowsApart = 50_000;

    private readonly GpuCaches _caches = new();
    private readonly ScenePainter _painter;
    private readonly Finisher _finisher = new();
    private readonly LoadSweeper _sweeper = new();
    private readonly Stillness _stillness = new();
    private readonly ImagePass _resolve = new("resolve.frag");
    private readonly GpuCache<(int, int), RenderTarget> _scratch;
    private readonly WeakReference<SceneObject?> _scene = new(null);
    private readonly List<Patch> _patches = [];

    private RenderTarget? _picture;
    private int _turn;
    private bool _hasDrawnSample;
    private PortraitSitting? _seated;
    private PortraitSitting? _staged;
    private bool _hasStagedShadows;

    public WorldRenderer()
    {
        Textures = new TextureStore(_caches);
        _painter = new ScenePainter(_caches, Textures);
        _scratch = _caches.Add<(int Width, int Height), RenderTarget>(
            size => RenderTarget.ForScene(size.Width, size.Height), GpuCaches.ShortIdleFrames);
    }

    public TextureStore Textures { get; }

    /// <summary>Whether what stands as it was drawn is left so; without, each frame is drawn whole, to compare.</summary>
    public bool KeepsWhatIsStill { get => _painter.KeepsWhatIsStill; init => _painter.KeepsWhatIsStill = value; }

    /// <summary>Whether what lies wholly behind the hills is left out; without, all in sight is drawn, to compare.</summary>
    public bool HidesBehindHills { get => _painter.HidesBehindHills; init => _painter.HidesBehindHills = value; }

    /// <summary>Fills a window of that many pixels and leaves it ready for the canvas.</summary>
    public void Draw(int width, int height)
    {
        DrawTally.Reset();
        _painter.FrameBegan = Stopwatch.GetTimestamp();
        ForgetEndedScene();
        var lighting = Scenes.Find<LightingSource>()?.Lighting ?? Lighting.Studio;
        if (_sweeper.BeforeFrame(IsBehindLoadingScreen))
        {
            _caches.FreeUnusedInThisFrame();
            _painter.MapLeft();
        }

        DrawPortraits();
        var camera = Camera.Main;

        // A world that holds still, as behind the pause page, is shown as it was drawn; what it keeps on the card stays.
        var redraw = camera is null || !KeepsWhatIsStill ? Redraw.All : _stillness.Compare(camera, lighting, width, height);
        if (redraw == Redraw.None)
        {
            _finisher.PresentAgain(width, height);
            GpuState.Canvas();
            return;
        }

        DrawTextureCameras(lighting);
        if (camera is not null)
        {
            var scale = Math.Clamp(GraphicsSettings.Current.RenderScale, SmallestRenderScale, LargestRenderScale);
            var picture = RenderTarget.Sized(ref _picture, (int)(width * scale), (int)(height * scale), RenderTarget.ForScene);
            var view = View.Of(camera, (float)picture.Width / picture.Height, QualityProfile.Of(GraphicsSettings.Current.Quality),
                lighting);

            // Where only a few models move, as the fans of the garage's engine, the rest of the picture stays as it was.
            // The picture still holds the last frame's depth, which tells what swaying growth is hidden.
            var patches = redraw == Redraw.Movers
                && Patch.Around(_stillness.Movers, view, picture.Width, picture.Height, _patches, held: picture)
                    ? _patches
                    : null;
            if (patches is { Count: 0 })
            {
                _finisher.PresentAgain(width, height);
                GpuState.Canvas();
                _caches.EndFrame();
                return;
            }

            // A picture that was only readied must be drawn whole next time, whatever has changed.
            if (!Draw(camera, view, picture, patches, isHidden: IsBehindLoadingScreen))
                _stillness.Forget();
            _finisher.Present(picture, camera, width, height, patches);
        }
        else
        {
            _stillness.Forget();
            RenderTarget.BindWindow(width, height);
            GpuState.Clear(Vector4.UnitW);
        }

        GpuState.Canvas();
        _caches.EndFrame();
    }

    private void ForgetEndedScene()
    {
        if (_scene.TryGetTarget(out var scene) && scene == Scenes.Root)
            return;

        _scene.SetTarget(Scenes.Root);
        (_seated, _staged, _hasStagedShadows) = (null, null, false);
        _stillness.Forget();
        _caches.Clear();
        _painter.SceneEnded();
        Textures.Wanted.Clear();
        _sweeper.SceneOpened();
    }

    /// <summary>
    /// One a frame, the first asked for whose subject is built, so that a page of new portraits does not stop the game while
    /// they are made and drawn. One whose oversized target is still to be made has it made in a frame of its own, which a
    /// software driver spends much of on it; one whose own target is still to be made has that made, and its meshes sent, in
    /// the next; one of many triangles has its shadows drawn in another; and it is drawn in the frame after.
    /// </summary>
    private void DrawPortraits()
    {
        // A driver makes its code for a program and state when first drawn with; the first frame of all is behind the title.
        if (!_hasDrawnSample)
        {
            _hasDrawnSample = true;
            DrawPortrait(PortraitStudio.Sample(), hasShadows: false);
            ResolveSample();
        }

        if (_staged is { } staged)
        {
            if (!_hasStagedShadows && staged.Triangles > TrianglesForShadowsApart)
            {
                _painter.CastShadows(staged);
                _hasStagedShadows = true;
                return;
            }

            DrawPortrait(staged, _hasStagedShadows);
            (_staged, _hasStagedShadows) = (null, false);
            return;
        }

        if (_seated is { } seated)
        {
            _seated = null;
            Stage(seated);
            return;
        }

        foreach (var portrait in Textures.Wanted)
        {
            if (!portrait.TryTakeSubject(out var subject))
                continue;

            var sitting = PortraitStudio.Sit(portrait, subject);
            var size = ScratchSize(portrait);
            if (_scratch.Holds(size) && Textures.HasTarget(portrait) && sitting.Triangles <= TrianglesForShadowsApart)
            {
                DrawPortrait(sitting, hasShadows: false);
                return;
            }

            if (!_scratch.Holds(size))
            {
                _ = _scratch[size];
                _seated = sitting;
                return;
            }

            Stage(sitting);
            return;
        }
    }

    private void Stage(PortraitSitting sitting)
    {
        _ = Textures.TargetOf(sitting.Portrait);
        _painter.Send(sitting);
        _staged = sitting;
    }

    private static (int Width, int Height) ScratchSize(Portrait portrait) =>
        (portrait.Width * PortraitOversampling, portrait.Height * PortraitOversampling);

    private void DrawPortrait(PortraitSitting sitting, bool hasShadows)
    {
        Textures.Wanted.Remove(sitting.Portrait);
        var large = _scratch[ScratchSize(sitting.Portrait)];
        _painter.Draw(sitting, large, hasShadows);
        Resolve(large, sitting.Portrait);

        // The oversized target, some 20 MB for a poster, goes as soon as the last portrait of its size is done.
        var size = ScratchSize(sitting.Portrait);
        if (!Textures.Wanted.Exists(next => ScratchSize(next) == size))
            _scratch.Free(size);
    }

    /// <summary>They take turns, one to a frame, so that two mirrors cost no more than one.</summary>
    private void DrawTextureCameras(in Lighting lighting)
    {
        var cameras = Runtime.Active<Camera>();
        for (var tries = 0; tries < cameras.Count; tries++)
        {
            _turn = (_turn + 1) % cameras.Count;
            if (cameras[_turn].Target is not { } texture)
                continue;

            var scratch = _scratch[(texture.Width, texture.Height)];
            var view = View.Of(cameras[_turn], (float)scratch.Width / scratch.Height, QualityProfile.Glimpse, lighting);
            Draw(cameras[_turn], view, scratch, patches: null);
            Resolve(scratch, texture);
            return;
        }
    }

    /// <returns>Whether the view was drawn, and not only readied behind a loading screen.</returns>
    private bool Draw(Camera camera, in View view, RenderTarget target, IReadOnlyList<Patch>? patches, bool isHidden = false)
    {
        GraphicsSettings.Current.BeginCamera(camera);
        var isDrawn = _painter.Draw(view, target, patches, isHidden);
        GraphicsSettings.Current.EndCamera(camera);
        return isDrawn;
    }

    /// <summary>An opaque loading screen covers the whole window: the one between the garage and the world, or the curtain
    /// over a swap of maps or map parts.</summary>
    private static bool IsBehindLoadingScreen => Runtime.Active<LoadingScreenBar>().Count > 0
        || Scenes.Find<PlayerSpawner>()?.World?.MapLoadingScreen.IsActive == true;

    private void Resolve(RenderTarget drawn, Texture texture)
    {
        GpuState.WholeImage();
        _resolve.Run(drawn, Textures.TargetOf(texture));
    }

    /// <summary>
    /// A software driver compiles the resolve again for a picture whose sides are powers of two or not, each apart. The
    /// sample portrait is as wide as a power of two, like most portraits; mirrors, posters and briefings are neither way,
    /// and without this the first frame that shows one compiled for it.
    /// </summary>
    private void ResolveSample()
    {
        using var drawn = RenderTarget.ForScene(3, 3);
        using var resolved = RenderTarget.ForImage(3, 3);
        GpuState.WholeImage();
        _resolve.Run(drawn, resolved);
    }
}
