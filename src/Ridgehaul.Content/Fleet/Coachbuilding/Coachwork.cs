namespace Ridgehaul.Content;

/// <summary>
/// The bench that a piece of a vehicle is built on: a model builder with the vehicle's paints and measures at hand.
/// </summary>
internal sealed class Coachwork(ChassisDefinition chassis, Livery livery)
{
    public ModelBuilder Model { get; } = new();
    public ChassisDefinition Chassis => chassis;
    public Hull Hull => chassis.Vehicle.Hull;
    public RunningGear Gear => chassis.Vehicle.Gear;
    public Livery Livery => livery;
    public bool IsStock => chassis.Build == ChassisBuild.Stock;

    /// <summary>True during the mirrored half of <see cref="Pair"/>.</summary>
    public bool IsLeft { get; private set; }

    public MeshBuilder Paint => Painted(livery.Main);
    public MeshBuilder Second => Painted(livery.Second);
    public MeshBuilder Accent => Painted(livery.Accent);
    public MeshBuilder Trim => Matt(Swatch.Plastic);
    public MeshBuilder Shadow => Matt(Swatch.Shadow);
    public MeshBuilder Iron => Matt(Swatch.Iron);
    public MeshBuilder Chrome => Metal(Swatch.Chrome);
    public MeshBuilder Alloy => Metal(Swatch.Alloy);
    public MeshBuilder HeadLamp => Model.With(Pattern.HeadLamps, Swatch.ClearLens);
    public MeshBuilder DaytimeLamp => Model.With(Pattern.DaytimeUnlit, Swatch.ClearLens);
    public MeshBuilder MarkerLamp => Model.With(Pattern.DaytimeUnlit, Swatch.AmberLens);
    public MeshBuilder BrakeLamp => Model.With(Pattern.BrakeLamps, Swatch.RedLens);
    public MeshBuilder ReverseLamp => Model.With(Pattern.ReverseLamps, Swatch.White);
    public MeshBuilder Indicator => Model.With(IsLeft ? Pattern.LeftIndicators : Pattern.RightIndicators, Swatch.AmberLens);

    public static VehicleMaterials Pattern => VehicleMaterials.Pattern;

    public MeshBuilder Painted(Color color) => Model.With(Pattern.Body, color);

    public MeshBuilder Matt(Color color) => Model.With(Pattern.Frame, color);

    public MeshBuilder Metal(Color color) => Model.With(Pattern.Bumper, color);

    public MeshBuilder Inside(Color color) => Model.With(Pattern.Cabin, color);

    /// <summary>Builds what is given for the right side, then its mirror image on the left.</summary>
    public void Pair(Action build) => Model.BothSides(() =>
    {
        build();
        IsLeft = !IsLeft;
    });

    public PlacementScope At(float x, float y, float z, float yaw = 0, float pitch = 0, float roll = 0) =>
        Model.At(new Vector3(x, y, z), yaw, pitch, roll);

    /// <summary>Works on a face that looks ahead: Z counts outwards from it.</summary>
    public PlacementScope OnFront(float z) => Model.At(0, 0, z);

    /// <summary>Works on a face that looks back: Z counts outwards from it, and X is still the vehicle's right.</summary>
    public PlacementScope OnRear(float z) =>
        Model.Transformed(Matrix4x4.CreateScale(1, 1, -1) * Matrix4x4.CreateTranslation(0, 0, z));

    /// <summary>Works on the right side: Z counts outwards from it, and X runs towards the nose.</summary>
    public PlacementScope OnSide(float x) => Model.Warped(point => new Vector3(x + point.Z, point.Y, point.X), mirrors: true);
}
