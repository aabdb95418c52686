/*
 * Builds a V8 on its stand from three cached models and assembles them into a small scene tree.
 * Spawn hangs the engine under the stand at crank height and two fans under the engine, then gives
 * the moving parts to an EngineAnimator. Because the fans are the engine's children, they follow
 * it when it shakes, while the stand stays put.
 */
using static Ridgehaul.Content.Palette;
using static Ridgehaul.Content.PropBuilder;

namespace Ridgehaul.Content;

/// <summary>A V8 on a test stand, which shudders into life as the garage opens.</summary>
internal static class EngineStand
{
    private const float CrankHeight = 0.95f;

    private static Model Stand => field ??= Prop.Make(b =>
    {
        b.Shapes.BothSides(() =>
        {
            b.Block(Amber, 0.45f, 0, 0.08f, 0.08f, 1.4f, floor: 0.12f);
            foreach (var z in Ends(1.2f))
            {
                // The legs lean inwards as they rise: a foot at z = 0.6 meets the engine at z =
                // 0.36, a little below the crank.
                b.Bar(Amber, new(0.45f, 0.16f, z), new(0.22f, CrankHeight - 0.15f, z * 0.6f), 0.07f);
                b.Paint(Charcoal).Cylinder(new(0.42f, 0.07f, z), new(0.48f, 0.07f, z), 0.07f);
            }
        });
        b.Block(Amber, 0, 0, 0.9f, 0.06f, 0.08f, floor: 0.13f);
    }).Model;

    private static Model Engine => field ??= Prop.Make(b =>
    {
        // The model's origin is the crank, so the block reaches from -0.25 to 0.25 about it.
        b.Block(Iron, 0, 0, 0.5f, 0.5f, 0.95f, floor: -0.25f, bevel: 0.06f);
        b.Shapes.BothSides(() =>
        {
            using (b.Shapes.At(new Vector3(0.2f, 0.25f, 0), roll: -40))
            {
                b.Block(Steel, 0, 0, 0.28f, 0.26f, 0.9f, floor: -0.1f, bevel: 0.02f);
                b.Block(Red, 0, 0, 0.25f, 0.12f, 0.86f, floor: 0.16f, bevel: 0.04f);
            }

            // Four pipes along a bank, at z = -0.3, -0.1, 0.1 and 0.3, mirrored to make eight.
            foreach (var z in Spread(0.8f, 4))
                b.Paint(Steel).Tube([new(0.36f, 0.22f, z), new(0.54f, 0.14f, z), new(0.56f, -0.15f, z + 0.12f)], 0.04f);
        });
        b.Drum(Iron, 0.1f, 0.3f, 0.58f);
        b.Drum(Steel, 0.26f, 0.56f, 0.68f);
        b.Block(Charcoal, 0, -0.56f, 1, 0.52f, 0.08f, floor: -0.24f, bevel: 0.02f);
    }).Model;

    private static Model Fan => field ??= Prop.Make(b =>
    {
        b.Paint(Amber).Cylinder(Vector3.Zero, -Vector3.UnitZ * 0.05f, 0.05f);
        // Five blades, at 0, 72, 144, 216 and 288 degrees.
        for (var degrees = 0; degrees < 360; degrees += 72)
        {
            using (b.At(0, 0, 0, roll: degrees))
                b.Block(Steel, 0, -0.02f, 0.09f, 0.21f, 0.015f);
        }
    }).Model;

    public static SceneObject Spawn()
    {
        var stand = new SceneObject("Engine stand").With(new MeshRenderer(Stand));
        var engine = stand.AddChild("Engine").At(Vector3.UnitY * CrankHeight).With(new MeshRenderer(Engine));
        return stand.With(new EngineAnimator { engine = engine, leftFan = AddFan(-0.24f), rightFan = AddFan(0.24f) });

        SceneObject AddFan(float x) => engine.AddChild("Fan").At(new Vector3(x, 0.02f, -0.61f)).With(new MeshRenderer(Fan));
    }
}
