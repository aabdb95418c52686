namespace Ridgehaul.Dev;

/// <summary>
/// Every challenge in the first pickup, which must make the bronze time. Each is driven to from the nearest garage,
/// where the save puts the vehicle at the start.
/// </summary>
internal sealed class ChallengesDrive : IDrive
{
    public const string FromTheNearestGarage =
        "every garage, tower and bridge open, and the vehicle in the garage nearest the start";

    public string Name => "challenges";

    public string StartingState => FromTheNearestGarage;

    public IEnumerable<DriveRow> Rows => ChallengeTrails.All.Select(trail => Row(trail, vehicle: 0, daring: 1, fewestStars: 1));

    public static DriveRow Row(ChallengeTrail trail, int vehicle, float daring, int fewestStars) =>
        new($"{trail.Name}, {Fleet.All[vehicle].Name}", () => Race(trail, vehicle, daring, fewestStars));

    private static string Race(ChallengeTrail trail, int vehicle, float daring, int fewestStars)
    {
        Racer racer;
        Site garage;
        try
        {
            racer = Racer.FromGarage(trail.Id, vehicle, out garage).Start();
        }
        catch (InvalidOperationException trouble)
        {
            TestGame.DisposeLatest();
            throw new InvalidOperationException($"The start was not reached. {trouble.Message}");
        }

        using var game = racer.Game;
        racer.Pilot.Daring = daring;
        var ride = new RideMeter(game);
        var (time, row) = (racer.Finish().Manager.timer, racer.Manager.CurrentMission);

        var stars = time > row.oneStarRewardTime ? 0 : row.CalculateStarRating(time);
        var report = $"{trail.FinishMetres:0} m in {time:0.0} s, medals {row.threeStarRewardTime}/{row.twoStarRewardTime}/" +
            $"{row.oneStarRewardTime}, {stars} stars, {ride}, {racer.Pilot.Setbacks} setbacks, " +
            $"from {garage.Name} with {racer.PumpVisits} stops at pumps";
        return stars >= fewestStars ? report : throw new InvalidOperationException(report);
    }
}

/// <summary>Every challenge driven hard in the desert racer, to show that its gold time can be made.</summary>
internal sealed class MedalsDrive : IDrive
{
    public const float Daring = 1.4f;

    // There is no steering in the air.
    private const float DaringOverJumps = 1.05f;

    public string Name => "medals";

    public string StartingState => ChallengesDrive.FromTheNearestGarage;

    public IEnumerable<DriveRow> Rows =>
        from trail in ChallengeTrails.All
        let daring = trail.Kind == TrailKind.Jumps ? DaringOverJumps : Daring
        select ChallengesDrive.Row(trail, Fleet.DustDevil.Id, daring, fewestStars: 3);
}
