/*
 * Adds two hidden diagrams to a vehicle, one for each state of its four-wheel drive, and hands
 * both to a DifferentialMode on the same layer. They differ in caption and in the colour of the
 * front half; the rear axle is amber in both.
 */
namespace Ridgehaul.Content;

/// <summary>A chassis seen from above, with its driven wheels lit.</summary>
internal static class DriveIndicator
{
    public static DifferentialMode AddDriveIndicator(this SceneObject vehicle)
    {
        var (allWheels, rearWheels) = (Diagram("4x4 on", front: Theme.Amber), Diagram("4x4 off", front: Theme.Muted));
        return vehicle.AddChild(Layer("Drive indicator", SortOrders.Prompts, allWheels, rearWheels))
            .Add(new DifferentialMode { Axel4x4 = allWheels, AxelSingle = rearWheels });
    }

    /// <summary>
    /// The spacing of -8 lets the 22 tall shaft run 8 into each axle's row, in the space between
    /// the wheels, so 6 of it shows between the rows.
    /// </summary>
    private static Widget Diagram(string caption, Color front) =>
        Plate(
            Column(Axle(front), Block(front).Sized(8, 22), Axle(Theme.Amber)).Spaced(-8).Aligned(Align.Centre),
            Headline(caption, 48))
            .Spaced(24).Padded(28, 20).InNewsZone().Hidden();

    private static Widget Axle(Color color) => Row(Wheel(color), Block(color).Sized(40, 8), Wheel(color)).Spaced(0);

    private static Widget Wheel(Color color) => Block(color).Rounded(6).Sized(18, 38);
}
