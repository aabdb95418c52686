namespace Ridgehaul.Content;

/// <summary>The figures that give one vehicle its character on the move.</summary>
/// <param name="StockEngine">One word, like the better one: the shop splits an engine's text at its spaces.</param>
/// <param name="TopKmh">Where the limiter holds the stock engine.</param>
/// <param name="FirstGearKmh">The lower it is, the harder the vehicle pulls.</param>
/// <param name="Eagerness">See <see cref="EngineSetup"/>.</param>
public sealed record DriveSheet(
    string StockEngine,
    string BetterEngine,
    float IdleRpm,
    float TopRpm,
    float TopKmh,
    int Gears,
    float FirstGearKmh,
    float Eagerness);
