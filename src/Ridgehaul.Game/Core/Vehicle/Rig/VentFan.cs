namespace Ridgehaul.Game;

/// <summary>An engine fan that spins up and runs down.</summary>
public sealed class VentFan : Component
{
    // Degrees per second.
    private const int MaxSpeed = 400;

    private float speed;

    public bool isOn { get; private set; }

    public void FanToggle(bool on) => isOn = on;

    protected override void OnUpdate()
    {
        speed = Scalar.Lerp(speed, isOn ? MaxSpeed : 0, Time.Delta * 0.5f);
        Transform.Turn(Vector3.UnitZ, -speed * Time.Delta);
    }
}
