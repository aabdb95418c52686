using System.Runtime.CompilerServices;

namespace Ridgehaul.Desktop;

/// <summary>
/// Tells whether the main camera would draw the same picture as in the frame before: the window, the settings, the light,
/// the camera and everything it could see are as they were. So the world behind a pause page or a still menu is drawn once.
/// </summary>
internal sealed class Stillness
{
    private Outline? _outline;
    private int? _content;

    /// <summary>Notes the world as it stands, and answers whether it stood so at the last call.</summary>
    public bool IsUnchanged(Camera camera, in Lighting lighting, int width, int height)
    {
        var settings = GraphicsSettings.Current;
        var outline = new Outline(
            Scenes.Root,
            camera,
            camera.Transform.Version,
            new Vector3(camera.FieldOfView, camera.Near, camera.Far),
            (camera.PostProcessing, camera.AntiAliasing),
            (width, height),
            (settings.Quality, settings.RenderScale, settings.Bloom, settings.AmbientOcclusion, settings.TextureMipLimit,
                settings.Fog),
            lighting,
            ShowsTime(lighting) ? Time.GameSeconds : 0);

        // Only a view that holds still is worth looking over in full.
        if (outline != _outline)
        {
            (_outline, _content) = (outline, null);
            return false;
        }

        var content = Content();
        var isSame = content == _content;
        _content = content;
        return isSame;
    }

    /// <summary>The next call answers no.</summary>
    public void Forget() => (_outline, _content) = (null, null);

    // The sky, the clouds' shadows, swaying growth, water and every effect move with game time.
    private static bool ShowsTime(in Lighting lighting) => lighting.Background is null
        || Runtime.Active<InstancedRenderer>().Count > 0
        || Runtime.Active<Water>().Count > 0
        || Runtime.Active<ParticleEmitter>().Count > 0
        || Runtime.Active<TrackRibbon>().Count > 0
        || Runtime.Active<Halo>().Count > 0;

    /// <summary>Sums up what is shown, where and in what colours; it differs whenever any of that has changed.</summary>
    private static int Content()
    {
        var sum = new HashCode();
        var models = Runtime.Active<MeshRenderer>();
        for (var i = 0; i < models.Count; i++)
        {
            var model = models[i];
            Add(ref sum, model);
            if (!model.IsBuilt)
                continue;

            foreach (var material in model.Materials)
            {
                sum.Add(RuntimeHelpers.GetHashCode(material));
                sum.Add((material.Color, material.Emission, material.Smoothness, material.DirtLevel));
            }
        }

        var lights = Runtime.Active<Light>();
        for (var i = 0; i < lights.Count; i++)
        {
            Add(ref sum, lights[i]);
            sum.Add((lights[i].Color, lights[i].Intensity, lights[i].Range, lights[i].SpotDegrees, lights[i].Beam));
        }

        var texts = Runtime.Active<WorldText>();
        for (var i = 0; i < texts.Count; i++)
        {
            Add(ref sum, texts[i]);
            sum.Add((texts[i].Text, texts[i].Color, texts[i].Height));
        }

        var quads = Runtime.Active<TexturedQuad>();
        for (var i = 0; i < quads.Count; i++)
        {
            Add(ref sum, quads[i]);
            sum.Add((quads[i].Texture, quads[i].Size, quads[i].Color));
        }

        AddAll(ref sum, Runtime.Active<Camera>());
        AddAll(ref sum, Runtime.Active<LineRenderer>());
        AddAll(ref sum, Runtime.Active<GroundShade>());
        AddAll(ref sum, Runtime.Active<InstancedRenderer>());
        AddAll(ref sum, Runtime.Active<Terrain>());
        return sum.ToHashCode();
    }

    private static void AddAll<T>(ref HashCode sum, IReadOnlyList<T> components) where T : Component
    {
        for (var i = 0; i < components.Count; i++)
            Add(ref sum, components[i]);
    }

    private static void Add(ref HashCode sum, Component component)
    {
        sum.Add(RuntimeHelpers.GetHashCode(component));
        sum.Add(component.Transform.Version);
    }

    private readonly record struct Outline(
        SceneObject? Scene,
        Camera Camera,
        int CameraVersion,
        Vector3 Lens,
        (bool, bool) Finish,
        (int, int) Size,
        (QualityLevel, float, bool, bool, int, bool) Settings,
        Lighting Lighting,
        double Seconds);
}
