namespace Ridgehaul.Game;

/// <summary>The vehicle as its driver works it: what the ignition lights up, 4x4, the jake brake and the mirrors.</summary>
public sealed partial class VehicleStarter : Component
{
    private const float engineStartTime = 2;

    public required int vehicleID { get; init; }
    public required VehicleController vc { get; init; }
    public PlayerSpawner? playerSpawner { get; set; }

    /// <summary>The puff of smoke after a start.</summary>
    public required SceneObject engineBay { get; init; }

    /// <summary>The daytime lamps, the dials and the dashboard's buttons.</summary>
    public required IReadOnlyList<LitSlot> IgnitionLamps { get; init; }

    public SceneObject? SpeedoNeedle { get; init; }
    public VentFan? ventL { get; init; }
    public VentFan? ventR { get; init; }

    /// <summary>The light of the roof bar, which burns with the headlights once a bar is fitted.</summary>
    public SceneObject? RoofLights { get; init; }

    /// <summary>The winch as it is seen on the bumper.</summary>
    public required SceneObject Winch { get; init; }

    /// <summary>Counts the winch as fitted whatever the save says.</summary>
    public bool WinchTest { get; set; }

    public bool isEngineRunning { get; private set; }
    public bool isWinchInstalled { get; private set; }
    public bool isRoofLightInstalled { get; private set; }

    /// <summary>Degrees, positive to the right.</summary>
    public float GetSteerAngle() => vc.Steering.Angle;

    public void OOF() => playerSpawner?.OutOfFuel();

    protected override void OnStart()
    {
        isWinchInstalled = WinchTest || Keys.InstalledPart(vehicleID, PartKind.Winch).Value == 1;
        if (isWinchInstalled)
            Winch.SetActive(true);

        isRoofLightInstalled = Keys.InstalledPart(vehicleID, PartKind.RoofLight).Value == 1;
        RoofLights?.SetActive(isRoofLightInstalled);
        SplitTorque();
    }

    protected override void OnUpdate()
    {
        if (vc.Engine.IsRunning != isEngineRunning)
            EngineToggle(isEngineRunning = vc.Engine.IsRunning);
        if (isJakeBraking)
            SoundJakeBrake();
    }

    private void EngineToggle(bool isStarted)
    {
        foreach (var lamp in IgnitionLamps)
            lamp.Switch(isStarted);
        ventL?.FanToggle(isStarted);
        ventR?.FanToggle(isStarted);
        SpeedoNeedle?.SetActive(isStarted);

        if (!isStarted)
            return;

        engineBay.SetActive(true);
        After(Wait.RealSeconds(engineStartTime), () => engineBay.SetActive(false));
    }
}
