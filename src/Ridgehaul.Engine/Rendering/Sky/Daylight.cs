/*
 * Turns an hour of the day into a complete Lighting value. At finds the two entries of Moments
 * around the hour and mixes their colours, while AlongArc gives the directions to sun and moon for
 * the same hour. DayNightCycle asks with its running clock; nothing is kept between calls, so
 * equal hours give equal light. Background stays null, which marks the result as outdoors.
 */
namespace Ridgehaul.Engine;

/// <summary>The open sky through the day, blended between a few painted moments.</summary>
public static class Daylight
{
    private const float SunriseHour = 6.3f;
    private const float SunsetHour = 20.1f;
    /// <summary>
    /// Reached halfway between sunrise and sunset, at 13.2 hours rather than 12.
    /// </summary>
    private const float NoonElevationDegrees = 54f;

    // Light from any lower would stretch shadows beyond what the shadow map holds.
    private const float LowestKeyLightHeight = 0.2f;

    // The moon rides low enough to be seen from the road, but its light comes from higher up, or every valley would be dark.
    private const float MoonElevationDegrees = 19f;
    private const float MoonlightHeight = 0.8f;

    private static readonly Lighting Night = new()
    {
        KeyLight = new(0.13f, 0.2f, 0.4f),
        SkyAmbient = new(0.05f, 0.082f, 0.21f),
        GroundAmbient = new(0.025f, 0.038f, 0.085f),
        Zenith = new(0.003f, 0.007f, 0.028f),
        Horizon = new(0.022f, 0.045f, 0.11f),
        Clouds = new(0.055f, 0.08f, 0.15f),
        Darkness = 1f,
    };

    // The key light is out at this moment, which hides its jump between sun and moon.
    private static readonly Lighting Twilight = new()
    {
        SkyAmbient = new(0.15f, 0.145f, 0.27f),
        GroundAmbient = new(0.06f, 0.05f, 0.075f),
        Zenith = new(0.02f, 0.035f, 0.13f),
        Horizon = new(0.17f, 0.115f, 0.2f),
        SunGlow = new(0.55f, 0.12f, 0.02f),
        Clouds = new(0.36f, 0.13f, 0.16f),
        Darkness = 0.7f,
    };

    /// <summary>
    /// Serves morning and evening alike, so a change here shows at both 6.8 and 19.5 hours.
    /// </summary>
    private static readonly Lighting RedSun = new()
    {
        KeyLight = new(1.9f, 0.76f, 0.22f),
        SkyAmbient = new(0.29f, 0.28f, 0.42f),
        GroundAmbient = new(0.2f, 0.15f, 0.15f),
        Zenith = new(0.06f, 0.1f, 0.3f),
        Horizon = new(0.62f, 0.34f, 0.28f),
        SunGlow = new(0.95f, 0.26f, 0f),
        Clouds = new(1.15f, 0.42f, 0.26f),
        Darkness = 0.25f,
    };

    private static readonly Lighting GoldenSun = new()
    {
        KeyLight = new(1.5f, 1.02f, 0.52f),
        SkyAmbient = new(0.38f, 0.42f, 0.56f),
        GroundAmbient = new(0.3f, 0.26f, 0.21f),
        Zenith = new(0.08f, 0.22f, 0.58f),
        Horizon = new(0.64f, 0.62f, 0.64f),
        SunGlow = new(0.6f, 0.3f, 0.04f),
        Clouds = new(1.2f, 0.95f, 0.72f),
    };

    private static readonly Lighting Day = new()
    {
        KeyLight = new(1.08f, 0.92f, 0.64f),
        SkyAmbient = new(0.4f, 0.48f, 0.64f),
        GroundAmbient = new(0.36f, 0.35f, 0.28f),
        Zenith = new(0.07f, 0.25f, 0.75f),
        Horizon = new(0.52f, 0.7f, 0.92f),
        SunGlow = new(0.3f, 0.2f, 0.05f),
        Clouds = new(1.6f, 1.56f, 1.5f),
    };

    /// <summary>
    /// The hours must rise strictly, since At searches them in order and divides by the gap between
    /// neighbours. Night stands at both 0 and 24 so that nothing jumps at midnight.
    /// </summary>
    private static readonly (float Hour, Lighting Look)[] Moments =
    [
        (0f, Night), (5f, Night), (SunriseHour - 0.3f, Twilight), (6.8f, RedSun), (7.8f, GoldenSun), (9.5f, Day),
        (16.5f, Day), (18.3f, GoldenSun), (19.5f, RedSun), (SunsetHour + 0.3f, Twilight), (21.4f, Night), (24f, Night),
    ];

    /// <summary>
    /// Expects an hour from 0 to 24; the blend is not clamped and would run past the end colours
    /// outside that.
    /// </summary>
    public static Lighting At(float hour)
    {
        var next = 1;
        while (next < Moments.Length - 1 && Moments[next].Hour < hour)
            next++;
        var (fromHour, from) = Moments[next - 1];
        var (toHour, to) = Moments[next];
        // At 6.4 hours the neighbours are Twilight at 6 and RedSun at 6.8, so the share is 0.4 /
        // 0.8 = 0.5.
        var share = (hour - fromHour) / (toHour - fromHour);

        // Runs from 0 at sunset to 1 at sunrise, 10.2 hours later; midnight gives 3.9 / 10.2,
        // about 0.38. By day it goes on past 1, to about 1.56 at noon, which takes the moon below
        // the horizon.
        var night = (hour + 24f - SunsetHour) % 24f / (24f - SunsetHour + SunriseHour);
        var toSun = AlongArc((hour - SunriseHour) / (SunsetHour - SunriseHour), NoonElevationDegrees);
        var toMoon = AlongArc(float.Lerp(0.2f, 0.8f, night), MoonElevationDegrees);
        // These limits are the two Twilight hours in Moments, where KeyLight is zero. Move them
        // together, or shadows would visibly swing round at the change.
        var toKey = hour is > SunriseHour - 0.3f and < SunsetHour + 0.3f ? toSun : toMoon with { Y = MoonlightHeight };
        return new Lighting
        {
            ToSun = toSun,
            ToMoon = toMoon,
            ToKeyLight = Vector3.Normalize(toKey with { Y = MathF.Max(toKey.Y, LowestKeyLightHeight) }),
            KeyLight = Vector3.Lerp(from.KeyLight, to.KeyLight, share),
            SkyAmbient = Vector3.Lerp(from.SkyAmbient, to.SkyAmbient, share),
            GroundAmbient = Vector3.Lerp(from.GroundAmbient, to.GroundAmbient, share),
            Zenith = Vector3.Lerp(from.Zenith, to.Zenith, share),
            Horizon = Vector3.Lerp(from.Horizon, to.Horizon, share),
            SunGlow = Vector3.Lerp(from.SunGlow, to.SunGlow, share),
            Clouds = Vector3.Lerp(from.Clouds, to.Clouds, share),
            Darkness = float.Lerp(from.Darkness, to.Darkness, share),
        };
    }

    /// <summary>From rising in the east (-Z) at 0, over the south (-X), to setting in the west at 1.</summary>
    private static Vector3 AlongArc(float progress, float highestDegrees)
    {
        var (rise, east) = MathF.SinCos(progress * MathF.PI);
        var (up, south) = MathF.SinCos(float.DegreesToRadians(highestDegrees));
        // Has length 1 for any progress; outside 0 to 1 the sine turns negative, which puts the
        // sun below the horizon at night. At 13.2 hours the sun is at about (-0.59, 0.81, 0).
        return new Vector3(-rise * south, rise * up, -east);
    }
}
