namespace Ridgehaul.Game;

public sealed partial class VehicleStarter
{
    /// <summary>Where the driver stands after getting out.</summary>
    public required Transform FppSpawnPos { get; init; }

    public required SceneObject PlayerDriver { get; init; }
    public required SceneObject PlayerHands { get; init; }
    public required SceneObject VehicleCameras { get; init; }

    /// <summary>On show whenever the view is from the cockpit.</summary>
    public required SceneObject sideMirrorL { get; init; }

    public required SceneObject sideMirrorR { get; init; }

    /// <summary>Brings the far mirror's picture to where the driver looks.</summary>
    public required SceneObject sideMirrorOverlay { get; init; }

    public bool isSideMirrorOpened { get; private set; }

    public void ToggleSideMirrors()
    {
        if (sideMirrorL.IsActiveSelf)
            OpenSideMirror(!sideMirrorR.IsActiveSelf && !sideMirrorOverlay.IsActiveSelf);
    }

    public void TurnOffSideMirrors() => OpenSideMirror(false);

    public void ShiftSideMirror(bool isShow)
    {
        if (isSideMirrorOpened)
            sideMirrorOverlay.SetActive(isShow);
    }

    /// <summary>The driver gets out, or back in.</summary>
    public void SpawnFPP(bool isSpawned)
    {
        TurnOffSideMirrors();
        ToggleFPP(isExit: !isSpawned);
        VehicleCameras.SetActive(!isSpawned);
    }

    /// <summary>Puts the hands back on the wheel, or empties the seat.</summary>
    public void ToggleFPP(bool isExit)
    {
        PlayerHands.SetActive(isExit && Keys.ShowHands.Value == 0);
        if (!isExit)
            PlayerDriver.SetActive(false);
    }

    private void OpenSideMirror(bool isOpen)
    {
        isSideMirrorOpened = isOpen;
        sideMirrorR.SetActive(isOpen);
        sideMirrorOverlay.SetActive(isOpen);
    }
}
