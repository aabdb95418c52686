/*
 * Jumps the widget back to its start position on enable before tweening it, so the slide replays
 * from the same place, and runs in real time, whatever the speed of the game clock.
 */
namespace Ridgehaul.Game;

/// <summary>Slides its widget into place whenever it is shown.</summary>
public sealed class CustomizeButton : Component
{
    public required float xStartPos { get; init; }
    public required float yStartPos { get; init; }
    public required float xEndPos { get; init; }
    public required float yEndPos { get; init; }
    public required float time { get; init; }

    private Widget Widget => Owner.Require<Widget>();

    protected override void OnEnable() => Animate();

    private void Animate()
    {
        Widget.AnchoredPosition = new Vector2(xStartPos, yStartPos);
        Widget.TweenAnchoredPosition(new Vector2(xEndPos, yEndPos), time).InRealTime();
    }
}
