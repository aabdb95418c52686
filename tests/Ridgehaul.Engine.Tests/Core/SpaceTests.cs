/*
 * Pins down the sign conventions of rotations and how a child's world pose follows from the
 * objects above it. Vectors are compared through AssertNear, which accepts a distance below a
 * thousandth, so that rounding in the trigonometry does not fail a test.
 */
namespace Ridgehaul.Engine.Tests;

public sealed class SpaceTests
{
    [Fact]
    public void Positive_yaw_turns_right_and_positive_pitch_looks_down()
    {
        AssertNear(Vector3.UnitX, Rotation.Euler(0, 90, 0).Apply(Vector3.UnitZ));
        AssertNear(-Vector3.UnitY, Rotation.Euler(90, 0, 0).Apply(Vector3.UnitZ));
    }

    [Theory]
    [InlineData(10, 200, 350)]
    [InlineData(-40, -0.00001f, 179)]
    [InlineData(90, 30, 20)]
    [InlineData(170, 45, 0)]
    public void Saved_angles_give_the_same_rotation_back(float pitch, float yaw, float roll)
    {
        var rotation = Rotation.Euler(pitch, yaw, roll);

        var angles = rotation.ToEuler();

        // A yaw of -0.00001 is the hard case: adding 360 to it rounds to 360 in a float, which
        // this half-open range rejects.
        Assert.All([angles.X, angles.Y, angles.Z], angle => Assert.True(angle is >= 0 and < 360));
        // One rotation can have several sets of angles, so the test compares what both do to a
        // vector, not the angles themselves.
        AssertNear(rotation.Apply(new Vector3(1, 2, 3)), Rotation.Euler(angles).Apply(new Vector3(1, 2, 3)));
    }

    [Fact]
    public void A_child_follows_its_grandparent_and_stays_put_when_moved_under_another()
    {
        var grandparent = new SceneObject("Grandparent");
        var child = grandparent.AddChild("Parent").AddChild("Child").At(Vector3.UnitZ);
        AssertNear(Vector3.UnitZ, child.Transform.Position);

        grandparent.At(new Vector3(5, 0, 0), yaw: 90);
        // A yaw of 90 turns the child's offset of one along Z into one along X, and 5 + 1 gives 6.
        AssertNear(new Vector3(6, 0, 0), child.Transform.Position);

        child.MoveUnder(new SceneObject("Other").At(Vector3.One, yaw: 30));
        AssertNear(new Vector3(6, 0, 0), child.Transform.Position);
        AssertNear(Vector3.UnitX, child.Transform.Forward);
    }

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-3f, $"Expected {expected}, got {actual}.");
}
