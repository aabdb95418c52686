/*
 * Sculpts a head-and-shoulders figure from simple solids and wraps it in a portrait that is built
 * once and kept. Bust opens the model and hands one mesh builder to the methods for each part,
 * which share its current frame and paint. A shape without a Paint call takes the last colour set,
 * so the order of calls matters. The origin is the middle of the head, and parts given to
 * BothSides are drawn for +X and mirrored.
 */
namespace Ridgehaul.Content;

/// <summary>Walt, who taught the valley to drive: head and shoulders, facing +Z, with the head a metre across.</summary>
internal static class Instructor
{
    private const int Sides = 24;

    private static readonly Color Skin = Color.Hex(0xE2A57E);
    private static readonly Color Flush = Color.Hex(0xDE8A70);
    private static readonly Color Whiskers = Color.Hex(0xE4DFD6);
    private static readonly Color Shadow = Color.Hex(0x35221C);

    public static Portrait Portrait => field ??= new Portrait(Bust(), 512, 600) { YawDegrees = -16, PitchDegrees = 2 };

    private static Model Bust()
    {
        var model = new ModelBuilder();
        var mesh = model.With(PropMaterials.Matte);
        // The shoulders are drawn before the tilted frame opens, so the head leans by 4 degrees
        // over a level body.
        Shoulders(mesh);
        using (model.At(Vector3.Zero, roll: -4))
        {
            Face(mesh);
            model.BothSides(() => Eye(mesh));
            Beard(mesh);
            Cap(mesh);
        }

        return model.Build();
    }

    private static void Face(MeshBuilder mesh)
    {
        mesh.Paint(Skin).Ellipsoid(Vector3.Zero, new(0.5f, 0.58f, 0.5f), Sides);
        mesh.Paint(Flush).Ellipsoid(new(0, -0.05f, 0.52f), new(0.115f, 0.1f, 0.11f), Sides);
        mesh.Paint(Skin).Ellipsoid(new(0, 0.04f, 0.48f), new(0.06f, 0.13f, 0.07f), Sides);
        mesh.BothSides(() =>
        {
            // The ears' centres lie at 0.51, just beyond the head's radius of 0.5, so about half
            // of each is buried in it.
            mesh.Paint(Skin).Ellipsoid(new(0.51f, 0.02f, 0.02f), new(0.08f, 0.13f, 0.07f), Sides);
            mesh.Paint(Color.Lerp(Skin, Flush, 0.55f)).Ellipsoid(new(0.24f, -0.06f, 0.36f), new(0.14f, 0.11f, 0.11f), Sides);
        });
    }

    private static void Eye(MeshBuilder mesh)
    {
        // The eye is built in layers that each reach 0.01 further forward: the white to 0.48, the
        // dark to 0.49 and the glint to 0.50. Moving one alone can bury the next.
        mesh.Paint(Palette.White).Ellipsoid(new(0.185f, 0.11f, 0.43f), new(0.085f, 0.07f, 0.05f), Sides);
        mesh.Paint(Shadow).Ellipsoid(new(0.175f, 0.11f, 0.465f), new(0.05f, 0.056f, 0.025f), Sides);
        mesh.Paint(Color.White).Sphere(new(0.165f, 0.13f, 0.487f), 0.013f);
        // The brow is drawn about its own origin in a placed frame, so that the turns tilt it
        // where it is and do not swing it round the head.
        using (mesh.At(new Vector3(0.2f, 0.245f, 0.42f), yaw: 22, roll: -10))
            mesh.Paint(Whiskers).Ellipsoid(Vector3.Zero, new(0.13f, 0.042f, 0.06f), Sides);
    }

    private static void Beard(MeshBuilder mesh)
    {
        mesh.Paint(Whiskers.Shaded(0.86f)).Ellipsoid(new(0, -0.38f, 0.14f), new(0.45f, 0.36f, 0.39f), Sides);
        // The mouth reaches z = 0.55, past the beard's 0.53, and the teeth reach 0.56, so each
        // shows in front of the last.
        mesh.Paint(Color.Hex(0x7A2E2A)).Ellipsoid(new(0, -0.26f, 0.49f), new(0.15f, 0.1f, 0.06f), Sides);
        mesh.Paint(Color.White).Ellipsoid(new(0, -0.245f, 0.52f), new(0.115f, 0.05f, 0.04f), Sides);
        mesh.BothSides(() =>
        {
            mesh.Paint(Whiskers.Shaded(0.86f)).Ellipsoid(new(0.41f, -0.1f, 0.1f), new(0.1f, 0.34f, 0.17f), Sides);
            mesh.Ellipsoid(new(0.36f, 0.14f, -0.16f), new(0.17f, 0.24f, 0.26f), Sides);
            using (mesh.At(new Vector3(0.14f, -0.18f, 0.51f), yaw: 18, roll: -8))
                mesh.Paint(Whiskers).Ellipsoid(Vector3.Zero, new(0.17f, 0.072f, 0.08f), Sides);
            // The curled tip has no Paint of its own and stays in the lighter whisker colour of
            // the moustache before it.
            mesh.Cone(new(0.25f, -0.2f, 0.48f), new(0.39f, -0.1f, 0.43f), 0.05f, 0.008f, 12);
        });
    }

    private static void Cap(MeshBuilder mesh)
    {
        // This frame lasts until the method ends, so all that follows sits on the tilted cap.
        using var worn = mesh.At(new Vector3(0, 0.32f, -0.02f), pitch: -12);
        mesh.Paint(Palette.Green)
            .Lathe([new(0.49f, 0), new(0.49f, 0.12f), new(0.44f, 0.26f), new(0.3f, 0.37f), new(0, 0.41f)], Sides, Shading.Smooth);
        mesh.Paint(Palette.Green.Shaded(0.75f)).Ellipsoid(new(0, 0.02f, 0.4f), new(0.43f, 0.035f, 0.38f), Sides);
        mesh.Sphere(new(0, 0.41f, 0), 0.045f);
        // The badge's frame nests in the cap's and also lasts to the end, so other parts of the
        // cap belong above it. At a height of 0.19 the cap's radius is 0.465, which puts the badge
        // on its surface.
        using var badge = mesh.At(new Vector3(0, 0.19f, 0.465f), pitch: -18);
        mesh.Paint(Palette.Cream).Ellipsoid(Vector3.Zero, new(0.18f, 0.115f, 0.03f), Sides);
        Vector2[] peaks = [new(-0.12f, -0.05f), new(0.12f, -0.05f), new(0.05f, 0.04f), new(0.02f, 0.01f), new(-0.03f, 0.075f)];
        // The peaks are 0.04 deep against the oval's 0.03, so they stand out from it.
        mesh.Paint(Palette.Orange).Extrude(peaks, Axis.Z, 0, 0.04f);
    }

    private static void Shoulders(MeshBuilder mesh)
    {
        // Flattening along Z turns the round lathe into an oval body, 0.86 to each side but only
        // 0.5 to the front. The buttons and straps below are placed outside this frame, in full
        // units.
        using (mesh.Scaled(1, 1, 0.58f))
        {
            Vector2[] outline = [new(0.86f, -1.3f), new(0.85f, -1), new(0.76f, -0.78f), new(0.56f, -0.63f), new(0.2f, -0.5f)];
            mesh.Paint(Color.Hex(0xC98F3A)).Lathe(outline, Sides, Shading.Smooth);
        }

        foreach (var y in (float[])[-0.92f, -1.1f])
            mesh.Paint(Palette.Cream).Sphere(new(0, y, 0.49f), 0.035f);
        mesh.BothSides(() =>
        {
            mesh.Paint(Palette.DarkTimber).Beam(new(0.33f, -1.3f, 0.52f), new(0.36f, -0.78f, 0.41f), 0.15f, 0.04f);
            // The upper strap starts 0.01 below the end of the lower one, which closes the joint
            // where the strap bends over the shoulder.
            mesh.Beam(new(0.36f, -0.79f, 0.41f), new(0.44f, -0.58f, 0.16f), 0.15f, 0.04f);
            mesh.Paint(Palette.Steel).Box(new(0.345f, -1.02f, 0.49f), new(0.18f, 0.07f, 0.04f));
            using (mesh.At(new Vector3(0.3f, -0.58f, 0.14f), yaw: -35, roll: 24))
                mesh.Paint(Palette.Cream).Ellipsoid(Vector3.Zero, new(0.26f, 0.12f, 0.2f), Sides);
        });
    }
}
