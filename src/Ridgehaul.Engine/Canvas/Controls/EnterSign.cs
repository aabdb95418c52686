namespace Ridgehaul.Engine;

/// <summary>
/// Holds the sign of Enter on a button, on show only while Enter would press that button: once the keys choose
/// another button, Enter presses that one instead. It keeps its room when it is not on show.
/// </summary>
public sealed class EnterSign : Widget
{
    public required Button Button { get; init; }

    private protected override float StateOpacity => Keyboard.EnterPresses(Button) ? 1 : 0;
}
