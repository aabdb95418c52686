namespace Ridgehaul.Content;

/// <summary>Lamps, grilles and bumpers. Each is fitted to a face, with Z counting outwards from it.</summary>
internal static class Fascia
{
    /// <summary>A plate with clipped corners that stands out from the face.</summary>
    public static MeshBuilder Plate(this MeshBuilder mesh, float x, float y, float width, float height, float proud = 0.02f)
    {
        var outline = Outline.Rectangle(x - width / 2, y - height / 2, x + width / 2, y + height / 2);
        return mesh.Extrude(Outline.Rounded(outline, Math.Min(width, height) * 0.14f, steps: 1), Axis.Z, -0.03f, proud);
    }

    /// <summary>A domed lens.</summary>
    public static MeshBuilder Lens(this MeshBuilder mesh, float x, float y, float radius, float proud = 0.03f) =>
        mesh.Cone(new(x, y, proud - 0.012f), new(x, y, proud + radius * 0.15f), radius, radius * 0.6f, sides: 12);

    public static void RoundHeadLamp(this Coachwork work, float x, float y, float radius)
    {
        work.Chrome.Cylinder(new(x, y, -0.04f), new(x, y, 0.04f), radius * 1.2f, sides: 12);
        work.HeadLamp.Lens(x, y, radius, proud: 0.05f);
    }

    /// <summary>A lamp in a bowl of its own, to stand on a bar or a mudguard.</summary>
    public static void SpotLamp(this Coachwork work, Vector3 centre, float radius)
    {
        using (work.Model.At(centre))
        {
            work.Trim.Cone(new(0, 0, -radius), Vector3.Zero, radius * 0.55f, radius * 1.14f, sides: 12);
            work.HeadLamp.Lens(0, 0, radius, proud: 0.012f);
        }
    }

    /// <summary>An upright cluster of brake lamp, indicator and reversing lamp.</summary>
    public static void TailLampTower(this Coachwork work, float x, float y, float width, float height)
    {
        work.Shadow.Plate(x, y, width + 0.025f, height + 0.025f, 0.012f);
        work.BrakeLamp.Plate(x, y + height * 0.22f, width, height * 0.56f, 0.025f);
        work.Indicator.Plate(x, y - height * 0.18f, width, height * 0.2f, 0.025f);
        work.ReverseLamp.Plate(x, y - height * 0.4f, width, height * 0.2f, 0.025f);
    }

    /// <summary>Three round lamps side by side in a housing.</summary>
    public static void TailLampRow(this Coachwork work, float x, float y, float radius)
    {
        work.Shadow.Plate(x, y, radius * 7, radius * 2.6f, 0.025f);
        work.Indicator.Lens(x + radius * 2.2f, y, radius * 0.9f);
        work.BrakeLamp.Lens(x, y, radius);
        work.ReverseLamp.Lens(x - radius * 2.2f, y, radius * 0.75f);
    }

    /// <summary>A dark opening in a frame, crossed by level and upright bars.</summary>
    public static void Grille(this Coachwork work, Func<MeshBuilder> finish, float y, Vector2 size, int levelBars,
        int uprightBars)
    {
        finish().Plate(0, y, size.X + 0.07f, size.Y + 0.07f, 0.018f);
        work.Shadow.Plate(0, y, size.X, size.Y, 0.024f);
        for (var bar = 1; bar <= levelBars; bar++)
            finish().Box(new(0, y + size.Y * (bar / (levelBars + 1f) - 0.5f), 0.025f),
                new(size.X, size.Y * 0.3f / (levelBars + 1), 0.03f));
        for (var bar = 1; bar <= uprightBars; bar++)
        {
            var thickness = Math.Min(0.035f, size.X * 0.4f / (uprightBars + 1));
            finish().Box(new(size.X * (bar / (uprightBars + 1f) - 0.5f), y, 0.025f), new(thickness, size.Y, 0.024f));
        }
    }

    /// <summary>A bumper whose ends wrap round the corners.</summary>
    public static void Bumper(this MeshBuilder mesh, float side, float y, float height, float proud = 0.14f)
    {
        Vector2[] plan =
        [
            new(-side, -0.2f), new(side, -0.2f), new(side, proud - 0.13f), new(side - 0.16f, proud),
            new(0.16f - side, proud), new(-side, proud - 0.13f),
        ];
        mesh.Extrude(plan, Axis.Y, y - height / 2, y + height / 2, bevel: Math.Min(0.035f, height / 4));
    }

    /// <summary>A number plate for a rear face.</summary>
    public static void NumberPlate(this Coachwork work, float x, float y, float proud = 0.015f)
    {
        work.Matt(Swatch.Cream).Plate(x, y, 0.34f, 0.12f, proud);
        work.Shadow.Write($"RH {work.Chassis.Vehicle.Id + 1:00}", new(x, y, proud + 0.003f), height: 0.065f);
    }

    /// <summary>Slanted warning stripes between two heights.</summary>
    public static void HazardStripes(this Coachwork work, float side, float low, float high, float proud) => work.Pair(() =>
    {
        var step = high - low;
        work.Painted(Swatch.Safety).BoxBetween(new(0, low, 0), new(side, high, proud));
        using (work.At(0, 0, proud + 0.003f))
        {
            for (var x = step / 2; x + step * 1.8f < side; x += step * 1.8f)
                work.Shadow.Polygon(new(x, high, 0), new(x + step * 0.9f, low, 0), new(x + step * 1.8f, low, 0),
                    new(x + step * 0.9f, high, 0));
        }
    });
}
