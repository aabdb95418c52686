namespace Ridgehaul.Content;

/// <summary>A place to drive to: a ring of light on the ground, its icon floating over it, and its pin on the maps.</summary>
public sealed record Beacon(string Name, Icon Icon, Color Color)
{
    public const float IconHeight = 5.5f;

    // Metres within which the icon of a place that is merely on offer shows.
    private const float NoticedWithin = 90;
    private const float LabelReadWithin = 50;

    /// <summary>Zero for no ring.</summary>
    public float Radius { get; init; } = Spots.ServiceRadius;

    /// <summary>The place that the player is making for: it has a column of light, and is pointed to from anywhere.</summary>
    public bool IsGoal { get; init; }

    public bool IsOnMaps { get; init; } = true;

    /// <summary>Over the last stretch, the icon gives way to the distance written in the world.</summary>
    public bool HasDistanceLabel { get; init; }

    /// <summary>Whether it carries a trigger as wide as the ring, for a zone that the caller adds.</summary>
    public bool HasTrigger { get; init; }

    /// <summary>Its origin belongs on the ground.</summary>
    public SceneObject Build()
    {
        var beacon = new SceneObject(Name);
        if (Radius > 0)
            beacon.AddChild(MarkerShapes.Ring(Radius, Color));
        if (HasTrigger)
            beacon.Add(new SphereCollider { Radius = Radius, Center = Vector3.UnitY, IsTrigger = true });
        if (IsGoal)
            beacon.AddChild(MarkerShapes.Column(Color, foot: IconHeight));
        if (IsOnMaps)
            beacon.Add(new MapMarker { Icon = Icon, Color = Color, IsGoal = IsGoal, Caption = IsGoal ? Name : "" });

        var pin = beacon.Add(
            new Waypoint { Icon = Icon, Color = Color, Height = IconHeight, Range = IsGoal ? null : NoticedWithin });
        if (HasDistanceLabel)
            AddDistanceLabel(beacon, pin);
        return beacon;
    }

    private static void AddDistanceLabel(SceneObject beacon, Waypoint pin)
    {
        pin.FadedWithin = LabelReadWithin;
        var text = beacon.AddChild("Distance").At(Vector3.UnitY * (IconHeight - 1.5f))
            .Add(new WorldText { Text = "", Height = 1.8f, Glows = true });
        beacon.Add(new DestinationDistance
        {
            CurrentDestination = beacon.Transform,
            distanceText = text,
            DistanceInfo = text.Transform,
        });
    }
}
