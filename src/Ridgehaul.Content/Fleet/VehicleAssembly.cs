using System.Collections.Concurrent;

namespace Ridgehaul.Content;

/// <summary>Puts one vehicle's objects together. Their meshes are shaped when first drawn, and shared from then on.</summary>
internal sealed partial class VehicleAssembly(ChassisDefinition chassis)
{
    private const float PieceLength = 1.02f;
    private const float PieceHeight = 0.6f;

    private static readonly ConcurrentDictionary<(int Vehicle, int Chassis, string Piece), Model> Shaped = new();

    private static readonly Material[] Solid =
        [VehicleMaterials.Pattern.Body, VehicleMaterials.Pattern.Frame, VehicleMaterials.Pattern.Bumper];

    // These have renderers of their own, because the ignition swaps their materials.
    private static readonly Material[] Switched =
        [VehicleMaterials.Pattern.DaytimeUnlit, VehicleMaterials.Pattern.DialsUnlit, VehicleMaterials.Pattern.ButtonsUnlit];

    private readonly Bodywork _design = chassis.Vehicle.Body;
    private readonly VehicleMaterials _materials = new();
    private readonly SceneObject _root = new(chassis.Vehicle.Name);
    private readonly SceneObject _body = new SceneObject("Body").At(Vector3.UnitY * chassis.Lift);

    private Hull Hull => _design.Hull;

    /// <summary>The load floor ends at the cab, or on a truck at the headboard behind it.</summary>
    private float BedFront => Hull.CabBack - (chassis.Vehicle.IsTruck ? 0.5f : 0.05f);

    public VehicleModel Build()
    {
        _root.AddChild(_body).Add(new MeshRenderer(() => BodyParts(Solid.Contains)));
        _body.AddChild("Glass and lamps")
            .Add(new MeshRenderer(() =>
                BodyParts(material => !Solid.Concat(Switched).Contains(material)))
            { CastsShadows = false });
        var parts = PartCatalogue.BoltOns.ToDictionary(kind => kind.Key, kind => Variants(kind.Key, kind.Value));
        return new VehicleModel
        {
            Chassis = chassis,
            Root = _root,
            Materials = _materials,
            Wheels = [.. chassis.Axles.SelectMany(Axle)],
            Parts = parts,
            Cockpit = Cab(),
            DaytimeLamps = SwitchedPart("Daytime lamps", VehicleMaterials.Pattern.DaytimeUnlit, float.PositiveInfinity),
            Fans = _design.Fan is { } fan ? [Fan(fan with { Position = OnLeft(fan.Position) }), Fan(fan)] : [],
            FuelLid = _body.AddChild("Fuel lid").At(_design.FuelLid, yaw: 90),
            WinchPoint = Point("Winch point", FrontFittings.Fairlead(Hull)),
            HeadLamps =
                [Point("Left headlamp", OnLeft(_design.Mounts.HeadLamp)), Point("Right headlamp", _design.Mounts.HeadLamp)],
            RoofLamp = parts[PartKind.RoofLight][1].AddChild("Roof lamp").At(FrontFittings.LightBarCentre(_design.Cabin)),
            ExhaustTips = [.. parts[PartKind.Exhaust].Select((pipe, id) => pipe.AddChild("Tip").At(Exhausts.Tip(_design, id)))],
            BedSlots = [.. Enumerable.Range(0, chassis.Vehicle.BedPieces).Select(BedSlot)],
            BedFloor = Point("Bed floor", new(0, Hull.Deck, (Hull.Tail + BedFront) / 2)),
        };
    }

    private static Vector3 OnLeft(Vector3 right) => right with { X = -right.X };

    private SceneObject Point(string name, Vector3 position) => _body.AddChild(name).At(position);

    private SceneObject Fan(Pose pose) => Turning("Fan", pose).With(Renderer("Fan", work => work.FanBlades()));

    /// <summary>An object with no rotation of its own, in a mount that holds it at its pose.</summary>
    private SceneObject Turning(string name, Pose pose) => _body.AddChild($"{name} mount").At(pose).AddChild(name);

    /// <summary>Pieces stand in a row from the tail forwards, clear of an addon; those that do not fit go on top.</summary>
    private SceneObject BedSlot(int slot)
    {
        var row = Math.Min((int)((BedFront - Hull.Tail - 0.1f) / PieceLength), 2);
        var z = Hull.Tail + (chassis.Vehicle.IsTruck ? 0.7f : 0.1f) + (slot % row + 0.5f) * PieceLength;
        return Point($"Slot {slot}", new(0, Hull.Deck + slot / row * PieceHeight, z));
    }

    private SceneObject[] Variants(PartKind kind, PartVariant[] variants) => OneOf(_body, variants, variant =>
    {
        var part = new SceneObject(variant.Name);
        if (variant.Build is { } build)
            part.Add(Renderer($"{kind} {variant.Name}", work => build(work, _design)));
        return part;
    });

    /// <summary>Hangs one object for each choice under a parent, with only the first on show.</summary>
    private static SceneObject[] OneOf<T>(SceneObject parent, IEnumerable<T> choices, Func<T, SceneObject> build) =>
        [.. choices.Select((choice, id) => parent.AddChild(id == 0 ? build(choice) : build(choice).Hidden()))];

    private MeshRenderer SwitchedPart(string name, Material pattern, float maxDistance) => _body.AddChild(name)
        .Add(new MeshRenderer(() => BodyParts(material => material == pattern))
        {
            CastsShadows = false,
            MaxDistance = maxDistance
        });

    private Model BodyParts(Func<Material, bool> wanted) =>
        _materials.Dress(Shape("Body", ShapeBody).Parts.Where(part => wanted(part.Material)));

    private void ShapeBody(Coachwork work)
    {
        _design.Shape(work);
        work.Frame();
        work.Interior(_design.Cabin);
        var lid = _design.FuelLid;
        work.Alloy.Cylinder(lid - Vector3.UnitX * 0.04f, lid + Vector3.UnitX * 0.015f, 0.055f, sides: 10);
    }

    /// <summary>A piece that is only drawn close up is too small to cast a shadow.</summary>
    private MeshRenderer Renderer(string piece, Action<Coachwork> shape, float maxDistance = float.PositiveInfinity) =>
        new(() => _materials.Dress(Shape(piece, shape).Parts))
        {
            MaxDistance = maxDistance,
            CastsShadows = float.IsInfinity(maxDistance),
        };

    private Model Shape(string piece, Action<Coachwork> shape) => Shaped.GetOrAdd((chassis.Vehicle.Id, chassis.Id, piece), _ =>
    {
        var work = new Coachwork(chassis, _design.Liveries[chassis.Id]);
        shape(work);
        return work.Model.Build();
    });
}
