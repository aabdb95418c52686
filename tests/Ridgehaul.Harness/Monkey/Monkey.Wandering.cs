/*
 * Moves the player's vehicle to a place worth visiting on the loaded map: a trailer to hitch, the
 * navigator's target or one of the region's haunts. Wander picks the place, and Goals lists the
 * candidates that follow from the current state of play.
 */
namespace Ridgehaul.Harness;

// Random steering arrives nowhere, so now and then the vehicle is set down where something happens.
public sealed partial class Monkey
{
    private void Wander()
    {
        var spawner = _game.Spawner;
        if (spawner.isFppSpawned || spawner.LoadedMap is null)
            return;

        // The map's name has to be that of a Region, or Parse throws.
        var region = Enum.Parse<Region>(spawner.LoadedMap.Name);
        var goals = Goals().Where(goal => Ground.Covers(goal.Position)).ToList();
        var place = goals.Count > 0 && _dice.Chance(0.8f)
            ? _dice.Pick(goals)
            : _dice.Pick([.. MonkeyStarts.Haunts.Where(haunt => haunt.Site.Region == region)]).Pose;
        // The goals were filtered for ground already, but a haunt was not.
        if (!Ground.Covers(place.Position))
            return;

        Note($"is set down at {place.Position:0}");
        spawner.SpawnPlayerPos(place.Raised(0.2f));
        _game.Seconds(1);
    }

    private IEnumerable<Pose> Goals()
    {
        var vehicle = _game.Vehicle;
        if (vehicle.Trailer is null && vehicle.Owner.Get<TrailerHitchModule>() is not null)
        {
            foreach (var trailer in Runtime.Active<TrailerController>())
                yield return _game.PoseToHitch(trailer);
        }

        if (Scenes.Find<RoadNavigator>()?.Target is { } target)
        {
            // It is the trailer that has to stand in a bay.
            var site = Sites.All.Where(site => site.HasPad).MinBy(site => Vector3.Distance(site.Position, target))!;
            // Zero without a trailer. With one, half of the draws put the vehicle this far beyond
            // the target, which leaves the trailer standing on it.
            var length = Vector3.Distance(vehicle.Transform.Position, (vehicle.Trailer?.Transform ?? vehicle.Transform).Position);
            yield return new Pose(target, site.Heading).ToWorld(new Pose(Vector3.UnitZ * (_dice.Chance(0.5f) ? length : 0)));
        }
    }
}
