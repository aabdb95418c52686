using static Ridgehaul.Content.VehicleCategory;

namespace Ridgehaul.Content;

/// <summary>The thirteen vehicles. Saves refer to them by id, so rows are only ever added at the end.</summary>
public static class Fleet
{
    public static readonly VehicleDefinition Burro = new(
        0, "Burro", Scout, Price: 14_000, Tons: 1.7f, Horsepower: 160, BedPieces: 2, ChassisCount: 2,
        new RunningGear([1.45f, -1.45f], Track: 1.72f, WheelRadius: 0.39f, WheelWidth: 0.28f, Travel: 0.3f),
        new Hull(
            Width: 1.74f, Nose: 2.2f, Tail: -2.45f, Cowl: 0.85f, CabBack: -0.55f,
            Sill: 0.44f, Belt: 1.12f, Roof: 1.74f, Deck: 0.88f));

    public static readonly VehicleDefinition Drover = new(
        1, "Drover", Scout, Price: 16_000, Tons: 2.3f, Horsepower: 240, BedPieces: 2, ChassisCount: 3,
        new RunningGear([1.75f, -1.75f], Track: 1.96f, WheelRadius: 0.44f, WheelWidth: 0.32f, Travel: 0.34f),
        new Hull(
            Width: 2, Nose: 2.6f, Tail: -2.85f, Cowl: 1.05f, CabBack: -0.65f,
            Sill: 0.5f, Belt: 1.28f, Roof: 1.96f, Deck: 0.98f));

    public static readonly VehicleDefinition Pika = new(
        2, "Pika", Scout, Price: 18_000, Tons: 1.5f, Horsepower: 170, BedPieces: 0, ChassisCount: 2,
        new RunningGear([1.15f, -1.15f], Track: 1.68f, WheelRadius: 0.42f, WheelWidth: 0.31f, Travel: 0.36f),
        new Hull(
            Width: 1.56f, Nose: 1.68f, Tail: -1.78f, Cowl: 0.5f, CabBack: -1.6f,
            Sill: 0.52f, Belt: 1.14f, Roof: 1.86f, Deck: 1));

    public static readonly VehicleDefinition Surveyor = new(
        3, "Surveyor", Scout, Price: 26_000, Tons: 2.4f, Horsepower: 260, BedPieces: 0, ChassisCount: 2,
        new RunningGear([1.48f, -1.48f], Track: 1.84f, WheelRadius: 0.43f, WheelWidth: 0.3f, Travel: 0.34f),
        new Hull(
            Width: 1.86f, Nose: 2.25f, Tail: -2.55f, Cowl: 0.85f, CabBack: -2.55f,
            Sill: 0.5f, Belt: 1.26f, Roof: 2.02f, Deck: 1.1f));

    public static readonly VehicleDefinition Foreman = new(
        4, "Foreman", Scout, Price: 36_000, Tons: 3.3f, Horsepower: 380, BedPieces: 3, ChassisCount: 3,
        new RunningGear([2.1f, -2.1f], Track: 2.02f, WheelRadius: 0.47f, WheelWidth: 0.31f, Travel: 0.34f, TwinRears: true),
        new Hull(
            Width: 2.08f, Nose: 3.05f, Tail: -3.3f, Cowl: 1.4f, CabBack: -0.85f,
            Sill: 0.54f, Belt: 1.42f, Roof: 2.12f, Deck: 1.06f));

    public static readonly VehicleDefinition Dunehare = new(
        5, "Dunehare", Performance, Price: 32_000, Tons: 0.9f, Horsepower: 210, BedPieces: 0, ChassisCount: 1,
        new RunningGear([1.3f, -1.3f], Track: 1.8f, WheelRadius: 0.41f, WheelWidth: 0.33f, Travel: 0.44f),
        new Hull(
            Width: 1.3f, Nose: 1.75f, Tail: -1.8f, Cowl: 0.7f, CabBack: -0.85f,
            Sill: 0.38f, Belt: 0.9f, Roof: 1.62f, Deck: 0.8f))
    { HasFourWheelDrive = false };

    public static readonly VehicleDefinition DustDevil = new(
        6, "Dust Devil", Performance, Price: 85_000, Tons: 2.1f, Horsepower: 620, BedPieces: 0, ChassisCount: 1,
        new RunningGear([1.6f, -1.6f], Track: 2.2f, WheelRadius: 0.5f, WheelWidth: 0.37f, Travel: 0.55f),
        new Hull(
            Width: 2.14f, Nose: 2.45f, Tail: -2.55f, Cowl: 0.9f, CabBack: -0.75f,
            Sill: 0.52f, Belt: 1.3f, Roof: 1.86f, Deck: 1));

    public static readonly VehicleDefinition OldTimer = new(
        7, "Old Timer", Scout, Price: 9_000, Tons: 1.9f, Horsepower: 200, BedPieces: 2, ChassisCount: 1,
        new RunningGear([1.5f, -1.5f], Track: 1.76f, WheelRadius: 0.41f, WheelWidth: 0.25f, Travel: 0.28f),
        new Hull(
            Width: 1.56f, Nose: 2.2f, Tail: -2.4f, Cowl: 0.72f, CabBack: -0.5f,
            Sill: 0.5f, Belt: 1.28f, Roof: 1.92f, Deck: 0.86f));

    public static readonly VehicleDefinition Gravelhawk = new(
        8, "Gravelhawk", Performance, Price: 55_000, Tons: 1.3f, Horsepower: 340, BedPieces: 0, ChassisCount: 1,
        new RunningGear([1.27f, -1.27f], Track: 1.72f, WheelRadius: 0.35f, WheelWidth: 0.27f, Travel: 0.28f),
        new Hull(
            Width: 1.74f, Nose: 2.08f, Tail: -2.05f, Cowl: 0.8f, CabBack: -1.55f,
            Sill: 0.28f, Belt: 0.93f, Roof: 1.44f, Deck: 0.85f));

    public static readonly VehicleDefinition Packmule = new(
        9, "Packmule", VehicleCategory.Truck, Price: 38_000, Tons: 5.5f, Horsepower: 300, BedPieces: 4, ChassisCount: 2,
        new RunningGear([1.9f, -1.9f], Track: 2.14f, WheelRadius: 0.56f, WheelWidth: 0.4f, Travel: 0.34f),
        new Hull(
            Width: 2.26f, Nose: 2.85f, Tail: -3.25f, Cowl: 2, CabBack: 0.6f,
            Sill: 0.78f, Belt: 1.82f, Roof: 2.62f, Deck: 1.36f));

    public static readonly VehicleDefinition Sawyer = new(
        10, "Sawyer", VehicleCategory.Truck, Price: 62_000, Tons: 8.5f, Horsepower: 420, BedPieces: 4, ChassisCount: 2,
        new RunningGear([2.6f, -1.15f, -2.6f], Track: 2.08f, WheelRadius: 0.61f, WheelWidth: 0.44f, Travel: 0.36f),
        new Hull(
            Width: 2.36f, Nose: 3.65f, Tail: -3.7f, Cowl: 1.95f, CabBack: 0.45f,
            Sill: 0.9f, Belt: 2.02f, Roof: 2.82f, Deck: 1.46f));

    public static readonly VehicleDefinition Longnose = new(
        11, "Longnose", VehicleCategory.Truck, Price: 78_000, Tons: 8, Horsepower: 520, BedPieces: 0, ChassisCount: 2,
        new RunningGear(
            [2.75f, -1.42f, -2.75f], Track: 2.1f, WheelRadius: 0.55f, WheelWidth: 0.35f, Travel: 0.3f, TwinRears: true),
        new Hull(
            Width: 2.3f, Nose: 3.6f, Tail: -3.5f, Cowl: 1.4f, CabBack: -0.1f,
            Sill: 0.8f, Belt: 2.02f, Roof: 2.8f, Deck: 1.2f));

    public static readonly VehicleDefinition Tusker = new(
        12, "Tusker", VehicleCategory.Truck, Price: 120_000, Tons: 12, Horsepower: 700, BedPieces: 0, ChassisCount: 3,
        new RunningGear([3, 1.15f, -1.15f, -3], Track: 2.3f, WheelRadius: 0.68f, WheelWidth: 0.52f, Travel: 0.4f),
        new Hull(
            Width: 2.7f, Nose: 4.5f, Tail: -3.95f, Cowl: 4.35f, CabBack: 2.4f,
            Sill: 1.05f, Belt: 2.42f, Roof: 3.28f, Deck: 1.55f));

    public static IReadOnlyList<VehicleDefinition> All { get; } =
    [
        Burro, Drover, Pika, Surveyor, Foreman, Dunehare, DustDevil, OldTimer, Gravelhawk, Packmule, Sawyer, Longnose, Tusker,
    ];
}
