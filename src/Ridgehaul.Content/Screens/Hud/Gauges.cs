/*
 * Builds the round dial and shows its parts as properties, which the dashboard and other
 * components then fill. The rim is drawn from one arc geometry, in degrees with zero at the top,
 * which the track, the revs and the ticks share and the red line takes the end of. The property
 * initialisers run before the constructor, so it can place the labels and bars straight into the
 * dial.
 */
namespace Ridgehaul.Content;

/// <summary>The round instrument: revs along its rim, speed and gear in the middle, fuel and damage below.</summary>
public sealed class Gauges
{
    private const float Diameter = 290;
    private const float ArcStart = -115;
    private const float ArcSweep = 230;
    /// <summary>
    /// The share of the sweep at which the red starts: -115 + 230 * 0.86 = 82.8 degrees, leaving
    /// 32.2 degrees up to the end at 115.
    /// </summary>
    private const float RedLineShare = 0.86f;
    private const int Ticks = 21;

    public Gauges()
    {
        var redLine = Arc(Theme.Danger.WithAlpha(0.55f))
            .Set(it => (it.ArcStart, it.ArcSweep) = (ArcStart + ArcSweep * RedLineShare, ArcSweep * (1 - RedLineShare)));
        var dial = Disc(Diameter, Theme.Glass).Edged(Color.White.WithAlpha(0.22f)).Holding(
        [
            Arc(Color.White.WithAlpha(0.12f)), redLine, Revs,
            .. Enumerable.Range(0, Ticks).Select(Tick),
            Block(Color.White.WithAlpha(0.12f)).Rounded(9).Sized(52, 42).At(Anchor.Centre, 0, 74).Holding(Gear),
            Speed.Sized(170, 96).At(Anchor.Centre, 0, 6),
            Caption("km/h", Theme.SmallText).At(Anchor.Centre, 0, -42),
            Column(Level(FuelIcon, Fuel), Level(Symbol(Icons.Repair, 24, Theme.Muted), Damage))
                .Spaced(3).Wide(132).At(Anchor.Centre, -3, -89),
        ]);
        var hints = Column(LowFuelWarning.Hidden(), EngineOffHint.Hidden()).Spaced(8).Aligned(Align.Centre);
        // The offset is measured from the dial's bottom edge, so 290 + 12 puts the hints 12 above
        // its top. As children of the dial they move with it.
        dial.Holding(hints.At(Anchor.Bottom, 0, Diameter + 12));
        Root = Group(dial.At(Anchor.BottomRight, -326, Theme.Edge - 6));
    }

    public Widget Root { get; }
    public Image Revs { get; } = Arc(Theme.Amber).Set(it => it.Fill = 0);
    public Label Speed { get; } = Headline("0", 92);
    public Label Gear { get; } = Figure("N", 34).Tinted(Theme.Amber);
    public Image FuelIcon { get; } = Symbol(Icons.Fuel, 24, Theme.Muted);
    public Image Fuel { get; } = Block(Theme.Money).Rounded().Filling();
    public Image Damage { get; } = Block(Theme.Danger).Rounded().Filling().Set(it => it.Fill = 0);

    public Widget EngineOffHint { get; } =
        Plate(Symbol(Icons.Ignition, 28, Theme.Amber), Heading("Start engine", 24), KeyCap(Key.I)).Padded(14, 8);

    public Widget LowFuelWarning { get; } =
        Plate(Symbol(Icons.Fuel, 34), Heading("Low fuel", 30)).Tinted(Theme.Danger.Shaded(0.82f)).Padded(18, 8).Popping();

    private static Image Arc(Color color) => Ring(Diameter - 20, 13, color)
        .Set(it => (it.FillMode, it.ArcStart, it.ArcSweep) = (FillMode.Radial, ArcStart, ArcSweep));

    /// <summary>
    /// The mark sits at the top of a box 234 wide, and turning the box carries it round the rim.
    /// Rotation runs against the arc's direction, hence the minus: index 0 gives 115, index 10
    /// gives 0 and index 20 gives -115. Dividing by Ticks - 1 puts the last tick on the arc's end,
    /// and every fourth is major, from 0 to 20.
    /// </summary>
    private static Widget Tick(int index)
    {
        var isMajor = index % 4 == 0;
        var mark = Block(Color.White.WithAlpha(isMajor ? 0.9f : 0.4f)).Sized(isMajor ? 3 : 2, isMajor ? 13 : 7).At(Anchor.Top);
        return Box(mark).Sized(Diameter - 56).Set(it => it.Rotation = -(ArcStart + ArcSweep * index / (Ticks - 1)));
    }

    private static Widget Level(Image icon, Image bar) => Row(icon, Trough(bar).Tall(11).Growing()).Spaced(7);
}
