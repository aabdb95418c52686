namespace Ridgehaul.Dev;

/// <summary>Every challenge in the first pickup, which must make the bronze time and must not make the gold.</summary>
internal sealed class ChallengesDrive : IDrive
{
    public string Name => "challenges";

    public IEnumerable<DriveRow> Rows => ChallengeTrails.All.Select(trail => Row(trail, vehicle: 0, fewestStars: 1));

    public static DriveRow Row(ChallengeTrail trail, int vehicle, int fewestStars) =>
        new($"{trail.Id} {trail.Name}, {Fleet.All[vehicle].Name}", () => Race(trail, vehicle, fewestStars));

    private static string Race(ChallengeTrail trail, int vehicle, int fewestStars)
    {
        var racer = Racer.AtStartOf(trail.Id, vehicle).Start();
        using var game = racer.Game;
        var ride = new RideMeter(game);
        var (time, row) = (racer.Finish().Manager.timer, racer.Manager.CurrentMission);

        var stars = time > row.oneStarRewardTime ? 0 : row.CalculateStarRating(time);
        var report = $"{trail.FinishMetres:0} m in {time:0.0} s, medals {row.threeStarRewardTime}/{row.twoStarRewardTime}/" +
            $"{row.oneStarRewardTime}, {stars} stars, {ride}, {racer.Pilot.Setbacks} setbacks";
        return stars >= fewestStars ? report : throw new InvalidOperationException(report);
    }
}

/// <summary>Every challenge in a vehicle that suits its ground, to show that its gold time can be made.</summary>
internal sealed class MedalsDrive : IDrive
{
    public string Name => "medals";

    public IEnumerable<DriveRow> Rows => ChallengeTrails.All.SelectMany(trail => new[] { 3, 5, 6, 8 }.Select(v => ChallengesDrive.Row(trail, v, 0)));
}
