namespace Ridgehaul.Game;

/// <summary>Puts each name on a map on the side of its pin where it hides the least.</summary>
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

    private readonly List<Rect> _taken = [];

    public void Place(ReadOnlySpan<Pin> pins, Vector2 player)
    {
        _taken.Clear();
        _taken.Add(Around(player, new Vector2(PinReach)));
        foreach (var pin in pins)
            _taken.Add(Around(pin.Root.AnchoredPosition, new Vector2(PinReach)));
        foreach (var pin in pins)
        {
            if (pin.TextPlate.Owner.IsActiveSelf)
                Place(pin);
        }
    }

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
        var area = 0f;
        foreach (var taken in _taken)
        {
            if (caption.Intersect(taken) is { IsEmpty: false, Size: var shared })
                area += shared.X * shared.Y;
        }

        return area;
    }
}
