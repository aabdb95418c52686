namespace Ridgehaul.Game;

/// <summary>A double door. Each leaf swings about its own Z axis, which <see cref="rotX"/> stands upright.</summary>
public sealed class DoorHandler : Component
{
    private const float ClosingSeconds = 1;

    public Transform? doorL { get; init; }
    public Transform? doorR { get; init; }

    /// <summary>Degrees, as are <see cref="closeWidth"/> and <see cref="rotX"/>.</summary>
    public float openWidth { get; init; } = 50;

    public float closeWidth { get; init; } = 50;
    public bool isOpened { get; private set; }
    public required SceneObject OpenHandle { get; init; }
    public required SceneObject CloseHandle { get; init; }

    /// <summary>The seconds that it takes to open, and for which neither handle works.</summary>
    public float DoorOpenSpeed { get; init; } = 1;

    public float rotX { get; init; }
    public bool isDoorSound { get; init; } = true;

    public void ToggleDoor()
    {
        if (doorL is null || doorR is null)
            return;

        isOpened = !isOpened;
        var (used, next) = isOpened ? (OpenHandle, CloseHandle) : (CloseHandle, OpenHandle);
        used.SetActive(false);
        After(Wait.RealSeconds(DoorOpenSpeed), () => next.SetActive(true));

        var (degrees, seconds) = isOpened ? (openWidth, DoorOpenSpeed) : (closeWidth, ClosingSeconds);
        doorL.TweenLocalRotation(Rotation.Euler(rotX, 0, degrees), seconds);
        doorR.TweenLocalRotation(Rotation.Euler(rotX, 0, -degrees), seconds);
        if (isOpened && isDoorSound)
            VehicleSoundEffects.Instance?.PlayTrailerDoorSound();
    }
}
