namespace Ridgehaul.Content;

/// <summary>A kind of prop that gives way. One with no fragments is knocked flying in one piece.</summary>
public sealed record Breakable(string Name, Prop Whole, BreakSound Sound, params Fragment[] Fragments)
{
    private const float SeenMetres = 110;
    private const float DebrisSeenMetres = 70;
    private const float TumblingSeconds = 5.5f;
    private const float PieceKilograms = 4;
    private const float WholeKilograms = 14;
    private const float BurstRadius = 4;
    private const float BurstMetresPerSecond = 7;
    private const float ScatterMetresPerSecond = 3;
    private const float SpinRadiansPerSecond = 7;

    // Low things have to reach up to the bumper of a lifted truck.
    private const float LeastHeight = 1.6f;

    // A thinner piece would sink into the ground between two steps.
    private static readonly Vector3 ThinnestPiece = new(0.1f);

    /// <summary>The colour of the chips and dust that fly with it, if any do.</summary>
    public Color? Chips { get; init; }

    /// <summary>What is found inside it.</summary>
    public Template? Contents { get; init; }

    private bool IsSolid => Fragments.Length == 0;

    private float Kilograms => IsSolid ? WholeKilograms : PieceKilograms;

    /// <summary>A copy that draws itself.</summary>
    public SceneObject Spawn() => SpawnIn(crowd: null).With(new MeshRenderer(Whole.Model) { MaxDistance = SeenMetres });

    /// <summary>A copy that a crowd draws. It is a trigger and no more, so it costs nothing until it is hit.</summary>
    internal SceneObject SpawnIn(InstancedRenderer? crowd)
    {
        var bounds = Whole.Model.Bounds.Including(Vector3.UnitY * LeastHeight);
        return new SceneObject(Name) { Layer = Layers.Growth }
            .With(new BoxCollider { Center = bounds.Center, Size = bounds.Size, IsTrigger = true })
            .With(new Destructible
            {
                BrokenPrefab = Broken,
                isSolid = IsSolid,
                AudioSfxID = Sound,
                ExplosiveForce = Kilograms * BurstMetresPerSecond / Time.Step,
                ExplosiveRadius = BurstRadius,
                Crowd = crowd,
            });
    }

    private SceneObject Broken()
    {
        var broken = new SceneObject($"Broken {Name}");
        RigidBody[] pieces = [.. (IsSolid ? [new Fragment(Whole.Model, Pose.Identity)] : Fragments).Select(Piece)];
        foreach (var piece in pieces)
            broken.AddChild(piece.Owner);
        if (!IsSolid)
            broken.Add(new DestroyedObjectPieces { rigidbodies = pieces, destroyDelay = TumblingSeconds });
        if (Chips is { } color)
            broken.AddChild(Bursts.Splinters(color));
        if (Contents is { } contents)
            broken.AddChild(contents());
        return broken;
    }

    private RigidBody Piece(Fragment fragment)
    {
        var bounds = fragment.Model.Bounds;
        return new SceneObject("Piece") { Layer = Layers.Debris }
            .At(fragment.Pose.Raised(0.05f))
            .With(new MeshRenderer(fragment.Model) { MaxDistance = DebrisSeenMetres })
            .With(new BoxCollider { Center = bounds.Center, Size = Vector3.Max(bounds.Size * 0.9f, ThinnestPiece) })
            .Add(new RigidBody
            {
                Mass = Kilograms,
                CentreOfMass = bounds.Center,
                CollidesWith = LayerMask.AllBut(Layers.Debris),
                Velocity = (Runtime.Dice.InsideSphere() + Vector3.UnitY) * ScatterMetresPerSecond,
                AngularVelocity = Runtime.Dice.InsideSphere() * SpinRadiansPerSecond,
            });
    }
}
