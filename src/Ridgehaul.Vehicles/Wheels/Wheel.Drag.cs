namespace Ridgehaul.Vehicles;

public sealed partial class Wheel
{
    // Drag builds up over this speed, so that it never pushes a standing wheel backwards.
    private const float CreepSpeed = 0.15f;

    // Bigger wheels ride over what bogs this one.
    private const float OrdinaryRadius = 0.42f;
    private const float SizeAdvantage = 0.2f;

    // Metres per second squared of a wheel in water to its hub, for its speed and for the square of it.
    private const float WaterDrag = 0.08f;
    private const float BowWaveDrag = 0.022f;
    private const float DeepestWadeInRadii = 4;

    private Vector2 Drag()
    {
        if (!Footing.IsSoft)
            return new Vector2(0, -Footing.Rolling * Math.Clamp(GroundSpeed / CreepSpeed, -1, 1));

        var travel = new Vector2(SideSlip, GroundSpeed);
        var speed = travel.Length();
        var depth = Sink / Footing.Sink * MathF.Pow(OrdinaryRadius / Radius, SizeAdvantage);
        var drag = (Footing.Rolling * depth + Footing.Stickiness * speed) * _chassis.Ploughing;
        return -travel * drag / MathF.Max(speed, CreepSpeed);
    }

    private void Wade(RigidBody body)
    {
        var hub = body.Pose.ToWorld(Hub);
        var velocity = body.VelocityAt(hub);
        var depth = MathF.Min(WaterDepth / Radius, DeepestWadeInRadii) * _chassis.Ploughing;
        body.AddForce(-velocity * (WaterDrag + BowWaveDrag * velocity.Length()) * depth * SprungMass, hub);
    }
}
