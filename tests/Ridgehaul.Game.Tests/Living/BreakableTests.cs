/*
 * Sends a staged visitor or a driven vehicle into breakable props and checks what is counted,
 * heard and left behind. A prop breaks once: it is no longer drawn, its pieces fly, and they
 * settle into scenery without active bodies or colliders.
 */
namespace Ridgehaul.Game.Tests;

public sealed class BreakableTests
{
    /// <summary>
    /// The last two columns are the counters after two visits to the same prop; a crate counted
    /// twice would show 6 and not 3. Signs and tyres break too, but leave the counters at 0.
    /// </summary>
    [Theory]
    [InlineData("Crate", Tags.Player, 3, 3)]
    [InlineData("Fence", Tags.Trailer, 1, 3)]
    [InlineData("Warning sign", Tags.Player, 0, 0)]
    [InlineData("Tyre", Tags.Player, 0, 0)]
    public void Only_splintering_wood_counts_and_each_prop_counts_once(string name, string tag, int firstTwo, int third)
    {
        using var game = TestGame.InWorld();
        var prop = Scenes.Spawn(Breakables.All.Single(kind => kind.Name == name).Spawn, Sites.Garages[0].Pose);
        var visitor = Scenes.Spawn(Visitor.Player());
        visitor.Tag = tag;

        visitor.Visit(game, prop);
        visitor.Visit(game, prop);

        Assert.False(prop.Require<MeshRenderer>().Enabled);
        Assert.Equal(
            [firstTwo, firstTwo, third], [Keys.DestroyObjects.Value, Keys.DestroyObjects2.Value, Keys.DestroyObjects3.Value]);
    }

    [Fact]
    public void Every_kind_sounds_flies_and_ends_as_scenery_on_the_ground() => Assert.All(Breakables.All, kind =>
    {
        var (prop, visitor) = (kind.Spawn(), Visitor.Player());
        using var game = TestGame.InScene(root =>
        {
            root.AddSoundEffects();
            foreach (var thing in new[] { new TestGround().Build(), prop, visitor })
                root.AddChild(thing);
        });

        visitor.Visit(game, prop);
        // The visitor goes, so that the checks at the end see only what the prop left.
        visitor.Destroy();
        // Collected now, since the pieces have no active bodies once they settle.
        var pieces = Scenes.Root.GetAllInChildren<RigidBody>().ToList();
        Assert.Contains(pieces, piece => piece.Velocity.Y > 3);
        Assert.NotEmpty(game.Heard);

        game.Until(() => Runtime.Active<RigidBody>().Count == 0);
        Assert.Empty(Runtime.Active<Collider>());
        Assert.All(pieces, piece => Assert.InRange(piece.Transform.Position.Y, -0.1f, 1.3f));
    });

    [Fact]
    public void A_vehicle_goes_through_a_field_fence_unharmed_and_the_panel_is_no_longer_drawn()
    {
        using var game = TestGame.InWorld().StartEngine();
        var field = Patches.Crops[4].Centre.AtHeight(50);
        var panel = Runtime.Active<Destructible>().Where(prop => prop.Owner.Name == "Fence")
            .MinBy(prop => Vector3.Distance(prop.Transform.Position, field))!;
        var start = Atlas.World.OnGround(panel.Transform.ToWorld(Vector3.UnitZ * -18).XZ);
        // Keeping the panel's rotation makes the vehicle face it, so driving straight ahead
        // crosses it; a local Z above 3 means that it is through.
        game.Vehicle.Body.Teleport(panel.Transform.Pose with { Position = start + Vector3.UnitY / 2 });

        game.Seconds(1).KeyDown(Key.W).Until(() => panel.Transform.ToLocal(game.Vehicle.Transform.Position).Z > 3, seconds: 6);

        Assert.Equal(0, game.Vehicle.Damage.Damage);
        // The panel is one copy in a crowd, so it is hidden by a scale of 0 and its entry stays in
        // the list.
        Assert.Equal(0, panel.Crowd!.Instances.ToArray().Single(copy => copy.Position == panel.Transform.LocalPosition).Scale);
    }
}
