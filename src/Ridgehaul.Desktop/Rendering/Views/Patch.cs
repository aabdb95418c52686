using System.Runtime.CompilerServices;

namespace Ridgehaul.Desktop;

/// <summary>
/// A part of a picture that a few moving models touch, where they were and where they are now, with their shadows:
/// the pixels to draw again, and the sight through them, so that only what could show there is drawn.
/// </summary>
internal readonly unsafe struct Patch
{
    // Past this share of the picture, drawing it all costs little more.
    private const float LargestShare = 0.5f;

    // Each patch is drawn, and finished, by passes of its own; one costs about as much as this many pixels more, and
    // patches nearer together than that are drawn as one.
    private const int PatchPixels = 64 * 64;
    private const int MostPatches = 4;

    // A software driver spends on the vertices of a triangle, on the one thread that draws, about what its many threads
    // spend on this many pixels.
    private const int PixelsPerTriangle = 8;

    // A surface drawn this share of its distance nearer than a swaying part, and this many metres, hides it.
    private const float HiddenShare = 1e-3f;
    private const float HiddenMetres = 0.01f;

    // Patches are found on the thread that draws, which keeps these from frame to frame.
    private static readonly List<Pixels> Boxes = [];
    private static readonly List<(Pixels Box, float Nearest)> Hideable = [];
    private static readonly ConditionalWeakTable<Mesh, Bounds[]> Pieces = [];
    private static float[] s_depth = [];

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

    /// <summary>
    /// Finds the patches around the movers in a picture of that size, one for each group of them that stands apart, as the
    /// engine's fans from the trees past the door. False where the whole picture is to be drawn: where they fill much of it,
    /// reach past the camera, might throw a shadow onto ground that lies anywhere below, or show in a mirror. None are
    /// found where nothing that they change can be seen.
    /// </summary>
    public static bool Around(
        IReadOnlyList<(MeshRenderer Model, Matrix4x4 Drawn)> movers, in View view, int width, int height, List<Patch> patches,
        RenderTarget? held = null)
    {
        patches.Clear();
        var (boxes, hideable) = (Boxes, Hideable);
        boxes.Clear();
        hideable.Clear();

        // A camera that draws into a texture, as a mirror, may show the movers anywhere in the picture.
        if (Runtime.Active<Camera>().Count > 1)
            return false;

        var toLight = view.Lighting.ToKeyLight;
        var shadows = view.Quality.ShadowPixels > 0;
        if (shadows && (toLight.Y < LowestLight || Runtime.Active<Terrain>().Count > 0))
            return false;

        var floor = shadows ? Floor() : 0;
        var margin = ShadowTexels * 2 * view.Quality.ShadowRadius / Math.Max(view.Quality.ShadowPixels, 1);
        var size = new Vector2(width, height);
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

                // A large part, as the growth merged into a room, is bounded run by run of its triangles, so that trees
                // seen through a door and through a window are patched apart.
                var mesh = model.Model.Parts[part].Mesh;
                var pieces = mesh.IndexCount > 2 * GpuMesh.TrianglesPerRun * 3 ? Pieces.GetValue(mesh, GpuMesh.RunBounds) : null;
                foreach (var matrix in moved ? (ReadOnlySpan<Matrix4x4>)[drawn, model.Transform.Matrix] : [drawn])
                {
                    for (var piece = 0; piece < (pieces?.Length ?? 1); piece++)
                    {
                        var bounds = InWorld(pieces?[piece] ?? mesh.Bounds, matrix).Grown(margin + SwayReach * sway);
                        if (casts)
                            bounds = bounds.Including(Shadow(bounds, toLight, floor));
                        var (least, most) = (new Vector2(float.PositiveInfinity), new Vector2(float.NegativeInfinity));
                        if (!Project(bounds, view.ViewProjection, ref least, ref most, out var nearest))
                            return false;
                        if (PixelsOf(least, most, size) is not { } box)
                            continue;

                        // What only sways where it stands, and throws no shadow, may lie wholly behind what was drawn.
                        if (held is not null && !moved && !casts)
                            hideable.Add((box, nearest));
                        else
                            Add(boxes, box);
                    }
                }
            }
        }

        AddUnhidden(hideable, boxes, held, view.Near);
        while (boxes.Count > MostPatches)
            MergeCheapest(boxes);
        JoinWhereCheaper(boxes, view, (width, height));

        var area = 0L;
        foreach (var box in boxes)
            area += box.Area;
        if (area > LargestShare * width * height)
            return false;

        foreach (var box in boxes)
            patches.Add(new Patch(box.X, box.Y, box.Width, box.Height, (width, height), view.ViewProjection));
        return true;
    }

    /// <summary>
    /// Adds the box of each swaying part that shows anywhere in the picture held in the target: one whose pixels are all
    /// covered by something nearer, as trees behind a wall, changes none of them. What covers it stands still or is patched
    /// itself, for a mover or a swaying part that made a pixel is patched where it was.
    /// </summary>
    private static void AddUnhidden(List<(Pixels Box, float Nearest)> hideable, List<Pixels> boxes, RenderTarget? held, float near)
    {
        if (hideable.Count == 0 || held is null)
            return;

        var all = hideable[0].Box;
        foreach (var (box, _) in hideable)
            all = all.Joined(box);
        if (s_depth.Length < all.Area)
            s_depth = new float[all.Area];
        held.ReadDepth(all.X, all.Y, all.Width, all.Height, s_depth);

        // Depth as drawn is turned back into distance along the view, as the projection of a view makes it.
        var (far, depth) = (View.HorizonMetres, s_depth);
        var (scale, offset) = ((far + near) / (far - near), -2 * far * near / (far - near));
        foreach (var (box, nearest) in hideable)
        {
            // Only the pixels where nothing nearer was drawn can change.
            var hidden = nearest * (1 - HiddenShare) - HiddenMetres;
            var (least, most) = ((X: int.MaxValue, Y: int.MaxValue), (X: int.MinValue, Y: int.MinValue));
            for (var y = box.Y; y < box.Y + box.Height; y++)
            {
                var row = (y - all.Y) * all.Width - all.X;
                for (var x = box.X; x < box.X + box.Width; x++)
                {
                    if (offset / (2 * depth[row + x] - 1 - scale) < hidden)
                        continue;

                    (least.X, least.Y) = (Math.Min(least.X, x), Math.Min(least.Y, y));
                    (most.X, most.Y) = (Math.Max(most.X, x), Math.Max(most.Y, y));
                }
            }

            if (least.X <= most.X)
                Add(boxes, new Pixels(least.X, least.Y, most.X + 1 - least.X, most.Y + 1 - least.Y));
        }
    }

    /// <summary>The pixels that a rectangle of clip space covers, with a margin; null where none are in the picture.</summary>
    private static Pixels? PixelsOf(Vector2 least, Vector2 most, Vector2 size)
    {
        if (!(least.X <= most.X && least.Y <= most.Y))
            return null;

        var low = Vector2.Clamp((least + Vector2.One) / 2 * size - new Vector2(MarginPixels), Vector2.Zero, size);
        var high = Vector2.Clamp((most + Vector2.One) / 2 * size + new Vector2(MarginPixels), Vector2.Zero, size);
        var (x, y) = ((int)MathF.Floor(low.X), (int)MathF.Floor(low.Y));
        var (right, top) = ((int)MathF.Ceiling(high.X), (int)MathF.Ceiling(high.Y));
        return right > x && top > y ? new Pixels(x, y, right - x, top - y) : null;
    }

    /// <summary>Adds the box, joined with each that it is worth joining, until none is.</summary>
    private static void Add(List<Pixels> boxes, Pixels box)
    {
        for (var i = boxes.Count - 1; i >= 0; i--)
        {
            if (Saving(boxes[i], box) < 0)
                continue;

            box = boxes[i].Joined(box);
            boxes.RemoveAt(i);
            i = boxes.Count;
        }

        boxes.Add(box);
    }

    private static void MergeCheapest(List<Pixels> boxes)
    {
        var (first, second, best) = (0, 1, long.MinValue);
        for (var i = 0; i < boxes.Count; i++)
        {
            for (var j = i + 1; j < boxes.Count; j++)
            {
                if (Saving(boxes[i], boxes[j]) > best)
                    (first, second, best) = (i, j, Saving(boxes[i], boxes[j]));
            }
        }

        var joined = boxes[first].Joined(boxes[second]);
        boxes.RemoveAt(second);
        boxes.RemoveAt(first);
        Add(boxes, joined);
    }

    /// <summary>
    /// Joins two patches wherever the models that show in both, drawn once for each, would cost more than the pixels
    /// between them, as a truck in front of both the engine's fans and the door.
    /// </summary>
    private static void JoinWhereCheaper(List<Pixels> boxes, in View view, (int Width, int Height) target)
    {
        while (boxes.Count > 1)
        {
            var (first, second, best) = (0, 0, 0L);
            for (var i = 0; i < boxes.Count; i++)
            {
                for (var j = i + 1; j < boxes.Count; j++)
                {
                    var saving = Cost(boxes[i], view, target) + Cost(boxes[j], view, target)
                        - Cost(boxes[i].Joined(boxes[j]), view, target);
                    if (saving > best)
                        (first, second, best) = (i, j, saving);
                }
            }

            if (best <= 0)
                return;

            var joined = boxes[first].Joined(boxes[second]);
            boxes.RemoveAt(second);
            boxes.RemoveAt(first);
            boxes.Add(joined);
        }
    }

    /// <summary>What drawing a patch costs, in pixels: its own, and those that its triangles are worth.</summary>
    private static long Cost(Pixels box, in View view, (int Width, int Height) target)
    {
        var frustum = new Patch(box.X, box.Y, box.Width, box.Height, target, view.ViewProjection).Frustum;
        var sight = Sight.Of(view) with { Frustum = frustum };
        var (models, triangles) = (Runtime.Active<MeshRenderer>(), 0L);
        for (var i = 0; i < models.Count; i++)
        {
            if (!sight.Sees(models[i], out _))
                continue;

            // A large mesh is drawn only in the runs of its triangles that are in sight.
            ref readonly var matrix = ref models[i].Transform.Matrix;
            foreach (var part in models[i].Model.Parts)
            {
                if (part.Mesh.IndexCount <= 2 * GpuMesh.TrianglesPerRun * 3)
                {
                    triangles += part.Mesh.TriangleCount;
                    continue;
                }

                foreach (var run in Pieces.GetValue(part.Mesh, GpuMesh.RunBounds))
                    triangles += frustum.Touches(InWorld(run, matrix)) ? GpuMesh.TrianglesPerRun : 0;
            }
        }

        return box.Area + PixelsPerTriangle * triangles;
    }

    /// <summary>What drawing two boxes as one saves, in pixels: the cost of a patch, less the pixels that only the one covers.</summary>
    private static long Saving(Pixels one, Pixels other) =>
        one.Area + other.Area - one.Overlap(other) + PatchPixels - one.Joined(other).Area;
    /// <summary>Lets only the patch be drawn in the bound target.</summary>
    public void Scissor()
    {
        Gl.Enable(Gl.ScissorTest);
        Gl.Scissor(X, Y, Width, Height);
    }

    public static void Unscissor() => Gl.Disable(Gl.ScissorTest);

    /// <summary>A rectangle of a picture's pixels, from its lower left corner.</summary>
    private readonly record struct Pixels(int X, int Y, int Width, int Height)
    {
        public long Area => (long)Width * Height;

        public Pixels Joined(Pixels other)
        {
            var (x, y) = (Math.Min(X, other.X), Math.Min(Y, other.Y));
            var (right, top) = (Math.Max(X + Width, other.X + other.Width), Math.Max(Y + Height, other.Y + other.Height));
            return new Pixels(x, y, right - x, top - y);
        }

        public long Overlap(Pixels other)
        {
            var across = Math.Min(X + Width, other.X + other.Width) - Math.Max(X, other.X);
            var up = Math.Min(Y + Height, other.Y + other.Height) - Math.Max(Y, other.Y);
            return across > 0 && up > 0 ? (long)across * up : 0;
        }
    }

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
    /// lies partly behind, where its corners cannot be seen to bound it. Also tells how far ahead the box begins.
    /// </summary>
    private static bool Project(
        in Bounds box, in Matrix4x4 viewProjection, ref Vector2 least, ref Vector2 most, out float nearest)
    {
        var (seenLeast, seenMost, behind) = (least, most, 0);
        nearest = float.PositiveInfinity;
        for (var corner = 0; corner < 8; corner++)
        {
            var point = new Vector3(
                (corner & 1) == 0 ? box.Min.X : box.Max.X,
                (corner & 2) == 0 ? box.Min.Y : box.Max.Y,
                (corner & 4) == 0 ? box.Min.Z : box.Max.Z);
            var seen = Vector4.Transform(new Vector4(point, 1), viewProjection);
            nearest = MathF.Min(nearest, seen.W);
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
