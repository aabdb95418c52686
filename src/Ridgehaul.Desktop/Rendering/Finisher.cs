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

    // The last picture as stretched over the window, so that a world that holds still costs a copy a frame.
    private RenderTarget? _onWindow;

    // The parts of the picture to finish again, grown pass by pass by as far as each reaches.
    private readonly List<Box> _changed = [];

    // The same parts of the bloom, grown likewise through its passes.
    private readonly List<Box> _bloomChanged = [];

    // The sizes and settings that the pictures kept in the targets above were finished with.
    private (int, int, int, int, bool, bool, bool, bool)? _finishing;

    /// <param name="patches">Where only these parts of the scene have been drawn again since the last frame, or null.</param>
    public void Present(RenderTarget scene, Camera camera, int width, int height, IReadOnlyList<Patch>? patches = null)
    {
        GpuState.WholeImage();
        var settings = GraphicsSettings.Current;
        var finishing = (scene.Width, scene.Height, width, height, camera.PostProcessing, camera.AntiAliasing, settings.Bloom,
            settings.AmbientOcclusion);

        // Where only patches of the scene have changed, each pass draws again only what they reach through the passes before
        // it, and the rest of its picture stays as the last frame left it.
        List<Box>? changed = null;
        if (patches is { Count: > 0 } && finishing == _finishing && !settings.AmbientOcclusion)
        {
            _changed.Clear();
            foreach (var patch in patches)
                _changed.Add(new Box(patch.X, patch.Y, patch.Width, patch.Height));
            changed = _changed;
        }

        _finishing = finishing;

        var image = camera.PostProcessing || settings.AmbientOcclusion ? Finish(scene, camera, changed) : scene;
        var pixel = PixelOf(scene);
        if (camera.AntiAliasing)
        {
            Box.Grow(changed, SmoothingReach, scene);
            image = Run(_antiAlias, image, Like(scene, ref _spare), pixel.AsVector4(), changed);
        }

        var stretch = camera.PostProcessing && scene.Width < width ? _stretchAlongEdges : _stretch;
        var onWindow = RenderTarget.Sized(ref _onWindow, width, height, RenderTarget.ForImage);
        Box.Grow(changed, StretchReach, scene);
        Box.Scale(changed, scene, onWindow);
        Run(stretch, image, onWindow, new Vector4(pixel, Sharpening, 0), changed);
        PresentAgain(width, height);
    }

    /// <summary>Puts the last finished picture on the window once more, as neither the world nor the window has changed.</summary>
    public void PresentAgain(int width, int height)
    {
        var onWindow = _onWindow ?? throw new InvalidOperationException("Nothing has been finished yet.");
        GpuState.WholeImage();
        onWindow.CopyToWindow(width, height);
    }

    private static Vector2 PixelOf(RenderTarget target) => new(1f / target.Width, 1f / target.Height);

    private static RenderTarget Like(RenderTarget scene, ref RenderTarget? kept, int shrink = 1) =>
        RenderTarget.Sized(ref kept, scene.Width / shrink, scene.Height / shrink, RenderTarget.ForImage);

    private RenderTarget Finish(RenderTarget scene, Camera camera, List<Box>? changed)
    {
        var settings = GraphicsSettings.Current;
        var blooms = camera.PostProcessing && settings.Bloom;
        var bloom = Like(scene, ref _bloom, BloomShrink);
        if (blooms)
        {
            // Of the bloom too only what the changed parts reach is gathered and blurred again; a software driver spreads a
            // pass over so small a target on few of its threads, so three passes of it whole cost more than they seem to.
            var (gathered, spare) = (Like(scene, ref _gathered, BloomShrink), Like(scene, ref _bloomSpare, BloomShrink));
            List<Box>? within = null;
            if (changed is not null)
            {
                _bloomChanged.Clear();
                foreach (var box in changed)
                    _bloomChanged.Add(box.Grown(GatherReach, scene).Scaled(scene, bloom));
                within = _bloomChanged;
            }

            Run(_gatherBloom, scene, gathered, (PixelOf(bloom) / 4).AsVector4(), within);
            Box.Grow(within, BlurReachTexels, 0, bloom);
            Run(_blur, gathered, spare, new Vector4(PixelOf(bloom).X, 0, 0, 0), within);
            Box.Grow(within, 0, BlurReachTexels, bloom);
            Run(_blur, spare, bloom, new Vector4(0, PixelOf(bloom).Y, 0, 0), within);
            Box.Grow(changed, BloomReachTexels * BloomShrink, scene);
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
        ImagePass pass, RenderTarget source, RenderTarget destination, Vector4 parameters, List<Box>? within)
    {
        if (within is null)
        {
            Box.Scissor(null);
            return pass.Run(source, destination, parameters);
        }

        foreach (var box in within)
        {
            Box.Scissor(box);
            pass.Run(source, destination, parameters);
        }

        Box.Scissor(null);
        return destination;
    }

    private RenderTarget Blur(RenderTarget image, RenderTarget spare, float spread)
    {
        var step = PixelOf(image) * spread;
        _blur.Run(image, spare, new Vector4(step.X, 0, 0, 0));
        return _blur.Run(spare, image, new Vector4(0, step.Y, 0, 0));
    }

    /// <summary>A rectangle of a target's pixels, from its lower left corner.</summary>
    private readonly unsafe record struct Box(int X, int Y, int Width, int Height)
    {
        /// <summary>Lets only the box be drawn in the bound target, or, for none, all of it.</summary>
        public static void Scissor(Box? box)
        {
            if (box is not { } inside)
            {
                Gl.Disable(Gl.ScissorTest);
                return;
            }

            Gl.Enable(Gl.ScissorTest);
            Gl.Scissor(inside.X, inside.Y, inside.Width, inside.Height);
        }

        /// <summary>Grows each box by that many pixels, within the target.</summary>
        public static void Grow(List<Box>? boxes, int pixels, RenderTarget within) => Grow(boxes, pixels, pixels, within);

        /// <summary>Grows each box by that many pixels across and up, within the target.</summary>
        public static void Grow(List<Box>? boxes, int across, int up, RenderTarget within)
        {
            for (var i = 0; i < boxes?.Count; i++)
                boxes[i] = boxes[i].Grown(across, up, within);
        }

        /// <summary>Makes each box the same part of a target of another size.</summary>
        public static void Scale(List<Box>? boxes, RenderTarget from, RenderTarget to)
        {
            for (var i = 0; i < boxes?.Count; i++)
                boxes[i] = boxes[i].Scaled(from, to);
        }

        public Box Grown(int pixels, RenderTarget within) => Grown(pixels, pixels, within);

        public Box Grown(int across, int up, RenderTarget within)
        {
            var (x, y) = (Math.Max(X - across, 0), Math.Max(Y - up, 0));
            var (right, top) = (Math.Min(X + Width + across, within.Width), Math.Min(Y + Height + up, within.Height));
            return new Box(x, y, right - x, top - y);
        }

        /// <summary>The same part of a target of another size, with every pixel that it touches.</summary>
        public Box Scaled(RenderTarget from, RenderTarget to)
        {
            var (across, up) = ((double)to.Width / from.Width, (double)to.Height / from.Height);
            var (x, y) = ((int)Math.Floor(X * across), (int)Math.Floor(Y * up));
            var (right, top) = ((int)Math.Ceiling((X + Width) * across), (int)Math.Ceiling((Y + Height) * up));
            return new Box(x, y, Math.Min(right, to.Width) - x, Math.Min(top, to.Height) - y);
        }
    }
}
