/*
 * Turns the body by the drag and the side buttons, tilts only the eyes by the drag's vertical
 * part, then walks along the heading just set.
 */
namespace Ridgehaul.Game;

/// <summary>The player on foot: four buttons walk and turn, and a drag looks around.</summary>
public sealed class Pedestrian : Component
{
    private const float MetresPerSecond = 3.6f;
    private const float DegreesPerSecond = 120;
    private const float DegreesPerPixel = 0.2f;
    private const float SteepestLook = 70;

    private float _pitch;

    public required Walker Legs { get; init; }
    public required Camera Eyes { get; init; }
    public required Button Forward { get; init; }
    public required Button Back { get; init; }
    public required Button Left { get; init; }
    public required Button Right { get; init; }

    protected override void OnEnable() => _pitch = 0;

    protected override void OnUpdate()
    {
        var look = Pointer.WorldDrag * DegreesPerPixel;
        // The drag is already one frame's movement, so it isn't multiplied by Time.Delta as the
        // buttons' rate is; 100 pixels turn 20 degrees at any frame rate.
        Transform.Turn(Vector3.UnitY, look.X + Axis(Left, Right) * DegreesPerSecond * Time.Delta);
        _pitch = Math.Clamp(_pitch - look.Y, -SteepestLook, SteepestLook);
        Eyes.Transform.LocalRotation = Rotation.Euler(_pitch, 0, 0);
        Legs.Walk(Transform.Forward * Axis(Back, Forward) * MetresPerSecond);
    }

    /// <summary>
    /// Holding both buttons gives 1 - 1 = 0, so they cancel out.
    /// </summary>
    private static float Axis(Button negative, Button positive) => (positive.IsHeld ? 1 : 0) - (negative.IsHeld ? 1 : 0);
}
