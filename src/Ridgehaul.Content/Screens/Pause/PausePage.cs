namespace Ridgehaul.Content;

/// <summary>The menu, the whole map and the keys. The middle of the top edge is left to the advert banner.</summary>
public sealed class PausePage
{
    private const float SideWidth = 410;

    private readonly Widget _legend = Grid(columns: 2).Spaced(8);
    private readonly PinPool _pins;

    private static Vector2 MapRoom => new(900, 940);

    public PausePage(MiniMapView miniMap, Action resume)
    {
        var map = Block(Theme.Well).Rounded(Theme.PanelRadius).Edged(Theme.Hairline).Holding(
            Photo(null).As(out var sheet),
            MapPins.Route(5).As(out var route),
            Box().As(out var pins),
            MapPins.PlayerArrow().As(out var player),
            Plate(Symbol(Icons.Navigation, 26, Theme.Amber), Figure("N", 26)).Spaced(4).At(Anchor.TopRight, -24, -22));
        map.Sized(MapRoom.X + 24, MapRoom.Y + 24).With(new WholeMapView
        {
            Room = MapRoom,
            MiniMap = miniMap,
            Sheet = sheet,
            Route = route,
            Pins = _pins = new PinPool(pins, MapPins.OnMap),
            PlayerArrow = player,
        });

        var menu = Column(AmberButton("Resume", Icons.Play, resume).OnKey(Key.Escape, Key.Enter), Entries, Exits);
        var side = Column(Headline("Paused", 96).Left(), menu, Spacer(), _legend).Spaced(24);
        Page = Row(side.Sized(SideWidth, MapRoom.Y + 24), map, KeyList.Build().Sized(SideWidth, MapRoom.Y + 24))
            .Spaced(40).At(Anchor.Centre, 0, -36);
        Root = Modal(Page).Tinted(Theme.Ink).Named("Pause page");
    }

    /// <summary>The backdrop, which holds the page and any other that takes its place.</summary>
    public Widget Root { get; }

    public Widget Page { get; }

    /// <summary>A column for the buttons that open other pages.</summary>
    public Widget Entries { get; } = Column();

    /// <summary>A column for the buttons that leave the scene.</summary>
    public Widget Exits { get; } = Column();

    /// <summary>Makes the map's pins for so many markers while the scene is built, and not in the frame that opens the page.</summary>
    public void ReservePins(int count) => _pins.Reserve(count);

    /// <summary>Adds a kind of marker to the map's legend.</summary>
    public void Explain(string meaning, Icon icon, Color color) => _legend.Holding(
        Row(Disc(32, color).Holding(Symbol(icon, 21, Theme.Ink)), Paragraph(meaning, 24).Left().Growing())
            .Spaced(8).Wide(SideWidth / 2 - 4));
}
