namespace Ridgehaul.Game;

/// <summary>Slides a bonus offer in and reveals it line by line, in real time, since result screens slow the world.</summary>
public sealed class BonusRewardCard : Component
{
    private const float SlideSeconds = 1;
    private const float FirstLineSeconds = 0.75f;
    private const float NextLineSeconds = 0.25f;

    public required Image Card { get; init; }
    public required Image Background { get; init; }
    public required Widget HeaderText { get; init; }
    public required Widget RewardText { get; init; }
    public required Widget Button { get; init; }

    // The card's anchored y when it is hidden and when it is shown.
    public required float StartPos { get; init; }
    public required float EndPos { get; init; }

    protected override void OnEnable() => StartRoutine(Present());

    protected override void OnDisable()
    {
        Card.StopTweens();
        Background.StopTweens();
        Card.Alpha = Background.Alpha = 0;
        Card.TweenAnchoredY(StartPos, SlideSeconds).InRealTime();
        HeaderText.SetActive(false);
        RewardText.SetActive(false);
        Button.SetActive(false);
    }

    private static void Reveal(Widget line)
    {
        line.SetActive(true);
        line.PunchScale(0.1f, seconds: 0.4f, vibrato: 1, elasticity: 1).InRealTime();
    }

    private IEnumerator<Wait> Present()
    {
        Card.TweenAlpha(1, SlideSeconds).InRealTime();
        Background.TweenAlpha(1, SlideSeconds).InRealTime();
        Card.TweenAnchoredY(EndPos, SlideSeconds).InRealTime();
        yield return Wait.RealSeconds(FirstLineSeconds);
        Reveal(HeaderText);
        yield return Wait.RealSeconds(NextLineSeconds);
        Reveal(RewardText);
        yield return Wait.RealSeconds(NextLineSeconds);
        Reveal(Button);
    }
}
