namespace Ridgehaul.Content;

public sealed partial class VehicleTemplate
{
    // Low and well back: from any steeper the tail hides the tyres, and the vehicle seems to float.
    private const float ChasePitch = 5.5f;

    // With a trailer on, the camera backs off and climbs until it looks over the load.
    private const float TowingPitch = 18;

    // Backing up to one, it looks down over the trailer at the coupling.
    private const float HitchingPitch = 33;

    private CockpitModel Cockpit => _model.Cockpit;
    private float ChaseDistance => 2.3f + Definition.Hull.Length * 0.9f + _chassis.Height * 1.5f;

    private Camera[] AddCameras(SceneObject holder, VehicleStarter starter, TruckHitch hitch)
    {
        Camera[] cameras = [AddChaseCamera(holder, hitch), AddCockpitCamera(holder, starter)];
        holder.Add(new CameraChanger { Cameras = [.. cameras.Select(camera => camera.Owner)] });
        return cameras;
    }

    private Camera AddChaseCamera(SceneObject holder, TruckHitch hitch)
    {
        var camera = holder.AddChild("Chase camera").Add(new Camera { FieldOfView = 51, Near = 0.5f });
        var orbit = camera.Owner.Add(new CameraCol
        {
            m_camera = camera,
            // From the middle, so that a vehicle on its roof is framed like one on its wheels.
            target = Root.AddChild("Middle").At(Vector3.UnitY * _chassis.Height / 2).Transform,
            targetOffset = Vector3.UnitY * (_chassis.Height / 2 + 0.05f),
            collisionMask = LayerMask.AllBut(Layers.Growth),
            Player = Cockpit.Driver,
            distance = ChaseDistance,
            m_orbitY = ChasePitch,

            // A mouse on a large window covers many pixels.
            xSpeed = 12,
            ySpeed = 7,
        });

        _controller.Body.Teleported += orbit.Snap;
        hitch.saddleAnchorPos.Attached += trailer => orbit.Glide(ChaseDistance + trailer.Coupling.Z * 2.3f, TowingPitch);
        hitch.TrailerNearChanged += isNear =>
            orbit.Glide(ChaseDistance * (isNear ? 1.75f : 1), isNear ? HitchingPitch : ChasePitch);
        return camera;
    }

    private Camera AddCockpitCamera(SceneObject holder, VehicleStarter starter) => holder
        .AddChild("Cockpit camera").At(Cockpit.Eye.Transform.Pose).Hidden()
        .With(new cameraFirstPlayer { vehicleStarter = starter, cameraShift = 0.3f, sensibilityX = 3, sensibilityY = 1 })
        .With(new CameraInsideVehicle
        {
            Driver = Cockpit.Hands,
            SideMirrorL = starter.sideMirrorL,
            SideMirrorR = starter.sideMirrorR,
        })
        .Add(new Camera { FieldOfView = 64, Near = 0.08f });
}
