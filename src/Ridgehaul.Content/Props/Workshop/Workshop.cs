namespace Ridgehaul.Content;

/// <summary>
/// The hall in which the garage's vehicle stands. The camera's poses are fixed, so the vehicle is placed to suit them,
/// and the furniture keeps out of their way: along the walls at +X and +Z, and never between a pose and the bay.
/// </summary>
internal static class Workshop
{
    private const float Heading = 163;
    private const float BulbGlow = 2.4f;
    private const float HighPolish = 0.55f;

    /// <summary>Every vehicle stands with its nose here, so that the poses for the front suit them all.</summary>
    private static Vector3 Nose => new(2, 0, -7.7f);

    /// <summary>The middle of the painted bay.</summary>
    public static Vector3 Bay => Behind(metres: 3);

    /// <summary>What the camera circles: a little ahead of the bay's middle, since most vehicles are shorter than it.</summary>
    public static Vector3 Focus => Behind(metres: 2.2f) + Vector3.UnitX * 0.2f;

    public static Pose BayPose => new(Bay, Heading);

    private static Lighting Lighting => Lighting.Studio with
    {
        ToKeyLight = Vector3.Normalize(new Vector3(-0.5f, 0.85f, -0.35f)),
        KeyLight = new Vector3(0.95f, 0.84f, 0.68f),
        SkyAmbient = new Vector3(0.36f, 0.39f, 0.46f),
        GroundAmbient = new Vector3(0.2f, 0.18f, 0.16f),
    };

    /// <summary>Returns what gives the floor its polish.</summary>
    public static TexturesManager AddWorkshop(this SceneObject root)
    {
        var hall = root.AddChild("Workshop").With(new FixedLighting(Lighting));
        var shell = hall.AddChild("Shell");
        shell.AddChild("Walls").Add(new MeshRenderer(WorkshopHall.Walls) { CastsShadows = false });
        shell.AddChild("View").Add(new MeshRenderer(WorkshopView.Model) { CastsShadows = false });
        shell.Add(new StaticBatchingHelper()).MergedAhead();
        Brighten(hall.AddChild(WorkshopFurnishing.All.Spawn("Furniture")).Require<MeshRenderer>());
        hall.AddChild(EngineStand.Spawn().At(new Vector3(6.5f, 0, -3.6f), yaw: 35));
        hall.AddChild("Slab").Add(new BoxCollider { Size = new Vector3(40, 1, 40), Center = -Vector3.UnitY / 2 });

        Lamp(Bay + new Vector3(0, 5.5f, -2), Color.Hex(0xFFF0D8), intensity: 0.9f, range: 12);
        Lamp(new Vector3(4.5f, 3, 1), Color.Hex(0xE4EEFF), intensity: 1.5f, range: 15);
        Lamp(new Vector3(0, 3.6f, 5), Color.Hex(0xFFC27A), intensity: 1.5f, range: 8);

        var floor = hall.AddChild("Floor").Add(new MeshRenderer(WorkshopHall.Floor) { CastsShadows = false });
        return hall.Add(new TexturesManager
        {
            Meshes = [floor],
            MediumTextures = [PropMaterials.Matte],
            HighTextures = [new Material { Smoothness = HighPolish }],
        });

        void Lamp(Vector3 place, Color color, float intensity, float range) =>
            hall.AddChild("Lamp").At(place).Add(new Light { Color = color, Intensity = intensity, Range = range });
    }

    /// <summary>The vehicle on its bay, hidden, with the models of what it shows made. Any thread may build it.</summary>
    public static SceneObject ShowroomVehicle(ChassisDefinition chassis)
    {
        var vehicle = VehicleTemplate.ForShowroom(chassis).At(Behind(chassis.Vehicle.Hull.Nose), Heading);
        vehicle.Name = chassis.Vehicle.Name;
        foreach (var part in MeshRenderer.ShownUnder(vehicle))
            _ = part.Materials;
        return vehicle.Hidden();
    }

    // The bulbs burn brighter than a lit window does, so that they bloom.
    private static void Brighten(MeshRenderer furniture) =>
        furniture.Materials[Array.IndexOf(furniture.Materials, PropMaterials.Glow)] = new Material { Emission = BulbGlow };

    private static Vector3 Behind(float metres) => new Pose(Nose, Heading).ToWorld(-Vector3.UnitZ * metres);
}
