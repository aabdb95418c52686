namespace Ridgehaul.Content;

public static partial class Ui
{
    private const float DialogWidth = 820;

    /// <summary>A charcoal sheet that holds a column and stops the pointer.</summary>
    public static Image Panel(params IEnumerable<Widget> items) =>
        Sheet(Theme.Panel, Theme.PanelRadius, items).Padded(28).Set(it => (it.Shadow, it.BlocksPointer) = (22, true));

    /// <summary>A lighter sheet inside a panel or a list. It holds a column; see <see cref="AsRow"/>.</summary>
    public static Image Card(params IEnumerable<Widget> items) => Sheet(Theme.Card, Theme.ControlRadius, items).Padded(18);

    /// <summary>A see-through row for the HUD, which lets the pointer pass.</summary>
    public static Image Plate(params IEnumerable<Widget> items) =>
        Sheet(Theme.Glass, Theme.ControlRadius, items).AsRow().Padded(18, 10).Spaced(12);

    /// <summary>Dims and blocks everything beneath it. It starts hidden.</summary>
    public static Image Modal(params IEnumerable<Widget> children) =>
        Block(Theme.Scrim).Filling().Holding(children).Set(scrim => scrim.IsModal = true).With(new DialogBackdrop()).Hidden();

    /// <summary>A modal panel in the middle of the window, as tall as its content. It starts hidden.</summary>
    public static Image Dialog(string title, params IEnumerable<Widget> items) => Dialog(Header(title), DialogWidth, items);

    public static Image Dialog(Widget header, float width, params IEnumerable<Widget> items) =>
        Modal(Panel([header, .. items]).Wide(width).Padded(40, 34).Spaced(26).Popping()).Named(header.Owner.Name);

    /// <summary>A modal sheet that fills most of the window; let one of its items grow. It starts hidden.</summary>
    public static Image Page(Widget header, params IEnumerable<Widget> items) =>
        Modal(Panel([header, .. items]).Sized(1640, 900).Padded(40, 32).Spaced(22).At(Anchor.Centre, 0, -10).Popping())
            .Named(header.Owner.Name);

    /// <summary>
    /// A panel's title over a rule, with perhaps an icon, and a close button that also answers Escape. On a page of
    /// offers that weigh the same, closing is the main thing to do, and Enter closes it too.
    /// </summary>
    public static Widget Header(string title, Icon? icon = null, Action? close = null, bool closesOnEnter = false) =>
        Header(Headline(title, 50), icon, close, closesOnEnter).Named(title);

    public static Widget Header(Label title, Icon? icon = null, Action? close = null, bool closesOnEnter = false)
    {
        var line = Row(icon is null ? Block(Theme.Amber).Sized(8, 44).Rounded(3) : Symbol(icon, 54, Theme.Amber));
        line.Holding(title.Left().Growing());
        if (close is not null)
            line.Holding(CloseWithKey(IconButton("Close", Icons.Close, close, size: 64), closesOnEnter ? Key.Enter : null));
        return Column(line.Spaced(18), Gradient(Theme.Amber.WithAlpha(0.8f), Theme.Amber.WithAlpha(0), sideways: true).Tall(2));
    }

    /// <summary>A message or an offer that does not stop the driving. It starts hidden.</summary>
    public static Image Notice(Icon icon, Color color, params IEnumerable<Widget> items)
    {
        var text = Box(items).Growing().Set(it => it.Layout = new ColumnLayout { Spacing = 8, Vertical = Align.Centre });
        return Panel(Emblem(icon, color), text).AsRow().Padded(24, 18).Spaced(22).Wide(660).Popping().Hidden();
    }

    private static Image Sheet(Color color, float radius, IEnumerable<Widget> items) =>
        Block(color).Rounded(radius).Edged(Theme.Hairline, 1.5f).Set(it => it.Shade = 0.18f).AsColumn().Holding(items);
}
