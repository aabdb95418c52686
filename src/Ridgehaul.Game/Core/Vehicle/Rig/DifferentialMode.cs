/*
 * Shows one of two axle indicators, then hides both after 0.75 game seconds.
 */
namespace Ridgehaul.Game;

/// <summary>Shows for a moment which wheels are driven.</summary>
public sealed class DifferentialMode : Component
{
    public required SceneObject Axel4x4 { get; init; }
    public required SceneObject AxelSingle { get; init; }

    public void Toggle4x4(bool is4x4)
    {
        // Drops the timer of an earlier toggle, which could otherwise hide this indicator too
        // soon.
        StopAllRoutines();
        HideBoth();
        (is4x4 ? Axel4x4 : AxelSingle).SetActive(true);
        After(Wait.GameSeconds(0.75f), HideBoth);
    }

    private void HideBoth()
    {
        Axel4x4.SetActive(false);
        AxelSingle.SetActive(false);
    }
}
