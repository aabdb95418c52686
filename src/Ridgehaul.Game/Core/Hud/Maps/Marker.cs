namespace Ridgehaul.Game;

/// <summary>Points the player to the object that carries it, for as long as that is active.</summary>
public abstract class Marker : Component
{
    public required Icon Icon { get; set; }
    public required Color Color { get; set; }
}

/// <summary>A marker on the minimap and on the pause page's map.</summary>
public sealed class MapMarker : Marker
{
    /// <summary>Written beside the marker on the pause page.</summary>
    public string Caption { get; init; } = "";

    /// <summary>A goal is drawn larger, and waits at the minimap's rim while it is out of range.</summary>
    public bool IsGoal { get; init; }
}

/// <summary>A marker over the view of the world, with its distance. Out of view, it waits on the side where it lies.</summary>
public sealed class Waypoint : Marker
{
    /// <summary>Metres above the object.</summary>
    public float Height { get; init; } = 4;

    /// <summary>If set, it shows only within this many metres and while in view.</summary>
    public float? Range { get; init; }

    /// <summary>Metres. It fades as the player arrives, so that it doesn't hide the place itself.</summary>
    public float FadedWithin { get; set; } = 6;
}

/// <summary>A marker on something that the player on foot can click.</summary>
public sealed class TapMarker : Marker
{
    public required string Caption { get; init; }

    /// <summary>The caption with the key that works it, for a player on the keys.</summary>
    public string KeyedCaption => field ??= $"{Caption}  (Enter)";

    /// <summary>Metres above the object, so as not to hide it.</summary>
    public float Height { get; init; }

    public Vector3 Place => Transform.Position + Vector3.UnitY * Height;
}
