/*
 * Lays out the start dialog of a challenge, with a card for each medal. The labels and best marks
 * are exposed as lists, so that other code can fill and reveal them by index.
 */
namespace Ridgehaul.Content;

/// <summary>A challenge's title, its three medals with their times, and the player's best.</summary>
internal sealed class ChallengePanel
{
    public ChallengePanel(Action start, Action decline)
    {
        // The cards built for Root take their marks from this list, so it has to be filled first.
        BestMedals = [.. Medal.All.Select(BestMark)];
        // The cards run from three stars down to one, the reverse of the lists behind them.
        Root = Dialog(
            Header(Title, Icons.Challenge, decline), width: 980,
            Paragraph("Drive through every gate and over the finish line. The faster you are, the more it pays.").Left(),
            Row(Medal.All.Reverse().Select(MedalCard)),
            PrimaryButton("Start", Icons.Play, start)).Named("Challenge panel");
    }

    public Widget Root { get; }
    public Label Title { get; } = Headline(size: 54);

    /// <summary>Like the two lists below, from one star to three.</summary>
    public IReadOnlyList<Label> Times { get; } = [.. Medal.All.Select(_ => Figure(size: 48))];

    public IReadOnlyList<Label> BestTimes { get; } = [.. Medal.All.Select(_ => Figure(size: 27).Tinted(Theme.Ink))];
    public IReadOnlyList<Widget> BestMedals { get; }

    /// <summary>
    /// Stars - 1 serves as the index, so three stars read entry 2. This holds while Medal.All
    /// counts up from one without gaps.
    /// </summary>
    private Widget BestMark(Medal medal) => Group(
        Block(medal.Metal).Rounded(Theme.ControlRadius).Set(frame => frame.Outline = 4).Filling(),
        Block(medal.Metal).Rounded().AsRow().Padded(18, 4).Spaced(10).At(Anchor.Bottom, 0, -16)
            .Holding(Heading("Your best", 23).Tinted(Theme.Ink), BestTimes[medal.Stars - 1])).Hidden();

    private Widget MedalCard(Medal medal) =>
        Card(Row(medal.Badge(124)), medal.StarRow(40), Times[medal.Stars - 1], BestMedals[medal.Stars - 1])
            .Padded(new Insets(18, 24, 18, 34)).Spaced(8).Wide(289);
}
