/*
 * Works out the whole local pose from game time, overwriting any offset set elsewhere.
 */
namespace Ridgehaul.Game;

/// <summary>Turns slowly, and bobs above its parent.</summary>
public sealed class Hovering : Component
{
    private const double BobSeconds = 1.6;
    private const double TurnSeconds = 4;

    public required float Metres { get; init; }

    protected override void OnUpdate()
    {
        // The sine's -1 to 1 becomes 0 to 1, so it never sinks below the parent's origin; at 0.4
        // seconds it is at the top.
        var height = (float)(1 + Math.Sin(Time.GameSeconds / BobSeconds * Math.Tau)) / 2;
        Transform.LocalPosition = Vector3.UnitY * Metres * height;
        Transform.LocalRotation = Rotation.Yaw((float)(Time.GameSeconds / TurnSeconds % 1) * 360);
    }
}
