namespace Ridgehaul.Harness;

// A player with a mouse and no keyboard: what a key would do is done by clicking the control that it stands for.
public sealed partial class TestGame
{
    private readonly Dictionary<Key, Button> _heldByMouse = [];
    private bool _isClosingAdvert;
    private bool _isFoldedOutForKey;

    /// <summary>
    /// Whether the player has only the mouse. A key that a step would press is worked by clicking or holding the
    /// control on show that answers it, and a key that reaches the engine all the same fails the run.
    /// </summary>
    public bool IsMouseAlone { get; private set; }

    /// <summary>From now on no key is pressed: see <see cref="IsMouseAlone"/>.</summary>
    public TestGame ByMouseAlone()
    {
        IsMouseAlone = true;
        Controls = new WithoutKeys(Controls);
        return this;
    }

    // The control that the key stands for must be on show and in the pointer's reach, or the mouse can't go on. The
    // switches fold away under the utilities button, which is opened for them and closed again after.
    private TestGame HoldControlOf(Key key)
    {
        var button = ReachableControlOf(key);
        if (button is null && CanClick("Utilities"))
        {
            Click("Utilities").Seconds(0.5f);
            button = ReachableControlOf(key);
            _isFoldedOutForKey = button is not null;
        }

        _heldByMouse[key] = button ?? throw new InvalidOperationException(
            $"No control on show does what {key} does, so the mouse alone can't go on. Controls: {ControlsOnShow()}");
        PointAt(button.Bounds.Centre);
        Controls.SetPointerButton(isHeld: true);

        // A control is pressed in one frame and let go in another, as a click is.
        return Frames(1);
    }

    private TestGame LetGoOfControlOf(Key key)
    {
        if (!_heldByMouse.Remove(key, out var button))
            return this;
        Controls.SetPointerButton(isHeld: false);
        if (_isFoldedOutForKey)
        {
            _isFoldedOutForKey = false;
            Frames(1);
            if (IsReachable(button) && CanClick("Utilities"))
                Click("Utilities").Seconds(0.5f);
        }

        return this;
    }

    // What the key would press, if that is in reach, or else the topmost control in reach that the key names.
    private static Button? ReachableControlOf(Key key) => TakerOf(key) is { } taker && IsReachable(taker)
        ? taker
        : Enumerable.Reverse(Shown()).OfType<Button>()
            .FirstOrDefault(button =>
                button is { IsRunning: true, Interactable: true } && button.Keys.Contains(key) && IsReachable(button));

    // The advert's close button, clicked from inside a frame's handler, is not clicked again by the frames that it plays.
    private void CloseAdvertByMouse()
    {
        if (_isClosingAdvert)
            return;
        _isClosingAdvert = true;
        try
        {
            Click(AdvertScreen.CloseButton);
        }
        finally
        {
            _isClosingAdvert = false;
        }
    }

    /// <summary>Hands the mouse on, and fails at the first key pressed.</summary>
    private sealed class WithoutKeys(Controls inner) : Controls
    {
        public override void SetKey(Key key, bool isHeld)
        {
            if (isHeld)
                throw new InvalidOperationException($"{key} was pressed in a run by the mouse alone.");
        }

        public override void MovePointer(Vector2 windowPoint) => inner.MovePointer(windowPoint);

        public override void SetPointerButton(bool isHeld) => inner.SetPointerButton(isHeld);

        public override void SetSecondButton(bool isHeld) => inner.SetSecondButton(isHeld);

        public override void TurnWheel(float notches) => inner.TurnWheel(notches);

        public override void Type(string text) =>
            throw new InvalidOperationException($"\"{text}\" was typed in a run by the mouse alone.");
    }
}
