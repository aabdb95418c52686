/*
 * Opens, closes and pulls the vehicle's winch, and keeps its two buttons and the prompt in step
 * with it.
 */
namespace Ridgehaul.Game;

public sealed partial class PlayerSpawner
{
    // Metres per second.
    private const float FastestToOpenWinch = 5;

    public required SceneObject closeWinchButton { get; init; }
    public required SceneObject pullWinchButton { get; init; }

    public void OpenWinch()
    {
        // Above 5 metres per second the request is dropped without a prompt; at exactly 5 it still
        // goes through.
        if (vs is null || vc!.Speed > FastestToOpenWinch)
            return;

        if (vs.isWinchInstalled)
        {
            ToggleWinch(open: true);
            return;
        }

        uiManager.ShowPromptText("winchNot", isAvailable: false);
        VehicleSoundEffects.Instance?.PlayErrorSound();
    }

    /// <summary>
    /// Has none of OpenWinch's checks, so it works at any speed.
    /// </summary>
    public void CloseWinch() => ToggleWinch(open: false);

    public void PullWinch(bool isPull) => vs?.WinchPull(isPull);

    private void ToggleWinch(bool open)
    {
        closeWinchButton.SetActive(open);
        pullWinchButton.SetActive(open);
        vs?.ToggleWinch(open);
        uiManager.ShowPromptText(open ? "winch" : "winchD", isAvailable: true);
    }
}
