namespace Ridgehaul.Content;

/// <summary>Where a body takes its bolt-on parts and its load, in the body's own measures.</summary>
/// <param name="Addon">The middle of the tray that carries an addon.</param>
/// <param name="Spare">The spare wheel's hub, with Y out of the wheel's face.</param>
/// <param name="Stack">The foot of the right exhaust stack.</param>
/// <param name="HeadLamp">The middle of the right headlamp.</param>
internal sealed record Mounts(Vector3 Addon, Pose Spare, Vector3 Stack, Vector3 HeadLamp)
{
    /// <summary>The width of the addon tray.</summary>
    public float TrayWidth { get; init; } = 1.15f;

    /// <summary>How far the tray's legs reach down.</summary>
    public float TrayLegs { get; init; } = 0.08f;

    /// <summary>The top of the stacks, where they should not reach the roof.</summary>
    public float? StackTop { get; init; }

    /// <summary>The fuel lid on the right side, where it is not on the flank ahead of the rear wheel.</summary>
    public Vector3? FuelLid { get; init; }

    /// <summary>The middle of the fifth wheel's base, on a tractor.</summary>
    public Vector3? FifthWheel { get; init; }

    /// <summary>A wheel that hangs upright, facing back.</summary>
    public static Pose FacingBack(float x, float y, float z, float lean = 0) =>
        new(new Vector3(x, y, z), Rotation.Euler(lean - 90, 0, 0));
}
