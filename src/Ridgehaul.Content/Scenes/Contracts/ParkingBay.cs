namespace Ridgehaul.Content;

/// <summary>The bay in which a contract ends. It lies along Z and takes a trailer from either end.</summary>
/// <param name="Gap">Metres between the two sensors, which the trailer has to span.</param>
internal sealed record ParkingBay(float Width, float Length, float Gap)
{
    private const float Line = 0.3f;
    private const float Floor = 0.09f;
    private const float Haze = 1.1f;

    /// <summary>The blue of the route that leads to it, which also stands out on the brown of a yard.</summary>
    public static Color Color => Theme.Blueprint;

    public static Icon Icon => Icons.Of(IconKind.Parking);

    public static ParkingBay Small => new(4.2f, 7.5f, Gap: 0);
    public static ParkingBay Large => new(5.4f, 12, Gap: 1.5f);

    public SceneObject Build(Later<CargoMissionsManager> contracts)
    {
        var bay = new Beacon("Parking bay", Icon, Color)
        {
            Radius = 0,
            IsGoal = true,
            IsOnMaps = false,
            HasDistanceLabel = true,
        }.Build();
        var paint = MarkerShapes.NewLight();
        bay.AddChild(MarkerShapes.Shining("Lines", Mark, paint));
        var manager = bay.Add(new CargoMissionParkManager
        {
            cargoMissionsManager = contracts,
            ParkingRenderer = paint,
            defaultColor = Color,
            parkedColor = Theme.Money,
        });

        var sensor = new Vector3(Width * 0.4f, 4, (Length - Gap) / 2);
        foreach (var (number, side) in new[] { (1, 1), (2, -1) })
        {
            bay.AddChild("Sensor").At(new Vector3(0, 1, side * (Gap + sensor.Z) / 2))
                .With(new BoxCollider { Size = sensor, IsTrigger = true })
                .With(new ParkingTrigger { tNum = number, manager = manager });
        }

        return bay;
    }

    // In white, which the paint then tints.
    private void Mark(MeshBuilder mesh)
    {
        var (x, z) = (Width / 2, Length / 2);
        Patch(mesh.Paint(Color.White.WithAlpha(0.3f)), -x + Line, -z + Line, x - Line, z - Line);
        mesh.Around(2, () =>
        {
            Patch(mesh.Paint(Color.White), x - Line, -z, x, z);
            Patch(mesh, -x, z - Line, x, z);
            mesh.BothSides(() => Chevron(mesh, z + 1));
            mesh.BothSides(() => Chevron(mesh, z + 2.4f));
            mesh.Paint(point => Color.White.WithAlpha(0.55f * (1 - point.Y / Haze)))
                .Polygon(new(x, 0, -z), new(x, 0, z), new(x, Haze, z), new(x, Haze, -z));
        });
    }

    private static void Patch(MeshBuilder mesh, float left, float back, float right, float front) =>
        mesh.Polygon(new(left, Floor, back), new(left, Floor, front), new(right, Floor, front), new(right, Floor, back));

    // The right half of one that points into the bay.
    private static void Chevron(MeshBuilder mesh, float tip) =>
        mesh.Polygon(new(0, Floor, tip), new(0, Floor, tip + 0.5f), new(1.1f, Floor, tip + 1.3f), new(1.1f, Floor, tip + 0.8f));
}
