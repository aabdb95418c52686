/*
 * Collects the pieces of a prop while a recipe runs, then hands them over in Build. Meshes go into
 * Shapes, while solids, captions, lamps, fences and sails go into lists, already converted to the
 * prop's own space by the current pose. At moves both the mesh transform and that pose, and its
 * scope puts both back, so recipes place things in nested using blocks.
 */
namespace Ridgehaul.Content;

/// <summary>Builds a <see cref="Prop"/>, keeping its shapes, solids, lettering and lamps together.</summary>
internal sealed partial class PropBuilder
{
    private readonly List<PropBox> _solids = [];
    private readonly List<Caption> _captions = [];
    private readonly List<Vector3> _lamps = [];
    private readonly List<Fixture> _fences = [];
    private readonly List<Fragment> _sails = [];
    private Pose _pose = Pose.Identity;

    /// <summary>For mirroring, stretching and repeating shapes. Its scopes do not move solids, lettering or lamps.</summary>
    public ModelBuilder Shapes { get; } = new();

    /// <summary>What takes the paint: a trailer brings its own, which gets dirty.</summary>
    public Material Surface { get; init; } = PropMaterials.Matte;

    /// <summary>
    /// Each builder starts its dice from the same value, so a recipe repeats its look; an added
    /// draw changes the ones after it.
    /// </summary>
    public Dice Dice { get; } = new(7);

    public MeshBuilder Paint(Color color) => Shapes.With(Surface, color);

    public MeshBuilder Glow(Color color) => Shapes.With(PropMaterials.Glow, color);

    /// <summary>A slightly different shade each time, for planks, tiles and stones.</summary>
    public Color Worn(Color color) => color.Shaded(Dice.Range(0.88f, 1.08f));

    public PlacementScope At(float x, float y, float z, float yaw = 0, float pitch = 0, float roll = 0) =>
        At(new Pose(new Vector3(x, y, z), Rotation.Euler(pitch, yaw, roll)));

    /// <summary>
    /// Scopes must close innermost first, because each restores the pose it found on opening.
    /// </summary>
    public PlacementScope At(Pose pose)
    {
        var outer = _pose;
        // Rotation comes before translation, so a piece turns about its own origin and then moves,
        // in step with the pose below.
        var shapes =
            Shapes.Transformed(Matrix4x4.CreateFromQuaternion(pose.Rotation) * Matrix4x4.CreateTranslation(pose.Position));
        // Poses nest: a lift of 0.65 inside one of 0.12 gives 0.77, and closing the inner scope
        // returns to 0.12.
        _pose = outer.ToWorld(pose);
        return new PlacementScope(() =>
        {
            shapes.Dispose();
            _pose = outer;
        });
    }

    public void Put(Prop prop, float x = 0, float z = 0, float yaw = 0, float y = 0)
    {
        using (At(x, y, z, yaw))
        {
            // Glowing parts keep their material, and the others take this builder's Surface, so
            // that goods put on a trailer share its paint.
            foreach (var part in prop.Model.Parts)
                Shapes.With(part.Material == PropMaterials.Glow ? part.Material : Surface).Append(part.Mesh);

            // By now the pose includes this placement, so the prop's local poses land where its
            // meshes do.
            _solids.AddRange(prop.Solids.Select(solid => solid with { Pose = _pose.ToWorld(solid.Pose) }));
            _captions.AddRange(prop.Captions.Select(caption => caption with { Pose = _pose.ToWorld(caption.Pose) }));
            _lamps.AddRange(prop.Lamps.Select(_pose.ToWorld));
            _sails.AddRange(prop.Sails.Select(sails => sails with { Pose = _pose.ToWorld(sails.Pose) }));
        }
    }

    /// <summary>An unseen box that stops a vehicle, standing on <paramref name="floor"/>.</summary>
    public void Solid(float x, float z, float width, float height, float depth, float floor = 0) =>
        _solids.Add(
            new PropBox(_pose.ToWorld(new Pose(new Vector3(x, floor + height / 2, z))), new Vector3(width, height, depth)));

    public void Letter(string text, Vector3 centre, float height, float width, Color color) =>
        _captions.Add(new Caption(text, _pose.ToWorld(new Pose(centre)), height, width, color));

    public void Lamp(Vector3 bulb)
    {
        Glow(Palette.Lamplight).Box(bulb, new Vector3(0.34f, 0.1f, 0.5f));
        _lamps.Add(_pose.ToWorld(bulb));
    }

    public void FencePanel(Breakable kind, Pose pose) => _fences.Add(new Fixture(kind, pose).Within(_pose));

    /// <summary>
    /// Only the hub's position is given; the axis of turning follows the rotation of the enclosing
    /// scopes.
    /// </summary>
    public void Sails(Model model, Vector3 hub) => _sails.Add(new Fragment(model, _pose.ToWorld(new Pose(hub))));

    /// <summary>
    /// The prop receives these very lists, not copies, so call this last: later additions would
    /// show up in the finished prop.
    /// </summary>
    public Prop Build() => new(Shapes.Build(), _solids, _captions, _lamps) { Fences = _fences, Sails = _sails };
}
