/*
 * Maps vehicles of the fleet to their sales lines in a dictionary built once, and looks a line up
 * by the vehicle's definition.
 */
namespace Ridgehaul.Content;

/// <summary>What the showroom has to say for each vehicle.</summary>
internal static class SalesPatter
{
    /// <summary>
    /// The indexer form lets a later entry for the same vehicle silently replace an earlier one,
    /// where Add would throw.
    /// </summary>
    private static readonly Dictionary<VehicleDefinition, string> Lines = new()
    {
        [Fleet.Burro] = "Small, stubborn and light enough to skip over mud that swallows the rest.",
        [Fleet.Drover] = "The ranch hand's pickup, with the pull for a loaded trailer and room to grow.",
        [Fleet.Pika] = "Short, open and sure-footed. If there is a gap between two rocks, it fits.",
        [Fleet.Surveyor] = "A long wagon for long days, with a rack for everything you might need.",
        [Fleet.Foreman] = "Six tyres and a deep bed: the most work a pickup can do.",
        [Fleet.Dunehare] = "A cage, an engine and little else. Built for the clock, not for cargo.",
        [Fleet.DustDevil] = "Half a metre of wheel travel. It takes at full speed what others crawl over.",
        [Fleet.OldTimer] = "They don't make them like this any more. One was last seen in the marsh.",
        [Fleet.Gravelhawk] = "Low, quick and happiest sideways on a loose forest road.",
        [Fleet.Packmule] = "Your first real truck. It opens every heavy contract on the board.",
        [Fleet.Sawyer] = "Six driven wheels, bred to drag timber out of the deepest woods.",
        [Fleet.Longnose] = "Chrome, torque and a bonnet that arrives a moment before you do.",
        [Fleet.Tusker] = "Eight driven wheels. There is no load and no hill that it will turn down.",
    };

    /// <summary>
    /// There is no fallback text: a vehicle without an entry makes this throw KeyNotFoundException,
    /// so one that is to be asked about needs its line added above.
    /// </summary>
    public static string About(VehicleDefinition vehicle) => Lines[vehicle];
}
