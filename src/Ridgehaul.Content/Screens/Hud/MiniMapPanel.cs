/*
 * Builds the round minimap from layers and gives the moving ones to a MiniMapView, which other
 * parts of the HUD share through View.
 */
using static Ridgehaul.Content.HudButtons;

namespace Ridgehaul.Content;

/// <summary>The top left corner: the round map with its hide and show buttons.</summary>
public sealed class MiniMapPanel
{
    private const float Diameter = 290;

    public MiniMapPanel()
    {
        // The circle clips the sheet, route, pins and arrow. The rim, the north mark and the hide
        // button are added to Map beside this face, so they can reach over its edge uncut.
        var face = Disc(Diameter, Color.Hex(0x27322C)).Set(it => it.ClipsChildren = ClipShape.Circle).Holding(
            Photo(null).As(out var sheet),
            MapPins.Route(7).As(out var route),
            Box().As(out var pins),
            MapPins.PlayerArrow().As(out var player));
        var north = Disc(34, Theme.Ink).Edged(Theme.Amber).Holding(Figure("N", Theme.SmallText).Tinted(Theme.Amber));
        var rim = Ring(Diameter + 10, 8, Theme.Ink).Edged(Color.White.WithAlpha(0.35f));
        Map = Box(face, rim, north, Hide.OnKey(Key.M).At(Anchor.BottomRight, 26, -6))
            .Sized(Diameter).At(Anchor.TopLeft, Theme.Edge + 6, -Theme.Edge - 6);
        View = Map.Owner.Add(new MiniMapView
        {
            Radius = Diameter / 2,
            Sheet = sheet,
            Route = route,
            Pins = new PinPool(pins, MapPins.OnMap),
            PlayerArrow = player,
            NorthMark = north,
        });
        // Both buttons answer to M. Show is a sibling of Map, not a child like Hide, so it can be
        // visible while Map is hidden.
        Root = Group(Map, Show.OnKey(Key.M).At(Anchor.TopLeft, Theme.Edge, -Theme.Edge).Hidden());
    }

    public Widget Root { get; }
    public Widget Map { get; }
    public MiniMapView View { get; }
    public Button Hide { get; } = Square("Hide minimap", Icons.Of(IconKind.ArrowTopLeft), 50);
    public Button Show { get; } = Square("Show minimap", Icons.Map);
}
