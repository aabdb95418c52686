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

    public float startPos { get; init; }
    public float endPos { get; init; }
    public float animationTime { get; init; } = 0.2f;
    public float shineTime { get; init; } = 0.2f;

    protected override void OnCreate()
    {
        _shineStartX = Widget.AnchoredX;
        Rewind();
    }

    protected override void OnEnable()
    {
        if (isPopup1)
            Widget.TweenAnchoredY(0, animationTime).InRealTime();
        if (isPopup2)
            Widget.TweenScale(1, animationTime).InRealTime();
        if (isPopup3)
            Widget.TweenScale(1, animationTime, Ease.InExpo).InRealTime();
        if (isPromptText)
            StartRoutine(ShowPromptText());
        if (isStuntPointsText)
            Widget.ShakePosition(strength: 10, seconds: 0.25f, vibrato: 10, randomness: 90).Looped().InRealTime();
        if (isSlidingText)
            Widget.TweenAnchoredPosition(new Vector2(endPos, 0), animationTime).InRealTime();
        if (isSlidingTextY)
            Widget.TweenAnchoredPosition(new Vector2(0, endPos), animationTime).InRealTime();
        if (isUIShine)
            UiShine();
    }

    protected override void Rewind()
    {
        if (isPopup1)
            Widget.AnchoredY = startPos;
        if (isPopup2)
            Widget.Scale = Vector2.Zero;
        if (isPopup3)
            Widget.Scale = new Vector2(OversizeScale);
        if (isSlidingText)
            Widget.AnchoredPosition = new Vector2(startPos, 0);
        if (isSlidingTextY)
            Widget.AnchoredPosition = new Vector2(0, startPos);
        if (isUIShine)
            Widget.AnchoredX = _shineStartX;
    }

    private IEnumerator<Wait> ShowPromptText()
    {
        Widget.TweenAnchoredY(PromptShownY, animationTime).InRealTime();
        yield return Wait.RealSeconds(PromptStaySeconds);
        Widget.TweenAnchoredY(PromptGoneY, animationTime).InRealTime();
        yield return Wait.RealSeconds(PromptLeaveSeconds);
        SetActive(false);
    }

    private void UiShine() => Tween.Sequence(
        Tween.Pause(Owner, Runtime.Dice.Between(5, 11)),
        Widget.TweenAnchoredX(ShineEndX, seconds: 1, Ease.InCirc),
        Tween.Pause(Owner, shineTime)).Looped();
}
