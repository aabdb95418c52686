namespace Ridgehaul.Game;

/// <summary>What a prop sounds like when it is hit. Only wood that splinters counts towards the quests.</summary>
public enum BreakSound
{
    Wood,
    RoadSign,
    Plastic,
    MetalFence,

    /// <summary>Light wood where the prop splinters, and a tyre's thud where it stays whole.</summary>
    WoodOrTire,
}

/// <summary>A prop that gives way to the player's vehicle or a trailer: a broken version takes its place and flies.</summary>
public sealed class Destructible : Component
{
    private const float FirstRestCheckSeconds = 3;

    public RigidBody? propBody { get; init; }
    public required Template BrokenPrefab { get; init; }

    /// <summary>The broken version is one body, which stays whole.</summary>
    public bool isSolid { get; init; }

    public float ExplosiveForce { get; init; } = 1000;
    public float ExplosiveRadius { get; init; } = 2;
    public float PieceDestroyDelay { get; init; } = 5;
    public BreakSound AudioSfxID { get; init; }

    /// <summary>The renderer that draws this prop among its fellows, where it has none of its own.</summary>
    public InstancedRenderer? Crowd { get; init; }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.HasTag(Tags.Player) && !other.HasTag(Tags.Trailer))
            return;

        Vanish();
        if (VehicleSoundEffects.Instance is { } sounds)
            Sound(sounds);

        var broken = Owner.Parent!.AddChild(BrokenPrefab().At(new Pose(Transform.LocalPosition, Transform.LocalRotation)));
        foreach (var piece in broken.GetAllInChildren<RigidBody>())
        {
            if (propBody is not null && !isSolid)
                piece.Velocity = propBody.Velocity;
            piece.AddExplosionForce(ExplosiveForce, Transform.Position, ExplosiveRadius);
        }

        if (isSolid)
            StartRoutine(LayToRest(broken.GetInChildren<RigidBody>()!));
    }

    private static void CountTowardsQuests(int firstTwo)
    {
        QuestManager.instance?.addActions(Keys.DestroyObjects, firstTwo);
        QuestManager.instance?.addActions(Keys.DestroyObjects2, firstTwo);
        QuestManager.instance?.addActions(Keys.DestroyObjects3, 3);
    }

    private void Vanish()
    {
        Owner.Require<Collider>().Enabled = false;
        Owner.Get<MeshRenderer>()?.Enabled = false;
        Crowd?.Hide(Transform.LocalPosition);
    }

    private void Sound(VehicleSoundEffects sounds)
    {
        Action play = AudioSfxID switch
        {
            BreakSound.Wood => sounds.PlayWoodBreakSound,
            BreakSound.RoadSign => sounds.PlayRoadSignBreakSound,
            BreakSound.Plastic => sounds.PlayPlasticHitSound,
            BreakSound.MetalFence => sounds.PlayMetalFenceSound,
            _ => isSolid ? sounds.PlayTireHitSound : sounds.PlayWoodBreak2Sound,
        };
        play();
        if (!isSolid && AudioSfxID is BreakSound.Wood or BreakSound.WoodOrTire)
            CountTowardsQuests(AudioSfxID == BreakSound.Wood ? 3 : 1);
    }

    private IEnumerator<Wait> LayToRest(RigidBody body)
    {
        yield return Wait.GameSeconds(FirstRestCheckSeconds);
        while (body.Velocity != Vector3.Zero)
            yield return Wait.GameSeconds(PieceDestroyDelay);

        DestroyedObjectPieces.MakeScenery(body);
        SetActive(false);
    }
}
