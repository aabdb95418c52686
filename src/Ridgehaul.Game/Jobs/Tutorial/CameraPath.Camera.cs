/*
 * Places the chosen camera on the path, and settles at the start which camera that is. While a
 * flight runs unpaused, RefreshTransform is called each frame and sets position and rotation
 * together from the current segment and time. OnStart also finds the tutorial manager that
 * StopPath reports to, so it belongs before any flight.
 */
namespace Ridgehaul.Game;

// Which camera flies, and what it looks at.
public sealed partial class CameraPath
{
    private TutorialManager? tutorialManager;

    public bool useMainCamera { get; init; } = true;
    public Camera? selectedCamera { get; set; }

    /// <summary>Aims at the target instead of blending the points' rotations.</summary>
    public bool lookAtTarget { get; set; }

    public Transform? target { get; init; }
    public bool playOnAwake { get; init; }
    public float playOnAwakeTime { get; init; } = 10;

    public void RefreshTransform()
    {
        var position = GetBezierPosition(currentWaypointIndex, currentTimeInWaypoint);
        var rotation = lookAtTarget && target is not null
            ? Rotation.Look(target.Position - position)
            : GetLerpRotation(currentWaypointIndex, currentTimeInWaypoint);
        selectedCamera?.Transform.Pose = new Pose(position, rotation);
    }

    protected override void OnStart()
    {
        tutorialManager = Scenes.Find<TutorialManager>();
        if (Camera.Main is null)
            Log.Error("There is no main camera in the scene!");
        if (!useMainCamera && selectedCamera is null)
            Log.Error("No camera selected for following path, defaulting to main camera");
        // While useMainCamera is true, as it is by default, the main camera replaces even an
        // assigned one.
        if (useMainCamera || selectedCamera is null)
            selectedCamera = Camera.Main;

        if (lookAtTarget && target is null)
        {
            lookAtTarget = false;
            Log.Error("No target selected to look at, defaulting to normal rotation");
        }

        // Comes last, since the flight uses the camera and the aim settled above.
        if (playOnAwake)
            PlayPath(playOnAwakeTime);
    }
}
