namespace Ridgehaul.Game;

/// <summary>Puts up a flock of birds, once, at whatever comes first.</summary>
public sealed class wildlifeController : Component
{
    public required Template birdsFlyaway { get; init; }
    public required SceneObject birdsSpawnPosition { get; init; }
    public bool isBirdSpawned { get; private set; }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!isBirdSpawned)
            birdsSpawnPosition.AddChild(birdsFlyaway());
        isBirdSpawned = true;
    }
}
