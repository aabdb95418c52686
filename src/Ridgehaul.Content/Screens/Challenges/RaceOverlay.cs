namespace Ridgehaul.Content;

/// <summary>What is on screen during a challenge: the curtain, the countdown, the clock and the way out.</summary>
internal sealed class RaceOverlay
{
    private const float Square = 72;
    private const int SquareRows = 24;

    public RaceOverlay(Action cancel)
    {
        // Each half is measured from where its edge meets the middle of the window, however wide that is.
        const float reach = SideMissionsManager.CurtainClosedX;
        Curtain = Group(Box(LeftCurtain).At(Anchor.Centre, -reach), Box(RightCurtain).At(Anchor.Centre, reach))
            .Set(it => it.IsModal = true).Hidden();
        Countdown = Group(Box(Count).At(Anchor.Centre, 0, 150)).Hidden();
        Clock = Plate(Symbol(Icons.Timer, 52, Theme.Amber), Time.Left().Wide(250)).Tall(84).InTimerZone().Hidden();
        Cancel = Button("Give up", Icons.Close, cancel).Tall(56);
        Info = HudZones.SidePlate().InJobZone().Holding(
            Row(Symbol(Icons.Challenge, 34, Theme.Amber), Title.Left().Growing()).Spaced(10), Description.Left(), Cancel);

        // The curtain and the countdown block all that lies beneath them, so the way out lies on top.
        Root = Layer("Race", SortOrders.Prompts + 1, Curtain, Countdown, Clock, Info);
    }

    public Canvas Root { get; }
    public Widget Curtain { get; }
    public Widget LeftCurtain { get; } = CurtainHalf(side: -1);
    public Widget RightCurtain { get; } = CurtainHalf(side: 1);
    public Widget Countdown { get; }
    public Label Count { get; } = Headline(size: 250).Tinted(Theme.Amber).Shadowed();
    public Widget Clock { get; }
    public Label Time { get; } = Figure(size: 58);
    public Widget Info { get; }
    public Label Title { get; } = Heading(size: 30);
    public Label Description { get; } = Paragraph(size: 25);
    public Button Cancel { get; }

    private static Widget CurtainHalf(int side)
    {
        var edge = side < 0 ? Anchor.Right : Anchor.Left;
        var half = Block(Theme.Ink).Sized(1800, Square * SquareRows).At(edge, -side * SideMissionsManager.CurtainOpenX);
        for (var row = 0; row < SquareRows; row++)
        {
            var column = (row + (side < 0 ? 1 : 0)) % 2;
            var y = (row + 0.5f - SquareRows / 2) * Square;
            half.Holding(Block(Theme.White).Sized(Square).At(edge, side * column * Square, y));
        }

        return half.Holding(Block(Theme.Amber).Sized(14, Square * SquareRows).At(edge, side * 2 * Square));
    }
}
