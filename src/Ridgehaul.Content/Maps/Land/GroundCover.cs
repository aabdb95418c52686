/*
 * Builds the cover in layers over turf: crops, shores, snow, rock, then yards, roads and mud
 * holes. Each layer blends its colour in by a share, while the surface is a single choice that
 * mostly changes once the share passes a half. Later layers hide earlier ones, so the order of the
 * calls in Of decides what wins. The layers change the struct in place, so they must be called on
 * the local variable and not on a copy.
 */
namespace Ridgehaul.Content;

/// <summary>What lies on the ground at a place: how it drives and how it looks, decided together so that they agree.</summary>
internal record struct GroundCover(Surface Surface, Color Color)
{
    /// <summary>The rise per metre at which turf gives way to rock.</summary>
    public const float CliffSlope = 0.78f;

    public static GroundCover Of(in GroundSample ground, float slope, Climate climate)
    {
        var broad = ground.Place.Wobble(70, seed: 20, octaves: 2);
        var fine = ground.Place.Wobble(6, seed: 22);
        var ragged = broad + fine * 0.4f;

        var cover = new GroundCover(Surface.Grass, Turf(ground, slope, climate, ragged));
        cover.LayCrops(ground);
        cover.LayShores(ground, fine);
        // The noise moves the snow line up and down from place to place, so that it does not
        // follow a contour.
        var aboveSnowLine = ground.Height - climate.SnowLine + ragged * 22;
        cover.Lay(Surface.Snow, Scalar.SmoothStep(-5, 5, aboveSnowLine));

        // High up, snow clings to slopes that would be bare rock further down.
        var cliff = CliffSlope + 0.16f * Scalar.SmoothStep(20, 220, aboveSnowLine);
        // With no noise and below the snow line, rock starts to show at a slope of 0.66 and is
        // complete at 0.90. Cut ground is bare however gentle its slope.
        var bareness = MathF.Max(ground.Quarried, Scalar.SmoothStep(-0.12f, 0.12f, slope - cliff + ragged * 0.16f));
        if (bareness > 0)
            cover.Lay(Surface.Rock, bareness, GroundPalette.Rock(ground.Height + broad * 5, climate));
        cover.LayEarthworks(ground, slope, climate, fine);
        return cover with { Color = cover.Color.Shaded(1 + fine * 0.03f + ground.Place.Wobble(19, seed: 24) * 0.05f) };
    }

    private static Color Turf(in GroundSample ground, float slope, Climate climate, float ragged)
    {
        // Slopes and high noise dry the grass out; within 3 m above the water, up to 0.6 is taken
        // off to keep it lush.
        var dryness = Scalar.SmoothStep(-0.25f, 0.8f, ragged + slope * 0.7f - Scalar.SmoothStep(3, 0, ground.AboveWater) * 0.6f);
        var grass = Color.Lerp(GroundPalette.Lush.In(climate), GroundPalette.Dry.In(climate), dryness);
        grass = Color.Lerp(grass, GroundPalette.Heather, Moorland.Heather(ground, climate) * 0.7f);
        grass = Color.Lerp(grass, GroundPalette.Scree, Moorland.Scree(ground, climate) * 0.9f);
        return Color.Lerp(grass, GroundPalette.ForestFloor.In(climate), Woodland.Density(ground, climate) * 0.8f);
    }

    private void LayCrops(in GroundSample ground)
    {
        if (ground.Patch is not { IsCrop: true } field)
            return;

        // The crop fades over a metre either side of the field's edge, and stays 3 to 5 m clear of
        // roads and pads.
        var share = Scalar.SmoothStep(1, -1, ground.PatchEdge) * Scalar.SmoothStep(3, 5, ground.Clearance);
        // The local Y runs across the furrows, so the shade repeats every 7 m in that direction.
        var furrow = 1 + 0.09f * MathF.Sin(field.ToLocal(ground.Place).Y * MathF.Tau / 7);
        if (field.Kind == PatchKind.Wheat)
            Lay(Surface.Grass, share, GroundPalette.Wheat.Shaded(furrow));
        else
            Lay(Surface.Dirt, share, GroundPalette.Ploughed.Shaded(furrow));
    }

    private void LayShores(in GroundSample ground, float fine)
    {
        // Without noise the shore is fully wet up to 0.2 m above the water and dry from 0.6 m, so
        // the surface changes at 0.4 m.
        var wetness = Scalar.SmoothStep(0.6f, 0.2f, ground.AboveWater + fine * 0.18f);
        Color = Color.Lerp(Color, GroundPalette.Sedge, ground.Marsh * 0.7f);
        Lay(ground.Marsh > 0.3f ? Surface.Mud : Surface.Sand, wetness);
        Color = Color.Lerp(Color, GroundPalette.Silt, Scalar.SmoothStep(0, -2.5f, ground.AboveWater));
    }

    private void LayEarthworks(in GroundSample ground, float slope, Climate climate, float fine)
    {
        if (ground.Site is { } site)
        {
            var surface = Yards.SurfaceOf(site);
            Color = Color.Lerp(Color, Yards.ColorOf(ground, surface, climate), Yards.Wear(ground) * 0.92f);
            // The surface is set apart from the colour, by its own ragged line just inside the
            // yard's edge, because wear alone does not say where the yard ends.
            Surface = Yards.Edge(ground, site) + fine * 2.5f < -0.2f ? surface : Surface;
        }

        // A ford 0.38 m deep still shows its track, but a road leaves no mark on ground a metre or
        // more under water or as steep as a cliff.
        if (ground is { Road: { } road, AboveWater: > -1 } && slope < CliffSlope)
        {
            var paved = Scalar.SmoothStep(0, -1.5f, ground.RoadEdge);
            Lay(road.Surface, paved, GroundPalette.Track(road.Surface, ground.Height, climate));
            // The road's surface reaches half a metre past the verge, where its colour has already
            // faded out, so wheels on the edge still count as on the road.
            Surface = ground.RoadEdge < 0.5f ? road.Surface : Surface;
        }

        // Laid last, so that deep mud also covers a road that runs through the hole.
        if (ground.Patch?.Kind == PatchKind.MudHole)
            Lay(Surface.DeepMud, Scalar.SmoothStep(2, -2, ground.PatchEdge + fine * 1.5f));
    }

    private void Lay(Surface surface, float share) => Lay(surface, share, GroundPalette.Of(surface));

    private void Lay(Surface surface, float share, Color color)
    {
        if (share > 0)
            Color = Color.Lerp(Color, color, share);
        // At exactly a half the earlier surface stays.
        if (share > 0.5f)
            Surface = surface;
    }
}
