namespace Ridgehaul.Content;

/// <summary>A named place: a level, round pad whose drive enters from local -Z and reaches its centre.</summary>
/// <param name="Position">The centre of the pad, at ground level.</param>
/// <param name="Gate">Where the drive leaves the road, as world X and Z. The site faces away from it.</param>
/// <param name="Radius">The radius of the pad in metres.</param>
public sealed record Site(string Name, SiteKind Kind, Region Region, Vector3 Position, Vector2 Gate, float Radius)
{
    /// <summary>The saved id of a garage, tower, music zone or the like: its index in the list of its kind.</summary>
    public int Id { get; init; }

    public SiteTheme Theme { get; init; }

    /// <summary>The yaw of the pad in degrees.</summary>
    public float Heading => Forward.AtHeight(0).Heading;

    public Quaternion Rotation => Engine.Rotation.Yaw(Heading);

    public Pose Pose => new(Position, Heading);

    public int MapId => Region == Region.Highlands ? 1 : 0;

    public bool HasPad => Kind is not (SiteKind.MusicZone or SiteKind.Spawn);

    /// <summary>The centre as world X and Z.</summary>
    public Vector2 Centre => Position.XZ;

    /// <summary>The pad's +Z axis as world X and Z.</summary>
    public Vector2 Forward => Vector2.Normalize(Centre - Gate);

    /// <summary>The gate at the pad's height: the point that the passing road is laid through.</summary>
    public Vector3 Turnoff => Gate.AtHeight(Position.Y);

    /// <summary>The world position of a point given in the pad's own space.</summary>
    public Vector3 ToWorld(Vector3 local) => Pose.ToWorld(local);
}
