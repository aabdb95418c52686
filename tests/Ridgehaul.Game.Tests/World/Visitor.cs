/*
 * Supplies a tagged body for tests of triggers and moves it in and out of zones. Movement is a
 * jump followed by a few frames, so that the trigger has noticed it when the caller checks. A
 * visit is an entry and then a departure.
 */
namespace Ridgehaul.Game.Tests;

/// <summary>A floating body that stands in for the player's vehicle where only a trigger is under test.</summary>
internal static class Visitor
{
    /// <summary>
    /// Zones under test must lie well away from here, or leaving them would not count.
    /// </summary>
    private static readonly Vector3 FarAway = new(0, 0, 500);

    public static SceneObject Player() => new SceneObject("Visitor") { Tag = Tags.Player }
        .At(FarAway)
        .With(new RigidBody { IsKinematic = true })
        .With(new SphereCollider { Radius = 1 });

    public static void Enter(this SceneObject visitor, TestGame game, SceneObject zone) =>
        visitor.Go(game, zone.Transform.Position);

    public static void Leave(this SceneObject visitor, TestGame game) => visitor.Go(game, FarAway);

    public static void Visit(this SceneObject visitor, TestGame game, SceneObject zone)
    {
        visitor.Enter(game, zone);
        visitor.Leave(game);
    }

    private static void Go(this SceneObject visitor, TestGame game, Vector3 position)
    {
        visitor.Transform.Position = position;
        game.Frames(3);
    }
}
