namespace Ridgehaul.Content;

public static partial class Ui
{
    /// <summary>A dialog that explains something while the world waits. It starts hidden, and closes itself.</summary>
    public static Image Explainer(string title, Icon icon, params IEnumerable<Widget> items)
    {
        var dialog = new Later<Image>();
        var gotIt = PrimaryButton("Got it", Icons.Check, Close);
        return dialog.Set(Dialog(Header(title, icon, Close), DialogWidth, [.. items, gotIt]).Pausing());

        void Close() => dialog.Value.SetActive(false);
    }

    /// <summary>One line of an explanation.</summary>
    public static Widget Tip(Icon icon, string text) =>
        Row(Emblem(icon, Theme.Amber, 64), Paragraph(text).Left().Growing()).Spaced(22);

    /// <summary>The world stands still for as long as the panel is open.</summary>
    public static T Pausing<T>(this T panel) where T : Widget => panel.With(new PausingPanel { ResumesOnClose = true });
}
