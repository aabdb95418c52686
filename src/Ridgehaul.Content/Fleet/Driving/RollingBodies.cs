namespace Ridgehaul.Content;

/// <summary>Builds vehicles and trailers as tagged objects that drive and tow, but have no bodywork yet.</summary>
public static class RollingBodies
{
    // Bodywork slides over what it grounds on, so that a belly on a crest is a delay and not the end.
    private const float BellyFriction = 0.3f;

    private const float TrailerSpringLength = 0.26f;

    /// <summary>Its object also carries a <see cref="TrailerHitchModule"/> and a <see cref="VariableCenterOfMass"/>.</summary>
    public static VehicleController Vehicle(ChassisDefinition chassis)
    {
        var body = Body(chassis.Vehicle.Name, Tags.Player, chassis.Kilograms, chassis.CentreOfMass, chassis.Boxes);
        body.Owner.Add(new GroundShade());
        var vehicle = body.Owner.Add(new VehicleController(body, new ChassisTuning(chassis).Setup));
        body.Owner.Add(new TrailerHitchModule(vehicle) { Point = chassis.Hitch });
        body.Owner.Add(new VariableCenterOfMass(body));
        GroundLooks.AddTo(vehicle);
        vehicle.AddSounds(chassis.Vehicle);
        return vehicle;
    }

    public static TrailerController Trailer(TrailerDefinition definition)
    {
        var chassis = definition.Chassis;
        var body = Body(definition.Name, Tags.Trailer, definition.Kilograms, definition.CentreOfMass, definition.Boxes);
        body.Owner.Add(new GroundShade());
        var axles = chassis.Axles.Select(z => new AxleSetup(z, chassis.Track, chassis.WheelWidth));
        var setup = new ChassisSetup([.. axles], chassis.WheelRadius, TrailerSpringLength)
        {
            Sag = 0.35f,
            AntiRoll = 0.3f,
            Equalising = 0.7f,
            RollCentreHeight = chassis.WheelRadius,
            Ploughing = 0.35f,
        };

        var trailer = body.Owner.Add(new TrailerController(body, setup, chassis.Coupling, chassis.ParkingLeg));
        GroundLooks.AddTo(trailer);
        return trailer;
    }

    private static RigidBody Body(string name, string tag, float kilograms, Vector3 centreOfMass, IEnumerable<Bounds> boxes)
    {
        var owner = new SceneObject(name) { Tag = tag };
        foreach (var box in boxes)
            owner.Add(new BoxCollider { Center = box.Center, Size = box.Size });
        return owner.Add(new RigidBody { Mass = kilograms, CentreOfMass = centreOfMass, Friction = BellyFriction });
    }
}
