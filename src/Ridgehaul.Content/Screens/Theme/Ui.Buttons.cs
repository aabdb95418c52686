namespace Ridgehaul.Content;

public static partial class Ui
{
    /// <summary>The main action of a panel: amber, and worked by Enter.</summary>
    public static Button PrimaryButton(string caption, Icon icon, Action clicked) =>
        AmberButton(caption, icon, clicked).OnKey(Key.Enter);

    /// <summary>The one way out of a dialog that has no close button, so Escape works it as well as Enter.</summary>
    public static Button DismissButton(string caption, Icon icon, Action clicked) =>
        AmberButton(caption, icon, clicked).OnKey(Key.Enter, Key.Escape);

    /// <summary>As <see cref="PrimaryButton"/> without the key, for one of many, as on each card of a list.</summary>
    public static Button AmberButton(string caption, Icon icon, Action clicked) =>
        CaptionedButton(caption, icon, clicked, Theme.Amber, Theme.Ink);

    public static Button Button(string caption, Icon icon, Action clicked) =>
        CaptionedButton(caption, icon, clicked, Theme.Control, Theme.White);

    public static Button BackButton(Action clicked) => Button("Back", Icons.Back, clicked).OnKey(Key.Escape);

    public static Button DangerButton(string caption, Icon icon, Action clicked) =>
        CaptionedButton(caption, icon, clicked, Theme.Danger.Shaded(0.82f), Theme.White);

    /// <summary>The name is not shown; it is what tests click.</summary>
    public static Button IconButton(string name, Icon icon, Action clicked, float size = Theme.ControlHeight) =>
        BareButton(name, Theme.Control, clicked).Sized(size).Holding(Symbol(icon, size * 0.56f));

    /// <summary>A card that is clicked as a whole.</summary>
    public static Button CardButton(string name, Action clicked, params IEnumerable<Widget> items) =>
        BareButton(name, Theme.Card, clicked).AsColumn().Padded(18).Holding(items);

    /// <summary>What the player can do where they stand. It throbs, answers Enter, and starts hidden.</summary>
    public static Button InteractionButton(string caption, Icon icon, Action clicked) =>
        PrimaryButton(caption, icon, clicked).Tall(88).Padded(36, 0).Set(it => it.Shadow = 16)
            .With(new TaskButtonAnim()).Hidden();

    /// <summary>A themed background with a click, and nothing on it yet.</summary>
    public static Button BareButton(string name, Color color, Action? clicked)
    {
        var button = Make(name, new Button { Color = color, CornerRadius = Theme.ControlRadius, Shade = 0.2f });
        if (clicked is not null)
            button.Clicked += PlayClick + clicked;
        return button.Edged(Color.White.WithAlpha(0.16f), 1.5f);
    }

    /// <summary>Gives a key something to do for as long as the parent is on show, with nothing to see.</summary>
    public static Button Hotkey(Action? pressed, params Key[] keys) =>
        BareButton($"{keys[0]} key", Color.Clear, pressed).At(Anchor.Centre)
            .Set(it => (it.Keys, it.Opacity, it.BlocksPointer) = (keys, 0, false));

    /// <summary>Lets keys work the button, and hints at the first of them.</summary>
    public static Button OnKey(this Button button, params Key[] keys)
    {
        button.Keys = keys;
        return keys[0] == Key.Enter ? button.HintingEnter() : button.Hinting(keys[0]);
    }

    /// <summary>Shows Enter on the button whenever Enter would press it: bound to it, or once the keys choose it.</summary>
    public static Button HintingEnter(this Button button)
    {
        var sign = Make("Enter sign", new EnterSign { Button = button }).AsRow().Holding(KeyCap(Key.Enter));
        return button.Holding(button.Placed(sign));
    }

    /// <summary>
    /// A small close button that Escape works, with the key beside it: on its corner the key would hide it. Another
    /// key may close it too, unshown.
    /// </summary>
    public static Widget CloseWithKey(Button close, Key? alsoKey = null)
    {
        close.Keys = alsoKey is { } also ? [Key.Escape, also] : [Key.Escape];
        return Row(KeyCap(Key.Escape), close).Spaced(10);
    }

    /// <summary>Shows a key at the end of a row or on a corner, without binding it.</summary>
    public static T Hinting<T>(this T control, Key key) where T : Widget => control.Holding(control.Placed(KeyCap(key)));

    /// <summary>The caption of a button, for rules that write a price on it.</summary>
    public static Button WithCaption(this Button button, out Label caption)
    {
        caption = button.Owner.GetInChildren<Label>()!;
        return button;
    }

    // At the end of a row, else on the top right corner.
    private static Widget Placed(this Widget control, Widget cap) =>
        control.Layout is RowLayout ? cap : cap.At(Anchor.TopRight, 10, 15);

    private static Action PlayClick => static () => Scenes.Find<InGameSoundManager>()?.PlayButtonClickSfx();

    private static Button CaptionedButton(string caption, Icon icon, Action clicked, Color color, Color ink) =>
        BareButton(caption, color, clicked).AsRow().Padded(26, 0).Spaced(14).Tall(Theme.ControlHeight)
            .Holding(Symbol(icon, 38, ink), Heading(caption, 31).Tinted(ink));
}
