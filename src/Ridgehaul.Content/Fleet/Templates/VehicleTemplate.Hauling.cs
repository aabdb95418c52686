/*
 * Gives a vehicle its hitch and, if it has one, its cargo bed. AddHitch places a trigger zone
 * under the hitch with two sets of pointers, one for out of reach and one for within reach, and
 * shares them between TruckHitch and the TrailerHitchModule already on the root. AddBed sets up
 * loose pieces, stowed pickups and a strap whose height follows the pile.
 */
namespace Ridgehaul.Content;

public sealed partial class VehicleTemplate
{
    // Metres from the hitch at which a trailer brings out the indicator.
    private const float TrailerNoticedWithin = 9;

    /// <summary>
    /// Low saddle first, then high. Each set of indicators has one pointer per entry in this order,
    /// so an index means the same height in all of them.
    /// </summary>
    private static readonly float[] SaddleHeights =
        [ChassisDefinition.HitchHeight, ChassisDefinition.HitchHeight + Hitches.HeavyRise];

    /// <summary>
    /// Width, height and length of one piece. The load's collider, the strap and the pile heights
    /// all derive from it, so they change together.
    /// </summary>
    private static Vector3 PieceSize => new(1.2f, 0.6f, 1);

    private TruckHitch AddHitch()
    {
        var module = Root.Require<TrailerHitchModule>();
        // Y is 0 so that the pointers can use the saddle heights as they are; keeping the hitch's
        // own Y would count it twice.
        var zone = Root.AddChild("Hitch").At(_chassis.Hitch with { Y = 0 });
        var (far, near) = (zone.AddChild("Out of reach").Hidden(), zone.AddChild("Within reach").Hidden());
        var warning = MarkerShapes.Sign("", 0.32f, Theme.Amber);
        zone.AddChild(warning.Owner.At(Vector3.UnitY * (_chassis.Height + 0.5f)).Hidden());
        zone.Add(new SphereCollider { Radius = TrailerNoticedWithin, IsTrigger = true });

        var hitch = zone.Add(new TruckHitch
        {
            VehicleID = Definition.Id,
            Hitch = Indicators(far, Theme.Amber),
            HitchInRange = Indicators(near, Theme.Money),
            HitchParent = far,
            HitchInRangeParent = near,
            saddleLowID = Hitches.LightClass,
            saddleHighID = Hitches.HeavyClass,
            warningText = warning,
            saddleAnchorPos = module,
            saddlePos = SaddleHeights,
        });

        (module.showHitch, module.Hitch, module.HitchInRange) = (true, far, near);
        // The module reports which trailer came or went, but the hitch's handlers take no
        // argument, so it is discarded.
        module.Attached += _ => hitch.OnAttach();
        module.Detached += _ => hitch.OnDeAttach();
        return hitch;

        static SceneObject[] Indicators(SceneObject parent, Color color) =>
        [
            .. SaddleHeights.Select(height =>
                parent.AddChild(MarkerShapes.Pointer(0.5f, color).At(new Vector3(0, height + 0.15f, -0.1f)).Hidden())),
        ];
    }

    private void AddBed(bool isBorrowed)
    {
        // Also protects the code below, which reads slots[0]: a definition with a bed needs a
        // model with at least one bed slot.
        if (!Definition.HasBed)
            return;

        Vector3[] slots = [.. _model.BedSlots.Select(slot => slot.Transform.Position)];
        // Entry i of cargoStrapSize is the strap's height with i + 1 pieces aboard. Slots at
        // heights 0 and 0.6 in one place, then a third a metre away, give 0.6, 1.2 and 1.2,
        // because the third is outside the half metre that PileHeight allows.
        var bed = Root.Add(new VehicleCargo
        {
            VehicleID = Definition.Id,
            isInGame = !isBorrowed,
            rb = _controller.Body,
            baseMass = _chassis.Kilograms,
            maxCargoLoad = Definition.BedPieces,
            CargoType = HoldFittings.Pieces,
            CargoMass = HoldFittings.Weights(Loads.Materials),
            CargoSpawnPos = slots,
            SpawnParent = Root,
            RecoverCargo = HoldFittings.Stow(Loads.Pickups, _model.BedFloor),
            RecoverCargoWeight = HoldFittings.Weights(Loads.Pickups),
            Collider = Root.AddChild("Load").Hidden()
                .With(new BoxCollider { Size = PieceSize, Center = Vector3.UnitY * PieceSize.Y / 2 }),
            variableCenterOfMass = Root.Require<VariableCenterOfMass>(),
            Strap = Root.AddChild("Strap").At(slots[0]).Hidden().With(new MeshRenderer(Strap)),
            cargoStrapSize = [.. slots.Select((_, last) => PileHeight(slots[..(last + 1)]))],
        });

        // A pickup's addons stand in its bed, and a truck's clear of it.
        if (!Definition.IsTruck)
            Root.Add(new CargoLimiter { VehicleID = Definition.Id, vehicleCargo = bed, maxCargoLoadLimited = 1 });
    }

    // The strap goes round the first piece and whatever is stacked on it.
    private static float PileHeight(Vector3[] slots) => slots
        .Where(slot => Vector2.Distance(slot.XZ, slots[0].XZ) < PieceSize.Z / 2)
        .Max(slot => slot.Y - slots[0].Y + PieceSize.Y);

    /// <summary>One metre tall, to be scaled to the load.</summary>
    private static Model Strap()
    {
        var (model, side) = (new ModelBuilder(), PieceSize.X / 2);
        var webbing = model.With(PropMaterials.Matte, Theme.Amber).Box(Vector3.UnitY, new(PieceSize.X, 0.03f, 0.09f));
        // The sides run from 0 to 1 with the origin at their foot, so scaling Y by a pile height
        // keeps the strap's foot on the slot.
        model.BothSides(() => webbing.Box(new(side, 0.5f, 0), new(0.02f, 1, 0.09f)));
        return model.Build();
    }
}
