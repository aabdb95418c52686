namespace Ridgehaul.Content;

/// <summary>One place of the land. Distances are in metres, negative inside, and stop at <see cref="Far"/>.</summary>
public record struct GroundSample(Vector2 Place)
{
    public const float Far = 26f;

    public float Height { get; set; }

    /// <summary>The level of the water here or nearby, which may lie under the ground.</summary>
    public float WaterLevel { get; set; } = HeightField.Dry;

    /// <summary>The current in metres per second.</summary>
    public Vector2 Flow { get; set; }

    public RoadKind? Road { get; set; }
    public float RoadEdge { get; set; } = Far;
    public Site? Site { get; set; }
    public float PadEdge { get; set; } = Far;
    public Patch? Patch { get; set; }
    public float PatchEdge { get; set; } = Far;

    /// <summary>How much of a marsh it is, from 0 to 1.</summary>
    public float Marsh { get; set; }

    /// <summary>How bare it has been cut by a gorge or a quarry, from 0 to 1.</summary>
    public float Quarried { get; set; }

    /// <summary>The distance to the nearest ground that must stay clear for vehicles.</summary>
    public readonly float Clearance => MathF.Min(RoadEdge, PadEdge);

    /// <summary>Negative under water, and infinite far from any.</summary>
    public readonly float AboveWater => Height - WaterLevel;

    public readonly Vector3 Position => Place.AtHeight(Height);
}
