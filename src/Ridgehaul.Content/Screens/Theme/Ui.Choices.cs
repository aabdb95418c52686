/*
 * Builds the widgets with which a player picks or sets something: rows of options, tabs, sliders,
 * text boxes, and the settings line that holds such a control. The methods keep no state: they put
 * together pieces from the rest of Ui and return a new widget, so a caller holds on to what it
 * must change later. Options, tabs and sliders report through the delegates passed in, while a
 * text box leaves its events to the caller.
 */
namespace Ridgehaul.Content;

public static partial class Ui
{
    /// <summary>The colour for the option that is chosen, on which white still reads well.</summary>
    public static Color ChosenColor => Color.Hex(0xD9820B);

    /// <summary>Equal buttons in a row. The rules mark the chosen one with <see cref="ChosenColor"/>.</summary>
    public static Widget Choices(out Button[] buttons, Action<int> choose, params string[] captions)
    {
        // Each button sends its own place among the captions, so the last of three calls choose
        // with 2. None looks chosen until the caller recolours it through the array.
        buttons = [.. captions.Select((caption, index) =>
            BareButton(caption, Theme.Control, () => choose(index)).Tall(60).Growing()
                .Holding(Heading(caption, 27).Filling(8)))];
        return Row(buttons).Spaced(8);
    }

    /// <summary>A tab in one of its two looks.</summary>
    public static Button Tab(string caption, Icon icon, Action clicked, bool isSelected = false)
    {
        var ink = isSelected ? Theme.White : Theme.Muted;
        var tab = CaptionedButton(caption, icon, clicked, isSelected ? Theme.Control : Theme.Card.Shaded(0.8f), ink).Tall(68);
        return isSelected ? tab.Holding(TabUnderline()) : tab;
    }

    public static Image TabUnderline() =>
        Block(Theme.Amber).Rounded().Tall(5).Between(Anchor.BottomLeft, Anchor.BottomRight, new Insets(12, 0));

    /// <summary>A line of a settings page: what it is, and the control that sets it.</summary>
    public static Widget Setting(string caption, string note, Widget control)
    {
        var words = Column(Heading(caption, 28).Left(), Figure(note, Theme.SmallText).Tinted(Theme.Muted).Left()).Spaced(0);
        return Card(words.Tall(62).Growing(), control.Wide(680)).AsRow().Padded(20, 0).Tall(86).Named(caption);
    }

    public static Slider RangeSlider(string name, float min, float max, Action<float>? changed = null)
    {
        var bar = Block(Theme.Amber).Rounded().Filling();
        var handle = Disc(34, Theme.White).Set(it => (it.Shadow, it.Shade) = (6, 0.15f));
        var slider = Make(name, new Slider { Min = min, Max = max, Bar = bar, Handle = handle, Color = Color.Clear });
        // A null callback adds nothing. The click is tied to the release, so a drag does not sound
        // at every change.
        slider.Changed += changed;
        slider.Released += PlayClick;
        return slider.Tall(52).Holding(Trough(bar).Tall(12).Between(Anchor.Left, Anchor.Right), handle);
    }

    public static TextField TextBox(string placeholder)
    {
        var caret = Block(Theme.Amber).Sized(3, 40).At(Anchor.Left);
        // The hint starts 6 units further in than the text, which leaves room for the caret, 3
        // wide, on the text's left edge.
        var hint = Figure(placeholder, 34).Tinted(Theme.Muted.WithAlpha(0.6f)).Left().Filling(new Insets(26, 8));
        var text = Figure(size: 36).Left().Filling(new Insets(20, 8)).Holding(caret);
        var field = new TextField { Label = text, Placeholder = hint, Caret = caret, CornerRadius = Theme.ControlRadius };
        return Make(placeholder, field).Tinted(Theme.Well).Edged(Theme.Muted.WithAlpha(0.5f)).Tall(Theme.ControlHeight)
            .Holding(hint, text);
    }
}
