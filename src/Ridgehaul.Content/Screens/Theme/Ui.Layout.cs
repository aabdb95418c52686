namespace Ridgehaul.Content;

/// <summary>The words in which screens are written. Each makes an object that carries one widget.</summary>
public static partial class Ui
{
    /// <summary>A canvas of its own, to hang under a scene's root. Take the order from <see cref="SortOrders"/>.</summary>
    public static Canvas Layer(string name, int order, params IEnumerable<Widget> children)
    {
        var layer = Make(name, new Canvas { SortOrder = order }).Holding(children);
        return order is SortOrders.Waypoints or SortOrders.Prompts ? layer.With(new HiddenBehindDialogs()) : layer;
    }

    /// <summary>As large as its parent, for widgets that are pinned in place and shown together.</summary>
    public static Widget Group(params IEnumerable<Widget> children) => Box(children).Filling();

    /// <summary>An unseen rectangle whose children lie on top of each other. Give it a size.</summary>
    public static Widget Box(params IEnumerable<Widget> children) => Make("Box", new Widget()).Holding(children);

    public static Widget Row(params IEnumerable<Widget> items) => Box(items).AsRow();

    public static Widget Column(params IEnumerable<Widget> items) => Box(items).AsColumn();

    public static Widget Grid(int columns, params IEnumerable<Widget> items) =>
        Box(items).Set(grid => grid.Layout = new GridLayout(columns) { Spacing = Theme.Spacing });

    public static T AsRow<T>(this T widget) where T : Widget =>
        widget.Set(it => it.Layout = new RowLayout { Spacing = Theme.Spacing, Padding = it.Layout?.Padding ?? 0 });

    public static T AsColumn<T>(this T widget) where T : Widget =>
        widget.Set(it => it.Layout = new ColumnLayout { Spacing = Theme.Spacing, Padding = it.Layout?.Padding ?? 0 });

    /// <summary>Pushes its neighbours apart.</summary>
    public static Widget Spacer() => Box().Growing();

    public static Image Divider() => Block(Theme.Hairline).Tall(2);

    /// <summary>What a scrolling list keeps free beside its items for the thumb.</summary>
    public const float ThumbRoom = 18;

    /// <summary>
    /// A column or grid that scrolls up and down. Give it a height, or let it grow, or let it be as tall as its items up
    /// to the longest.
    /// </summary>
    public static ScrollList Scrolling(Widget content, float longest = float.PositiveInfinity)
    {
        var thumb = Block(Theme.Muted.WithAlpha(0.6f)).Rounded().Wide(6).Set(it => it.Pivot = Anchor.Right);
        content.Between(Anchor.TopLeft, Anchor.TopRight, new Insets(0, 0, ThumbRoom, 0));
        var list = new ScrollList { Content = content, Thumb = thumb, Longest = longest, Color = Color.Clear };
        return Make("List", list).Holding(content, thumb);
    }

    /// <summary>A row that scrolls from side to side, as wide as its items up to the longest.</summary>
    public static ScrollList ScrollingAcross(Widget row, float longest = float.PositiveInfinity)
    {
        var thumb = Block(Theme.Muted.WithAlpha(0.6f)).Rounded().Tall(6).Set(it => it.Pivot = Anchor.Bottom);
        row.Between(Anchor.BottomLeft, Anchor.TopLeft, new Insets(0, 0, 0, ThumbRoom));
        var list = new ScrollList { Content = row, Thumb = thumb, RunsAcross = true, Longest = longest, Color = Color.Clear };
        return Make("List", list).Holding(row, thumb);
    }

    public static T Make<T>(string name, T widget) where T : Widget => new SceneObject(name).Add(widget);
}
