using System.Collections.Concurrent;

namespace Ridgehaul.Content;

/// <summary>One trailer as it is seen, in materials of its own. Safe to build on any thread.</summary>
public sealed class TrailerModel
{
    // One paint covers steel, wood and hay alike, so it can't shine as a vehicle's does.
    private const float BodySmoothness = 0.2f;

    private static readonly ConcurrentDictionary<TrailerDefinition, Model> Bodies = new();
    private static readonly ConcurrentDictionary<TrailerChassis, (Model Wheel, Model Leg)> Gear = new();

    public TrailerModel(TrailerDefinition trailer)
    {
        var chassis = trailer.Chassis;
        var (wheel, leg) = Gear.GetOrAdd(chassis, _ => (Wheel(chassis), Painted(b => TrailerFrame.AddParkingLeg(b, chassis))));
        Materials.Body.Smoothness = BodySmoothness;
        Root = Dressed(trailer.Name, Bodies.GetOrAdd(trailer, _ => Painted(b => TrailerBodies.Add(b, trailer))));
        ParkingLeg = Root.AddChild(Dressed("Parking leg", leg));
        Deck = Root.AddChild("Deck").At(new Vector3(0, chassis.DeckHeight, 0));
        Hubs = [.. chassis.Axles.SelectMany(z => new[] { Hub(z, side: -1), Hub(z, side: 1) })];

        SceneObject Hub(float z, int side)
        {
            var hub = Root.AddChild("Hub").At(new Vector3(side * chassis.Track / 2, chassis.WheelRadius, z));
            hub.AddChild(Dressed("Wheel", wheel)).At(Vector3.Zero, yaw: side > 0 ? 0 : 180);
            return hub;
        }
    }

    public SceneObject Root { get; }

    /// <summary>A trailer uses the body, the tyre, the brake lamps and the indicators.</summary>
    public VehicleMaterials Materials { get; } = new();

    /// <summary>Axle by axle from the front, left then right.</summary>
    public IReadOnlyList<SceneObject> Hubs { get; }

    public SceneObject ParkingLeg { get; }

    /// <summary>The middle of the load floor, on which a whole <see cref="Load"/> stands.</summary>
    public SceneObject Deck { get; }

    /// <summary>Makes this the look of a rolling trailer, whose wheels and leg it then follows.</summary>
    public void MountOn(TrailerController trailer)
    {
        trailer.Owner.AddChild(Root);
        trailer.ParkingLegModel = ParkingLeg;
        foreach (var (wheel, hub) in trailer.Wheels.Zip(Hubs))
            wheel.Visual = hub.Transform;
    }

    private static Model Painted(Action<PropBuilder> build)
    {
        var builder = new PropBuilder { Surface = VehicleMaterials.Pattern.Body };
        build(builder);
        return builder.Shapes.Build();
    }

    private static Model Wheel(TrailerChassis chassis)
    {
        var model = new ModelBuilder();
        using var facingRight = model.At(Vector3.Zero, roll: -90);
        using var sized = model.Scaled(chassis.WheelRadius, chassis.WheelWidth, chassis.WheelRadius);
        TireStyle.All[0].Build(model);
        RimStyle.Steel(Palette.Steel).Build(model);

        // A trailer's dirt knows only its body and its tyres, so the rims share the tyres' material.
        return new Model([.. model.Build().Parts.Select(part => part with { Material = VehicleMaterials.Pattern.Tire })]);
    }

    private SceneObject Dressed(string name, Model model) =>
        new SceneObject(name).With(new MeshRenderer(Materials.Dress(model.Parts)));
}
