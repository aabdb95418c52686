/*
 * Defines the trailers as static data, pairing each one's weight, chassis and load height with a
 * delegate that models its body. The delegates don't run here: TrailerModel calls them through
 * TrailerBodies.Add when a trailer is first built, and keeps the result for each definition.
 * LoadHeight is entered by hand and feeds the collision box and the centre of mass, so it must be
 * kept in step with what the delegate builds. Static fields initialise in the order they are
 * written, so All and Ownable have to stay below the trailers they list.
 */
using static Ridgehaul.Content.Palette;
using static Ridgehaul.Content.TrailerBodies;
using static Ridgehaul.Content.TrailerChassis;
using static Ridgehaul.Content.TrailerUse;

namespace Ridgehaul.Content;

/// <summary>Every trailer in the game, each with its body. Saves hold the ids, so a new trailer goes at the end.</summary>
public static class Trailers
{
    /// <summary>
    /// The field hides the imported method of the same name, so the method needs its class name
    /// here, as it does for LowLoader.
    /// </summary>
    public static readonly TrailerDefinition Generator = new(0, "Generator", Haulage, Tons: 1, Small, LoadHeight: 1.15f)
    {
        Body = new(Iron, TrailerBodies.Generator),
    };

    public static readonly TrailerDefinition Boat = new(1, "Fishing Boat", Haulage, Tons: 1, Tandem, LoadHeight: 1.1f)
    {
        Body = new(Steel, (b, _) => b.Put(Machines.Boat(Blue), z: 0.1f)),
    };

    public static readonly TrailerDefinition Camper = new(2, "Camper", Haulage, Tons: 2, Tandem, LoadHeight: 1.9f)
    {
        Body = new(White, (b, _) => b.Put(Machines.Caravan(Teal))),
    };

    public static readonly TrailerDefinition HayWagon = new(3, "Hay Wagon", Haulage, Tons: 3, Tandem, LoadHeight: 1.5f)
    {
        Body = new(Red, HayLoad),
    };

    /// <summary>
    /// At 3 tons this is still under the 4 ton limit of IsLight, so any vehicle can tow it.
    /// </summary>
    public static readonly TrailerDefinition CarCarrier =
        new(4, "Car Carrier", Haulage, Tons: 3, Tandem, LoadHeight: 1.4f)
        {
            Body = new(Steel, (b, chassis) => Carrier(b, chassis, Machines.Car(Orange))),
        };

    /// <summary>
    /// The stakes rise 1.3 m above the deck, the same as LoadHeight, so the collision box ends
    /// level with them.
    /// </summary>
    public static readonly TrailerDefinition Pipes = new(5, "Pipes", Haulage, Tons: 7, Medium, LoadHeight: 1.3f)
    {
        Body = new(Orange, (b, chassis) => Bunks(b, chassis, Orange, 1.3f, Stock.Pipes(Blue, 6, 0.28f, 4, 3, 4))),
    };

    public static readonly TrailerDefinition Container =
        new(6, "Container", Haulage, Tons: 10, Medium, LoadHeight: 2.4f)
        {
            Body = new(Amber, (b, _) => b.Put(Stock.Container(Red))),
        };

    public static readonly TrailerDefinition Logs = new(7, "Logs", Haulage, Tons: 14, Heavy, LoadHeight: 1.8f)
    {
        Body = new(Green, (b, chassis) => Bunks(b, chassis, Red, 2, Stock.Logs(7.3f, 0.28f, 4, 3, 4, 3))),
    };

    /// <summary>
    /// The tank's top is at 1.08 + 1.05 = 2.13 m above the deck, which LoadHeight rounds to 2.1.
    /// </summary>
    public static readonly TrailerDefinition Tanker = new(8, "Tanker", Haulage, Tons: 17, Heavy, LoadHeight: 2.1f)
    {
        Body = new(Red, Tank),
    };

    public static readonly TrailerDefinition LowLoader = new(9, "Low-Loader", Haulage, Tons: 20, Low, LoadHeight: 2.5f)
    {
        Body = new(Red, TrailerBodies.LowLoader),
    };

    /// <summary>
    /// A null load leaves the deck free for the wreck, and the 0.1 m height keeps the upper
    /// collision box down to a thin slab, out of the wreck's way.
    /// </summary>
    public static readonly TrailerDefinition LightRecover =
        new(10, "Car Recovery", RecoverContract, Tons: 1, Tandem, 0.1f)
        {
            Body = new(Amber, (b, chassis) => Carrier(b, chassis, null)),
        };

    /// <summary>
    /// Its 5 tons put it over the light limit even when empty, so it needs a truck.
    /// </summary>
    public static readonly TrailerDefinition HeavyRecover =
        new(11, "Heavy Recovery", RecoverContract, Tons: 5, Low, 0.1f)
        {
            Body = new(Amber, (b, chassis) => Carrier(b, chassis, null)),
        };

    /// <summary>
    /// Two slots on the 2.9 m deck lie 2.9 * 0.94 / 2 = 1.36 m apart, at Z = 0.68 and -0.68. Slots
    /// takes the chassis again, so it must be the one passed to the constructor.
    /// </summary>
    public static readonly TrailerDefinition SmallMaterial =
        new(12, "Utility Trailer", OwnedMaterial, Tons: 0.6f, Small, LoadHeight: 0.4f)
        {
            CargoSlots = Slots(Small, 2),
            Body = new(Steel, (b, chassis) => Dropsides(b, chassis, Timber)),
        };

    /// <summary>
    /// Four slots lie 1.08 m apart and load in the order 0.54, -0.54, 1.62, -1.62. The sort is
    /// stable, so of two equally far from the middle the front one comes first.
    /// </summary>
    public static readonly TrailerDefinition LargeMaterial =
        new(13, "Dropside Trailer", OwnedMaterial, Tons: 1.2f, Tandem, LoadHeight: 0.45f)
        {
            CargoSlots = Slots(Tandem, 4),
            Body = new(Iron, (b, chassis) => Dropsides(b, chassis, Green)),
        };

    public static readonly TrailerDefinition RecoverFlatbed =
        new(14, "Recovery Flatbed", OwnedRecover, Tons: 1, Tandem, 0.1f)
        {
            Body = new(Blue, (b, chassis) => Carrier(b, chassis, null)),
        };

    /// <summary>
    /// Bunks gets no load, so only the planks and stakes are modelled and the four slots say where
    /// the timber goes.
    /// </summary>
    public static readonly TrailerDefinition BridgeTimber =
        new(15, "Timber Trailer", BridgeMission, Tons: 0.8f, Tandem, LoadHeight: 0.3f)
        {
            CargoSlots = Slots(Tandem, 4),
            Body = new(Orange, (b, chassis) => Bunks(b, chassis, Orange, 0.8f, null)),
        };

    /// <summary>By id.</summary>
    public static readonly IReadOnlyList<TrailerDefinition> All =
    [
        Generator, Boat, Camper, HayWagon, CarCarrier, Pipes, Container, Logs, Tanker, LowLoader, LightRecover, HeavyRecover,
        SmallMaterial, LargeMaterial, RecoverFlatbed, BridgeTimber,
    ];

    /// <summary>The trailers on offer at a garage, in the order of their cards.</summary>
    public static readonly IReadOnlyList<TrailerDefinition> Ownable = [SmallMaterial, LargeMaterial, RecoverFlatbed];

    // From the middle outwards, so that a part load does not tip the trailer.
    private static Vector3[] Slots(TrailerChassis chassis, int count) =>
    [
        .. Enumerable.Range(0, count)
            .Select(slot => new Vector3(0, chassis.DeckHeight, ((count - 1) / 2f - slot) * chassis.Length * 0.94f / count))
            .OrderBy(slot => MathF.Abs(slot.Z)),
    ];
}
