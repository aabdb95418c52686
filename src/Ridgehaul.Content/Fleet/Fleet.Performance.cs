/*
 * Rows of the fast vehicles, each a VehicleDefinition built once by a static field initializer
 * from plain numbers plus a body builder and an engine note. Fleet.All lists them by name next to
 * the scouts and trucks, and the order there follows the id given as the first argument. The Hull
 * measures run along Z with the nose positive and the tail negative, and bolt-on parts such as
 * exhausts and winches take their places from them. A change to a hull therefore moves its fitted
 * parts too.
 */
using static Ridgehaul.Content.Firing;
using static Ridgehaul.Content.VehicleCategory;

namespace Ridgehaul.Content;

// The fast ones, built for the clock.
public static partial class Fleet
{
    /// <summary>
    /// HasFourWheelDrive is set here and in no other row of the fleet. The hull is 3.55 m long
    /// (1.75 + 1.8), and the track of 1.8 exceeds the body's width of 1.3, so the wheels stand
    /// clear of the sides.
    /// </summary>
    public static readonly VehicleDefinition Dunehare = new(
        5, "Dunehare", Performance, Price: 32_000, Tons: 0.9f, Horsepower: 210, BedPieces: 0, ChassisCount: 1,
        new RunningGear([1.3f, -1.3f], Track: 1.8f, WheelRadius: 0.41f, WheelWidth: 0.33f, Travel: 0.44f),
        new Hull(
            Width: 1.3f, Nose: 1.75f, Tail: -1.8f, Cowl: 0.7f, CabBack: -0.85f,
            Sill: 0.38f, Belt: 0.9f, Roof: 1.62f, Deck: 0.8f))
    {
        HasFourWheelDrive = false,
        Drive = new("Flat-4", "Race-4", IdleRpm: 1000, TopRpm: 7000, TopKmh: 130, Gears: 5, FirstGearKmh: 46, Eagerness: 10),
        Note = new(FlatFour, pipeHertz: 185, rasp: 0.85f) { BodyHertz = 1700, Clatter = 0.2f },
        Body = new DunehareBody(),
        Patter = "A cage, an engine and little else. Built for the clock, not for cargo.",
    };

    /// <summary>
    /// Sill and Nose also place the winch: its fairlead comes out 0.68 m high (0.52 + 0.16) and
    /// 2.87 m forward (2.45 + 0.42).
    /// </summary>
    public static readonly VehicleDefinition DustDevil = new(
        6, "Dust Devil", Performance, Price: 85_000, Tons: 2.1f, Horsepower: 620, BedPieces: 0, ChassisCount: 1,
        new RunningGear([1.6f, -1.6f], Track: 2.2f, WheelRadius: 0.5f, WheelWidth: 0.37f, Travel: 0.55f),
        new Hull(
            Width: 2.14f, Nose: 2.45f, Tail: -2.55f, Cowl: 0.9f, CabBack: -0.75f,
            Sill: 0.52f, Belt: 1.3f, Roof: 1.86f, Deck: 1))
    {
        Drive = new("Race-V8", "Blown-V8", IdleRpm: 950, TopRpm: 7000, TopKmh: 155, Gears: 5, FirstGearKmh: 56, Eagerness: 9.5f),
        Note = new(VeeEight, pipeHertz: 128, rasp: 1) { BodyHertz = 440 },
        Body = new DustDevilBody(),
        Patter = "Half a metre of wheel travel. It takes at full speed what others crawl over.",
    };

    /// <summary>
    /// Id 8 follows 6 because 7 belongs to OldTimer among the scouts. Ids run through the whole
    /// fleet, not through one category.
    /// </summary>
    public static readonly VehicleDefinition Gravelhawk = new(
        8, "Gravelhawk", Performance, Price: 55_000, Tons: 1.3f, Horsepower: 340, BedPieces: 0, ChassisCount: 1,
        new RunningGear([1.27f, -1.27f], Track: 1.72f, WheelRadius: 0.35f, WheelWidth: 0.27f, Travel: 0.28f),
        new Hull(
            Width: 1.74f, Nose: 2.08f, Tail: -2.05f, Cowl: 0.8f, CabBack: -1.55f,
            Sill: 0.28f, Belt: 0.93f, Roof: 1.44f, Deck: 0.85f))
    {
        Drive = new("Turbo-5", "Works-5", IdleRpm: 1050, TopRpm: 7500, TopKmh: 160, Gears: 6, FirstGearKmh: 50, Eagerness: 11),
        Note = new(StraightFive, pipeHertz: 170, rasp: 0.75f) { BodyHertz = 850, HasTurbo = true },
        Body = new GravelhawkBody(),
        Patter = "Low, quick and happiest sideways on a loose forest road.",
    };
}
