/*
 * Lays out the camera button, the toggle and a grid of nine switches, with two winch buttons at
 * the bottom that start hidden. The property initialisers create the buttons and highlights before
 * the constructor runs, which then only arranges and wires them. Keys are handled by separate
 * hotkey widgets outside the hidden grid, and these pass their clicks on to the tiles.
 */
using static Ridgehaul.Content.HudButtons;

namespace Ridgehaul.Content;

/// <summary>The top right corner: the camera, and the fold-out of switches. Their keys work while it is folded away.</summary>
public sealed class UtilityButtons
{
    /// <summary>
    /// The step from one top button to the next. The toggle sits one step in from the edge and the
    /// camera two, which leaves the corner place itself empty in this group.
    /// </summary>
    private const float ButtonPitch = 88;

    public UtilityButtons()
    {
        // Each highlight becomes a child of its tile, so it moves and hides with it. The toggle's
        // own is attached below, where the toggle is placed.
        Ignition.Holding(IgnitionHighlight);
        Hitch.Holding(HitchHighlight);
        Winch.Holding(WinchHighlight);
        (Button Tile, Key? Key)[] switches =
        [
            (Ignition, Key.I), (Lights, Key.L), (FourWheelDrive, Key.X),
            (Winch, Key.V), (Hitch, Key.T), (GetOut, Key.F),
            (Abs, null), (Tcs, null), (Mirrors, null),
        ];

        var hotkeys = Group();
        // Each hotkey raises its tile's click, so whatever listens to the tile handles finger,
        // mouse and key alike. ABS, TCS and mirrors have a null key and get no hotkey: they answer
        // only to a click on the tile.
        foreach (var (tile, key) in switches)
        {
            if (key is { } bound)
                hotkeys.Holding(Hotkey(null, bound).Set(hotkey => hotkey.Clicked += tile.OnKey(bound).Click));
        }

        // Three columns filled in the order of the array above, so reordering the array moves the
        // tiles on screen.
        FoldOut = Grid(3, switches.Select(entry => entry.Tile)).Named("Switches").At(Anchor.TopRight, -Theme.Edge, -116)
            .Popping().Hidden();
        Root = Group(
            hotkeys,
            Camera.OnKey(Key.C).At(Anchor.TopRight, -Theme.Edge - 2 * ButtonPitch, -Theme.Edge),
            Toggle.Holding(ToggleHighlight).At(Anchor.TopRight, -Theme.Edge - ButtonPitch, -Theme.Edge),
            FoldOut,
            Row(PullWinch.Hidden(), CloseWinch.Hidden()).At(Anchor.Bottom, -60, Theme.Edge));
    }

    public Widget Root { get; }
    public Widget FoldOut { get; }
    public Button Toggle { get; } = Square("Utilities", Icons.Utilities);
    public Button Camera { get; } = Square("Camera", Icons.Camera);
    public Button Ignition { get; } = Tile("Ignition", Icons.Ignition);
    public Button Lights { get; } = Tile("Lights", Icons.Lights);
    public Button FourWheelDrive { get; } = Tile("4x4", Icons.FourWheelDrive);
    public Button Winch { get; } = Tile("Winch", Icons.Winch);
    public Button Hitch { get; } = Tile("Hitch", Icons.Hitch);
    public Button GetOut { get; } = Tile("Get out", Icons.Door);
    public Button Abs { get; } = Tile("ABS", Icons.Abs);
    public Button Tcs { get; } = Tile("TCS", Icons.Traction);
    public Button Mirrors { get; } = Tile("Mirrors", Icons.Mirror);
    public Image ToggleHighlight { get; } = Highlight();
    public Image IgnitionHighlight { get; } = Highlight();
    public Image HitchHighlight { get; } = Highlight();

    /// <summary>Only the tutorial lights it; it lies beneath the key cap, as the others do.</summary>
    public Image WinchHighlight { get; } = Highlight();

    public Button PullWinch { get; } = BareButton("Pull", Theme.Amber, null).AsRow().Padded(26, 0).Tall(Theme.ControlHeight)
        .Holding(Symbol(Icons.Winch, 38, Theme.Ink), Heading("Hold to pull", 31).Tinted(Theme.Ink)).OnKey(Key.P);

    public Button CloseWinch { get; } = Button("Close winch", Icons.Close, () => { }).OnKey(Key.V);
}
