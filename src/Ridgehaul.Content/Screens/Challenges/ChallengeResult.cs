/*
 * Arranges the result dialog of a challenge, leaving its labels, medals and pay figures for other
 * code to fill and reveal.
 */
namespace Ridgehaul.Content;

/// <summary>The medal, the times and the pay of a finished challenge.</summary>
internal sealed class ChallengeResult
{
    public ChallengeResult(Action close, Action claimBonus)
    {
        // The medals share one stand and each starts hidden, as does the stand. To show a medal,
        // both it and the stand must be made visible.
        MedalStand = Group([.. Medals, Glint(new UiShine { isSound = true, delay = 0 })])
            .With(new UiAnimations { isPopup3 = true, animationTime = 0.3f }).Hidden();
        // The stand goes into the frame's layout, so it has to be built before it.
        Frame = new ResultDialog(
            Header("Challenge complete", Icons.Challenge), close, claimBonus,
            Row(Box(MedalStand).Sized(220, 220), Column(Time.Left(), BestTime.Left()).Spaced(4).Growing()).Spaced(28),
            Pay.Root);
    }

    public ResultDialog Frame { get; }
    public Widget MedalStand { get; }

    /// <summary>From one star to three.</summary>
    public IReadOnlyList<Widget> Medals { get; } =
        [.. Medal.All.Select(medal => Column(Row(medal.Badge(120)), medal.StarRow(56)).Spaced(6).Hidden())];

    public Label Time { get; } = Figure(size: 58);
    public Label BestTime { get; } = Figure(size: 36).Tinted(Theme.Muted);
    public PayCard Pay { get; } = new();
}
