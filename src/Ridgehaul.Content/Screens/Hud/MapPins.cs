namespace Ridgehaul.Content;

/// <summary>How markers look on the maps and over the world.</summary>
public static class MapPins
{
    private static Color RouteColor => Color.Hex(0x2FA8FF);

    public static Pin OnMap()
    {
        var symbol = Symbol(Icons.Marker, 26, Theme.Ink);
        var badge = Disc(40, Theme.Amber).Edged(Theme.Ink, 2.5f).Holding(symbol);
        var caption = Figure(size: Theme.SmallText).Set(it => it.Weight = FontWeight.Regular);
        var plate = Block(Theme.Glass).Rounded(6).AsRow().Padded(6, 0).Holding(caption);
        return new Pin(Box(plate, badge), badge, symbol, caption, plate);
    }

    public static Pin OverWorld()
    {
        var badge = WorldBadge(out var symbol);
        var arrow = Box(
            Symbol(Icons.Navigation, 66, Theme.Ink).At(Anchor.Top),
            Symbol(Icons.Navigation, 52, Theme.White).At(Anchor.Top, 0, -6)).Sized(220);
        var distance = Figure(size: 26);
        var plate = Plate(distance).Padded(10, 0).At(Anchor.Centre, 0, -76);
        return new Pin(Box(arrow, badge, plate), badge, symbol, distance, plate, arrow);
    }

    /// <summary>Lies on something in the world that can be clicked, with a few words beneath.</summary>
    public static Pin ToClick()
    {
        var badge = WorldBadge(out var symbol);
        var text = Figure(size: Theme.SmallText);
        var plate = Plate(text).Padded(9, 1).At(Anchor.Centre, 0, -48);
        return new Pin(Box(badge, plate), badge, symbol, text, plate);
    }

    /// <summary>The route as a bright line on a dark one. Returns the line that is given the points.</summary>
    public static Polyline Route(float thickness)
    {
        var casing = Make("Route", new Polyline { Thickness = thickness + 4, Color = Theme.Ink });
        return casing.Holding(Make("Core", new Polyline { Thickness = thickness, Color = RouteColor, Points = casing.Points }));
    }

    public static Widget PlayerArrow() =>
        Box(Symbol(Icons.Navigation, 52, Theme.Ink), Symbol(Icons.Navigation, 36, Color.White));

    private static Image WorldBadge(out Image symbol) =>
        Disc(58, Theme.Amber).Edged(Theme.White, 3).Set(it => (it.Shadow, it.Shade) = (8, 0.15f))
            .Holding(Symbol(Icons.Marker, 36, Theme.Ink).As(out symbol));
}
