/*
 * Sets poles at even distances along one side of a road and hangs two wires between neighbours.
 * The pole spots are worked out once, at construction, and both Poles and Wires read that array,
 * so a wire ends only where a pole has a place. Between builds the mesh of one span.
 */
namespace Ridgehaul.Content;

/// <summary>Poles and sagging wires that keep a main road company.</summary>
internal sealed class PowerLine(Land land, Road road)
{
    /// <summary>
    /// Wires accepts gaps under 2.5 spans, or 105 metres: one missing pole leaves about 84, two
    /// leave about 126.
    /// </summary>
    private const float SpanMetres = 42f;
    private const float SetbackMetres = 3f;
    private const float WireHeight = 8.25f;
    private const float SagMetres = 1.1f;
    private const float WiresSeenMetres = 110f;
    private const int WirePieces = 6;

    private static readonly Material Wire = new();

    /// <summary>
    /// Spots that Verges.Beside refuses are dropped, so neighbours in the array may be several
    /// spans apart. A road of 100 metres is tried at 21 and 63.
    /// </summary>
    private readonly Pose[] _poles =
    [
        .. Enumerable.Range(0, (int)(road.Course.Length / SpanMetres))
            .Select(index => Verges.Beside(land, road, (index + 0.5f) * SpanMetres, side: 1, SetbackMetres))
            .OfType<Pose>(),
    ];

    public IEnumerable<Fixture> Poles => _poles.Select(pole => new Fixture(Roadside.PowerPole, pole));

    /// <summary>The wires within an area. They bridge one missing pole, as at a side road, but no more.</summary>
    public IEnumerable<MeshRenderer> Wires(Area area) =>
        from span in _poles.Zip(_poles.Skip(1))
        where area.Contains(span.First.Position.XZ) && area.Contains(span.Second.Position.XZ)
        where Vector3.Distance(span.First.Position, span.Second.Position) < 2.5f * SpanMetres
        select new MeshRenderer(Between(span.First, span.Second), Wire) { CastsShadows = false, MaxDistance = WiresSeenMetres };

    /// <summary>
    /// The points are in world space, so the object that carries the mesh must stay unplaced, as
    /// the one in RegionDressing does.
    /// </summary>
    private static Mesh Between(Pose from, Pose to)
    {
        var wires = new MeshBuilder().Paint(Palette.Charcoal);
        foreach (var insulator in new Vector3[] { new(-1, WireHeight, 0), new(1, WireHeight, 0) })
        {
            // The sag is a parabola: nothing at either pole, 0.825 metres a quarter of the way and
            // the full 1.1 at the middle.
            var path = Enumerable.Range(0, WirePieces + 1).Select(piece => piece / (float)WirePieces).Select(share =>
                Vector3.Lerp(from.ToWorld(insulator), to.ToWorld(insulator), share)
                - Vector3.UnitY * 4 * SagMetres * share * (1 - share));
            wires.Tube([.. path], radius: 0.025f, sides: 3);
        }

        return wires.Build();
    }
}
