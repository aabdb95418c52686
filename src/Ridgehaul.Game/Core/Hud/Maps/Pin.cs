using System.Runtime.InteropServices;

namespace Ridgehaul.Game;

/// <summary>The widgets that show one marker.</summary>
public sealed record Pin(Widget Root, Image Badge, Image Symbol, Label Text, Widget TextPlate, Widget? Arrow = null);

/// <summary>Hands out pins afresh in every frame, and makes new ones only when more are needed than ever before.</summary>
public sealed class PinPool(Widget holder, Func<Pin> make)
{
    private readonly List<Pin> _pins = [];
    private int _used;
    private int _shown;

    /// <summary>The pins that were handed out in the last whole frame.</summary>
    public ReadOnlySpan<Pin> Shown => CollectionsMarshal.AsSpan(_pins)[.._shown];

    public Pin Show(Marker marker, Vector2 position) => Show(marker.Icon, marker.Color, position);

    /// <summary>
    /// Makes pins, hidden, until it holds so many, so that the frame that first shows as many markers need not make them.
    /// </summary>
    public void Reserve(int count)
    {
        while (_pins.Count < count)
        {
            var pin = make();
            pin.Root.SetActive(false);
            _pins.Add(pin);
            holder.Owner.AddChild(pin.Root);
        }
    }

    public Pin Show(Icon icon, Color color, Vector2 position)
    {
        if (_used == _pins.Count)
        {
            _pins.Add(make());
            holder.Owner.AddChild(_pins[^1].Root);
        }

        var pin = _pins[_used++];
        pin.Root.SetActive(true);
        pin.Root.AnchoredPosition = position;
        pin.Badge.Color = color;
        pin.Symbol.Icon = icon;
        return pin;
    }

    /// <summary>Hides the pins that were not handed out since the last call.</summary>
    public void EndFrame()
    {
        for (var i = _used; i < _pins.Count; i++)
            _pins[i].Root.SetActive(false);
        (_shown, _used) = (_used, 0);
    }
}
