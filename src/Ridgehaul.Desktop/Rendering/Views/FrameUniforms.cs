using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Ridgehaul.Desktop;

/// <summary>The uniform block of frame.glsl, field for field.</summary>
[StructLayout(LayoutKind.Sequential)]
internal struct FrameUniforms
{
    public const uint Binding = 0;
    public const int MostLamps = 12;

    // Haze thickens as the draw distance shortens, and veils the place where things end.
    private const float HazeAtDrawDistance = 0.17f;
    private const float ThinnestHazePerMetre = 0.00018f;
    private const float CloudShadeByDay = 0.32f;

    // Trees keep this many near planes clear of a camera: metres for one that chases, an arm's length for one in a cab.
    private const float ClearNearPlanes = 11;

    // Wind, water and clouds start over after this long, before a float grows too coarse to move them smoothly.
    private const double AnimationSeconds = 10_000;

    public Matrix4x4 ViewProjection;
    public Matrix4x4 WorldToShadow;
    public Matrix4x4 WorldToFirstShade;
    public Matrix4x4 WorldToSecondShade;
    public Vector4 WorldToHillShade;
    public Vector4 WorldToGround;
    public Vector4 EyeAndSeconds;
    public Vector4 RightAndHazeDensity;
    public Vector4 UpAndDarkness;
    public Vector4 ForwardAndSolidAlpha;
    public Vector3 ToKeyLight;
    public float ShadowTexelMetres;
    public Vector3 KeyLight;
    public float ShadowTexel;
    public Vector4 SkyAmbientAndCloudShade;
    public Vector3 GroundAmbient;
    public int LampCount;
    public Vector4 ZenithAndClearMetres;
    public Vector4 HorizonAndCloseMetres;
    public Vector3 ToSun;

    /// <summary>One while the shadow map's moving layer holds anything, else zero.</summary>
    public float MovingShadows;
    public Vector4 ToMoon;
    public Vector4 SunGlow;
    public Vector4 Clouds;
    public LampArray Lamps;

    public FrameUniforms(in View view)
    {
        var light = view.Lighting;
        var isHazy = view.IsOutdoors && GraphicsSettings.Current.Fog;
        var haze = isHazy ? ThinnestHazePerMetre + HazeAtDrawDistance / MathF.Max(view.DrawDistance, 200) : 0;
        ViewProjection = view.ViewProjection;
        EyeAndSeconds = new Vector4(view.Eye, (float)(Time.GameSeconds % AnimationSeconds));
        RightAndHazeDensity = new Vector4(view.Pose.Right * view.Slopes.X, haze);
        UpAndDarkness = new Vector4(view.Up * view.Slopes.Y, light.Darkness);
        ForwardAndSolidAlpha = new Vector4(view.Pose.Forward, view.AlphaIsCoverage ? 1 : 0);
        SkyAmbientAndCloudShade = new Vector4(light.SkyAmbient, view.IsOutdoors ? CloudShadeByDay : 0);
        (ToKeyLight, KeyLight, GroundAmbient) = (light.ToKeyLight, light.KeyLight, light.GroundAmbient);
        ZenithAndClearMetres = new Vector4(light.Zenith, view.Near * ClearNearPlanes);
        HorizonAndCloseMetres = new Vector4(light.Horizon, view.CloseMetres);
        (ToSun, ToMoon) = (light.ToSun, light.ToMoon.AsVector4());
        (SunGlow, Clouds) = (light.SunGlow.AsVector4(), light.Clouds.AsVector4());
    }

    public readonly record struct Lamp(Vector4 PositionAndFalloff, Vector4 ColorAndConeScale, Vector4 DirectionAndConeOffset);

    [InlineArray(MostLamps)]
    public struct LampArray
    {
        private Lamp _first;
    }
}
