/*
 * Builds the winch with its rope, markers, hook and sound on a hidden object at the model's winch
 * point. The hook's model is made on first use and then shared by all vehicles.
 */
namespace Ridgehaul.Content;

public sealed partial class VehicleTemplate
{
    private static Color RopeColor => Color.Hex(0xFF9A2E);

    // Points along +Z, and grips at its origin.
    private static Model HookModel => field ??= Prop.Make(b =>
    {
        b.Paint(Palette.Red).Tube([new(0, 0, -0.3f), new(0, -0.1f, -0.14f), new(0, -0.08f, 0.04f), new(0, 0.1f, 0.02f)], 0.045f);
        b.Paint(Palette.Steel).Cylinder(new(0, 0, -0.55f), new(0, 0, -0.28f), 0.07f, 8);
    }).Model;

    private Winch AddWinch()
    {
        var system = Root.AddChild("Winch system").At(_model.WinchPoint.Transform.Position).Hidden();
        // Taller vehicles get a thicker rope, in keeping with their size: a height of 2 m gives
        // 0.055 + 0.024 = 0.079.
        var line = system.Add(new LineRenderer { Color = RopeColor, Width = 0.055f + _chassis.Height * 0.012f });
        return system.Add(new Winch
        {
            vc = _controller,
            winchForce = new ChassisTuning(_chassis).WinchForce,
            ropePhysics = system.Add(new Rope { Line = line, Body = _controller.Body }),
            Markers = WinchOverlay.AddTo(system, Root),
            Hook = system.AddChild("Hook").Hidden().With(new MeshRenderer(() => HookModel)),
            sfx = Root.AddSpeaker(Sounds.WinchMotor),
        });
    }
}
