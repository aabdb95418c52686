namespace Ridgehaul.Content;

/// <summary>Something that is carried, with its origin in the middle of its base and its length along Z.</summary>
/// <param name="Size">The bed capacity that it needs: up to 2 fits any pickup, 4 only a flatbed or a trailer.</param>
public sealed record Load(string Name, float Kilograms, int Size, Model Model);

/// <summary>Everything that can be put in a bed or on a trailer.</summary>
public static class Loads
{
    /// <summary>One piece of each material, by cargo type: wood, metal, rocks.</summary>
    public static IReadOnlyList<Load> Materials => field ??=
    [
        new("Wood", 180, 1, Stock.Planks(1.15f, 0.95f, layers: 4).Model),
        Make("Metal", 260, 1, HeavyGoods.Girders),
        Make("Rocks", 320, 1, HeavyGoods.Rocks),
    ];

    /// <summary>The stray loads that wait by the roads, by cargo id.</summary>
    public static IReadOnlyList<Load> Pickups => field ??=
    [
        Make("Apple Crates", 160, 1, SmallGoods.AppleCrates),
        Make("Milk Churns", 220, 1, SmallGoods.MilkChurns),
        Make("Old Sofa", 90, 2, SmallGoods.Sofa),
        new("Firewood", 380, 2, Stock.Logs(1.5f, 0.14f, 4, 3, 2).Model),
        Make("Beehives", 120, 1, SmallGoods.Beehives),
        Make("Round Bales", 700, 4, HeavyGoods.Bales),
        Make("Piano", 300, 2, SmallGoods.Piano),
        Make("Cider Casks", 340, 2, SmallGoods.Casks),
        Make("Giant Pumpkin", 410, 2, SmallGoods.Pumpkin),
        new("Drain Pipes", 1100, 4, Stock.Pipes(Palette.Concrete, 3, 0.36f, 2, 1).Model),
        Make("Engine Block", 360, 2, HeavyGoods.EngineBlock),
        Make("Oil Drums", 480, 2, SmallGoods.OilDrums),
        Make("Mine Cart", 650, 3, HeavyGoods.MineCart),
        Make("Cable Drum", 450, 2, HeavyGoods.CableDrum),
        Make("Fir Saplings", 140, 1, SmallGoods.Saplings),
        Make("Chapel Bell", 520, 2, HeavyGoods.Bell),
        Make("Gas Bottles", 260, 1, SmallGoods.GasBottles),
        Make("Telescope", 180, 2, SmallGoods.Telescope),
        new("Vintage Tractor", 1300, 4, Machines.Tractor(Palette.Blue).Model),
    ];

    /// <summary>What a recover contract's light trailer fetches.</summary>
    public static Load WreckedCar => field ??= new("Wrecked Car", 1100, 4, Machines.Car(Palette.Teal, wrecked: true).Model);

    /// <summary>What a recover contract's heavy trailer fetches.</summary>
    public static Load OldTractor => field ??= Make("Old Tractor", 4000, 4, b =>
    {
        using (b.Shapes.At(Vector3.Zero, scale: 1.5f))
            b.Put(Machines.Tractor(Palette.Rust));
    });

    private static Load Make(string name, float kilograms, int size, Action<PropBuilder> build) =>
        new(name, kilograms, size, Prop.Make(build).Model);
}
