/*
 * Assembles a trailer around the scene object that its controller owns. The constructor creates
 * the controller and the model from one definition, mounts the model, then adds lamps, hold and
 * hitching, and Of returns the finished root. The hold takes loose pieces, and on some trailers
 * whole loads as well. Hitching connects the controller's Attached and Detached events to the
 * components that respond to them, while the prompt's button starts an attachment through
 * TrailerUtils.
 */
namespace Ridgehaul.Content;

/// <summary>Puts a trailer together from its physics, its model, its hold and what the player needs to hitch it.</summary>
public sealed class TrailerTemplate
{
    // Metres from the coupling at which the player is told how to hitch.
    private const float OfferedWithin = 8;

    private readonly TrailerDefinition _definition;
    private readonly TrailerController _controller;
    private readonly TrailerModel _model;

    private TrailerTemplate(TrailerDefinition definition)
    {
        (_definition, _controller, _model) = (definition, RollingBodies.Trailer(definition), new TrailerModel(definition));
        _model.MountOn(_controller);
        AddLamps();
        AddHold();
        AddHitching();
    }

    /// <summary>
    /// Readable only after the constructor has assigned _controller, which is why that assignment
    /// comes before the calls that add components.
    /// </summary>
    private SceneObject Root => _controller.Owner;

    /// <summary>A fresh trailer. At its first frame it moves to its saved pose, if it has one.</summary>
    public static SceneObject Of(TrailerDefinition definition) => new TrailerTemplate(definition).Root;

    /// <summary>
    /// The label holds a delegate, so a trailer is built on each call of it and not when the label
    /// is made.
    /// </summary>
    public static AssetLabel Label(TrailerDefinition definition) => new(definition.Name, () => Of(definition));

    /// <summary>What a flatbed can carry whole, by cargo id.</summary>
    public static IReadOnlyList<Load> WholeLoads(TrailerDefinition definition) => definition.Use switch
    {
        TrailerUse.RecoverContract => [definition.IsLight ? Loads.WreckedCar : Loads.OldTractor],
        TrailerUse.OwnedRecover => Loads.Pickups,
        _ => [],
    };

    /// <summary>
    /// The brake material is used twice: the lamps get it as their Brake, and the halo finds its
    /// places by looking for the model parts that wear it.
    /// </summary>
    private void AddLamps() => Root.Add(new VehicleLamps
    {
        Vehicle = _controller,
        Brake = _model.Materials.BrakeLamps,
        BrakeHalo = Root.AddTailHalo(_model.Materials.BrakeLamps),
        LeftIndicator = _model.Materials.LeftIndicators,
        RightIndicator = _model.Materials.RightIndicators,
    });

    private void AddHold()
    {
        // A whole load fills the trailer by itself, so maxCargo is then 1, while maxCargoLoad
        // stays at the slot count. Six slots give 6 and 6 without whole loads, and 1 and 6 with
        // them.
        var (wholeLoads, slots) = (WholeLoads(_definition), _definition.CargoSlots);
        var hold = Root.Add(new Trailer
        {
            TrailerId = _definition.Id,
            rb = _controller.Body,
            baseMass = _definition.Kilograms,
            maxCargo = wholeLoads.Count > 0 ? 1 : slots.Count,
            maxCargoLoad = slots.Count,
            CargoType = HoldFittings.Pieces,
            CargoMass = HoldFittings.Weights(Loads.Materials),
            CargoSpawnPos = slots,
            SpawnParent = Root,
        });
        if (wholeLoads.Count == 0)
            return;

        // The cargo objects and their weights come from the same list in the same order, so one
        // index serves both. Keep them on one source.
        Root.Add(new RecoverCargoTrailer
        {
            trailer = hold,
            rb = _controller.Body,
            cargo = HoldFittings.Stow(wholeLoads, _model.Deck),
            cargoWeight = HoldFittings.Weights(wholeLoads),
            baseWeight = _definition.Kilograms,
        });
    }

    private void AddHitching()
    {
        // A trigger, so it notices what comes near the coupling without pushing against it.
        Root.Add(new SphereCollider { Center = _controller.Coupling, Radius = OfferedWithin, IsTrigger = true });
        var hitch = Root.Add(new TrailerHitch
        {
            Hitch = Root.AddChild(CouplingIndicator()),
            InteractorButton = Root.AddChild(Prompt()),
            trailerSizeID = _definition.IsLight ? Hitches.LightClass : Hitches.HeavyClass,
        });
        var helper = Root.Add(new TrailerHitchHelper());
        // A contract's recovery trailer counts as a cargo trailer just as a haulage one does; the
        // player's own recovery trailer does not, although it carries whole loads too.
        var link = Root.Add(new TrailerUtils
        {
            TrailerID = _definition.Id,
            isCargoTrailer = _definition.Use is TrailerUse.Haulage or TrailerUse.RecoverContract,
            trailerHitch = hitch,
            groundDetectionTrailer = Root.Add(new GroundDetectionTrailer
            {
                TrailerID = _definition.Id,
                vc = _controller,
                MaterialBody = _model.Materials.Body,
                tireMaterial = _model.Materials.Tire,
            }),
        });

        // Handlers run in the order in which they are added, so the hitch handles a change before
        // the link does, and the link's mission handler comes last.
        _controller.Attached += hitch.OnAttach;
        _controller.Attached += helper.HideHelper;
        _controller.Attached += link.OnTrailerAttached;
        _controller.Attached += link.CargoMissionTrailerAttached;
        _controller.Detached += hitch.OnDeAttach;
        _controller.Detached += link.OnTrailerDeAttached;
        _controller.Detached += link.CargoMissionTrailerDeattached;
    }

    // The ring is a little inside the hitch's reach, so that a hitch which is over it always takes.
    private SceneObject CouplingIndicator()
    {
        // Y is set to 0 to lay the ring at the height of the root's origin. The pointer adds the
        // coupling's height back: a coupling at 0.5 m puts it at 0.65 m.
        var indicator = new SceneObject("Coupling").At(_controller.Coupling with { Y = 0 }).Hidden();
        indicator.AddChild(MarkerShapes.Ring(TrailerHitchModule.Reach - 0.3f, Theme.Amber, haze: 0.4f));
        indicator.AddChild(MarkerShapes.Pointer(0.5f, Theme.Amber).At(Vector3.UnitY * (_controller.Coupling.Y + 0.15f)));
        return indicator;
    }

    private Widget Prompt()
    {
        var advice = Plate(Symbol(Icons.Hitch, 38, Theme.Amber), Heading("Reverse into the ring to hitch", 28))
            .At(Anchor.Top, 0, -330).Hidden();
        // TrailerUtils is looked up at the press because it joins the root only after this prompt
        // has been built.
        var button = InteractionButton("Hitch trailer", Icons.Hitch, () => Root.Require<TrailerUtils>().AttachTrailer());
        return Layer("Hitch prompt", SortOrders.Prompts, advice, button.InInteractionZone()).Hidden()
            .With(new HitchPrompt { Trailer = _controller, Advice = advice, Button = button });
    }
}
