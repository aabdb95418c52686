/*
 * Steers the garage camera towards a goal pose that is worked out anew on each update. While
 * dragging is allowed, Orbit turns pointer movement into yaw and pitch about the target; otherwise
 * HoldPose picks a fixed pose from the current part's name. Both feed the same smoothing in
 * OnUpdate, so a change of mode glides rather than jumps.
 */
namespace Ridgehaul.Game;

/// <summary>The garage's camera. The player drags it round the vehicle, or it glides to a fixed pose for a part.</summary>
public sealed class CameraMove : Component
{
    public const float WideDegrees = 35;

    private const float CloseDegrees = 25;
    private const float cameraSpeed = 5;
    private const float DragScale = 0.02f;
    private const float FirstYaw = 30;

    // The orbit's limits in degrees: x is its yaw and y its pitch.
    private const int xMinLimit = 10;
    private const int xMaxLimit = 80;
    private const int yMinLimit = 10;
    private const int yMaxLimit = 80;

    // Their addons ride in the bed, and are best seen from behind.
    private static readonly int[] Pickups = [0, 1, 4];

    private string curCustomizeMode = "Default";
    private bool canDrag;
    private float distance = 8;
    private float x = FirstYaw;
    private float y;

    /// <summary>From the target to the point that the orbit turns about.</summary>
    public static Vector3 OrbitOffset => new(-2, 1, -4);

    public required Transform target { get; init; }
    public required Camera camera { get; init; }
    public required Later<VehicleSelectorManager> vehicleSelector { get; init; }
    public float xSpeed { get; init; } = 175;
    public float ySpeed { get; init; } = 75;
    public bool isLargeVehicle { get; set; }

    public void CameraDrag(bool can) => canDrag = can;

    /// <summary>
    /// Choosing a part also ends dragging, since its pose is used only while canDrag is false.
    /// </summary>
    public void CameraCustomize(string part) => (curCustomizeMode, canDrag) = (part, false);

    public void CameraDistance(int dis) => distance = dis;

    public void ZoomIn() => camera.FieldOfView = CloseDegrees;

    public void ZoomOut() => camera.FieldOfView = WideDegrees;

    protected override void OnUpdate()
    {
        // A part without a pose gives null, and the camera stays where it is.
        if ((canDrag ? Orbit() : HoldPose()) is not { } goal)
            return;

        // The share of the remaining way covered in this frame: 0.02 seconds gives 0.1. From 0.2
        // seconds on it is held at 1, so a slow frame lands on the goal and does not overshoot.
        var share = Scalar.Clamp01(Time.Delta * cameraSpeed);
        Transform.Position = Vector3.Lerp(Transform.Position, goal.Position, share);
        Transform.Rotation = Quaternion.Slerp(Transform.Rotation, goal.Rotation, share);
    }

    /// <summary>
    /// The remainder keeps its sign: with limits 10 and 80, 370 becomes 10, while -30 stays
    /// negative and is raised to 10.
    /// </summary>
    private static float ClampAngle(float angle, float min, float max) => Math.Clamp(angle % 360, min, max);

    private static Pose At(float x, float y, float z, float yaw, float pitch = 0) =>
        new(new Vector3(x, y, z), Rotation.Euler(pitch, yaw, 0));

    private Pose Orbit()
    {
        var drag = Pointer.WorldDrag * Time.Delta * DragScale;
        x = ClampAngle(x + drag.X * xSpeed, xMinLimit, xMaxLimit);
        // Subtracted, so that dragging up lowers the pitch. The first orbit after a held pose
        // starts from 0, which the limit lifts to 10.
        y = ClampAngle(y - drag.Y * ySpeed, yMinLimit, yMaxLimit);
        var rotation = Rotation.Euler(y, x, 0);
        // Steps back by distance along the view direction and half a unit up, both turned with the
        // camera, so it keeps facing the orbit's centre.
        return new Pose(target.Position + OrbitOffset + rotation.Apply(new Vector3(0, 0.5f, -distance)), rotation);
    }

    private Pose? HoldPose()
    {
        (x, y) = (FirstYaw, 0);
        // The field itself is replaced, so the raised pose stays in use until CameraCustomize
        // names a part again.
        if (curCustomizeMode == "Addons" && Pickups.Contains(vehicleSelector.Value.currentVehicleID))
            curCustomizeMode = "StepneyUp";

        // Positions are in world space, and only Default takes the target's height into account.
        // Large vehicles raise the camera for lights, addons, stepney and saddle.
        return curCustomizeMode switch
        {
            "Default" => At(-0.5f, target.Position.Y + 1.5f, -16, yaw: 10),
            "Engine" or "Suspension" => At(-1.5f, 1.2f, -14, yaw: 20),
            "Tires" => At(-1.6f, 0.7f, -10.5f, yaw: 35),
            "Lights" or "Addons" => At(-1, isLargeVehicle ? 3.5f : 2.5f, -12.2f, yaw: 25),
            "Bumper" => At(-0.6f, 1.4f, -12.8f, yaw: 25),
            "Snorkel" => At(-1, 2, -12.8f, yaw: 25),
            "Stepney" => At(5.6f, isLargeVehicle ? 3 : 1.5f, 0.75f, yaw: 215),
            "StepneyUp" => At(5.6f, isLargeVehicle ? 3 : 2.8f, 0.75f, yaw: 215, pitch: 6.5f),
            "Saddle" => At(5.6f, isLargeVehicle ? 2.7f : 1.5f, 5.5f, yaw: 215),
            _ => null,
        };
    }
}
