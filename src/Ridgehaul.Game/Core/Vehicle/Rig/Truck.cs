namespace Ridgehaul.Game;

/// <summary>Marks a vehicle as a truck: it has the large tank and may take the heavy contracts.</summary>
public sealed class Truck : Component;
