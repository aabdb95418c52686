/*
 * Builds a wind turbine as a fixed tower and a separate rotor, so that the rotor can turn on its
 * own. Spawn joins them, and all turbines share one tower prop and one rotor model. Nothing here
 * makes the rotor spin; RotorName is the handle for finding it.
 */
using static Ridgehaul.Content.Palette;

namespace Ridgehaul.Content;

/// <summary>A turbine that faces -X. It must not be turned, because its rotor spins about the world's X axis.</summary>
public static class WindTurbine
{
    public const string RotorName = "Rotor";

    private const float HubHeight = 42;
    private const float BladeLength = 19;

    private static Prop Tower => field ??= Prop.Make(b =>
    {
        b.Drum(Concrete, 2.8f, -4, 0.5f);
        b.Drum(White, 1.6f, 0, HubHeight, 0.85f);
        b.Drum(Green, 1.63f, 0, 3, 1.58f);
        b.Block(White, 0.8f, 0, 6, 2.4f, 2.3f, HubHeight - 1.2f, bevel: 0.5f);
        b.Solid(0, 0, 2.9f, HubHeight, 2.9f);
    });

    private static Model Rotor => field ??= Prop.Make(b =>
    {
        // The hub is drawn upright and then laid over to point along -X, which takes the blades
        // from the level plane into an upright one.
        using (b.At(0, 0, 0, roll: 90))
        {
            b.Paint(White).Lathe([new(1.1f, -0.8f), new(1.1f, 0.5f), new(0.6f, 1.4f), new(0, 1.7f)], 8);
            b.Shapes.Around(3, () =>
            {
                b.Paint(White).Loft([Aerofoil(0.5f, 0.7f), Aerofoil(4, 2), Aerofoil(BladeLength - 3, 0.8f)]);
                // The red tip starts from the very section where the white blade ends, so no step
                // shows.
                b.Paint(Red).Loft([Aerofoil(BladeLength - 3, 0.8f), Aerofoil(BladeLength, 0.25f)]);
            });
        }
    }).Model;

    /// <summary>The tower, with the rotor as its child named <see cref="RotorName"/>.</summary>
    public static SceneObject Spawn()
    {
        var turbine = Tower.Spawn("Wind turbine", drawMetres: float.PositiveInfinity);
        // At -2.9 the hub's back reaches x = -2.1, just inside the housing, whose front is at
        // -2.2.
        turbine.AddChild(RotorName).At(new Vector3(-2.9f, HubHeight, 0)).Add(new MeshRenderer(Rotor));
        return turbine;
    }

    private static Vector3[] Aerofoil(float reach, float chord) =>
        MeshBuilder.Section([new(-0.3f, 0), new(0, chord * 0.15f), new(chord - 0.3f, 0), new(0, chord * -0.15f)], Axis.Z, reach);
}
