using System.Runtime.CompilerServices;

namespace Ridgehaul.Desktop;

/// <summary>How much of the main camera's last picture must be drawn again.</summary>
internal enum Redraw
{
    /// <summary>Nothing: the world stands as it was drawn.</summary>
    None,

    /// <summary>Only where the models that have moved were and are, with their shadows.</summary>
    Movers,

    /// <summary>The whole picture.</summary>
    All,
}

/// <summary>
/// Tells whether the main camera would draw the picture that it drew last: the window, the settings, the light, the camera
/// and everything it could see are as they were. So the world behind a pause page or a still menu is drawn once. Where all
/// stands but a few models, as the fans of the garage's engine, those are named, so that only they are drawn again.
/// </summary>
internal sealed class Stillness
{
    // A camera that eases into place comes closer by ever smaller steps, and a body at rest trembles; these are well under
    // a pixel.
    private const float LeastMetres = 5e-4f;
    private const float LeastTurn = 4e-5f;
    private const float PlacesPerMetre = 1e3f;
    private const float StepsOfTurn = 1e4f;

    private readonly Dictionary<MeshRenderer, Matrix4x4> _drawnPlaces = [];
    private readonly List<(MeshRenderer Model, Matrix4x4 Drawn)> _movers = [];
    private readonly Dictionary<TrackRibbon, (Vector3 Position, Vector3 Normal)> _drawnMarks = [];
    private (Outline Outline, Pose Camera, int? Content)? _drawn;
    private double _drawnSeconds;

    /// <summary>
    /// After <see cref="Compare"/> answers <see cref="Redraw.Movers"/>: each, and where it was drawn last. One that only sways
    /// in the wind is where it stands.
    /// </summary>
    public IReadOnlyList<(MeshRenderer Model, Matrix4x4 Drawn)> Movers => _movers;

    /// <summary>
    /// Answers how much has changed since the world was last drawn. What it answers is taken to be drawn now, as it stands.
    /// </summary>
    public Redraw Compare(Camera camera, in Lighting lighting, int width, int height)
    {
        _movers.Clear();
        var settings = GraphicsSettings.Current;
        var outline = new Outline(
            Scenes.Root,
            camera,
            new Vector3(camera.FieldOfView, camera.Near, camera.Far),
            (camera.PostProcessing, camera.AntiAliasing),
            (width, height),
            (settings.Quality, settings.RenderScale, settings.Bloom, settings.AmbientOcclusion, settings.TextureMipLimit,
                settings.Fog),
            lighting,
            ShowsTime(lighting) ? Time.GameSeconds : 0);
        var pose = camera.Transform.Pose;

        // Only a view that holds still is worth looking over in full.
        int? content = null;
        if (_drawn is { } drawn && drawn.Outline == outline && IsNear(drawn.Camera, pose))
        {
            content = Content(camera);
            if (content == drawn.Content && MarksStand() && FindMovers())
                return _movers.Count == 0 ? Redraw.None : Redraw.Movers;

            NotePlaces();
            NoteMarks();
        }
        else
        {
            // They are noted again when the view next holds still; kept meanwhile, they would hold a map or a scene that
            // has gone.
            ForgetPlaces();
        }

        _drawn = (outline, pose, content);
        return Redraw.All;
    }

    /// <summary>The next call answers <see cref="Redraw.All"/>.</summary>
    public void Forget()
    {
        _drawn = null;
        _movers.Clear();
        ForgetPlaces();
    }

    private void ForgetPlaces()
    {
        _drawnPlaces.Clear();
        _drawnMarks.Clear();
    }

    // Half the angle between two rotations is about as much as their quaternions differ.
    private static bool IsNear(Pose drawn, Pose now)
    {
        var (was, isNow) = (drawn.Rotation.AsVector4(), now.Rotation.AsVector4());
        var turn = MathF.Min(Vector4.Distance(was, isNow), Vector4.Distance(was, -isNow));
        return Vector3.Distance(drawn.Position, now.Position) < LeastMetres && turn < LeastTurn;
    }

    /// <summary>Whether a model placed so now stands where it was drawn, to well under a pixel.</summary>
    /// <remarks>A matrix's rows are its turned and scaled axes, and its place.</remarks>
    public static bool IsNear(in Matrix4x4 drawn, in Matrix4x4 now) =>
        Vector3.Distance(drawn.Translation, now.Translation) < LeastMetres
        && Vector4.Distance(drawn.X, now.X) < 2 * LeastTurn * drawn.X.Length()
        && Vector4.Distance(drawn.Y, now.Y) < 2 * LeastTurn * drawn.Y.Length()
        && Vector4.Distance(drawn.Z, now.Z) < 2 * LeastTurn * drawn.Z.Length();

    // Leaves and grass sway in the wind as game time passes.
    private static bool Sways(MeshRenderer model)
    {
        if (!model.IsBuilt)
            return false;

        foreach (var material in model.Materials)
        {
            if (material.Sway != 0)
                return true;
        }

        return false;
    }

    /// <summary>Notes each model that has moved since it was drawn; false if a model has not been drawn at all.</summary>
    private bool FindMovers()
    {
        var blows = Time.GameSeconds != _drawnSeconds;
        _drawnSeconds = Time.GameSeconds;
        var models = Runtime.Active<MeshRenderer>();
        for (var i = 0; i < models.Count; i++)
        {
            var model = models[i];
            if (!_drawnPlaces.TryGetValue(model, out var drawn))
            {
                _movers.Clear();
                return false;
            }

            ref readonly var now = ref model.Transform.Matrix;
            if (!IsNear(drawn, now))
            {
                _movers.Add((model, drawn));
                _drawnPlaces[model] = now;
            }
            else if (blows && Sways(model))
            {
                _movers.Add((model, now));
            }
        }

        return true;
    }

    private void NotePlaces()
    {
        _drawnSeconds = Time.GameSeconds;
        _drawnPlaces.Clear();
        var models = Runtime.Active<MeshRenderer>();

        // Grown once to its size, and not through every size on the way, the first time that the world stands still.
        _drawnPlaces.EnsureCapacity(models.Count);
        for (var i = 0; i < models.Count; i++)
            _drawnPlaces[models[i]] = models[i].Transform.Matrix;
    }

    /// <summary>
    /// Whether the newest mark of each track lies where it was drawn: it follows its tyre, which trembles at rest by much
    /// less than a pixel, and so is held to the same measure as a body.
    /// </summary>
    private bool MarksStand()
    {
        var tracks = Runtime.Active<TrackRibbon>();
        for (var i = 0; i < tracks.Count; i++)
        {
            if (tracks[i].Count == 0)
                continue;

            ref readonly var newest = ref tracks[i][tracks[i].Count - 1];
            if (!_drawnMarks.TryGetValue(tracks[i], out var drawn)
                || Vector3.Distance(drawn.Position, newest.Position) >= LeastMetres
                || Vector3.Distance(drawn.Normal, newest.Normal) >= 2 * LeastTurn)
                return false;
        }

        return true;
    }

    private void NoteMarks()
    {
        _drawnMarks.Clear();
        var tracks = Runtime.Active<TrackRibbon>();
        for (var i = 0; i < tracks.Count; i++)
        {
            if (tracks[i].Count > 0 && tracks[i][tracks[i].Count - 1] is var newest)
                _drawnMarks[tracks[i]] = (newest.Position, newest.Normal);
        }
    }

    // The sky, the clouds' shadows, swaying growth, water and smoke move with game time.
    private static bool ShowsTime(in Lighting lighting)
    {
        if (lighting.Background is null || Runtime.Active<InstancedRenderer>().Count > 0 || Runtime.Active<Water>().Count > 0)
            return true;

        var emitters = Runtime.Active<ParticleEmitter>();
        for (var i = 0; i < emitters.Count; i++)
        {
            if (emitters[i].Particles.Length > 0)
                return true;
        }

        return false;
    }

    /// <summary>Sums up what is shown, where and in what colours; it differs whenever any of that has changed.</summary>
    private static int Content(Camera main)
    {
        var sum = new HashCode();
        var models = Runtime.Active<MeshRenderer>();
        for (var i = 0; i < models.Count; i++)
        {
            // Where each is drawn is for the movers to say.
            var model = models[i];
            sum.Add(RuntimeHelpers.GetHashCode(model));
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

        var halos = Runtime.Active<Halo>();
        for (var i = 0; i < halos.Count; i++)
        {
            Add(ref sum, halos[i]);
            sum.Add(halos[i].Color);
        }

        var tracks = Runtime.Active<TrackRibbon>();
        for (var i = 0; i < tracks.Count; i++)
        {
            Add(ref sum, tracks[i]);
            sum.Add(tracks[i].Count);

            // The newest mark follows its tyre, which trembles at rest: where it lies is for the marks to say.
            if (tracks[i].Count > 0 && tracks[i][tracks[i].Count - 1] is var newest)
                sum.Add((newest.Color, newest.JoinsPrevious, newest.IsRut));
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

        // The main camera is the outline's; those that draw into textures are part of the world.
        var cameras = Runtime.Active<Camera>();
        for (var i = 0; i < cameras.Count; i++)
        {
            if (cameras[i] != main)
                Add(ref sum, cameras[i]);
        }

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

    /// <summary>The component, and where it stands to the nearest millimetre and about a tenth of a pixel of turn.</summary>
    private static void Add(ref HashCode sum, Component component)
    {
        sum.Add(RuntimeHelpers.GetHashCode(component));
        ref readonly var place = ref component.Transform.Matrix;
        sum.Add(Round(place.Translation * PlacesPerMetre));
        sum.Add(Round(new Vector3(place.M11, place.M12, place.M13) * StepsOfTurn));
        sum.Add(Round(new Vector3(place.M21, place.M22, place.M23) * StepsOfTurn));
        sum.Add(Round(new Vector3(place.M31, place.M32, place.M33) * StepsOfTurn));
    }

    private static Vector3 Round(Vector3 value) => Vector3.Round(value);

    private readonly record struct Outline(
        SceneObject? Scene,
        Camera Camera,
        Vector3 Lens,
        (bool, bool) Finish,
        (int, int) Size,
        (QualityLevel, float, bool, bool, int, bool) Settings,
        Lighting Lighting,
        double Seconds);
}
