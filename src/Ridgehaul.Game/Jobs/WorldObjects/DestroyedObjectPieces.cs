namespace Ridgehaul.Game;

/// <summary>Lets the pieces of a broken prop tumble for a while, and then leaves them where they lie.</summary>
public sealed class DestroyedObjectPieces : Component
{
    public float destroyDelay { get; init; } = 2;
    public required IReadOnlyList<RigidBody> rigidbodies { get; init; }

    internal static void MakeScenery(RigidBody piece)
    {
        piece.Owner.Get<Collider>()?.Destroy();
        piece.Destroy();
    }

    protected override void OnStart() => After(Wait.GameSeconds(destroyDelay), () =>
    {
        foreach (var piece in rigidbodies)
            MakeScenery(piece);
        Destroy();
    });
}
