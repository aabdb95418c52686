namespace Ridgehaul.Content;

/// <summary>One of the game's own adverts. They take turns: a vehicle from the showroom, then a driving tip.</summary>
/// <param name="Vehicle">The one on offer; null for a tip.</param>
public sealed record AdvertCard(string Kicker, string Headline, string Line, Icon Icon, VehicleDefinition? Vehicle)
{
    // Has no factor in common with the size of the fleet, so every vehicle gets its turn, and neighbours are unalike.
    private const int FleetStride = 5;
    private const int FirstVehicle = 10;

    public static AdvertCard Numbered(int number) => number % 2 == 0 ? Showroom(number / 2) : Tip(number / 2);

    public static AdvertCard Showroom(int turn)
    {
        var vehicle = Fleet.All[(FirstVehicle + turn * FleetStride) % Fleet.All.Count];
        var figures = $"{vehicle.Horsepower} horsepower, yours for ${vehicle.Price}.";
        return new AdvertCard("In the showroom", $"The {vehicle.Name}", figures, Icons.Truck, vehicle);
    }

    /// <summary>Says that what it is on is an advert.</summary>
    public static Image Mark() =>
        Block(Theme.Amber).Rounded(5).AsRow().Padded(9, 1).Holding(Caption("Advert", Theme.SmallText).Tinted(Theme.Ink));

    private static AdvertCard Tip(int turn)
    {
        var tip = DrivingTips.All[turn % DrivingTips.All.Count];
        return new AdvertCard("Driver's tip", tip.Headline, tip.Advice, Icons.Steering, Vehicle: null);
    }
}
