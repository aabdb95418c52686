namespace Ridgehaul.Desktop;

/// <summary>Takes a drawn scene through its camera's post-processing and onto the window.</summary>
internal sealed class Finisher
{
    private const int BloomShrink = 4;
    private const float BloomStrength = 1.1f;
    private const float Sharpening = 0.9f;

    // How far a changed pixel of the scene reaches through each pass, in the scene's pixels or, for the bloom, in its own.
    // Gathering reaches one of the bloom's pixels, the blur's taps six and a half, and reading it back one more.
    private const int BloomReachTexels = 10;

    // Within the bloom: a gathered pixel reads the scene a pixel beyond its own four, and the blur's farthest taps lie six
    // and a half of its pixels away, along its one direction.
    private const int GatherReach = 2;
    private const int BlurReachTexels = 7;
    private const int SmoothingReach = 13;
    private const int StretchReach = 2;

    private readonly ImagePass _gatherBloom = new("bloom.frag");
    private readonly ImagePass _blur = new("blur.frag");
    private readonly ImagePass _occlude = new("occlusion.frag");
    private readonly ImagePass _finish = new("finish.frag");
    private readonly ImagePass _finishOccluded = new("finish.frag", "OCCLUSION");
    private readonly ImagePass _antiAlias = new("smooth.frag");
    private readonly ImagePass _stretch = new("present.frag");
    private readonly ImagePass _stretchAlongEdges = new("present.frag", "ALONG_EDGES");
    private RenderTarget? _bloom;
    private RenderTarget? _bloomSpare;

    // The glow gathered from the scene, kept apart from the blurred bloom so that a patch of it can be blurred again.
    private RenderTarget? _gathered;
    private RenderTarget? _occlusion;
    private RenderTarget? _finished;
    private RenderTarget? _spare;

    // The last picture as stretched over the window, so that a world that holds still costs a copy a frame. Where the
    // canvas is held, the canvas as last drawn over it too.
    private RenderTarget? _onWindow;
    private bool _holdsCanvas;

    // The finished picture that was last stretched over the window, and how, to renew parts of the window from it.
    private (RenderTarget Image, ImagePass Stretch, Vector4 Parameters)? _stretched;
    private readonly List<PixelBox> _renewed = [];

    // The parts of the picture to finish again, grown pass by pass by as far as each reaches.
    private readonly List<PixelBox> _changed = [];

    // The same parts of the bloom, grown likewise through its passes.
    private readonly List<PixelBox> _bloomChanged = [];

    // The sizes and settings that the pictures kept in the targets above were finished with.
    private (int, int, int, int, bool, bool, bool, bool)? _finishing;

    /// <param name="patches">Where only these parts of the scene have been drawn again since the last frame, or null.</param>
    /// <param name="canvas">Where the canvas is to be held in the picture kept for the window, or null to put the picture
    /// on the window.</param>
    public void Present(
        RenderTarget scene, Camera camera, int width, int height, IReadOnlyList<Patch>? patches = null,
        HeldCanvas? canvas = null)
    {
        GpuState.WholeImage();
        var settings = GraphicsSettings.Current;
        var finishing = (scene.Width, scene.Height, width, height, camera.PostProcessing, camera.AntiAliasing, settings.Bloom,
            settings.AmbientOcclusion);

        // Where only patches of the scene have changed, each pass draws again only what they reach through the passes before
        // it, and the rest of its picture stays as the last frame left it.
        List<PixelBox>? changed = null;
        if (patches is { Count: > 0 } && finishing == _finishing && !settings.AmbientOcclusion)
        {
            _changed.Clear();
            foreach (var patch in patches)
                _changed.Add(new PixelBox(patch.X, patch.Y, patch.Width, patch.Height));
            changed = _changed;
        }

        _finishing = finishing;

        var image = camera.PostProcessing || settings.AmbientOcclusion ? Finish(scene, camera, changed) : scene;
        var pixel = PixelOf(scene);
        if (camera.AntiAliasing)
        {
            PixelBox.Grow(changed, SmoothingReach, scene);
            image = Run(_antiAlias, image, Like(scene, ref _spare), pixel.AsVector4(), changed);
        }

        var stretch = camera.PostProcessing && scene.Width < width ? _stretchAlongEdges : _stretch;
        var kept = _onWindow;
        var onWindow = RenderTarget.Sized(ref _onWindow, width, height, RenderTarget.ForImage);
        _holdsCanvas &= onWindow == kept;
        PixelBox.Grow(changed, StretchReach, scene);
        PixelBox.Scale(changed, scene, onWindow);
        _stretched = (image, stretch, new Vector4(pixel, Sharpening, 0));
        Stretch(Renewing(changed, canvas), canvas);
        Show(width, height, canvas);
    }

    /// <summary>
    /// Puts the last finished picture on the window once more, as neither the world nor the window has changed; where the
    /// canvas is held, the world is renewed only where the canvas has changed.
    /// </summary>
    public void PresentAgain(int width, int height, HeldCanvas? canvas = null)
    {
        _ = _onWindow ?? throw new InvalidOperationException("Nothing has been finished yet.");
        GpuState.WholeImage();
        if (canvas is not null)
            Stretch(_holdsCanvas ? canvas.Changed : null, canvas);
        Show(width, height, canvas);
    }

    /// <summary>The canvas is drawn elsewhere than over the kept picture: the next frame that holds it draws it whole.</summary>
    public void LetGoOfCanvas() => _holdsCanvas = false;

    /// <summary>Copies the kept picture, with the canvas where it is held, onto the window.</summary>
    public void CopyToWindow(int width, int height)
    {
        GpuState.WholeImage();
        _onWindow?.CopyToWindow(width, height);
    }

    /// <summary>
    /// Where the window is to be stretched from the finished picture again: the changed parts of the scene and, with the
    /// canvas held, the parts where the canvas changed, joined where they overlap; null for all of it.
    /// </summary>
    private List<PixelBox>? Renewing(List<PixelBox>? changed, HeldCanvas? canvas)
    {
        if (canvas is null)
            return changed;
        if (changed is null || !_holdsCanvas || canvas.Changed is not { } inCanvas)
            return null;

        _renewed.Clear();
        _renewed.AddRange(changed);
        _renewed.AddRange(inCanvas);
        return _renewed;
    }

    /// <summary>Stretches the last finished picture over the kept one within the boxes, or over all of it.</summary>
    private void Stretch(List<PixelBox>? within, HeldCanvas? canvas)
    {
        var (image, stretch, parameters) = _stretched ?? throw new InvalidOperationException("Nothing has been finished yet.");
        if (canvas is not null && within is not null)
        {
            PixelBox.JoinOverlapping(within);
            var window = _onWindow!;
            var area = 0L;
            foreach (var box in within)
                area += box.Area;
            if (area > window.Width * (long)window.Height / 2)
                within = null;
        }

        if (within is not { Count: 0 })
            Run(stretch, image, _onWindow!, parameters, within);
        if (canvas is not null)
            canvas.Renewed = within;
    }

    /// <summary>Leaves the kept picture bound for the canvas to be drawn over it, or else puts it on the window.</summary>
    private void Show(int width, int height, HeldCanvas? canvas)
    {
        var onWindow = _onWindow!;
        if (canvas is null)
        {
            _holdsCanvas = false;
            onWindow.CopyToWindow(width, height);
            return;
        }

        (canvas.IsHeld, _holdsCanvas) = (true, true);
        onWindow.Bind();
    }

    private static Vector2 PixelOf(RenderTarget target) => new(1f / target.Width, 1f / target.Height);

    private static RenderTarget Like(RenderTarget scene, ref RenderTarget? kept, int shrink = 1) =>
        RenderTarget.Sized(ref kept, scene.Width / shrink, scene.Height / shrink, RenderTarget.ForImage);

    private RenderTarget Finish(RenderTarget scene, Camera camera, List<PixelBox>? changed)
    {
        var settings = GraphicsSettings.Current;
        var blooms = camera.PostProcessing && settings.Bloom;
        var bloom = Like(scene, ref _bloom, BloomShrink);
        if (blooms)
        {
            // Of the bloom too only what the changed parts reach is gathered and blurred again; a software driver spreads a
            // pass over so small a target on few of its threads, so three passes of it whole cost more than they seem to.
            var (gathered, spare) = (Like(scene, ref _gathered, BloomShrink), Like(scene, ref _bloomSpare, BloomShrink));
            List<PixelBox>? within = null;
            if (changed is not null)
            {
                _bloomChanged.Clear();
                foreach (var box in changed)
                    _bloomChanged.Add(box.Grown(GatherReach, scene).Scaled(scene, bloom));
                within = _bloomChanged;
            }

            Run(_gatherBloom, scene, gathered, (PixelOf(bloom) / 4).AsVector4(), within);
            PixelBox.Grow(within, BlurReachTexels, 0, bloom);
            Run(_blur, gathered, spare, new Vector4(PixelOf(bloom).X, 0, 0, 0), within);
            PixelBox.Grow(within, 0, BlurReachTexels, bloom);
            Run(_blur, spare, bloom, new Vector4(0, PixelOf(bloom).Y, 0, 0), within);
            PixelBox.Grow(changed, BloomReachTexels * BloomShrink, scene);
        }

        bloom.Color.Bind(TextureSlot.Bloom);

        if (settings.AmbientOcclusion)
        {
            scene.Depth.Bind(TextureSlot.Depth);
            var occlusion = _occlude.Run(scene, Like(scene, ref _occlusion), new Vector4(camera.Near, View.HorizonMetres, 0, 0));
            Blur(occlusion, Like(scene, ref _spare), 0.6f).Color.Bind(TextureSlot.Occlusion);
        }

        var strengths = new Vector4(blooms ? BloomStrength : 0, camera.PostProcessing ? 1 : 0, 0, 0);
        var finish = settings.AmbientOcclusion ? _finishOccluded : _finish;
        return Run(finish, scene, Like(scene, ref _finished), strengths, changed);
    }

    /// <summary>Runs the pass over the whole of the destination, or only within the boxes.</summary>
    private static RenderTarget Run(
        ImagePass pass, RenderTarget source, RenderTarget destination, Vector4 parameters, List<PixelBox>? within)
    {
        if (within is null)
        {
            PixelBox.Scissor(null);
            return pass.Run(source, destination, parameters);
        }

        foreach (var box in within)
        {
            PixelBox.Scissor(box);
            pass.Run(source, destination, parameters);
        }

        PixelBox.Scissor(null);
        return destination;
    }

    private RenderTarget Blur(RenderTarget image, RenderTarget spare, float spread)
    {
        var step = PixelOf(image) * spread;
        _blur.Run(image, spare, new Vector4(step.X, 0, 0, 0));
        return _blur.Run(spare, image, new Vector4(0, step.Y, 0, 0));
    }
}
