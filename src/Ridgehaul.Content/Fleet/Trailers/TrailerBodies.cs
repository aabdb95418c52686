using static Ridgehaul.Content.Palette;
using static Ridgehaul.Content.PropBuilder;

namespace Ridgehaul.Content;

/// <summary>What stands on each trailer's frame. Everything here is built with the deck's surface at y = 0.</summary>
internal static partial class TrailerBodies
{
    private static readonly Dictionary<TrailerDefinition, (Color Frame, Body Build)> Styles = new()
    {
        [Trailers.Generator] = (Iron, Generator),
        [Trailers.Boat] = (Steel, (b, _) => b.Put(Machines.Boat(Blue), z: 0.1f)),
        [Trailers.Camper] = (White, (b, _) => b.Put(Machines.Caravan(Teal))),
        [Trailers.HayWagon] = (Red, HayLoad),
        [Trailers.CarCarrier] = (Steel, (b, chassis) => Carrier(b, chassis, Machines.Car(Orange))),
        [Trailers.Pipes] = (Orange, (b, chassis) => Bunks(b, chassis, Orange, 1.3f, Stock.Pipes(Blue, 6, 0.28f, 4, 3, 4))),
        [Trailers.Container] = (Amber, (b, _) => b.Put(Stock.Container(Red))),
        [Trailers.Logs] = (Green, (b, chassis) => Bunks(b, chassis, Red, 2, Stock.Logs(7.3f, 0.28f, 4, 3, 4, 3))),
        [Trailers.Tanker] = (Red, Tank),
        [Trailers.LowLoader] = (Red, LowLoader),
        [Trailers.LightRecover] = (Amber, (b, chassis) => Carrier(b, chassis, null)),
        [Trailers.HeavyRecover] = (Amber, (b, chassis) => Carrier(b, chassis, null)),
        [Trailers.SmallMaterial] = (Steel, (b, chassis) => Dropsides(b, chassis, Timber)),
        [Trailers.LargeMaterial] = (Iron, (b, chassis) => Dropsides(b, chassis, Green)),
        [Trailers.RecoverFlatbed] = (Blue, (b, chassis) => Carrier(b, chassis, null)),
        [Trailers.BridgeTimber] = (Orange, (b, chassis) => Bunks(b, chassis, Orange, 0.8f, null)),
    };

    private delegate void Body(PropBuilder b, TrailerChassis chassis);

    /// <summary>Adds the whole trailer but for its wheels and its parking leg.</summary>
    public static void Add(PropBuilder b, TrailerDefinition trailer)
    {
        var (frame, build) = Styles[trailer];
        TrailerFrame.Add(b, trailer.Chassis, frame);
        using (b.At(0, trailer.Chassis.DeckHeight, 0))
            build(b, trailer.Chassis);
    }

    private static void Planking(PropBuilder b, TrailerChassis chassis)
    {
        const int Planks = 7;
        var width = chassis.Width - 0.16f;
        foreach (var x in Spread(width, Planks))
            b.Block(b.Worn(Timber), x, 0, width / Planks - 0.015f, 0.05f, chassis.Length - 0.04f, floor: -0.05f);
    }

    private static void Dropsides(PropBuilder b, TrailerChassis chassis, Color color)
    {
        Planking(b, chassis);
        b.OnSides(chassis.Width - 0.06f, chassis.Length - 0.06f, (length, _) =>
        {
            b.Block(b.Worn(color), 0, 0, length, 0.19f, 0.05f);
            b.Block(b.Worn(color), 0, 0, length, 0.19f, 0.05f, floor: 0.21f);
            foreach (var x in Joints(length - 0.08f, (int)length))
                b.Block(Steel, x, -0.02f, 0.08f, 0.55f, 0.07f, floor: -0.11f);
        });
    }

    /// <summary>Pairs of stakes that hold a long load.</summary>
    private static void Bunks(PropBuilder b, TrailerChassis chassis, Color color, float height, Prop? load)
    {
        Planking(b, chassis);
        var thickness = chassis.Width * 0.05f;
        foreach (var z in Joints(chassis.Length * 0.82f, 3))
        {
            b.Shapes.BothSides(
                () => b.Block(color, chassis.Width / 2 - 0.05f, z, thickness, height + 0.1f, thickness, floor: -0.1f));
            if (load != null)
                b.Block(Charcoal, 0, z, chassis.Width - 0.1f, 0.03f, 0.06f, load.Model.Bounds.Max.Y);
        }

        if (load != null)
            b.Put(load);
    }

    /// <summary>A flat deck with a winch at its head and folded ramps at its tail.</summary>
    private static void Carrier(PropBuilder b, TrailerChassis chassis, Prop? load)
    {
        var end = chassis.Length / 2;
        var ramp = chassis.DeckHeight * 1.25f;
        Planking(b, chassis);
        b.Block(Iron, 0, end - 0.06f, chassis.Width, 0.3f, 0.08f);
        b.Paint(Charcoal).Cylinder(new(-0.25f, 0.2f, end + 0.14f), new(0.25f, 0.2f, end + 0.14f), 0.15f);
        b.Shapes.BothSides(() =>
        {
            var track = chassis.Width * 0.35f;
            b.Block(Steel, track, 0, chassis.Width * 0.22f, 0.015f, chassis.Length - 0.1f);
            using var hinge = b.At(track, 0, 0.05f - end, pitch: -6);
            b.Block(Iron, 0, 0, chassis.Width * 0.22f, ramp, 0.07f);
            foreach (var y in Spread(ramp, 5))
                b.Block(Amber, 0, 0, chassis.Width * 0.23f, 0.06f, 0.1f, ramp / 2 + y);
        });
        if (load != null)
            b.Put(load);
    }
}
