namespace Ridgehaul.Game;

/// <summary>Makes the collider on its object answer a tap from a <see cref="PlayerInteractor"/>.</summary>
public sealed class ObjectInteractor : Component
{
    private const int IdLimit = 999_999;

    public required Action onInteract { get; init; }
    public int ObjectID { get; private set; }

    protected override void OnStart() => ObjectID = Runtime.Dice.Below(IdLimit);
}
