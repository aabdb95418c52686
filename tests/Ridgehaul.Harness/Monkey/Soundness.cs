/*
 * Checks the running game against rules that hold in any state, throwing InvalidOperationException
 * at the first breach. The checks only read live state and don't depend on one another, so they
 * can be called in any order.
 */
namespace Ridgehaul.Harness;

/// <summary>What must hold whatever the player has done, or the save has held.</summary>
public static class Soundness
{
    public static void RequireFinitePositions()
    {
        var bodies = Runtime.Active<RigidBody>();
        for (var i = 0; i < bodies.Count; i++)
            RequireFinite(bodies[i]);
        if (Camera.Main is { } camera)
            RequireFinite(camera);
    }

    public static void RequireAJobBehindTheLock()
    {
        if (!Keys.CurrentMissionActive.IsSet)
            return;

        // The story counts from FindGarage up to, but not including, Over. The loader is looked up
        // only when story and contract both say no. A job without the lock passes, as only the
        // reverse is tested.
        var hasJob = StoryPlayer.Step is >= StoryStep.FindGarage and < StoryStep.Over
            || Haulier.Manager.isMissionStarted
            || Scenes.Find<RandomCargoLoaderManager>()!.isTaskStarted;
        if (!hasJob)
            throw new InvalidOperationException("The one-job lock is held with no job.");
    }

    public static void RequireGroundUnder(VehicleController vehicle)
    {
        const float deepestRutMetres = 2;
        var place = vehicle.Transform.Position;
        // With ground at 10, a height of 8 passes and 7.9 throws; no ground at all throws too.
        if (Ground.Sample(place) is not { } ground || place.Y < ground.Height - deepestRutMetres)
            throw new InvalidOperationException($"The vehicle is out of the world, at {place}.");
    }

    private static void RequireFinite(Component component)
    {
        var pose = component.Transform.Pose;
        // One NaN or infinite component spoils the whole sum, so a single test covers position and
        // rotation.
        if (!float.IsFinite(pose.Position.LengthSquared() + pose.Rotation.LengthSquared()))
            throw new InvalidOperationException($"{component.Owner} is at {pose}.");
    }
}
