/*
 * Gives both cockpit mirrors a picture from a camera of their own, and shows the right one's
 * picture again in a screen overlay. The constructor builds everything and leaves it hidden; the
 * properties hand the parts to whoever turns them on.
 */
namespace Ridgehaul.Content;

/// <summary>The mirrors' live pictures. Each costs a pass over the scene, so they are small and short-sighted.</summary>
internal sealed class SideMirrors
{
    private const int PixelsAcross = 160;
    private const float SightMetres = 70;
    private const float OutwardDegrees = 9;
    private const float OverlayHeight = 190;

    public SideMirrors(SceneObject vehicle, CockpitModel cockpit)
    {
        // Divides by the longer side, which then gets the full 160 pixels: a glass of 0.2 by 0.4
        // becomes (0.5, 1) and a picture of 80 by 160.
        var shape = cockpit.MirrorSize / MathF.Max(cockpit.MirrorSize.X, cockpit.MirrorSize.Y);
        (Left, _) = Mirror(cockpit.LeftMirror, cockpit.MirrorSize, shape, outwards: 1);
        (Right, var picture) = Mirror(cockpit.RightMirror, cockpit.MirrorSize, shape, outwards: -1);

        var size = shape / shape.Y * OverlayHeight;
        // The texture holds the plain camera view, so the overlay has to flip it itself, as
        // IsMirrored does for the quad.
        var glass = Photo(picture).Sized(size.X, size.Y).Set(it => it.Scale = new Vector2(-1, 1));
        Overlay = Block(Theme.Ink).Rounded(12).Sized(size.X + 16, size.Y + 16).Holding(glass)
            .At(Anchor.Right, -Theme.Edge, -30).Hidden();
        vehicle.AddChild(Layer("Mirror overlay", SortOrders.Waypoints, Overlay));
    }

    public SceneObject Left { get; }
    public SceneObject Right { get; }
    public Widget Overlay { get; }

    private static (SceneObject Mirror, Texture Picture) Mirror(SceneObject glass, Vector2 size, Vector2 shape, int outwards)
    {
        var picture = new RenderTexture((int)(shape.X * PixelsAcross), (int)(shape.Y * PixelsAcross));
        var mirror = glass.AddChild("Reflection").Hidden()
            .With(new TexturedQuad { Texture = picture, Size = size, IsMirrored = true });
        // Faces backwards, turned outwards to 189 degrees on the left and 171 on the right.
        mirror.AddChild("Mirror camera").At(Vector3.Zero, yaw: 180 + outwards * OutwardDegrees)
            .Add(new Camera { Target = picture, FieldOfView = 34, Far = SightMetres, PostProcessing = false });
        return (mirror, picture);
    }
}
