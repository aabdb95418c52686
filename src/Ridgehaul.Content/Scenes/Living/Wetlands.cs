/*
 * Adds ripples to a region's fords and lakes, and bubbling to its mud holes. Both are built ahead
 * and hidden, and zones around them tell the spawners when the player comes or goes. A ford has a
 * spawner to itself, while the mud holes share one, which knows them by their place in a list.
 * Fords picks the watery places and Bubbling builds the vents of one hole.
 */
namespace Ridgehaul.Content;

/// <summary>What stirs in fords and mud holes while the player is there to see it.</summary>
internal static class Wetlands
{
    private const float FordZoneMetres = 40;
    private const float MudSeenMetres = 30;
    private const int VentsPerHole = 7;

    /// <summary>
    /// Six steps of fading foam, from the strongest to the faintest; the ripples take them as
    /// Fading, so the order counts.
    /// </summary>
    private static readonly Material[] Foam =
    [
        .. new[] { 0.6f, 0.46f, 0.33f, 0.22f, 0.13f, 0.06f }
            .Select(Color.White.WithAlpha)
            .Select(color => new Material { Blend = Blend.Transparent, Color = color, IsDoubleSided = true }),
    ];

    private static readonly ParticleStyle Plops = new()
    {
        Shape = ParticleShape.Clod,
        Seconds = 0.7f,
        Speed = 3.4f,
        SpreadDegrees = 22,
        StartSize = 0.55f,
        EndSize = 0.25f,
        Color = Color.Hex(0xB08A5C),
        Gravity = Physics.Gravity,
    };

    private static readonly ParticleStyle Vapour =
        new() { Seconds = 4.5f, Speed = 0.3f, SpreadDegrees = 60, EndSize = 3.6f, Color = Palette.Cream.WithAlpha(0.5f) };

    /// <summary>
    /// Built at first use and then shared by all ripples. It is a flat ring, brightest at radius
    /// 0.94: the outer rim, 0.06 away, keeps about a sixth of the white, and the inner edge at 0.76
    /// lies past the 0.07 where it runs out.
    /// </summary>
    private static Mesh Ring => field ??= new MeshBuilder()
        .Paint(point => Color.White.WithAlpha(Scalar.InverseLerp(0.07f, 0.01f, MathF.Abs(point.Length() - 0.94f))))
        .Lathe([new(1, 0), new(0.94f, 0), new(0.76f, 0)], sides: 24, capped: false)
        .Build();

    public static SceneObject In(Region region)
    {
        var (land, area) = (Atlas.LandOf(region), Atlas.GroundOf(region));
        var wetlands = new SceneObject("Wetlands");
        foreach (var ford in Fords(land, region))
        {
            var ripples = wetlands.AddChild("Ripples").Hidden().With(new Ripples { Ring = Ring, Fading = Foam });
            wetlands.AddChild(AmbientZones.Zone("Ford", FordZoneMetres).At(ford))
                .Add(new DynamicWaterSpawner { DynamicWater = ripples });
        }

        // Made into a list because the order is used twice: a hole's index here is also the index
        // of its bubbling, and the id that its zone sends.
        var holes = land.Plan.Patches.Where(patch => patch.Kind == PatchKind.MudHole && area.Contains(patch.Centre)).ToList();
        var mud = wetlands.Add(new DynamicWaterAndMudSpawner
        {
            DynamicWaterCapture = [.. holes.Select(hole => wetlands.AddChild(Bubbling(land, hole).Hidden()))],
        });
        foreach (var (id, hole) in holes.Index())
        {
            // The zone reaches 30 metres beyond the mud, so a hole of radius 6 wakes at 36 from
            // its centre.
            var zone =
                wetlands.AddChild(AmbientZones.Zone("Mud hole", hole.Radius + MudSeenMetres).At(land.OnGround(hole.Centre)));
            zone.Add(new PlayerTrigger()).OccupiedChanged += isOccupied =>
            {
                // Coming in names the hole to show, while leaving passes no id.
                if (isOccupied)
                    mud.SpawnDynamicWaterCapture(id);
                else
                    mud.DespawnDynamicWaterCapture();
            };
        }

        return wetlands;
    }

    /// <summary>Where roads go through water, and the lakes' viewpoints; none so near another that it adds nothing.</summary>
    private static List<Vector3> Fords(Land land, Region region)
    {
        // A road point counts as wet if there is water under it and it lies less than 2 above the
        // ground. That leaves out bridges, which cross water higher up.
        var field = RegionGround.Of(region).Field;
        var wet = land.Roads.SelectMany(road => road.Course.Points)
            .Where(point => field.Covers(point.XZ) && field.WaterDepthAt(point.XZ) > 0 && point.Y < field.HeightAt(point.XZ) + 2);
        List<Vector3> fords = [];
        foreach (var point in wet.Concat(Sites.Lakes.Where(site => site.Region == region).Select(site => site.Position)))
        {
            // The first point found wins, and roads come before lakes. Wet points at 0, 15, 30 and
            // 45 metres along a straight road leave fords at 0 and 45.
            if (!fords.Exists(ford => Vector3.Distance(ford, point) < FordZoneMetres))
                fords.Add(point);
        }

        return fords;
    }

    private static SceneObject Bubbling(Land land, Patch hole)
    {
        // Seeded from where the hole lies, so its vents come out in the same places each time.
        var (bubbling, dice) = (new SceneObject("Bubbling mud"), new Dice((int)hole.Centre.X));
        for (var i = 0; i < VentsPerHole; i++)
        {
            // Vents keep to the inner 85 percent of the hole. At their fastest, 8 clods a second
            // for 0.7 seconds make under 6 at once, and 1.3 puffs for 4.5 seconds just under 6, so
            // the capacities of 8 and 6 suffice; raise them along with the rates.
            bubbling.AddChild("Vent").At(land.OnGround(hole.Centre + dice.InsideCircle() * hole.Radius * 0.85f))
                .With(new ParticleEmitter(Plops, capacity: 8) { Rate = dice.Range(3, 8) })
                .With(new ParticleEmitter(Vapour, capacity: 6) { Rate = dice.Range(0.8f, 1.3f) });
        }

        return bubbling;
    }
}
