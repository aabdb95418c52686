/*
 * Checks which font family SystemTypeface.FirstInstalled picks from the sets that different
 * systems have installed. A lookup over a list of names stands in for the system, so the result
 * does not depend on the machine.
 */
namespace Ridgehaul.Desktop.Tests;

public sealed class TypefaceTests
{
    [Theory]
    [InlineData("Debian", "Roboto Condensed", "DejaVu Sans|Roboto Condensed|Roboto")]
    [InlineData("Debian without Roboto", "DejaVu Sans", "DejaVu Sans|DejaVu Serif|Liberation Sans")]
    [InlineData("Windows 10 and 11", "Bahnschrift Condensed", "Arial|Bahnschrift|Bahnschrift Condensed|Bahnschrift SemiCondensed|Segoe UI")]
    [InlineData("Windows, by typographic family", "Bahnschrift", "Arial|Bahnschrift|Segoe UI|Tahoma")]
    [InlineData("macOS", "Avenir Next Condensed", "Avenir|Avenir Next|Avenir Next Condensed|Helvetica Neue|Menlo")]
    public void The_chain_takes_the_narrow_face_that_each_system_ships(string system, string taken, string installed)
    {
        var families = installed.Split('|');

        // The chain's order decides, not the list's: Bahnschrift Condensed is taken though Arial
        // is listed first.
        var found = SystemTypeface.FirstInstalled(family => families.Contains(family) ? family : null);

        Assert.True(taken == found, $"On {system} it took {found}.");
    }
}
