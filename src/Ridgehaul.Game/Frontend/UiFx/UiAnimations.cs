/*
 * Plays a widget's entry each time it is enabled, by whichever flags are set. OnCreate first puts
 * the widget in its starting pose through Rewind, and OnEnable then animates it to its shown pose.
 * Most effects are a pair of methods, one that animates in and one that jumps straight back.
 * Popups 2 and 3 both drive the scale, while the others drive the position.
 */
namespace Ridgehaul.Game;

/// <summary>The ways in which panels and texts make their entry. Several may be chosen at once.</summary>
public sealed class UiAnimations : UiEffect
{
    private const float OversizeScale = 1.5f;
    private const float PromptShownY = -80;
    private const float PromptGoneY = 200;
    private const float PromptStaySeconds = 1.5f;
    private const float PromptLeaveSeconds = 0.5f;
    private const float ShineEndX = 250;

    private float _shineStartX;
    /// <summary>
    /// Kept because the trembling loops without end and needs a handle to be stopped. It is still
    /// null at the first Rewind.
    /// </summary>
    private Tween? _trembling;

    /// <summary>Drops or rises into place from <see cref="startPos"/>.</summary>
    public bool isPopup1 { get; init; }

    /// <summary>Grows from nothing.</summary>
    public bool isPopup2 { get; init; }

    /// <summary>Slams down from above its size.</summary>
    public bool isPopup3 { get; init; }

    /// <summary>Slides in from the top, stays a moment, and hides itself.</summary>
    public bool isPromptText { get; init; }

    /// <summary>Trembles for as long as it is shown.</summary>
    public bool isStuntPointsText { get; init; }

    public bool isSlidingText { get; init; }
    public bool isSlidingTextY { get; init; }

    /// <summary>Sweeps across its parent every few seconds.</summary>
    public bool isUIShine { get; init; }

    /// <summary>
    /// A height for popup 1 and the vertical slide, but a horizontal position for the sideways
    /// slide.
    /// </summary>
    public float startPos { get; init; }
    /// <summary>
    /// Read only by the two slides; popup 1 comes to rest at 0.
    /// </summary>
    public float endPos { get; init; }
    public float animationTime { get; init; } = 0.2f;
    public float shineTime { get; init; } = 0.2f;

    public void TogglePopUp1(bool isOpen)
    {
        if (isOpen)
            Widget.TweenAnchoredY(0, animationTime).InRealTime();
        else
            Widget.AnchoredY = startPos;
    }

    public void TogglePopUp2(bool isOpen)
    {
        if (isOpen)
            Widget.TweenScale(1, animationTime).InRealTime();
        else
            Widget.Scale = Vector2.Zero;
    }

    public void TogglePopUp3(bool isOpen)
    {
        // InExpo starts slowly and ends at full speed, which gives the slam.
        if (isOpen)
            Widget.TweenScale(1, animationTime, Ease.InExpo).InRealTime();
        else
            Widget.Scale = new Vector2(OversizeScale);
    }

    public void ShowPromptText() => StartRoutine(SlideInAndOut());

    public void ShowStuntsPointsText() =>
        _trembling = Widget.ShakePosition(strength: 10, seconds: 0.25f, vibrato: 10, randomness: 90).Looped().InRealTime();

    public void DisableStuntsPointsText() => _trembling?.Stop();

    /// <summary>
    /// Sets both axes, so the text ends at height 0 whatever its layout gave it.
    /// </summary>
    public void ShowSlidingText() => Widget.TweenAnchoredPosition(new Vector2(endPos, 0), animationTime).InRealTime();

    public void DisableSlidingText() => Widget.AnchoredPosition = new Vector2(startPos, 0);

    public void ShowSlidingTextY() => Widget.TweenAnchoredPosition(new Vector2(0, endPos), animationTime).InRealTime();

    public void DisableSlidingTextY() => Widget.AnchoredPosition = new Vector2(0, startPos);

    /// <summary>
    /// The pause is drawn once, when the sequence is built, and the loop repeats it: with 7 drawn
    /// and the default shineTime, a sweep starts every 7 + 1 + 0.2 = 8.2 seconds. Without
    /// InRealTime, it keeps to the world's time.
    /// </summary>
    public void UiShine() => Tween.Sequence(
        Tween.Pause(Owner, Runtime.Dice.Between(5, 11)),
        Widget.TweenAnchoredX(ShineEndX, seconds: 1, Ease.InCirc),
        Tween.Pause(Owner, shineTime)).Looped();

    protected override void OnCreate()
    {
        // Must be read before Rewind, which writes it back to the widget and would otherwise move
        // a shine to 0.
        _shineStartX = Widget.AnchoredX;
        Rewind();
    }

    protected override void OnEnable()
    {
        TogglePopUps(isOpen: true);
        if (isPromptText)
            ShowPromptText();
        if (isStuntPointsText)
            ShowStuntsPointsText();
        if (isSlidingText)
            ShowSlidingText();
        if (isSlidingTextY)
            ShowSlidingTextY();
        if (isUIShine)
            UiShine();
    }

    protected override void Rewind()
    {
        TogglePopUps(isOpen: false);
        if (isStuntPointsText)
            DisableStuntsPointsText();
        if (isSlidingText)
            DisableSlidingText();
        if (isSlidingTextY)
            DisableSlidingTextY();
        if (isUIShine)
            Widget.AnchoredX = _shineStartX;
    }

    private void TogglePopUps(bool isOpen)
    {
        if (isPopup1)
            TogglePopUp1(isOpen);
        if (isPopup2)
            TogglePopUp2(isOpen);
        if (isPopup3)
            TogglePopUp3(isOpen);
    }

    private IEnumerator<Wait> SlideInAndOut()
    {
        Widget.TweenAnchoredY(PromptShownY, animationTime).InRealTime();
        // The stay is counted from the start of the slide, so with the default 0.2 seconds the
        // prompt rests for 1.3.
        yield return Wait.RealSeconds(PromptStaySeconds);
        Widget.TweenAnchoredY(PromptGoneY, animationTime).InRealTime();
        // Gives the slide out time to finish before the object is switched off. An animationTime
        // above 0.5 would be cut short.
        yield return Wait.RealSeconds(PromptLeaveSeconds);
        SetActive(false);
    }
}
