/*
 * Builds one glowing sheet on the first read of Model and returns that same model afterwards.
 */
using static Ridgehaul.Content.PropBuilder;

namespace Ridgehaul.Content;

/// <summary>A half-unrolled drawing of a truck.</summary>
internal static class BlueprintSheet
{
    private static readonly Color Paper = Color.Hex(0x1F6FD0);

    public static Model Model => field ??= Prop.Make(b =>
    {
        b.Glow(Paper).Box(Vector3.Zero, new(1.3f, 0.95f, 0.03f));
        foreach (var x in Ends(1.4f))
            b.Glow(Theme.Blueprint).Cylinder(new(x, -0.54f, 0), new(x, 0.54f, 0), 0.09f, 6);

        // The ninth point repeats the first, which closes the outline; without it the truck has no
        // rear edge.
        Vector3[] truck =
        [
            new(-0.46f, -0.14f, 0), new(-0.46f, 0.07f, 0), new(-0.02f, 0.07f, 0), new(-0.02f, 0.3f, 0), new(0.2f, 0.3f, 0),
            new(0.3f, 0.09f, 0), new(0.47f, 0.04f, 0), new(0.47f, -0.14f, 0), new(-0.46f, -0.14f, 0),
        ];
        b.Glow(Color.White).Tube(truck, 0.03f, 4);
        // Wheels span z -0.03 to 0.03, past the paper's faces at 0.015, so they show from both
        // sides.
        foreach (var x in Ends(0.54f))
            b.Glow(Color.White).Cylinder(new(x, -0.18f, -0.03f), new(x, -0.18f, 0.03f), 0.12f, 8);
    }).Model;
}
