/*
 * Adds the lights, the starting smoke, the dirt and the wipers to a vehicle. AddLights puts all
 * spots under one hidden Beams object, which the lamps component receives, and returns the flood
 * and the roof light so that other parts of the rig can control them. AddDirt gives the model's
 * materials to the ground detection, then passes that component on to the customizer's tires and
 * to the wipers.
 */
namespace Ridgehaul.Content;

public sealed partial class VehicleTemplate
{
    private static readonly ParticleStyle StartingSmoke = new()
    {
        Color = Color.Hex(0x4A4C52, alpha: 0.5f),
        Seconds = 1.3f,
        Speed = 1.6f,
        StartSize = 0.15f,
        EndSize = 1.1f,
        Gravity = -0.8f,
        Drag = 1.2f,
    };

    private (SceneObject Dynamic, SceneObject Roof) AddLights()
    {
        var beams = Root.AddChild("Beams").Hidden();
        foreach (var lamp in _model.HeadLamps)
            beams.AddChild(Spot(lamp, pitch: 5, HeadLight()));

        // Takes height and depth from the first head lamp but sits on the centre line: (0.7, 0.8,
        // 2) becomes (0, 0.8, 2). The model must have at least one head lamp, or the index throws.
        var middle = new SceneObject("Grille").At(_model.HeadLamps[0].Transform.Position with { X = 0 });
        var flood = Spot(middle, pitch: 8, new Light { SpotDegrees = 130, Range = 30, Intensity = 0.8f });
        var roof = Spot(
            _model.RoofLamp, pitch: 3, new Light { SpotDegrees = 70, Range = 90, Color = Color.Hex(0xEAF2FF), Beam = 0.3f });

        var materials = _model.Materials;
        Root.Add(new VehicleLamps
        {
            Vehicle = _controller,
            Head = materials.HeadLamps,
            Brake = materials.BrakeLamps,
            BrakeHalo = Root.AddTailHalo(materials.BrakeLamps),
            Reverse = materials.ReverseLamps,
            LeftIndicator = materials.LeftIndicators,
            RightIndicator = materials.RightIndicators,
            Beams = [beams],
        });
        // Both are hidden in their own right and also sit under Beams, so showing one has no
        // visible effect until Beams is shown too.
        return (beams.AddChild(flood.Hidden()), beams.AddChild(roof.Hidden()));

        // Uses only the lamp's position. Its own rotation is dropped, so the pitch alone decides
        // the direction.
        static SceneObject Spot(SceneObject at, float pitch, Light light) =>
            new SceneObject("Spot").At(new Pose(at.Transform.Position, Rotation.Euler(pitch, 0, 0))).With(light);
    }

    private static Light HeadLight() =>
        new() { SpotDegrees = 116, Range = 75, Color = Color.Hex(0xFFDFA4), Intensity = 1.7f, Beam = 0.7f };

    private SceneObject AddStartingSmoke()
    {
        var smoke = Root.AddChild("Starting smoke").Hidden();
        smoke.Add(new ParticleEmitter(StartingSmoke, capacity: 32) { Rate = 14, Direction = Vector3.UnitZ });
        smoke.Add(new ExhaustFollower { Tips = _model.ExhaustTips });
        return smoke;
    }

    private GroundDetectionManager AddDirt(bool isBorrowed)
    {
        var materials = _model.Materials;
        // The one tyre material is repeated for each tyre style, so a style's index is valid in
        // that list. Rims start with the stock one, which puts upgrade 0 at index 1.
        var dirt = Root.Add(new GroundDetectionManager
        {
            VehicleID = Definition.Id,
            StartsClean = isBorrowed,
            vc = _controller,
            BodyMaterials = [materials.Body, materials.Bumper, materials.Frame],
            tireMaterials = [.. TireStyle.All.Select(_ => materials.Tire)],
            RimMaterials = [materials.Rim, .. RimStyle.Upgrades.Select(rim => rim.MaterialIn(materials))],
            Glass = materials.Glass,
            Windshield = materials.Windscreen,
            WindshieldWiped = materials.WindscreenWiped,
        });
        foreach (var tire in Root.Require<VehicleCustomizer>().Tires)
            tire.groundDetectionManager = dirt;

        var swish = Root.AddSpeaker(Sounds.Wipers);
        Root.Add(new WiperComponent { GroundDetectionManager = dirt, PoseBlades = PoseWipers, Sound = swish });
        return dirt;
    }

    /// <summary>
    /// Sets the angle outright instead of adding to it: 0 is the rest position and 0.5 is half of
    /// WiperSweepDegrees.
    /// </summary>
    private void PoseWipers(float stroke)
    {
        for (var i = 0; i < Cockpit.Wipers.Count; i++)
            Cockpit.Wipers[i].Transform.LocalRotation = Rotation.About(Vector3.UnitZ, stroke * VehicleModel.WiperSweepDegrees);
    }
}
