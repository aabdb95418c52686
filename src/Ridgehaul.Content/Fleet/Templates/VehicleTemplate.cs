/*
 * Assembles a vehicle in two stages. The constructor joins physics and model into something that
 * stands on its wheels and wears its parts, which is all that ForShowroom needs. ForDriving then
 * calls AddRig, which adds lights, hitch, starter, cameras, dirt and bed from the other parts of
 * this class. All of them hang their components on Root and share the chassis, controller and
 * model fields, and later steps look up or receive what earlier ones made.
 */
namespace Ridgehaul.Content;

/// <summary>Puts a vehicle together from its physics, its model and the rig through which the player works it.</summary>
public sealed partial class VehicleTemplate
{
    private readonly ChassisDefinition _chassis;
    private readonly VehicleController _controller;
    private readonly VehicleModel _model;

    private VehicleTemplate(ChassisDefinition chassis)
    {
        (_chassis, _controller, _model) = (chassis, RollingBodies.Vehicle(chassis), VehicleModel.Of(chassis));
        Root.AddChild(_model.Root);
        // Pairs wheels by position, so the controller and the model must list them in the same
        // order. Zip stops at the shorter list, and a wheel beyond it would get no visual.
        foreach (var (wheel, look) in _controller.Wheels.Zip(_model.Wheels))
            wheel.Visual = look.Hub.Transform;

        // Has to happen before AddRig, because AddDirt requires the customizer and its tires.
        _model.AddCustomizer(_controller);
        if (Definition.IsTruck)
            Root.Add(new Truck());
    }

    private SceneObject Root => _controller.Owner;
    private VehicleDefinition Definition => _chassis.Vehicle;

    /// <summary>Stands on its own suspension and wears its installed parts, but can't be driven.</summary>
    public static SceneObject ForShowroom(ChassisDefinition chassis)
    {
        var template = new VehicleTemplate(chassis);
        // Rust is added on this path only; the same vehicle built for driving does not get it.
        if (chassis.Vehicle == Fleet.OldTimer)
            template._model.AddRust();
        template.Cockpit.Driver.SetActive(false);
        template.Cockpit.Hands.SetActive(false);
        return template.Root;
    }

    /// <param name="isBorrowed">It has a winch whatever the save says, and leaves nothing in the save.</param>
    public static SceneObject ForDriving(ChassisDefinition chassis, bool isBorrowed = false)
    {
        var template = new VehicleTemplate(chassis);
        template.AddRig(isBorrowed);
        return template.Root;
    }

    /// <summary>
    /// Builds the vehicle as the player's own, not as a borrowed one, and only when the delegate is
    /// called.
    /// </summary>
    public static AssetLabel Label(ChassisDefinition chassis) =>
        new($"{chassis.Vehicle.Name} {chassis.Name}", () => ForDriving(chassis));

    /// <summary>
    /// The order follows the dependencies: the starter needs the roof light, and the cameras need
    /// the starter's mirrors and the hitch. Call it once per vehicle, since each call would add a
    /// second set of components.
    /// </summary>
    private void AddRig(bool isBorrowed)
    {
        var cameras = Root.AddChild("Cameras");
        var lights = AddLights();
        var hitch = AddHitch();
        var starter = Root.Add(Starter(cameras, lights.Roof, isBorrowed));
        _controller.Fuel.RanOut += starter.OOF;
        Root.Add(new VehicleStuntManager { _vc = _controller });
        Root.Add(new VehicleInteractor
        {
            VehicleID = Definition.Id,
            vc = _controller,
            groundDetectionManager = AddDirt(isBorrowed),
            FuelFillerLid = _model.FuelLid,
            truckHitch = hitch,
            cameras = AddCameras(cameras, starter, hitch),
            DynamicHeadlights = lights.Dynamic,
            IsBorrowed = isBorrowed,
        });
        // Needs a VariableCenterOfMass on the root, and does nothing for a vehicle without a bed.
        AddBed(isBorrowed);
        Root.Add(new CabControls { Rig = starter, Wheel = Cockpit.SteeringWheel.Transform, Needle = Cockpit.Needle.Transform });
    }

    /// <summary>
    /// Does more than fill in an object: it also adds the mirrors, the starting smoke, the winch
    /// and the speakers to the vehicle. The caller still has to add the returned starter to the
    /// root.
    /// </summary>
    private VehicleStarter Starter(SceneObject cameras, SceneObject roofLights, bool isBorrowed)
    {
        var (materials, mirrors) = (_model.Materials, new SideMirrors(Root, Cockpit));
        // A model with fewer than two fans leaves the missing vents null, as a vehicle without a
        // jake brake leaves its sound. Four-wheel drive starts engaged wherever it is fitted. The
        // doorstep lies 1.1 m outside the hull on the negative X side: a Side of 0.9 puts it at X
        // = -2.
        return new VehicleStarter
        {
            vehicleID = Definition.Id,
            vc = _controller,
            engineBay = AddStartingSmoke(),
            IgnitionLamps =
            [
                new(_model.DaytimeLamps, 0, materials.DaytimeLit, materials.DaytimeUnlit),
                new(Cockpit.Dials, 0, materials.DialsLit, materials.DialsUnlit),
                new(Cockpit.Buttons, 0, materials.ButtonsLit, materials.ButtonsUnlit),
            ],
            SpeedoNeedle = Cockpit.Needle.Hidden(),
            ventL = _model.Fans.ElementAtOrDefault(0)?.Add(new VentFan()),
            ventR = _model.Fans.ElementAtOrDefault(1)?.Add(new VentFan()),
            RoofLights = roofLights,
            winch = AddWinch(),
            Winch = _model.Parts[PartKind.Winch][1],
            WinchTest = isBorrowed,
            is4X4Installed = Definition.HasFourWheelDrive,
            is4X4Engaged = Definition.HasFourWheelDrive,
            differentialMode = Root.AddDriveIndicator(),
            jakeBrakeSfx = Definition.HasJakeBrake ? Root.AddSpeaker(Sounds.JakeBrake) : null,
            FppSpawnPos = Root.AddChild("Doorstep")
                .At(new Vector3(-Definition.Hull.Side - 1.1f, 0.2f, Definition.Hull.CabBack)).Transform,
            PlayerDriver = Cockpit.Driver,
            PlayerHands = Cockpit.Hands,
            VehicleCameras = cameras,
            sideMirrorL = mirrors.Left,
            sideMirrorR = mirrors.Right,
            sideMirrorOverlay = mirrors.Overlay,
        };
    }
}
