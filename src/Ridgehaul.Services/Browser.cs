using System.ComponentModel;
using System.Diagnostics;

namespace Ridgehaul.Services;

/// <summary>Hands a page to the player's browser. The address goes as one argument, and no shell ever sees it.</summary>
public static class Browser
{
    public static void Open(WebLink link)
    {
        if (link.Address is not { } address)
            return;

        var opener = OperatingSystem.IsWindows() ? new ProcessStartInfo("rundll32.exe", ["url.dll,FileProtocolHandler", address])
            : new ProcessStartInfo(OperatingSystem.IsMacOS() ? "open" : "xdg-open", [address]);
        try
        {
            Process.Start(opener)?.Dispose();
        }
        catch (Win32Exception error)
        {
            Log.Warning($"Could not open {address}: {error.Message}");
        }
    }
}
