/*
 * Stages one picture from start to end: a truck is parked short of a chosen spot, a loaded trailer
 * is set behind it, and the autopilot hitches up and drives until the spot is passed. Only then is
 * the camera placed and the interface hidden. Hour and graphics are set in the callback given to
 * InWorld, along with the parking place.
 */
namespace Ridgehaul.Dev;

/// <summary>The picture that stands for the game: a load of logs coming through the fen as the sun goes down.</summary>
internal sealed class HeroShot : IShotList
{
    private const float Hour = 18.5f;

    // Long enough for the mud to climb the doors.
    private const float RunUpMetres = 110;
    private const float TrailerGapMetres = 14;

    public IEnumerable<Shot> Shots => [new("hero", Haul)];

    private static TestGame Haul()
    {
        var road = Roads.FenCauseway.Course;
        // Everything is measured back from this spot: the truck starts 110 metres before it and
        // the trailer 124.
        var spot = road.MetresTo(new Vector2(-2228, 135));
        var game = TestGame.InWorld(() =>
        {
            TestGame.ParkAt(road.PoseAt(spot - RunUpMetres), Fleet.Longnose.Id);
            Keys.GameCurrentTime.Value = Hour;
            ChooseFinestGraphics();
        }).StartEngine().Press(Key.L);

        var behind = road.PoseAt(spot - RunUpMetres - TrailerGapMetres);
        var trailer = Scenes.Root.AddChild(TrailerTemplate.Of(Trailers.Logs).At(behind));
        // A second passes between adding the trailer and hitching it.
        var pilot = new Autopilot(game.Seconds(1));
        pilot.Hitch(trailer.Require<TrailerController>());
        pilot.Follow(road.Points, until: () => road.MetresTo(game.Vehicle.Transform.Position.XZ) > spot);

        var (truck, eye) = (game.Vehicle.Transform, new Vector3(6, 1.6f, 10.6f));
        Studio.LookAt(Scenes.Root, truck.ToWorld(eye), truck.ToWorld(new Vector3(0, 2, -1.8f)), fieldOfView: 38);
        // Copied to a list first, since hiding a canvas changes the set of active ones being
        // walked.
        foreach (var screen in Runtime.Active<Canvas>().ToList())
            screen.Owner.SetActive(false);
        return game;
    }

    private static void ChooseFinestGraphics()
    {
        Keys.GraphicQuality.Value = 2;
        Keys.VegetationDetails.Value = 2;
        Keys.RenderScale.Value = 1;
        Keys.CameraDrawDistance.Value = 1000;
        Keys.AmbientOcclusion.Set();
    }
}
