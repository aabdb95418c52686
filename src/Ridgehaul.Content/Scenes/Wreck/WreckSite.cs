/*
 * Places a wreck that can be found and restored. The wreck object carries a wide trigger and a
 * RecoverNewVehicle, which holds the instructions and the hidden repair ring. The ring's
 * RepairBuilder holds the offer panel, whose button calls Recover on the manager. The manager
 * needs the finished recovery component and so is created last, reached until then through a Later
 * holder.
 */
namespace Ridgehaul.Content;

/// <summary>The Old Timer, rusting by a barn in the far south until someone finds it.</summary>
public static class WreckSite
{
    /// <summary>
    /// The ring's requirement, the recovery's cost and the instruction text share this number, so
    /// they can't drift apart.
    /// </summary>
    public const int Blueprints = 20;

    private const float DiscoveredWithin = 42;
    private const float RingRadius = 8;

    /// <summary>Where a vehicle stops to work on the wreck.</summary>
    public static Pose RepairPoint => Sites.Wreck.Spot(new Pose(new Vector3(0, 0, 2)));

    private static VehicleDefinition Vehicle => Fleet.OldTimer;

    public static void AddWreck(this GameScene scene)
    {
        var manager = new Later<FindAndRecoverManager>();
        // Building the offer also yields the label and button that the ring needs below. The
        // manager is looked up only when the button is clicked.
        var (offer, instructions) = (Offer(() => manager.Value.Recover(), out var blueprints, out var restore), Instructions());
        scene.Root.AddChild(Layer("Wreck offer", SortOrders.Prompts, offer.InInteractionZone()));
        scene.Root.AddChild(Layer("Wreck instructions", SortOrders.Dialogs, instructions));

        // The ring starts hidden, and is handed to RecoverNewVehicle below as its RepairBuilder.
        var point = new Beacon("Restore", Icons.Repair, Theme.Blueprint) { Radius = RingRadius, HasTrigger = true }
            .Build().At(RepairPoint).Hidden();
        point.Add(new RepairBuilder
        {
            repairerID = 0,
            findAndRecoverManager = manager,
            isVehicle = true,
            blueprintRequired = Blueprints,
            vehicleRecoverPanel = offer,
            blueprintText = blueprints,
            RecoverButton = restore,
        });

        // This object is given no position of its own. The hulk, the ring and the trigger's centre
        // already carry the site's place, so moving this parent would shift them a second time.
        var wreck = new SceneObject("Wreck");
        wreck.AddChild(point);
        wreck.AddChild(Hulk().At(Sites.Wreck.Spot(Spots.Wreck)));
        wreck.Add(new SphereCollider { Center = Sites.Wreck.Position, Radius = DiscoveredWithin, IsTrigger = true });
        var recovery = wreck.Add(new RecoverNewVehicle
        {
            vehicleID = Vehicle.Id,
            RepairBuilder = point,
            uiManager = scene.Hud.Manager,
            InstructionDialogPopup = instructions,
            cost = Blueprints,
        });
        scene.Jobs[Sites.Wreck.MapId].AddChild(wreck);
        manager.Set(scene.Root.AddChild("Wrecks").Add(new FindAndRecoverManager { recoverNewVehicles = [recovery] }));
    }

    /// <summary>Sunk to its rims, and down on the corner whose wheel lies beside it.</summary>
    private static SceneObject Hulk()
    {
        // The rust, dirt and glass changes below are made on this model. The picture in
        // Instructions comes from another call and gets none of them.
        var model = VehicleModel.Of(Vehicle.Chassis[0]);
        model.Cockpit.Driver.SetActive(false);
        model.Cockpit.Hands.SetActive(false);
        model.AddRust();
        model.Materials.Tire.DirtLevel = 0.6f;
        // The windscreen takes the colour of the other glass, at half opacity, and loses its own.
        model.Materials.Glass.Color = model.Materials.Windscreen.Color = model.Materials.Glass.Color.WithAlpha(0.5f);
        // The first wheel is laid almost flat, 1.8 metres to the side. It remains part of the
        // model, so it sinks and tilts with the body.
        model.Wheels[0].Hub.At(new Pose(new Vector3(-1.8f, 0.62f, 2), Rotation.Euler(new Vector3(-5, 0, 82))));

        var (hulk, hull) = (new SceneObject("Hulk"), Vehicle.Hull);
        // Only the model leans. The collider sits on the hulk object and stays upright.
        hulk.AddChild(model.Root.At(new Pose(Vector3.UnitY * -0.17f, Rotation.Euler(new Vector3(4, 0, 6)))));
        // Half the height as the centre puts the bottom of the box at the hulk's origin.
        var size = new Vector3(hull.Width, hull.Roof, hull.Nose - hull.Tail);
        return hulk.With(new BoxCollider { Size = size, Center = Vector3.UnitY * size.Y / 2 });
    }

    /// <summary>
    /// The out parameters are filled while the row is being built, so the caller gets the very
    /// label and button that the panel shows.
    /// </summary>
    private static Widget Offer(Action recover, out Label blueprints, out Button restore) => Notice(
        Icons.Repair, Theme.Blueprint,
        Row(
            Column(Heading(Vehicle.Name).Left(), BlueprintTag(Figure(size: 32).As(out blueprints)).Aligned(Align.Start))
                .Spaced(4).Growing(),
            PrimaryButton("Restore", Icons.Hammer, recover).As(out restore)));

    /// <summary>
    /// The portrait builds its model without rust, to show what restoring brings.
    /// </summary>
    private static Widget Instructions() => Explainer(
        "A barn find", Icons.Recover,
        Showcase(Photo(new Portrait(() => VehicleModel.Of(Vehicle.Chassis[0]).Root))).Tall(300),
        Paragraph(
            $"Under the rust is an {Vehicle.Name}, and it could look like this again. Stop in the blue ring with " +
            $"{Blueprints} blueprints to restore it, and the garage will have it for sale."));
}
