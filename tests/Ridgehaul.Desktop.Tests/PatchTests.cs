/*
 * Checks which parts of a picture Patch.Around asks to have drawn again after models have moved.
 * Each test builds a small scene, notes the matrix that each box was drawn with, moves the box,
 * and passes both with a View to Patch.Around. The answer says whether patches are enough, and the
 * list that it fills holds their rectangles in pixels. Pixel projects points of the world into the
 * same pixels, so that the tests can check what a patch covers.
 */
namespace Ridgehaul.Desktop.Tests;

public sealed class PatchTests
{
    private const int Width = 1280, Height = 720;

    // A box ten metres ahead, above a floor two metres below, lit from above and to the left, behind.
    [Theory]
    [InlineData(0.5f, true)]
    [InlineData(9, false)]
    public void A_small_mover_and_its_shadow_are_patched_and_a_large_one_has_the_picture_drawn_whole(float size, bool patches)
    {
        MeshRenderer? box = null;
        using var game = TestGame.InScene(root =>
        {
            root.AddChild("Camera").With(new Camera());
            root.AddChild("Floor").At(new Vector3(0, -2, 10)).With(new MeshRenderer(
                new MeshBuilder().Box(Vector3.Zero, new Vector3(40, 0.1f, 40)).Build(), new Material()));
            box = root.AddChild("Box").At(new Vector3(0, 0, 10)).Add(new MeshRenderer(
                new MeshBuilder().Box(Vector3.Zero, Vector3.One * size).Build(), new Material()));
        });
        // Read before the move: the pair of model and old matrix is what tells Patch.Around where
        // the box still stands in the picture.
        var drawn = box!.Transform.Matrix;
        box.Transform.Position += Vector3.UnitX * 0.1f;
        var lighting = Lighting.Studio with { ToKeyLight = Vector3.Normalize(new Vector3(-1, 2, -1)) };
        // The cast keeps the aspect a fraction: 1280 / 720 in whole numbers would be 1.
        var view = View.Of(Camera.Main!, (float)Width / Height, QualityProfile.Of(QualityLevel.Medium), lighting);

        var found = new List<Patch>();

        Assert.Equal(patches, Patch.Around([(box, drawn)], view, Width, Height, found));
        if (!patches)
            return;

        // One patch must hold the box and its shadow together. For a size of 0.5 it spans from the
        // old left edge at x = -0.25 to the new right edge at 0.35.
        var part = Assert.Single(found);

        // The shadow falls away from the light: to the right of the box, and below it.
        var (left, right) = (Pixel(view, new Vector3(-size / 2, 0, 10)), Pixel(view, new Vector3(0.1f + size / 2, 0, 10)));
        // The way to the light is (-1, 2, -1), so a shadow that falls two metres lands one metre
        // further along x and z: from (0.35, 0, 10) to (1.35, -2, 11).
        var shadow = Pixel(view, new Vector3(0.1f + size / 2 + 1, -2, 11));
        Assert.InRange(left.X, part.X, part.X + part.Width);
        Assert.InRange(right.X, part.X, part.X + part.Width);
        Assert.InRange(shadow.X, part.X, part.X + part.Width);
        Assert.InRange(shadow.Y, part.Y, part.Y + part.Height);
        // A twentieth of the picture is 46,080 pixels; a patch of everything would pass the ranges
        // above, but not this.
        Assert.True(part.Width * part.Height < Width * Height / 20, $"{part.Width} x {part.Height}");
    }

    [Theory]
    [InlineData(-10, true)]
    [InlineData(0, false)]
    public void A_mover_behind_the_camera_needs_nothing_drawn_and_one_beside_it_the_whole_picture(float ahead, bool isEmpty)
    {
        MeshRenderer? box = null;
        using var game = TestGame.InScene(root =>
        {
            root.AddChild("Camera").With(new Camera());
            box = root.AddChild("Box").At(new Vector3(0, 0, ahead)).Add(new MeshRenderer(
                new MeshBuilder().Box(Vector3.Zero, Vector3.One).Build(), new Material()));
        });
        var drawn = box!.Transform.Matrix;
        box.Transform.Position += Vector3.UnitX * 0.1f;
        var view = View.Of(Camera.Main!, (float)Width / Height, QualityProfile.Of(QualityLevel.Medium), Lighting.Studio);

        var found = new List<Patch>();

        Assert.Equal(isEmpty, Patch.Around([(box, drawn)], view, Width, Height, found));
        // The list stays empty in both cases, so only the answer tells "nothing to draw" (true)
        // from "draw it all" (false).
        Assert.Empty(found);
    }

    // Two small boxes ten metres ahead, each above its shadow: far apart they are patched apart, and side by side as one.
    [Theory]
    [InlineData(6, 2)]
    [InlineData(0.6f, 1)]
    public void Movers_that_stand_apart_are_patched_apart(float apart, int patches)
    {
        var boxes = new List<MeshRenderer>();
        using var game = TestGame.InScene(root =>
        {
            root.AddChild("Camera").With(new Camera());
            foreach (var side in (ReadOnlySpan<float>)[-apart / 2, apart / 2])
            {
                boxes.Add(root.AddChild("Box").At(new Vector3(side, 0, 10)).Add(new MeshRenderer(
                    new MeshBuilder().Box(Vector3.Zero, Vector3.One * 0.4f).Build(), new Material())));
            }
        });
        // ToList reads the matrices now; a query left lazy would read them after the move below,
        // and the old places would be lost.
        var drawn = boxes.Select(box => (box, box.Transform.Matrix)).ToList();
        boxes.ForEach(box => box.Transform.Position += Vector3.UnitY * 0.05f);
        var lighting = Lighting.Studio with { ToKeyLight = Vector3.UnitY };
        var view = View.Of(Camera.Main!, (float)Width / Height, QualityProfile.Of(QualityLevel.Medium), lighting);
        var found = new List<Patch>();

        Assert.True(Patch.Around(drawn, view, Width, Height, found));

        Assert.Equal(patches, found.Count);
        foreach (var box in boxes)
        {
            var middle = Pixel(view, box.Transform.Position);
            Assert.Contains(found, part => part.X <= middle.X && middle.X <= part.X + part.Width
                && part.Y <= middle.Y && middle.Y <= part.Y + part.Height);
        }

        // Pixels in two overlapping patches count twice here, as the sum is of the rectangles.
        Assert.True(found.Sum(part => part.Width * part.Height) < Width * Height / 20);
    }

    private static Vector2 Pixel(in View view, Vector3 place)
    {
        // Dividing by W gives -1 to 1 across the picture, which is then scaled to pixels: (0, 0)
        // lands on (640, 360). Y is not flipped, so -1 becomes row 0. The place must lie ahead of
        // the camera, as a negative W would mirror it.
        var seen = Vector4.Transform(new Vector4(place, 1), view.ViewProjection);
        return (new Vector2(seen.X, seen.Y) / seen.W + Vector2.One) / 2 * new Vector2(Width, Height);
    }
}
