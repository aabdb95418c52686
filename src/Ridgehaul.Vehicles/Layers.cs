namespace Ridgehaul.Vehicles;

/// <summary>The physics layers. Whatever names none is on layer 0.</summary>
public static class Layers
{
    /// <summary>Trunks, boulders and posts: they stop a vehicle, but the camera looks past them.</summary>
    public const int Growth = 1;

    /// <summary>What the player on foot can click.</summary>
    public const int Tappable = 2;

    /// <summary>The flying pieces of broken props, which pass through one another.</summary>
    public const int Debris = 3;
}
