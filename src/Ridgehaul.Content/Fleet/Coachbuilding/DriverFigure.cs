/*
 * Models the driver in two separate pieces with different origins. Driver is built around the eye,
 * while Hands is built around the steering wheel's hub, so the gloves and forearms can be placed
 * with the wheel. Both use Pair for the limbs, giving only the right one.
 */
namespace Ridgehaul.Content;

/// <summary>The person at the wheel.</summary>
internal static class DriverFigure
{
    private static readonly Color Skin = Color.Hex(0xD9A07A);
    private static readonly Color Shirt = Color.Hex(0xA8382C);
    private static readonly Color Glove = Color.Hex(0xD8B070);
    private static readonly Color Cap = Color.Hex(0x2F4B6E);

    /// <summary>
    /// Head, trunk and upper arms, around the eye. Nothing of the head lies ahead of the eye, so it never blocks the view.
    /// </summary>
    public static void Driver(this Coachwork work)
    {
        work.Inside(Skin).Ellipsoid(new(0, -0.02f, -0.09f), new(0.085f, 0.105f, 0.095f), sides: 8)
            .Cylinder(new(0, -0.18f, -0.11f), new(0, -0.08f, -0.1f), 0.045f, sides: 6);
        work.Inside(Cap).Ellipsoid(new(0, 0.04f, -0.095f), new(0.093f, 0.065f, 0.102f), sides: 8)
            .Box(new(0, 0.05f, -0.02f), new(0.14f, 0.012f, 0.12f));
        work.Inside(Shirt).Box(new(0, -0.41f, -0.1f), new(0.38f, 0.52f, 0.2f), bevel: 0.07f);
        work.Pair(() => work.Inside(Shirt).Cylinder(new(0.19f, -0.23f, -0.09f), new(0.22f, -0.44f, 0.17f), 0.05f, sides: 6));
    }

    /// <summary>Gloves and forearms, in the frame of the steering wheel.</summary>
    public static void Hands(this Coachwork work) => work.Pair(() =>
    {
        // The roll lifts each grip from the level of the hub to about 0.175 * sin 18° = 0.054
        // above it.
        using var onRim = work.At(0, 0, 0, roll: 18);
        // Negative Z is towards the driver, so wrist, cuff and elbow each lie further back and
        // lower than the one before.
        Vector3 grip = new(Cockpit.WheelRadius, 0, 0), wrist = grip + new Vector3(0.022f, -0.03f, -0.075f);
        Vector3 cuff = wrist + new Vector3(0.003f, -0.025f, -0.035f), elbow = wrist + new Vector3(0, -0.2f, -0.2f);
        work.Inside(Glove).Ellipsoid(grip + new Vector3(0.016f, -0.006f, -0.03f), new(0.024f, 0.043f, 0.055f), sides: 8)
            .Cylinder(grip + new Vector3(0.005f, 0.005f, -0.05f), grip + new Vector3(-0.026f, 0.03f, -0.012f), 0.011f, sides: 5);
        // Fingers are spaced 0.02 apart, from 0.028 above the grip to 0.032 below it.
        for (var finger = 0; finger < 4; finger++)
            work.Inside(Glove)
                .Ellipsoid(grip + new Vector3(0.002f, 0.028f - finger * 0.02f, 0.006f), new(0.028f, 0.011f, 0.022f), sides: 5);
        work.Inside(Skin).Cone(grip + new Vector3(0.018f, -0.015f, -0.05f), cuff, 0.023f, 0.028f, sides: 7);
        // The sleeve starts at the cuff with radius 0.035, wider than the forearm's 0.028 there,
        // and so hides the joint.
        work.Inside(Shirt).Cone(cuff, elbow, 0.035f, 0.048f, sides: 7);
    });
}
