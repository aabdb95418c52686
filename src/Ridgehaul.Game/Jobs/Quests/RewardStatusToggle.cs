/*
 * Runs one notice from activation to hiding itself. Being enabled starts a one-second wait, then
 * ExpandToggle slides the widget out, starts the glint and sets the timer for ShrinkToggle, which
 * slides it back and deactivates the object. RewardManager activates it and fills in the text
 * during that first second, before the slide.
 */
namespace Ridgehaul.Game;

/// <summary>The notice that slides in at the screen's edge, glints, and slides out again.</summary>
public sealed class RewardStatusToggle : UiEffect
{
    private const float SlideSeconds = 0.5f;

    public float stayTime { get; init; } = 3;
    public required SceneObject expandBtn { get; init; }
    public required SceneObject shrinkBtn { get; init; }
    public required float expandPos { get; init; }
    public required float shrikPos { get; init; }
    public required Label title { get; init; }

    /// <summary>In the order of <see cref="RewardIcon"/>.</summary>
    public required SceneObject[] Icons { get; init; }

    public required Widget ShineIcon { get; init; }
    public bool isExpanded { get; private set; }

    public void InitializeValues(string t, RewardIcon iconID)
    {
        title.Text = t;
        // Lights the icon whose index equals the enum's number and turns off the rest, including
        // the one from the last notice.
        for (var i = 0; i < Icons.Length; i++)
            Icons[i].SetActive(i == (int)iconID);
    }

    public void ExpandToggle()
    {
        // Ends waits left from an earlier expansion, whose shrink timer could otherwise cut this
        // one short.
        StopAllRoutines();
        SetExpanded(true);
        Widget.TweenAnchoredX(expandPos, SlideSeconds, Ease.OutBack);
        StartRoutine(Shine());
        After(Wait.GameSeconds(stayTime), ShrinkToggle);
    }

    public void ShrinkToggle()
    {
        // The notice can be shrunk before its timer fires; the later call then finds it closed and
        // does nothing.
        if (!isExpanded)
            return;
        SetExpanded(false);
        Widget.TweenAnchoredX(shrikPos, SlideSeconds, Ease.InBack);
        // One second outlasts the half-second slide, so the notice is off the screen before it
        // disappears. The next activation then triggers OnEnable again.
        After(Wait.RealSeconds(1), () => SetActive(false));
    }

    protected override void OnCreate() => Rewind();

    protected override void OnEnable() => After(Wait.GameSeconds(1), ExpandToggle);

    /// <summary>
    /// Puts the widget straight at its shrunk position, without a tween, so the next slide starts
    /// from there.
    /// </summary>
    protected override void Rewind()
    {
        SetExpanded(false);
        Widget.AnchoredX = shrikPos;
    }

    private void SetExpanded(bool expanded)
    {
        isExpanded = expanded;
        shrinkBtn.SetActive(expanded);
        expandBtn.SetActive(!expanded);
    }

    private IEnumerator<Wait> Shine()
    {
        (ShineIcon.Scale, ShineIcon.Rotation) = (Vector2.Zero, 0);
        // Lets the half-second slide finish before the glint begins; the sound follows 0.65
        // seconds into it.
        yield return Wait.RealSeconds(1);
        Tween.Sequence(
            ShineIcon.TweenScale(1, 0.5f, Ease.OutQuad),
            ShineIcon.TweenRotation(180, 1, Ease.InQuad),
            ShineIcon.TweenScale(0, 0.5f, Ease.InQuad)).InRealTime();
        yield return Wait.RealSeconds(0.65f);
        VehicleSoundEffects.Instance?.PlayRewardPopupSound();
    }
}
