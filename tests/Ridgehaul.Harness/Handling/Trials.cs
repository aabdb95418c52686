namespace Ridgehaul.Harness;

/// <summary>What a trial measured, and whether that will do.</summary>
public readonly record struct Reading(string Text, bool IsInRange)
{
    /// <summary>For a trial that is not for this vehicle.</summary>
    public static Reading None => new("-", true);
}

/// <summary>One column of the proving ground's table.</summary>
public sealed record Trial(string Name, string Meaning, Func<ChassisDefinition, Reading> Run);

/// <summary>What every vehicle must do, in every build, to be a pleasure to drive.</summary>
public static partial class Trials
{
    public static IReadOnlyList<Trial> All { get; } =
    [
        new("hold", "mm moved in 60 s on 20 degrees, alone/towing; under 10, with no tremble", Hold),
        new("drop", "seconds to rest from 0.3 m; at most 2.5", Drop),
        new("0-50", "seconds on dirt; Performance 2.5 to 5, Scout 4 to 8, Truck 7 to 15", Sprint),
        new("top", "km/h, stock/better engine; at least 90% of the limiter, and higher", TopSpeed),
        new("climb", "seconds for 20 m from rest: 28 degrees in 4x4 (Truck 22)/15 without/12 towing", Climb),
        new("mud", "seconds for 30 m of deep mud: 4x4 off (twice as long)/on/on the best tyres (faster)", Mud),
        new("lock", "degrees of lean at full key lock and 40 km/h; stays on its wheels", FullLock),
        new("stop", "metres from 60 km/h, stock/best brakes (shorter); straight, with no wheel locked", Stop),
        new("sway", "degrees in a swerve at 70 km/h/5 s later (under 1)/mm the hitch opened (under 50)", Sway),
        new("jump", "least metres of the centre of mass over the ground, off the jump at top speed; above 0", Jump),
        new("tank", "minutes of mixed driving; 20 to 40", Tank),
        new("rates", "metres apart after 30 s of the same keys at 20, 30 and 60 frames a second; under 1", FrameRates),
    ];

    /// <summary>The heaviest trailer that a vehicle may tow.</summary>
    public static TrailerDefinition HeaviestTrailer(ChassisDefinition chassis) =>
        Trailers.All.Where(trailer => trailer.IsLight || chassis.Vehicle.IsTruck).MaxBy(trailer => trailer.Tons)!;

    private static string Seconds(float seconds) => float.IsFinite(seconds) ? $"{seconds:0.0}" : "stuck";
}
