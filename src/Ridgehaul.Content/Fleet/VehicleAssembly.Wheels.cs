/*
 * Builds the wheels, springs and beam of each axle, with every choice of tyre and rim ready to
 * show. Axle makes the left and right wheels first, because the LiveAxle it adds to the beam needs
 * their hubs. Wheel then hangs all tyres on a hub and a full set of rims on each tyre, with only
 * the first of each visible.
 */
namespace Ridgehaul.Content;

internal sealed partial class VehicleAssembly
{
    private const float RimDistance = 200;

    private WheelModel[] Axle(AxleDefinition axle)
    {
        WheelModel left = Wheel(axle, side: -1), right = Wheel(axle, side: 1);
        var middle = new Vector3(0, chassis.WheelRadius, axle.Z);
        // Keeps the springs 0.14 m inside the tyres' inner faces, and never further out than 0.55
        // of the hull's side.
        var springX = Math.Min((axle.Track - axle.WheelWidth) / 2 - 0.14f, Hull.Side * 0.55f);
        var springs = _root.AddChild("Springs").At(middle)
            .With(Renderer($"Springs {axle.HasTwinTyres}", work => work.Springs(springX), CabDistance));
        var beam = _root.AddChild("Axle").At(middle).With(Renderer($"Axle {axle.HasTwinTyres}", work => work.Axle(axle.Track)));
        beam.Add(new LiveAxle
        {
            LeftHub = left.Hub.Transform,
            RightHub = right.Hub.Transform,
            Springs = springs.Transform,
            SpringTop = chassis.WheelRadius + chassis.SpringLength(),
            SpringLength = chassis.SpringLength(),
        });
        return [left, right];
    }

    private WheelModel Wheel(AxleDefinition axle, int side)
    {
        var hub = _root.AddChild("Wheel").At(new Vector3(side * axle.Track / 2, chassis.WheelRadius, axle.Z));
        // Parts are shaped with their face towards +X, so the left wheel is turned half round.
        var facingOut = hub.AddChild("Facing out").At(Vector3.Zero, yaw: side > 0 ? 0 : 180);
        var tires = OneOf(facingOut, TireStyle.All,
            tire => WheelPart("Tire", tire.Name, axle, tire.Build, float.PositiveInfinity));
        return new WheelModel(hub, [.. tires.Select(tire => new TireModel(tire, Rims(tire)))]);

        SceneObject[] Rims(SceneObject tire) =>
            OneOf(tire, RimStyle.Upgrades.Prepend(_design.StockRim),
                rim => WheelPart("Rim", rim.Name, axle, rim.Build, RimDistance));
    }

    /// <summary>Sizes a tyre or a rim for an axle, doubled where the axle has twins, with its face towards +X.</summary>
    private SceneObject WheelPart(string kind, string name, AxleDefinition axle, Action<ModelBuilder> build,
        float maxDistance) =>
        new SceneObject(name).With(Renderer($"{kind} {name} {axle.HasTwinTyres}", work =>
        {
            var width = axle.HasTwinTyres ? axle.WheelWidth * 0.48f : axle.WheelWidth;
            // Twins of a 0.5 m axle are 0.24 m wide at offsets of 0.13 and -0.13, which leaves
            // 0.02 m between them. A single tyre has offset zero, and Distinct then drops the
            // second, equal entry.
            var offset = (axle.WheelWidth - width) / 2;
            foreach (var x in new[] { offset, -offset }.Distinct())
            {
                // The model's axis is Y, so width scales Y before the roll lays it along X.
                using (work.At(x, 0, 0, roll: -90))
                using (work.Model.Scaled(chassis.WheelRadius, width, chassis.WheelRadius))
                    build(work.Model);
            }
        }, maxDistance));
}
