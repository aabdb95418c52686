namespace Ridgehaul.Content;

/// <summary>Sets things around the rim of a pad by bearing and distance, with their fronts to its middle.</summary>
internal static class RimLayout
{
    public static void Rim(this PropBuilder b, Prop prop, float bearing, float distance, float turn = 0)
    {
        using (b.At(Spots.Facing(bearing, distance)))
            b.Put(prop, yaw: turn);
    }

    /// <summary>One of a prop at each bearing.</summary>
    public static void Row(this PropBuilder b, Prop prop, float distance, params float[] bearings)
    {
        foreach (var bearing in bearings)
            b.Rim(prop, bearing, distance);
    }

    public static void Plant(this PropBuilder b, GrowthKind kind, float distance, params float[] bearings)
    {
        foreach (var bearing in bearings)
        {
            using (b.At(Spots.Facing(bearing, distance)))
            {
                using (b.Shapes.At(Vector3.Zero, b.Dice.Range(0, 360), scale: b.Dice.Range(0.85f, 1.1f)))
                    b.Put(kind.Model);

                if (kind.SolidRadius > 0)
                    b.Solid(0, 0, kind.SolidRadius * 2, kind.Height * 0.7f, kind.SolidRadius * 2);
            }
        }
    }

    public static void Fence(this PropBuilder b, Breakable panel, float distance, float fromBearing, float toBearing)
    {
        foreach (var bearing in PanelBearings(distance, fromBearing, toBearing))
            b.FencePanel(panel, Spots.Facing(bearing, distance));
    }

    /// <summary>Where panels stand that join up along an arc.</summary>
    public static float[] PanelBearings(float distance, float fromBearing, float toBearing)
    {
        var step = float.RadiansToDegrees(Roadside.PanelLength / distance);
        var panels = (int)((toBearing - fromBearing) / step);
        return [.. PropBuilder.Spread(panels * step, panels).Select(at => at + (fromBearing + toBearing) / 2)];
    }

    /// <summary>The site's name beside its drive, and a lamp to either side of its yard.</summary>
    public static void Entrance(this PropBuilder b, Site site, Color color)
    {
        b.Put(Roadside.NameSign(site.Name, color), 11, 4 - site.Radius);
        b.Row(Roadside.StreetLight, site.Radius * 0.62f + 3, -138, 142);
    }

    /// <summary>A concrete slab with a painted edge and name, on which a vehicle stops for a service.</summary>
    public static void ServiceCircle(this PropBuilder b, Pose spot, string service, Color color)
    {
        using (b.At(spot))
        {
            b.Drum(color, Spots.ServiceRadius, -0.2f, 0.05f, sides: 20);
            b.Drum(Palette.DarkStone, Spots.ServiceRadius - 0.35f, 0, 0.07f, sides: 20);
            using (b.At(0, 0.1f, 0, pitch: 90))
                b.Letter(service.ToUpperInvariant(), Vector3.Zero, 2.2f, Spots.ServiceRadius * 1.5f, Palette.Cream);
        }
    }
}
