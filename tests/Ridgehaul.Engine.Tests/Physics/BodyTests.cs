/*
 * Runs the physics on small scenes and compares where things end up with values worked out from
 * the sizes of their shapes. A test builds its objects first, SceneOf puts them under the root of
 * a new game, and the game is then played for some seconds. Boxes are given by centre and full
 * size, so a crate of size 1 on flat ground at height 0 rests with its centre at 0.5. Crate also
 * serves the trigger tests.
 */
namespace Ridgehaul.Engine.Tests;

public sealed class BodyTests
{
    private static readonly TestGround Hills =
        new(400, 400) { Height = place => 3 * Noise.Smooth(place.X / 25, place.Y / 25, 1) };

    /// <summary>
    /// The crate belongs to no scene yet: the caller has to put its Owner into one before it can
    /// move.
    /// </summary>
    internal static RigidBody Crate(Vector3 position)
    {
        var crate = new SceneObject("Crate").At(position).With(new BoxCollider { Size = Vector3.One });
        return crate.Add(new RigidBody { Mass = 20 });
    }

    /// <summary>
    /// At 150 a second the crate covers 2.5 in a sixtieth of a second, more than its own size, so
    /// the second case would show a body that slips through the ground between two steps.
    /// </summary>
    [Theory]
    [InlineData(6, 2)]
    [InlineData(20, -150)]
    public void A_thrown_box_comes_to_rest_on_the_hills_however_fast(float forwards, float upwards)
    {
        var crate = Crate(new Vector3(0, 8, 0));
        (crate.Velocity, crate.AngularVelocity) = (new Vector3(0, upwards, forwards), new Vector3(1, 2, 3));
        using var game = SceneOf(Hills.Build(), crate.Owner);

        // Compares with exactly zero: the body has to be put to rest, not merely become slow.
        game.Until(() => crate.Velocity == Vector3.Zero, seconds: 20);

        // The height is measured straight up from the ground, so on a slope the centre of a
        // resting crate is a little more than 0.5 above it.
        Assert.InRange(crate.Transform.Position.Y - Ground.Sample(crate.Pose.Position)!.Value.Height, 0.45f, 0.6f);
    }

    [Fact]
    public void Boxes_stack_on_a_deck_far_from_the_origin_and_fall_when_it_goes()
    {
        // At 2700 neighbouring floats are about 0.00024 apart, much coarser than near the origin,
        // which makes resting contacts harder to keep steady.
        var place = new Vector3(-2700, 0, 700);
        var (lower, upper) = (Crate(place + new Vector3(0, 4, 0)), Crate(place + new Vector3(0.1f, 5.5f, 0)));
        var deck = new SceneObject("Deck").At(place + new Vector3(0, 3, 0)).With(new BoxCollider { Size = new(8, 0.4f, 50) });
        var floor = new Obstacles();
        floor.Add(Shape.Box(place, new Vector3(30, 1, 30)));
        using var game = SceneOf(deck, lower.Owner, upper.Owner, new SceneObject("Floor").With(floor));

        game.Seconds(4);
        // The top of the deck is at 3 + 0.2, the lower crate's centre at 3.7 and the upper one's
        // at 4.7.
        Assert.Equal(4.7f, upper.Pose.Position.Y, 0.05f);

        deck.SetActive(false);
        game.Seconds(4);
        // The floor is 1 thick about height 0, so its top is at 0.5 and the lower crate comes to
        // rest at 1.
        Assert.Equal(1, lower.Pose.Position.Y, 0.05f);
    }

    [Fact]
    public void A_body_waits_where_it_is_until_its_ground_is_loaded()
    {
        var crate = Crate(new Vector3(0, 5, 0));
        using var game = SceneOf(crate.Owner).Seconds(2);
        // Exactly 5 after two seconds: without ground the body does not even begin to fall.
        Assert.Equal((false, 5f), (crate.HasGround, crate.Pose.Position.Y));

        Scenes.Spawn(new TestGround().Build());
        game.Seconds(3);

        Assert.Equal(0.5f, crate.Pose.Position.Y, 0.03f);
    }

    [Fact]
    public void A_joint_holds_while_the_centre_of_mass_moves_and_lets_go_of_a_destroyed_body()
    {
        var (puller, pulled) = (Crate(new Vector3(0, 0.5f, 0)), Crate(new Vector3(0, 0.5f, -2)));
        using var game = SceneOf(new TestGround().Build(), puller.Owner, pulled.Owner);
        // Both anchors meet at z = -1, from 0 - 1 and -2 + 1, so the joint starts without a gap.
        var joint = new BallJoint(puller, -Vector3.UnitZ, pulled, Vector3.UnitZ);

        // Moved after the joint was made, so the anchors must stay fixed to the bodies and not to
        // their centres of mass.
        pulled.CentreOfMass = new Vector3(0, -0.2f, 0.3f);
        puller.Velocity = new Vector3(0, 0, 8);
        game.Seconds(2);
        // The second half makes sure that the pulled crate, which began at -2, was really drawn
        // along.
        Assert.True(joint.Gap < 0.01f && pulled.Pose.Position.Z > -1.5f);

        pulled.Owner.Destroy();
        game.Seconds(1);
        Assert.False(joint.IsHolding);
    }

    [Fact]
    public void Casts_and_overlaps_find_terrain_and_obstacles_by_layer()
    {
        const int trees = 3;
        var forest = new Obstacles();
        forest.Add(Shape.Capsule(new Vector3(0, 3, 20), 0.5f, 8), trees, "anchor");
        forest.Add(Shape.Box(new Vector3(0, 1, 30), new Vector3(2), Rotation.Yaw(45)));
        using var game = SceneOf(new TestGround().Build().With(forest));
        var level = new Ray(Vector3.UnitY, Vector3.UnitZ);
        var sloping = new Ray(new Vector3(0, 3, 0), new Vector3(0, -0.6f, 0.8f));
        List<Solid> found = [];

        Assert.True(Physics.Raycast(level, 50, out var trunk, LayerMask.All) && trunk.HasTag("anchor"));
        // The trunk stands in the way at 20, so only a cast that honours the mask gets as far as
        // the box.
        Assert.True(Physics.SphereCast(level, 0.5f, 50, out var corner, LayerMask.AllBut(trees)));
        Assert.True(Physics.Raycast(sloping, 50, out var ground, LayerMask.All));
        // The sphere reaches both the trunk and the box; the mask alone leaves one of them.
        Physics.Overlap(new Vector3(0, 1, 25), 6, LayerMask.Only(trees), found);

        Assert.Equal(19.5f, trunk.Distance, 0.01f);
        // Turned by 45 degrees, the box points an edge at the ray, half a diagonal or the root of
        // 2 before its centre, and the sphere touches it 0.5 earlier.
        Assert.Equal(30 - MathF.Sqrt(2) - 0.5f, corner.Distance, 0.01f);
        // The ray drops 0.6 for each unit of length, so it comes down the 3 to the ground after 5.
        Assert.Equal(5, ground.Distance, 0.01f);
        Assert.Equal(new Vector3(0, 3, 20), Assert.Single(found).Position);
    }

    [Fact]
    public void A_walker_steps_onto_a_kerb_and_stops_at_a_wall()
    {
        var yard = new Obstacles();
        yard.Add(Shape.Box(new Vector3(0, 0, 6), new Vector3(10, 0.5f, 8)));
        yard.Add(Shape.Box(new Vector3(0, 1.5f, 6), new Vector3(10, 3, 0.2f)));
        var walker = new Walker();
        using var game = SceneOf(new TestGround().Build().With(yard), new SceneObject("Person").With(walker));

        // The walk is asked for again on every frame. Unhindered it would cover 16 in the four
        // seconds, well past the wall.
        game.FramePlayed += () => walker.Walk(new Vector3(0, 0, 4));
        game.Seconds(4);

        // The kerb's top is at 0.25 and the wall's face at 5.9, so the walker stops 0.3 short of
        // the wall.
        Assert.True(Vector3.Distance(walker.Transform.Position, new Vector3(0, 0.25f, 5.6f)) < 0.02f);
    }

    private static TestGame SceneOf(params SceneObject[] parts) =>
        TestGame.InScene(root => Array.ForEach(parts, part => root.AddChild(part)));
}
