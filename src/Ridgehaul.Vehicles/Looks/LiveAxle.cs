namespace Ridgehaul.Vehicles;

/// <summary>Keeps the model of an axle between its two wheels, and its springs between the axle and the body.</summary>
public sealed class LiveAxle : Component
{
    private const float ShortestSpring = 0.2f;

    /// <summary>The hubs and the springs have the same parent as the axle.</summary>
    public required Transform LeftHub { get; init; }

    public required Transform RightHub { get; init; }
    public required Transform Springs { get; init; }

    /// <summary>The height at which the springs meet the body.</summary>
    public required float SpringTop { get; init; }

    /// <summary>The length that the springs were modelled at.</summary>
    public required float SpringLength { get; init; }

    protected override void OnLateUpdate()
    {
        var middle = (LeftHub.LocalPosition + RightHub.LocalPosition) / 2;
        Transform.LocalPosition = Springs.LocalPosition = middle;
        Transform.LocalRotation = Springs.LocalRotation = Rotation.FromTo(Vector3.UnitX,
            RightHub.LocalPosition - LeftHub.LocalPosition);
        Springs.LocalScale = new Vector3(1, Math.Max(ShortestSpring, (SpringTop - middle.Y) / SpringLength), 1);
    }
}
