namespace Ridgehaul.Content;

/// <summary>An animal's parts, each modelled about its own joint, and where the joints lie as it stands facing +Z.</summary>
/// <param name="HeadJoint">Measured from the neck's joint.</param>
public sealed record Anatomy(
    Model Body, Model Neck, Vector3 NeckJoint, Model Head, Vector3 HeadJoint, Model Tail,
    Vector3 TailJoint, Limb Fore, Limb Hind);

/// <summary>A right leg. Its knee is measured from its hip.</summary>
public sealed record Limb(Model Upper, Vector3 Hip, Model Lower, Vector3 Knee);

/// <summary>A kind of animal: how it is built, how it moves and how it takes to the player.</summary>
/// <param name="Speeds">Metres per second.</param>
/// <param name="ShyMetres">How near the player may come before it bolts.</param>
public sealed record Species(string Name, Anatomy Anatomy, AudioClip Call, (float Walk, float Run) Speeds, float ShyMetres)
{
    private const float WanderMetres = 22;

    public required (float Walk, float Run) StrideMetres { get; init; }
    public required float Bound { get; init; }
    public required (float Neck, float Head) GrazingDegrees { get; init; }

    public SceneObject Spawn(WalkableGrid ground, float size = 1)
    {
        var animal = new SceneObject(Name);
        var agent = animal.Add(new NavigationAgent { Grid = ground });
        var figure = animal.AddChild("Figure");
        figure.Transform.LocalScale = new Vector3(size);
        return animal
            .With(new AnimalRotator())
            .With(new SphereCollider { Radius = ShyMetres, IsTrigger = true })
            .With(new AnimalController
            {
                navMeshAgent = agent,
                animator = animal.Add(Assemble(figure, agent)),
                wanderDistance = WanderMetres,
                walkSpeed = Speeds.Walk,
                RunSpeed = Speeds.Run,
                isRun = true,
                isSound = true,
                sfx = animal.Add(Levels.AnimalVoice()),
                soundClip = Call,
            });
    }

    private static SceneObject Joint(SceneObject parent, Model model, Vector3 place) =>
        parent.AddChild("Joint").At(place).With(new MeshRenderer(model));

    private static AnimalLeg Leg(SceneObject body, Limb limb, int side, float walkPhase, float runPhase)
    {
        var hip = Joint(body, limb.Upper, limb.Hip with { X = side * limb.Hip.X });
        return new AnimalLeg(hip.Transform, Joint(hip, limb.Lower, limb.Knee).Transform, walkPhase, runPhase);
    }

    private AnimalAnimator Assemble(SceneObject figure, NavigationAgent agent)
    {
        var body = Joint(figure, Anatomy.Body, Vector3.Zero);
        var neck = Joint(body, Anatomy.Neck, Anatomy.NeckJoint);
        return new AnimalAnimator
        {
            Agent = agent,
            Body = body.Transform,
            Neck = neck.Transform,
            Head = Joint(neck, Anatomy.Head, Anatomy.HeadJoint).Transform,
            Tail = Joint(body, Anatomy.Tail, Anatomy.TailJoint).Transform,

            // A walk sets down one foot at a time; a run, the hind pair and then the fore pair.
            Legs =
            [
                Leg(body, Anatomy.Hind, -1, walkPhase: 0.25f, runPhase: 0.1f), Leg(body, Anatomy.Fore, -1, 0, 0.6f),
                Leg(body, Anatomy.Hind, 1, walkPhase: 0.75f, runPhase: 0), Leg(body, Anatomy.Fore, 1, 0.5f, 0.5f),
            ],
            StrideMetres = StrideMetres,
            Bound = Bound,
            GrazingDegrees = GrazingDegrees,
        };
    }
}
