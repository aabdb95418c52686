namespace Ridgehaul.Game;

/// <summary>
/// Puts each name on a map on the side of its pin where it hides the least and stays on the map. A name that a pin
/// close by already shows, as where a goal stands on a named place, is shown only once.
/// </summary>
internal sealed class CaptionPlacer
{
    // Canvas units: half the side of the square that a pin is taken to fill.
    private const float PinReach = 15;

    // In order of preference. Above and below, a name may also hang out to one side.
    private static readonly Vector2[] Sides =
    [
        new(0, -1), new(0, 1), new(1, 0), new(-1, 0),
        new(0.6f, -1), new(-0.6f, -1), new(0.6f, 1), new(-0.6f, 1),
        new(0.95f, -0.8f), new(-0.95f, -0.8f), new(0.95f, 0.8f), new(-0.95f, 0.8f),
    ];

    // Running off the map is worse than covering another pin.
    private const float OutsideWeight = 4;

    // Pins of one name this close together are one place.
    private const float SamePlace = 4 * PinReach;

    private readonly List<Rect> _taken = [];
    private readonly List<Pin> _named = [];
    private Rect _map = Rect.Everywhere;

    /// <param name="map">Where the map is drawn, in the pins' space.</param>
    public void Place(ReadOnlySpan<Pin> pins, Vector2 player, Rect map)
    {
        _map = map;
        _taken.Clear();
        _named.Clear();
        _taken.Add(Around(player, new Vector2(PinReach)));
        foreach (var pin in pins)
            _taken.Add(Around(pin.Root.AnchoredPosition, new Vector2(PinReach)));
        foreach (var pin in pins)
        {
            if (!pin.TextPlate.Owner.IsActiveSelf)
                continue;
            if (_named.Exists(named => IsSamePlace(named, pin)))
            {
                pin.TextPlate.SetActive(false);
                continue;
            }
            _named.Add(pin);
            Place(pin);
        }
    }

    private static bool IsSamePlace(Pin one, Pin other) => one.Text.Text == other.Text.Text
        && Vector2.Distance(one.Root.AnchoredPosition, other.Root.AnchoredPosition) < SamePlace;

    private static Rect Around(Vector2 centre, Vector2 reach) => new(centre - reach, centre + reach);

    private void Place(Pin pin)
    {
        var (place, reach) = (pin.Root.AnchoredPosition, pin.TextPlate.Size / 2);
        var least = float.PositiveInfinity;
        foreach (var side in Sides)
        {
            var offset = side * (reach + new Vector2(PinReach + 1));
            var hidden = AreaHiddenBy(Around(place + offset, reach));
            if (hidden < least)
                (least, pin.TextPlate.AnchoredPosition) = (hidden, offset);
        }

        _taken.Add(Around(place + pin.TextPlate.AnchoredPosition, reach));
    }

    private float AreaHiddenBy(Rect caption)
    {
        var inside = caption.Intersect(_map);
        var outside = caption.Size.X * caption.Size.Y - (inside.IsEmpty ? 0 : inside.Size.X * inside.Size.Y);
        var area = OutsideWeight * outside;
        foreach (var taken in _taken)
        {
            if (caption.Intersect(taken) is { IsEmpty: false, Size: var shared })
                area += shared.X * shared.Y;
        }

        return area;
    }
}
