using static Ridgehaul.Content.Flesh;

namespace Ridgehaul.Content;

/// <summary>Birds that start up from the verge ahead of the player.</summary>
public static class Flocks
{
    private const float Spacing = 420;
    private const float StartledMetres = 22;
    private const float LargerThanLife = 1.6f;
    private const int Birds = 13;

    private static readonly Color Plumage = Color.Hex(0xEDEFF2);

    private static Model Body => field ??= Part(b =>
    {
        b.Paint(Plumage).Skin(5,
            new(-0.22f, 0, 0.03f, 0.015f), new(0, -0.01f, 0.085f, 0.08f),
            new(0.15f, 0.02f, 0.05f, 0.05f), new(0.24f, 0.03f, 0.04f, 0.04f));
        b.Paint(Palette.Orange).Cone(new(0, 0.03f, 0.24f), new(0, 0.02f, 0.33f), 0.022f, sides: 3);
        b.Paint(Palette.Slate).Panel(new(0, 0, -0.14f), new(0.11f, 0, -0.4f), new(-0.11f, 0, -0.4f));
    });

    private static Model RightWing => field ??= Wing(side: 1);

    private static Model LeftWing => field ??= Wing(side: -1);

    public static SceneObject In(Region region)
    {
        var flocks = new SceneObject("Flocks");
        foreach (var (road, metres, dice) in Wayside.Stops(region, Spacing, seed: 84))
        {
            var side = dice.Side();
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
            new AudioSource { Clip = Sounds.Wings, Group = MixerGroup.Effects, Earshot = new(25, 120), PlayOnEnable = true });
        flock.Transform.LocalScale = new Vector3(LargerThanLife);
        var turn = dice.Side() * 22;
        for (var i = 0; i < Birds; i++)
        {
            var bird = flock.AddChild("Bird").At((dice.InsideCircle() * 2.5f).AtHeight(0.2f), yaw: dice.Range(-35, 35));
            bird.With(new MeshRenderer(Body)).With(new FlyingBird
            {
                LeftWing = bird.AddChild("Wing").With(new MeshRenderer(LeftWing)).Transform,
                RightWing = bird.AddChild("Wing").With(new MeshRenderer(RightWing)).Transform,
                Hesitation = dice.Range(0, 0.6f),
                TurnDegreesPerSecond = turn + dice.Range(-7, 7),
                ClimbDegrees = dice.Range(28, 48),
            });
        }

        return flock;
    }

    private static Model Wing(int side) => Part(b =>
    {
        using (b.Shapes.Scaled(side, 1, 1))
        {
            b.Paint(Plumage)
                .Panel(new(0, 0.03f, 0.12f), new(0.34f, 0.07f, 0.17f), new(0.36f, 0.07f, -0.1f), new(0, 0.03f, -0.12f));
            b.Paint(Palette.Slate).Panel(new(0.34f, 0.07f, 0.17f), new(0.72f, 0.02f, -0.1f), new(0.36f, 0.07f, -0.1f));
        }
    });
}
