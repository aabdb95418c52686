/*
 * Turns the shell's measured surfaces into panels. Closed and Tub build lengths of body, both
 * starting with Flank for the sides, underside and ends; Patch, Door and BonnetSeams then lay thin
 * details just off those surfaces. Heights on a flank are shares, with 0 at its foot and 1 at its
 * top. Except for Patch, the public methods mirror their own work through Pair.
 */
namespace Ridgehaul.Content;

internal sealed partial record Shell
{
    public const float WallThickness = 0.06f;

    /// <summary>
    /// Keeps a detail from sharing a surface with the panel beneath it.
    /// </summary>
    private const float DecalLift = 0.004f;
    private const float SeamWidth = 0.014f;

    /// <summary>A length of body with a lid on it: a bonnet or a boot.</summary>
    public void Closed(Coachwork work, float back, float front) => work.Pair(() =>
    {
        var stations = Stations(back, front);
        Flank(work, stations);
        foreach (var (inner, outer, color) in Strips([0, 0.4f, 0.75f, 1], LidBands, work.Livery.Main))
        {
            Strip(work.Painted(color), stations, z => Lid(z, outer), z => Lid(z, inner));
            foreach (var end in new[] { back, front })
            {
                var (a, b) = (Lid(end, inner), Lid(end, outer));
                // Closes the upright gap at each end between the lid and the height that Top gives
                // there.
                work.Painted(color).Panel(a, b, b with { Y = Top.At(end) }, a with { Y = Top.At(end) });
            }
        }
    });

    /// <summary>A length of body that is open at the top: a cab or a bed.</summary>
    public void Tub(Coachwork work, float back, float front, float floor, Func<MeshBuilder> lining) => work.Pair(() =>
    {
        var stations = Stations(back, front);
        Flank(work, stations);
        // The strips run on from one another: over the rim, down the inner wall, then across the
        // floor to the centre line, where the mirrored half meets them.
        Strip(work.Paint, stations, z => Skin(z, 1), Lip);
        Strip(lining(), stations, Lip, z => Lip(z) with { Y = floor });
        Strip(lining(), stations, z => Lip(z) with { Y = floor }, z => new Vector3(0, floor, z));
        // Each end wall starts 0.006 inside the end and stops 0.002 below the lip, so it coincides
        // with neither the outer end panel nor the rim. At the back it fills 0.006 to 0.06 ahead
        // of the end.
        foreach (var (end, inwards) in new[] { (back, WallThickness), (front, -WallThickness) })
            lining().BoxBetween(new(0, floor, end + inwards / 10), Lip(end) + new Vector3(0, -0.002f, inwards));

        Vector3 Lip(float z) => Skin(z, 1) - Vector3.UnitX * WallThickness;
    });

    /// <summary>Paints a patch on the right flank. Its top leans forward by <paramref name="slant"/>.</summary>
    public void Patch(MeshBuilder mesh, float back, float front, float low, float high, float slant = 0)
    {
        var stations = Stations(back, front);
        // Section points strictly between the limits become extra rows, so the patch follows the
        // flank's bends without repeating an edge.
        var shares = Section.Points.Select(point => point.X).Where(share => share > low && share < high).Prepend(low)
            .Append(high);
        mesh.Sheet([.. shares.Select(share => stations.Select(z => Lifted(z, share)).ToArray())]);

        // The shift grows from nothing at low to the full slant at high: a slant of 0.1 moves the
        // middle by 0.05.
        Vector3 Lifted(float z, float share) =>
            Skin(z + slant * Scalar.InverseLerp(low, high, share), share) + Vector3.UnitX * DecalLift;
    }

    /// <summary>The shut lines and the handle of a door on either side.</summary>
    public void Door(Coachwork work, float back, float front) => work.Pair(() =>
    {
        // The extra 0.002 puts the shut lines above other patches, such as painted stripes, that
        // they may cross.
        using (work.At(DecalLift / 2, 0, 0))
        {
            Patch(work.Shadow, back, back + SeamWidth, 0.1f, 1);
            Patch(work.Shadow, front - SeamWidth, front, 0.1f, 1);
            Patch(work.Shadow, back, front, 0.085f, 0.1f);
        }

        Patch(work.Shadow, back + 0.08f, back + 0.26f, 0.8f, 0.88f);
        work.Chrome.Box(Skin(back + 0.17f, 0.85f) + Vector3.UnitX * 0.012f, new(0.025f, 0.025f, 0.16f));
    });

    /// <summary>The shut lines along a bonnet.</summary>
    public void BonnetSeams(Coachwork work, float back, float front) => work.Pair(() =>
    {
        // The lift is along Y here because a lid faces up, not sideways.
        using (work.At(0, DecalLift, 0))
            Strip(work.Shadow, Stations(back, front), z => Lid(z, 0.9f), z => Lid(z, 0.885f));
    });

    private void Flank(Coachwork work, float[] stations)
    {
        Strip(work.Shadow, stations, z => Skin(z, 0) with { X = 0 }, z => Skin(z, 0));
        foreach (var (low, high, color) in Strips(Section.Points.Select(point => point.X), Bands, work.Livery.Main))
        {
            Strip(work.Painted(color), stations, z => Skin(z, low), z => Skin(z, high));
            // Each band closes its own slice of both ends, as far as the centre line. The last
            // station's points are reversed so that the two ends face opposite ways.
            work.Painted(color).Polygon(End(stations[0])).Polygon([.. Enumerable.Reverse(End(stations[^1]))]);

            Vector3[] End(float z) => [Skin(z, low) with { X = 0 }, Skin(z, low), Skin(z, high), Skin(z, high) with { X = 0 }];
        }
    }

    private static void Strip(MeshBuilder mesh, float[] stations, Func<float, Vector3> from, Func<float, Vector3> to) =>
        mesh.Sheet([[.. stations.Select(from)], [.. stations.Select(to)]], Shading.Creased);

    /// <summary>Splits a surface at its bends and at the edges of its stripes, and gives each strip its colour.</summary>
    private static IEnumerable<Band> Strips(IEnumerable<float> bends, IReadOnlyList<Band> stripes, Color ground)
    {
        // Stripe edges join the bends, so no strip is only partly covered by a stripe. Bends 0,
        // 0.4, 1 with a stripe from 0.3 to 0.5 give edges 0, 0.3, 0.4, 0.5, 1, and the two middle
        // strips take its colour.
        var edges = bends.Concat(stripes.SelectMany(band => new[] { band.From, band.To })).Distinct().Order().ToList();
        // Where stripes overlap the later one in the list wins, and a strip that none covers gets
        // the ground colour.
        return edges.Zip(edges.Skip(1), (from, to) =>
            new Band(from, to, stripes.LastOrDefault(band => band.From <= from && band.To >= to, new(0, 1, ground)).Color));
    }
}
