namespace Ridgehaul.Content;

/// <summary>The pieces of a cab. Those that turn do so about their own Z axis, from no rotation at rest.</summary>
public sealed record CockpitModel
{
    /// <summary>The driver's eye, looking ahead and a little down.</summary>
    public required SceneObject Eye { get; init; }

    /// <summary>Negative angles turn it to the right.</summary>
    public required SceneObject SteeringWheel { get; init; }

    /// <summary>They turn with the wheel, and look right for about 75 degrees either way.</summary>
    public required SceneObject Hands { get; init; }

    /// <summary>Head and trunk, which stay behind the eye.</summary>
    public required SceneObject Driver { get; init; }

    /// <summary>Negative angles sweep it up the dial.</summary>
    public required SceneObject Needle { get; init; }

    /// <summary>Positive angles lift them.</summary>
    public required IReadOnlyList<SceneObject> Wipers { get; init; }

    /// <summary>Has one material slot, which starts as <see cref="VehicleMaterials.DialsUnlit"/>.</summary>
    public required MeshRenderer Dials { get; init; }

    /// <summary>Has one material slot, which starts as <see cref="VehicleMaterials.ButtonsUnlit"/>.</summary>
    public required MeshRenderer Buttons { get; init; }

    /// <summary>The middle of the left mirror's glass, with Z ahead.</summary>
    public required SceneObject LeftMirror { get; init; }

    public required SceneObject RightMirror { get; init; }

    /// <summary>The width and height of a mirror's glass.</summary>
    public required Vector2 MirrorSize { get; init; }
}
