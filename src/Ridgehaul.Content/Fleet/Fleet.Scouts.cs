/*
 * Rows of the scouts, each pairing the numbers for price, running gear, hull and drive with its
 * own body builder. Every row is a static field that Fleet.All picks up by name. The id must agree
 * with the row's place in that list, since HighestId reads the id of the last element and does not
 * search for the largest. Hull lengths are signed positions along Z, so the space behind a cab is
 * CabBack minus Tail.
 */
using static Ridgehaul.Content.Firing;
using static Ridgehaul.Content.VehicleCategory;

namespace Ridgehaul.Content;

// The scouts: pickups and wagons for every kind of work.
public static partial class Fleet
{
    /// <summary>
    /// Id 0 makes this the first element of All. The space behind the cab is 1.9 m long (-0.55 to
    /// -2.45) for two bed pieces. With Big Stacks and no StackTop in its mounts, the pipes would
    /// end at 2.04 m, which is Roof plus 0.3.
    /// </summary>
    public static readonly VehicleDefinition Burro = new(
        0, "Burro", Scout, Price: 14_000, Tons: 1.7f, Horsepower: 160, BedPieces: 2, ChassisCount: 2,
        new RunningGear([1.45f, -1.45f], Track: 1.72f, WheelRadius: 0.39f, WheelWidth: 0.28f, Travel: 0.3f),
        new Hull(
            Width: 1.74f, Nose: 2.2f, Tail: -2.45f, Cowl: 0.85f, CabBack: -0.55f,
            Sill: 0.44f, Belt: 1.12f, Roof: 1.74f, Deck: 0.88f))
    {
        Drive = new("Inline-4", "Turbo-4", IdleRpm: 850, TopRpm: 5600, TopKmh: 100, Gears: 5, FirstGearKmh: 30, Eagerness: 6),
        Note = new(StraightFour, pipeHertz: 135, rasp: 0.3f) { BodyHertz = 700 },
        Body = new BurroBody(),
        Patter = "Small, stubborn and light enough to skip over mud that swallows the rest.",
    };

    /// <summary>
    /// The space behind the cab is 2.2 m long (-0.65 to -2.85), yet BedPieces stays at 2 as on the
    /// shorter Burro. BedPieces is stated by hand and does not follow from the hull.
    /// </summary>
    public static readonly VehicleDefinition Drover = new(
        1, "Drover", Scout, Price: 16_000, Tons: 2.3f, Horsepower: 240, BedPieces: 2, ChassisCount: 3,
        new RunningGear([1.75f, -1.75f], Track: 1.96f, WheelRadius: 0.44f, WheelWidth: 0.32f, Travel: 0.34f),
        new Hull(
            Width: 2, Nose: 2.6f, Tail: -2.85f, Cowl: 1.05f, CabBack: -0.65f,
            Sill: 0.5f, Belt: 1.28f, Roof: 1.96f, Deck: 0.98f))
    {
        Drive = new("V8", "Big-Block", IdleRpm: 700, TopRpm: 5200, TopKmh: 108, Gears: 5, FirstGearKmh: 34, Eagerness: 6.2f),
        Note = new(VeeEight, pipeHertz: 98, rasp: 0.35f) { BodyHertz = 560 },
        Body = new DroverBody(),
        Patter = "The ranch hand's pickup, with the pull for a loaded trailer and room to grow.",
    };

    /// <summary>
    /// CabBack lies just 0.18 m ahead of Tail, so nearly the whole body behind the windscreen is
    /// cab, and BedPieces is 0. The axles are 2.3 m apart, the shortest wheelbase in the fleet.
    /// </summary>
    public static readonly VehicleDefinition Pika = new(
        2, "Pika", Scout, Price: 18_000, Tons: 1.5f, Horsepower: 170, BedPieces: 0, ChassisCount: 2,
        new RunningGear([1.15f, -1.15f], Track: 1.68f, WheelRadius: 0.42f, WheelWidth: 0.31f, Travel: 0.36f),
        new Hull(
            Width: 1.56f, Nose: 1.68f, Tail: -1.78f, Cowl: 0.5f, CabBack: -1.6f,
            Sill: 0.52f, Belt: 1.14f, Roof: 1.86f, Deck: 1))
    {
        Drive = new("V6", "Turbo-V6", IdleRpm: 850, TopRpm: 5800, TopKmh: 104, Gears: 5, FirstGearKmh: 30, Eagerness: 6.2f),
        Note = new(VeeSix, pipeHertz: 155, rasp: 0.5f) { BodyHertz = 1250 },
        Body = new PikaBody(),
        Patter = "Short, open and sure-footed. If there is a gap between two rocks, it fits.",
    };

    /// <summary>
    /// CabBack equals Tail, so the cab runs to the very end and no open deck is left behind it.
    /// Keep the two equal when the length changes, or a gap of that size opens up between them.
    /// </summary>
    public static readonly VehicleDefinition Surveyor = new(
        3, "Surveyor", Scout, Price: 26_000, Tons: 2.4f, Horsepower: 260, BedPieces: 0, ChassisCount: 2,
        new RunningGear([1.48f, -1.48f], Track: 1.84f, WheelRadius: 0.43f, WheelWidth: 0.3f, Travel: 0.34f),
        new Hull(
            Width: 1.86f, Nose: 2.25f, Tail: -2.55f, Cowl: 0.85f, CabBack: -2.55f,
            Sill: 0.5f, Belt: 1.26f, Roof: 2.02f, Deck: 1.1f))
    {
        Drive = new("Inline-6", "Turbo-6", IdleRpm: 750, TopRpm: 5200, TopKmh: 115, Gears: 6, FirstGearKmh: 34, Eagerness: 6.2f),
        Note = new(StraightSix, pipeHertz: 115, rasp: 0.12f) { BodyHertz = 780 },
        Body = new SurveyorBody(),
        Patter = "A long wagon for long days, with a rack for everything you might need.",
    };

    /// <summary>
    /// TwinRears is what gives the six tyres on two axles that the patter promises. The space
    /// behind the cab is 2.45 m long (-0.85 to -3.3), with three bed pieces.
    /// </summary>
    public static readonly VehicleDefinition Foreman = new(
        4, "Foreman", Scout, Price: 36_000, Tons: 3.3f, Horsepower: 380, BedPieces: 3, ChassisCount: 3,
        new RunningGear([2.1f, -2.1f], Track: 2.02f, WheelRadius: 0.47f, WheelWidth: 0.31f, Travel: 0.34f, TwinRears: true),
        new Hull(
            Width: 2.08f, Nose: 3.05f, Tail: -3.3f, Cowl: 1.4f, CabBack: -0.85f,
            Sill: 0.54f, Belt: 1.42f, Roof: 2.12f, Deck: 1.06f))
    {
        Drive = new("Diesel-V8", "Twin-Turbo", IdleRpm: 700, TopRpm: 4000, TopKmh: 112, Gears: 6, FirstGearKmh: 30, Eagerness: 5.4f),
        Note = new(VeeEight, pipeHertz: 86, rasp: 0.3f) { BodyHertz = 520, Clatter = 0.7f, HasTurbo = true },
        Body = new ForemanBody(),
        Patter = "Six tyres and a deep bed: the most work a pickup can do.",
    };

    /// <summary>
    /// Id 7 sits between DustDevil and Gravelhawk in All, although the row is a scout. Moving it
    /// next to its neighbours here would shift the ids that saves refer to.
    /// </summary>
    public static readonly VehicleDefinition OldTimer = new(
        7, "Old Timer", Scout, Price: 9_000, Tons: 1.9f, Horsepower: 200, BedPieces: 2, ChassisCount: 1,
        new RunningGear([1.5f, -1.5f], Track: 1.76f, WheelRadius: 0.41f, WheelWidth: 0.25f, Travel: 0.28f),
        new Hull(
            Width: 1.56f, Nose: 2.2f, Tail: -2.4f, Cowl: 0.72f, CabBack: -0.5f,
            Sill: 0.5f, Belt: 1.28f, Roof: 1.92f, Deck: 0.86f))
    {
        Drive = new("Flathead", "Hot-Rod", IdleRpm: 600, TopRpm: 4400, TopKmh: 90, Gears: 4, FirstGearKmh: 32, Eagerness: 4.2f),
        Note = new(WornSix, pipeHertz: 108, rasp: 0.4f) { BodyHertz = 330, Clatter = 0.75f },
        Body = new OldTimerBody(),
        Patter = "They don't make them like this any more. One was last seen in the marsh.",
    };
}
