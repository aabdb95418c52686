/*
 * Sets out roosts along a region's roads, each a zone that knows how to make a flock. In places
 * the roosts with the stop's seeded dice, so they stay put from run to run. Flock is passed as a
 * method and builds its birds when the controller calls it, from Runtime.Dice instead.
 */
namespace Ridgehaul.Content;

/// <summary>Birds that start up from the verge ahead of the player.</summary>
public static class Flocks
{
    private const float Spacing = 420;
    private const float StartledMetres = 22;
    private const float LargerThanLife = 1.6f;
    private const int Birds = 13;

    public static SceneObject In(Region region)
    {
        var flocks = new SceneObject("Flocks");
        foreach (var (road, metres, dice) in Wayside.Stops(region, Spacing, seed: 84))
        {
            var side = dice.Side();
            // A stop with no verge on the side drawn is passed over; the other side is not tried.
            if (Verges.Beside(Atlas.World, road, metres, side) is not { } verge)
                continue;

            // They make off across the road, where a driver from either end will see them.
            var roost = flocks.AddChild(AmbientZones.Zone("Roost", StartledMetres).At(verge.Position, verge.Yaw - 90 * side));
            roost.Add(new wildlifeController { birdsFlyaway = Flock, birdsSpawnPosition = roost });
        }

        return flocks;
    }

    private static SceneObject Flock()
    {
        var (flock, dice) = (new SceneObject("Flock"), Runtime.Dice);
        flock.Add(
            new AudioSource { Clip = Sounds.Wings, Group = MixerGroup.Effects, Earshot = Levels.Flock, PlayOnEnable = true });
        // The scale reaches the birds' places as well as their size: one standing 2.5 out from the
        // middle ends up 4 metres away.
        flock.Transform.LocalScale = new Vector3(LargerThanLife);
        // One turn for the whole flock, 22 degrees a second to either side. A bird strays from it
        // by at most 7, so all wheel the same way, at 15 to 29.
        var turn = dice.Side() * 22;
        for (var i = 0; i < Birds; i++)
        {
            var bird = flock.AddChild("Bird").At((dice.InsideCircle() * 2.5f).AtHeight(0.2f), yaw: dice.Range(-35, 35));
            bird.With(new MeshRenderer(Gull.Body)).With(new FlyingBird
            {
                LeftWing = bird.AddChild("Wing").With(new MeshRenderer(Gull.LeftWing)).Transform,
                RightWing = bird.AddChild("Wing").With(new MeshRenderer(Gull.RightWing)).Transform,
                Hesitation = dice.Range(0, 0.6f),
                TurnDegreesPerSecond = turn + dice.Range(-7, 7),
                ClimbDegrees = dice.Range(28, 48),
            });
        }

        return flock;
    }
}
