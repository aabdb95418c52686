/*
 * Builds the parts for the nose and windscreen, placed from the hull, cabin and headlamp mount so
 * that they suit any body. The light bar and winch open a scope at the point that LightBarCentre
 * or Fairlead returns, and their shapes are offsets from it. The bull bar works from the nose, and
 * the snorkel directly in body measures. PartCatalogue refers to the building methods as
 * delegates, so they share one signature.
 */
namespace Ridgehaul.Content;

/// <summary>The parts that go on the nose and around the windscreen.</summary>
internal static class FrontFittings
{
    /// <summary>Where the cable leaves the winch.</summary>
    public static Vector3 Fairlead(Hull hull) => new(0, hull.Sill + 0.16f, hull.Nose + 0.42f);

    /// <summary>The middle of the light bar.</summary>
    public static Vector3 LightBarCentre(Cabin cabin) => new(0, cabin.Hull.Roof + 0.13f, cabin.RoofFront - 0.06f);

    public static void LightBar(Coachwork work, Bodywork body)
    {
        var (centre, side) = (LightBarCentre(body.Cabin), body.Cabin.RoofSide - 0.03f);
        using var onRoof = work.Model.At(centre);
        work.Trim.Tube([new(-side, -0.2f, -0.05f), new(0.04f - side, -0.08f, -0.05f), new(side - 0.04f, -0.08f, -0.05f),
            new(side, -0.2f, -0.05f)], 0.022f);
        // One lamp for each full 0.25 m, rounded down: a side of 0.65 gives 1.3 / 0.25 = 5.2, so
        // five lamps, at -0.48 to 0.48. Dividing by 2f keeps the half step that centres an even
        // number.
        var lamps = (int)(side * 2 / 0.25f);
        for (var lamp = 0; lamp < lamps; lamp++)
            work.SpotLamp(new((lamp - (lamps - 1) / 2f) * 0.24f, 0.02f, 0), 0.09f);
    }

    public static void BullBar(Coachwork work, Bodywork body)
    {
        var lamp = body.Mounts.HeadLamp;
        var size = work.Chassis.Vehicle.IsTruck ? 1.45f : 1;
        // The bar follows the right headlamp: the upright stands inside it at 0.56 of its X, and
        // the outer hoop passes 0.2 beyond it. With the lamp at 0.7 these are 0.392 and 0.9.
        var (foot, top, inner) = (work.Hull.Sill + 0.05f, lamp.Y + 0.2f * size, lamp.X * 0.56f);
        var (outer, waist) = (lamp.X + 0.2f, float.Lerp(foot, top, 0.4f));
        using var onNose = work.OnFront(work.Hull.Nose);
        work.Pair(() =>
        {
            // The main tube ends at X 0, where it meets its twin from the other side to form one
            // hoop.
            work.Trim.Tube([new(inner, foot, 0), new(inner, foot, 0.2f), new(inner, top - 0.1f, 0.24f),
                new(inner - 0.08f, top, 0.2f), new(0, top, 0.2f)], 0.036f * size)
                .Tube([new(inner, top - 0.08f, 0.22f), new(outer - 0.08f, top - 0.08f, 0.14f), new(outer, top - 0.17f, 0.06f),
                    new(outer, foot + 0.08f, 0.04f)], 0.026f * size)
                .Cylinder(new(0, waist, 0.22f), new(inner, waist, 0.22f), 0.026f * size, sides: 6);
            work.SpotLamp(new(inner * 0.5f, float.Lerp(waist, top, 0.48f), 0.26f), 0.075f * size);
        });
    }

    public static void Winch(Coachwork work, Bodywork body)
    {
        // The scale grows from the fairlead, so the cable's exit stays put on a truck while the
        // rest reaches further back. Unscaled, the base plate ends at Z -0.43, 1 cm inside the
        // nose.
        using var atFairlead = work.Model.At(Fairlead(work.Hull), scale: work.Chassis.Vehicle.IsTruck ? 1.25f : 1);
        work.Trim.Box(new(0, -0.08f, -0.22f), new(0.62f, 0.05f, 0.42f), bevel: 0.015f);
        work.Alloy.Cylinder(new(-0.15f, 0.04f, -0.13f), new(0.15f, 0.04f, -0.13f), 0.07f, sides: 10);
        work.Pair(() => work.Painted(Swatch.Signal).Box(new(0.21f, 0.04f, -0.13f), new(0.13f, 0.19f, 0.19f), bevel: 0.04f));
        work.Chrome.Plate(0, -0.02f, 0.26f, 0.08f, 0);
        // The arc sweeps 280 degrees, from 100 to 380, and the open 80 make it a hook.
        work.Painted(Swatch.Safety)
            .Tube(MeshBuilder.Section(Outline.Arc(new(0.03f, -0.08f), 0.045f, 100, 380, 6), Axis.X, 0), 0.015f, sides: 4);
    }

    /// <summary>Up the right windscreen pillar from the wing.</summary>
    public static void Snorkel(Coachwork work, Bodywork body)
    {
        var foot = body.Cabin.ScreenFoot + new Vector3(0.09f, 0, 0.02f);
        var head = body.Cabin.ScreenTop + new Vector3(0.09f, 0.1f, -0.02f);
        // Keeps the intake 0.1 short of the nose on a short bonnet. Nose must lie more than 0.1
        // ahead of Cowl, or the tube would run backwards.
        var reach = Math.Min(0.35f, work.Hull.Nose - work.Hull.Cowl - 0.1f);
        work.Trim.Tube([foot + new Vector3(-0.2f, -0.14f, reach), foot + new Vector3(0, -0.14f, reach),
            foot + new Vector3(0, -0.1f, reach / 5), foot + Vector3.UnitY * 0.02f, head], 0.045f)
            .Box(head + new Vector3(0, 0.04f, 0.04f), new(0.13f, 0.13f, 0.2f), bevel: 0.035f);
        // Sits on the front face of the head, which ends at Z 0.14, and half its 1 cm thickness
        // stands out.
        work.Alloy.Box(head + new Vector3(0, 0.04f, 0.14f), new(0.08f, 0.07f, 0.01f));
    }
}
