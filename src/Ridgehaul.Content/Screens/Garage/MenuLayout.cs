namespace Ridgehaul.Content;

/// <summary>How the garage's screens are laid out: a list on the left, a card on the right, the vehicle between.</summary>
internal static class MenuLayout
{
    private const float ListWidth = 400;
    private const float CardWidth = 440;
    private const float BelowHeader = -124;
    private const float SlideDistance = 90;

    /// <summary>From under the header down to just above the back button in the corner.</summary>
    public static float ListRoom => Canvas.ReferenceSize.Y + BelowHeader - Theme.Edge - Theme.ControlHeight - Theme.Spacing;

    /// <summary>Slides in from the left whenever it is shown.</summary>
    public static Widget AsSideList(this Widget list, float width = ListWidth) =>
        list.Wide(width).At(Anchor.TopLeft).SlidingTo(Theme.Edge, BelowHeader);

    /// <summary>A side list that scrolls once its items reach down to the back button. The thumb lies beside them.</summary>
    public static Widget AsScrollingSideList(this Widget column) =>
        Scrolling(column, longest: ListRoom).AsSideList(ListWidth + ThumbRoom);

    public static Widget AsSideCard(this Image panel) =>
        panel.Wide(CardWidth).At(Anchor.TopRight, -Theme.Edge, BelowHeader);

    public static Widget SlidingTo(this Widget widget, float x, float y) =>
        widget.With(new CustomizeButton { xStartPos = x - SlideDistance, yStartPos = y, xEndPos = x, yEndPos = y, time = 0.2f });

    public static Widget CornerBack(Action back) => BackButton(back).At(Anchor.BottomLeft, Theme.Edge, Theme.Edge);

    /// <summary>A name between the arrows that step to the one before and the one after.</summary>
    public static Widget Stepper(Label title, Action<int> step) => Row(
        IconButton("Previous", Icons.Previous, () => step(-1), size: 68).Set(it => it.Keys = [Key.Left, Key.A]),
        title.Growing(),
        IconButton("Next", Icons.Next, () => step(1), size: 68).Set(it => it.Keys = [Key.Right, Key.D])).Spaced(10);

    /// <summary>The price and the buttons at the foot of a card. The rules show one button at a time.</summary>
    public static Widget Offer(
        out OfferButtons offer, Widget? price, (string Verb, string Done) choosing, Action? buy = null, Action? choose = null)
    {
        var buyButton = PrimaryButton("Buy", Icons.Cart, () => buy?.Invoke());
        var chooseButton = PrimaryButton(choosing.Verb, Icons.Check, () => choose?.Invoke());
        offer = new OfferButtons(buyButton.Hidden(), chooseButton.Hidden(), Settled(choosing.Done).As(out var done),
            LevelNotice());
        var foot = Column(offer.LevelRequired, buyButton, chooseButton, done);
        return price is null ? foot : Column(price.With(new ShownWith { Other = buyButton }), foot);
    }

    /// <summary>Stands where a button would, when there is nothing left to do. It starts hidden.</summary>
    public static Widget Settled(string caption) => Chip(Heading(caption, 31), Theme.Money)
        .Rounded(Theme.ControlRadius).Holding(Symbol(Icons.Check, 34, Theme.Money)).Tall(Theme.ControlHeight).Hidden();

    public static Label LevelNotice() => Heading(size: 27).Tinted(Theme.Danger).Hidden();

    /// <summary>Lights one of the tabs.</summary>
    public static void Mark(this IEnumerable<Button> tabs, Button chosen)
    {
        foreach (var tab in tabs)
            tab.Color = tab == chosen ? ChosenColor : Theme.Panel;
    }

    public static Button SideTab(string caption, Icon icon, Action clicked) =>
        Button(caption, icon, clicked).Tinted(Theme.Panel).Aligned(Align.Start);
}
