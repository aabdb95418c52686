namespace Ridgehaul.Desktop;

/// <summary>
/// The part of a picture that a few moving models touch, where they were and where they are now, with their shadows:
/// the pixels to draw again, and the sight through them, so that only what could show there is drawn.
/// </summary>
internal readonly unsafe struct Patch
{
    // Past this share of the picture, drawing it all costs little more.
    private const float LargestShare = 0.5f;

    // The pixels around, for the edges that smoothing softens.
    private const int MarginPixels = 2;

    // A shadow's edge is this many texels of the shadow map soft.
    private const float ShadowTexels = 2;

    // A swaying leaf strays from its model's bounds by up to this share of its material's sway, in metres.
    public const float SwayReach = 0.5f;

    // Below this height the key light casts shadows too long to follow.
    private const float LowestLight = 0.25f;

    private Patch(int x, int y, int width, int height, (int Width, int Height) target, in Matrix4x4 viewProjection)
    {
        (X, Y, Width, Height) = (x, y, width, height);
        var (left, right) = (2f * x / target.Width - 1, 2f * (x + width) / target.Width - 1);
        var (bottom, top) = (2f * y / target.Height - 1, 2f * (y + height) / target.Height - 1);
        if (IsEmpty)
            return;

        // Clip space is narrowed to the patch, so that its sides are those of the frustum.
        var narrow = new Matrix4x4
        {
            M11 = 2 / (right - left),
            M22 = 2 / (top - bottom),
            M33 = 1,
            M41 = -(right + left) / (right - left),
            M42 = -(top + bottom) / (top - bottom),
            M44 = 1,
        };
        Frustum = new Frustum(viewProjection * narrow);
    }

    public int X { get; }
    public int Y { get; }
    public int Width { get; }
    public int Height { get; }

    /// <summary>What a model must touch to show within the patch.</summary>
    public Frustum Frustum { get; }

    public bool IsEmpty => Width <= 0 || Height <= 0;

    /// <summary>
    /// The patch around the movers in a picture of that size, or null where the whole picture is to be drawn: where they
    /// fill much of it, reach past the camera, might throw a shadow onto ground that lies anywhere below, or show in a
    /// mirror. It is empty where nothing that they change can be seen.
    /// </summary>
    public static Patch? Around(
        IReadOnlyList<(MeshRenderer Model, Matrix4x4 Drawn)> movers, in View view, int width, int height)
    {
        // A camera that draws into a texture, as a mirror, may show the movers anywhere in the picture.
        if (Runtime.Active<Camera>().Count > 1)
            return null;

        var toLight = view.Lighting.ToKeyLight;
        var shadows = view.Quality.ShadowPixels > 0;
        if (shadows && (toLight.Y < LowestLight || Runtime.Active<Terrain>().Count > 0))
            return null;

        var floor = shadows ? Floor() : 0;
        var margin = ShadowTexels * 2 * view.Quality.ShadowRadius / Math.Max(view.Quality.ShadowPixels, 1);
        var (least, most) = (new Vector2(float.PositiveInfinity), new Vector2(float.NegativeInfinity));
        for (var i = 0; i < movers.Count; i++)
        {
            // Of a model that only sways, as the trees seen through a door, only the swaying parts change.
            var (model, drawn) = movers[i];
            var (casts, moved) = (shadows && model.CastsShadows && !model.IsBackdrop, drawn != model.Transform.Matrix);
            for (var part = 0; part < model.Materials.Length; part++)
            {
                var sway = model.Materials[part].Sway;
                if (!moved && sway == 0)
                    continue;

                var local = model.Model.Parts[part].Mesh.Bounds;
                foreach (var matrix in (ReadOnlySpan<Matrix4x4>)[drawn, model.Transform.Matrix])
                {
                    var bounds = InWorld(local, matrix).Grown(margin + SwayReach * sway);
                    if (casts)
                        bounds = bounds.Including(Shadow(bounds, toLight, floor));
                    if (!Project(bounds, view.ViewProjection, ref least, ref most))
                        return null;
                }
            }
        }

        var size = new Vector2(width, height);
        var low = Vector2.Clamp((least + Vector2.One) / 2 * size - new Vector2(MarginPixels), Vector2.Zero, size);
        var high = Vector2.Clamp((most + Vector2.One) / 2 * size + new Vector2(MarginPixels), Vector2.Zero, size);
        var (x, y) = ((int)MathF.Floor(low.X), (int)MathF.Floor(low.Y));
        var (right, top) = ((int)MathF.Ceiling(high.X), (int)MathF.Ceiling(high.Y));
        var (across, up) = (Math.Max(right - x, 0), Math.Max(top - y, 0));
        if (across * up > LargestShare * width * height)
            return null;

        return new Patch(x, y, across, up, (width, height), view.ViewProjection);
    }

    /// <summary>Lets only the patch be drawn in the bound target.</summary>
    public void Scissor()
    {
        Gl.Enable(Gl.ScissorTest);
        Gl.Scissor(X, Y, Width, Height);
    }

    public static void Unscissor() => Gl.Disable(Gl.ScissorTest);

    private static Bounds InWorld(in Bounds local, in Matrix4x4 matrix)
    {
        var size = local.Size;
        var turned = Vector4.Abs(matrix.X) * size.X + Vector4.Abs(matrix.Y) * size.Y + Vector4.Abs(matrix.Z) * size.Z;
        return Bounds.Around(Vector3.Transform(local.Center, matrix), turned.AsVector3());
    }

    /// <summary>
    /// The lowest that any model reaches, which a shadow falls no further than. Drawing asks for every model anyway.
    /// </summary>
    private static float Floor()
    {
        var floor = float.PositiveInfinity;
        var models = Runtime.Active<MeshRenderer>();
        for (var i = 0; i < models.Count; i++)
            floor = MathF.Min(floor, InWorld(models[i].Model.Bounds, models[i].Transform.Matrix).Min.Y);
        return floor;
    }

    /// <summary>Where the box's shadow falls on the floor, away from the light.</summary>
    private static Bounds Shadow(in Bounds box, Vector3 toLight, float floor)
    {
        var drop = MathF.Max(box.Max.Y - floor, 0);
        var shift = new Vector3(-toLight.X, 0, -toLight.Z) * (drop / toLight.Y);
        var floorBox = new Bounds(box.Min with { Y = floor }, box.Max with { Y = floor });
        return new Bounds(floorBox.Min + shift, floorBox.Max + shift).Including(floorBox);
    }

    /// <summary>
    /// Widens the rectangle, in clip space, by the box's corners, unless the box lies wholly behind the camera; false if it
    /// lies partly behind, where its corners cannot be seen to bound it.
    /// </summary>
    private static bool Project(in Bounds box, in Matrix4x4 viewProjection, ref Vector2 least, ref Vector2 most)
    {
        var (seenLeast, seenMost, behind) = (least, most, 0);
        for (var corner = 0; corner < 8; corner++)
        {
            var point = new Vector3(
                (corner & 1) == 0 ? box.Min.X : box.Max.X,
                (corner & 2) == 0 ? box.Min.Y : box.Max.Y,
                (corner & 4) == 0 ? box.Min.Z : box.Max.Z);
            var seen = Vector4.Transform(new Vector4(point, 1), viewProjection);
            if (seen.W <= 0)
            {
                behind++;
                continue;
            }

            var onScreen = new Vector2(seen.X, seen.Y) / seen.W;
            (seenLeast, seenMost) = (Vector2.Min(seenLeast, onScreen), Vector2.Max(seenMost, onScreen));
        }

        if (behind == 8)
            return true;

        (least, most) = (seenLeast, seenMost);
        return behind == 0;
    }
}
