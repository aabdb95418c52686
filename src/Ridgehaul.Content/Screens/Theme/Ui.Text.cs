namespace Ridgehaul.Content;

public static partial class Ui
{
    /// <summary>Large slanted capitals, for the name of a screen or a moment of triumph.</summary>
    public static Label Headline(string text = "", float size = 64) => Capitals(text, size, FontWeight.BoldItalic, 0.01f);

    /// <summary>Bold capitals, for the name of a card or a section.</summary>
    public static Label Heading(string text = "", float size = 34) => Capitals(text, size, FontWeight.Bold, 0.03f);

    /// <summary>Small grey capitals that say what a figure or a control is.</summary>
    public static Label Caption(string text = "", float size = 24) =>
        Capitals(text, size, FontWeight.Bold, 0.08f).Tinted(Theme.Muted);

    /// <summary>Sentences, which wrap.</summary>
    public static Label Paragraph(string text = "", float size = Theme.BodyText) =>
        Make("Text", new Label { Text = text, FontSize = size, Color = Theme.White.Shaded(0.88f), Wraps = true });

    /// <summary>A bold number or short text, shown just as it is written.</summary>
    public static Label Figure(string text = "", float size = 36) =>
        Make("Figure", new Label { Text = text, FontSize = size, Weight = FontWeight.Bold, Color = Theme.White });

    /// <summary>A key of the keyboard, as a hint.</summary>
    public static Image KeyCap(Key key)
    {
        var face = KeyIcon(key) is { } icon ? Symbol(icon, 20, Theme.Ink) : (Widget)Figure(KeyName(key), 21).Tinted(Theme.Ink);
        var isLetter = key <= Key.Z || face is Image;
        return Block(Theme.White.Shaded(0.92f)).Rounded(6).Edged(Theme.Ink.WithAlpha(0.5f), 1).Named("Key cap")
            .AsRow().Padded(8, 0).Tall(30).Holding(face).Set(cap => (cap.Width, cap.Shade) = (isLetter ? 30 : null, 0.2f));
    }

    private static string KeyName(Key key) => key == Key.Escape ? "Esc" : key.ToString();

    private static Icon? KeyIcon(Key key) => key switch
    {
        Key.Up => Icons.ArrowUp,
        Key.Down => Icons.ArrowDown,
        Key.Left => Icons.ArrowLeft,
        Key.Right => Icons.ArrowRight,
        _ => null,
    };

    private static Label Capitals(string text, float size, FontWeight weight, float tracking) => Make("Text", new Label
    {
        Text = text,
        FontSize = size,
        Weight = weight,
        Tracking = tracking,
        IsCapitals = true,
        Color = Theme.White,
    });
}
