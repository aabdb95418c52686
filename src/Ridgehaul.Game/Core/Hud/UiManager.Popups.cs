/*
 * Puts short messages on three popups, all through Show, which sets the text, opens the popup and
 * closes it after a wait in real time. ShowPromptText turns a toggle's code into its message and
 * picks the popup: a brief prompt if the function is available, the large one for longer if not.
 */
namespace Ridgehaul.Game;

public sealed partial class UiManager
{
    private const float PromptSeconds = 0.75f;
    private const float RefusalSeconds = 2;

    public required SceneObject SmallPopup { get; init; }
    public required SceneObject LargePopup { get; init; }
    public required SceneObject PromptPopup2 { get; init; }
    public required Label smallPopupText { get; init; }
    public required Label lagePopupText { get; init; }
    public required Label PromptText { get; init; }

    public void ShowLargePopup(string message, float time) => Show(LargePopup, lagePopupText, message, time);

    public void ShowSmallPopup2(string message, float time) => Show(PromptPopup2, PromptText, message, time);

    public void OpenSmallPopup(string message, float time) => Show(SmallPopup, smallPopupText, message, time);

    /// <summary>Answers a driving toggle, unless a popup is already on show.</summary>
    public void ShowPromptText(string function, bool isAvailable)
    {
        // Only the two popups that this method can open hold it back; SmallPopup does not.
        if (PromptPopup2.IsActiveSelf || LargePopup.IsActiveSelf)
            return;
        if (isAvailable)
            ShowSmallPopup2(PromptFor(function), PromptSeconds);
        else
            ShowLargePopup(PromptFor(function), RefusalSeconds);
    }

    /// <summary>
    /// The ending picks the case: "winch" is on, "winchD" off, "winchNot" missing. It is not
    /// compared with isAvailable, so the caller must pass a matching pair.
    /// </summary>
    private static string PromptFor(string function) => function switch
    {
        "abs" => "ABS Activated",
        "absD" => "ABS Deactivated",
        "tcs" => "Traction Control Activated",
        "tcsD" => "Traction Control Deactivated",
        "winch" => "Winch Activated",
        "winchD" => "Winch Deactivated",
        "winchNot" => "Winch is not installed! Please install it from garage",
        "jake" => "Jake Brake Activated",
        "jakeD" => "Jake Brake Dectivated",
        "jakeNot" => "Jake Brake not available",
        _ => "",
    };

    private void Show(SceneObject popup, Label label, string message, float seconds)
    {
        // Nothing is queued: a second message on an open popup replaces the first.
        label.Text = message;
        popup.SetActive(true);
        After(Wait.RealSeconds(seconds), () => popup.SetActive(false));
    }
}
