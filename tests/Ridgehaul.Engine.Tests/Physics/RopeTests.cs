/*
 * Follows one rope through its two states, slack on the ground and taut under a hanging body, for
 * a light and a heavy load. The rope runs from an eye on top of the weight to a beam that the test
 * moves.
 */
namespace Ridgehaul.Engine.Tests;

public sealed class RopeTests
{
    [Theory]
    [InlineData(900)]
    [InlineData(12_000)]
    public void A_slack_rope_lies_on_the_ground_and_a_taut_one_holds_a_body_still(float kilograms)
    {
        var weight = new SceneObject("Weight").At(Vector3.UnitY * 0.5f);
        var beam = new SceneObject("Beam").At(new Vector3(0, 1, 10));
        var body = weight.With(new BoxCollider { Size = Vector3.One }).Add(new RigidBody { Mass = kilograms });
        var eye = weight.AddChild("Eye").At(Vector3.UnitY * 0.5f);
        var rope = eye.Add(new Rope { Line = eye.Add(new LineRenderer()), Body = body });
        using var game = TestGame.InScene(root =>
        {
            foreach (var part in new[] { new TestGround().Build(), weight, beam })
                root.AddChild(part);
        });

        // Eye and beam are both at height 1 and 10 apart, which leaves 4 of slack.
        rope.Attach(beam.Transform, length: 14);
        game.Seconds(1);
        Assert.Equal(rope.Clearance, rope.Line.Points.Min(point => point.Y), 0.001f);
        Assert.Equal(0, body.Pose.Position.Z, 0.01f);

        // The eye is now at 20.5 and the beam at 30, so the body falls 4.5 before the rope catches
        // it.
        body.Teleport(new Pose(new Vector3(0, 20, 10)));
        beam.Transform.Position = new Vector3(0, 30, 10);
        game.Seconds(4);
        // The rope may stretch by a quarter of a metre under either load, but no more.
        Assert.InRange(rope.Span, 14, 14.25f);
        Assert.InRange(body.Velocity.Length(), 0, 0.01f);
    }
}
