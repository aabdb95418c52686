/*
 * Builds the luggage that PartCatalogue offers as addons. Every public method first calls Tray,
 * which draws the tray at the body's addon mount and opens a scaled placement scope, then lays its
 * pieces out in tray measures with the origin at the tray's middle. The scope is held by a using
 * variable, so it lasts to the end of the method and closes there. One layout thus fits every
 * body, whatever its tray width.
 */
namespace Ridgehaul.Content;

/// <summary>Luggage on a tray, on the roof or across the bed. Each is laid out on a tray 1.2 m by 0.6 m.</summary>
internal static class Addons
{
    /// <summary>
    /// Serves both as the drawn width and as the divisor of the scale, so the luggage coordinates
    /// may run from -0.6 to 0.6 in X.
    /// </summary>
    private const float LaidOutWidth = 1.2f;

    public static void ToolChest(Coachwork work, Bodywork body)
    {
        using var tray = Tray(work, body.Mounts);
        work.Alloy.Box(new(0, 0.12f, 0), new(1.08f, 0.22f, 0.46f), bevel: 0.02f);
        work.Chrome.Box(new(0, 0.26f, 0), new(1.12f, 0.08f, 0.5f), bevel: 0.03f);
        // The clasps are 0.52 deep against the lid's 0.5, so they show 1 cm at the front and at
        // the back.
        work.Pair(() => work.Painted(Swatch.Signal).Box(new(0.33f, 0.2f, 0), new(0.08f, 0.1f, 0.52f)));
    }

    public static void JerryCans(Coachwork work, Bodywork body)
    {
        using var tray = Tray(work, body.Mounts);
        foreach (var (index, color) in new[] { Swatch.Signal, Swatch.Signal, Swatch.Olive, Swatch.Olive, Swatch.Safety }.Index())
        {
            // Subtracting 2 centres five cans, from -0.42 to 0.42. A sixth colour would need
            // another middle. The step of 0.21 leaves 4 cm between cans 0.17 wide.
            var x = (index - 2) * 0.21f;
            work.Painted(color).Box(new(x, 0.19f, 0), new(0.17f, 0.36f, 0.36f), bevel: 0.035f)
                .Tube([new(x, 0.36f, -0.12f), new(x, 0.42f, -0.1f), new(x, 0.42f, 0.04f), new(x, 0.36f, 0.06f)], 0.014f,
                    sides: 4);
            work.Trim.Cylinder(new(x, 0.34f, 0.11f), new(x, 0.41f, 0.14f), 0.028f, sides: 6);
        }

        // The strap is slightly deeper than the cans, 0.375 against 0.36, so it stands out from
        // their faces.
        work.Matt(Swatch.Canvas).Box(new(0, 0.2f, 0), new(1.04f, 0.045f, 0.375f));
    }

    public static void CampKit(Coachwork work, Bodywork body)
    {
        using var tray = Tray(work, body.Mounts);
        work.Painted(Color.Hex(0x2F77B8)).Box(new(0.33f, 0.14f, 0), new(0.42f, 0.26f, 0.44f), bevel: 0.03f);
        work.Painted(Swatch.White).Box(new(0.33f, 0.29f, 0), new(0.44f, 0.07f, 0.46f), bevel: 0.025f);
        Roll(0.14f, -0.13f, 0.13f, Swatch.Olive);
        Roll(0.14f, 0.13f, 0.13f, Swatch.Canvas);
        // The third roll rests in the valley between the lower two, which touch at Z 0, and sinks
        // about 8 mm into them.
        Roll(0.32f, 0, 0.1f, Color.Hex(0xE0762A));

        void Roll(float y, float z, float radius, Color color)
        {
            work.Matt(color).Cylinder(new(-0.55f, y, z), new(0.08f, y, z), radius, sides: 10);
            foreach (var x in new[] { -0.43f, -0.08f })
                work.Trim.Cylinder(new(x, y, z), new(x + 0.035f, y, z), radius + 0.006f, sides: 10);
        }
    }

    public static void RecoveryKit(Coachwork work, Bodywork body)
    {
        using var tray = Tray(work, body.Mounts);
        var orange = Color.Hex(0xF2701D);
        work.Matt(Swatch.Olive).Box(new(-0.25f, 0.15f, 0.1f), new(0.58f, 0.28f, 0.32f), bevel: 0.03f);
        using (work.At(0.32f, 0.06f, 0.1f))
            work.Matt(Swatch.Safety)
                .Lathe([new(0.1f, 0), new(0.17f, 0.03f), new(0.15f, 0.08f), new(0.17f, 0.13f), new(0.1f, 0.17f)]);
        // The tilt applies inside these braces alone. The shovel below is laid out on the level
        // tray again.
        using (work.At(0, 0.18f, -0.17f, pitch: 22))
        {
            work.Matt(orange).Box(Vector3.Zero, new(1.12f, 0.33f, 0.06f), bevel: 0.025f);
            for (var rib = -4; rib <= 4; rib++)
                work.Matt(orange.Shaded(0.7f)).Box(new(rib * 0.11f, 0, 0), new(0.035f, 0.24f, 0.09f));
        }

        // The handle ends at X 0.3, 2 cm inside the blade that starts at 0.28, so the two join
        // without a gap.
        work.Matt(Swatch.Timber).Cylinder(new(-0.55f, 0.31f, 0.12f), new(0.3f, 0.31f, 0.12f), 0.018f, sides: 5);
        work.Alloy.Extrude([new(0.28f, 0.03f), new(0.48f, 0.03f), new(0.58f, 0.12f), new(0.48f, 0.21f), new(0.28f, 0.21f)],
            Axis.Y, 0.3f, 0.32f);
    }

    /// <summary>Builds the tray, and opens the scope in which its luggage is laid out.</summary>
    private static PlacementScope Tray(Coachwork work, Mounts mounts)
    {
        // A tray 1.15 m wide gives 1.15 / 1.2, about 0.958, and shrinks height and depth by the
        // same share.
        var scale = mounts.TrayWidth / LaidOutWidth;
        var scope = work.Model.At(mounts.Addon, scale: scale);
        work.Trim.Box(Vector3.Zero, new(LaidOutWidth, 0.03f, 0.6f));
        work.Pair(() =>
        {
            // Dividing by the scale cancels the scope's own scaling, so the legs reach down by
            // exactly TrayLegs in body measures.
            var foot = -mounts.TrayLegs / scale;
            work.Trim.Tube([new(0.58f, foot, -0.28f), new(0.6f, 0.12f, -0.26f), new(0.6f, 0.12f, 0.26f),
                new(0.58f, foot, 0.28f)], 0.02f, sides: 5);
        });
        // Still open when handed over: the caller must dispose of it once its luggage is built.
        return scope;
    }
}
