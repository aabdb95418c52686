/*
 * Builds the panel that lists the controls beside their key caps. One table drives the scrolling
 * rows, and a fixed line for the mouse stays below them, outside the scrolling part.
 */
namespace Ridgehaul.Content;

public static class KeyList
{
    private static readonly (string Control, Key[] Keys)[] Rows =
    [
        ("Throttle, brake", [Key.W, Key.S, Key.Up, Key.Down]),
        ("Steer", [Key.A, Key.D, Key.Left, Key.Right]),
        ("Handbrake", [Key.Space]),
        ("Ignition", [Key.I]),
        ("Interact, press", [Key.Enter]),
        ("Hitch, release", [Key.T]),
        ("Four-wheel drive", [Key.X]),
        ("Winch, pull", [Key.V, Key.P]),
        ("Next winch hook", [Key.H]),
        ("Lights", [Key.L]),
        ("Gear down, up", [Key.Q, Key.E]),
        ("Jake brake", [Key.J]),
        ("Get out, get in", [Key.F]),
        ("Camera", [Key.C]),
        ("Minimap", [Key.M]),
        ("Pause, back", [Key.Escape]),
        ("Next control, Shift back", [Key.Tab]),
        ("Choose on menus", [Key.Left, Key.Up, Key.Down, Key.Right]),
    ];

    /// <summary>Give it a height: the keys scroll once they need more.</summary>
    public static Widget Build() => Panel(
        Header(Headline("Keys", 36), Icons.Keyboard),
        Scrolling(Column(Rows.Select(row => Line(row.Control, row.Keys.Select(KeyCap)))).Spaced(5)).Growing(),
        Divider(),
        Line("Look around, zoom", [Symbol(Icons.Of(IconKind.Mouse), 30)]));

    /// <summary>
    /// The text grows to take the spare width, which pushes the keys to the right end of the row.
    /// </summary>
    private static Widget Line(string control, IEnumerable<Widget> keys) =>
        Row([Paragraph(control, 27).Left().Growing(), .. keys]).Spaced(6);
}
