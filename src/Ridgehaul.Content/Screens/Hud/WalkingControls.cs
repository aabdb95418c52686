/*
 * Sets up both halves of going on foot: a canvas of step buttons with the button to get in, and a
 * pedestrian with its camera. Both start hidden, so going on foot has to show the canvas and the
 * player together.
 */
using static Ridgehaul.Content.HudButtons;

namespace Ridgehaul.Content;

/// <summary>What takes the driving HUD's place while the player is on foot.</summary>
public sealed class WalkingControls
{
    private const float PadSide = 112;
    /// <summary>
    /// Height of the camera above the pedestrian's own origin, as it is a child of that object.
    /// </summary>
    private const float EyeHeight = 1.68f;

    public WalkingControls(SceneObject root, Action getIn)
    {
        // The four buttons are kept in variables because they are used twice, in the pad's layout
        // and as the pedestrian's controls.
        var (forward, back) = (Step("Walk", Icons.Up, Key.W, Key.Up), Step("Step back", Icons.Down, Key.S, Key.Down));
        var left = Step("Turn left", Icons.Previous, Key.A, Key.Left);
        var right = Step("Turn right", Icons.Next, Key.D, Key.Right);
        Canvas = Layer("On foot", SortOrders.Hud,
            Column(forward, Row(left, back, right)).Aligned(Align.Centre).At(Anchor.BottomLeft, Theme.Edge, Theme.Edge),
            Plate(Symbol(Icons.Walk, 32), Heading("Drag to look around", 26)).At(Anchor.Bottom, 0, Theme.Edge),
            Button("Get in", Icons.Door, getIn).OnKey(Key.F).At(Anchor.BottomRight, -Theme.Edge, Theme.Edge)).Hidden();
        root.AddChild(Canvas.With(new HiddenBehindDialogs()));

        Player = root.AddChild("Pedestrian").Hidden();
        Eyes = Player.AddChild("Eyes").At(Vector3.UnitY * EyeHeight).Add(new Camera { FieldOfView = 62, Near = 0.1f });
        // The walker and the camera must exist before the pedestrian, which is given references to
        // both.
        var legs = Player.Add(new Walker());
        Player.Add(new Pedestrian { Legs = legs, Eyes = Eyes, Forward = forward, Back = back, Left = left, Right = right });
    }

    public Canvas Canvas { get; }
    public SceneObject Player { get; }
    public Camera Eyes { get; }

    private static Button Step(string name, Icon icon, params Key[] keys) =>
        Pad(name, PadSide, PadSide, Symbol(icon, 72)).OnKey(keys);
}
