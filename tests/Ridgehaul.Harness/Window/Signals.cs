using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Ridgehaul.Harness;

internal static class Signals
{
    private const int TerminationSignal = 15;

    /// <summary>Asks a process to end, which lets it tidy up first.</summary>
    public static void Terminate(this Process process)
    {
        if (!process.HasExited)
            _ = kill(process.Id, TerminationSignal);
    }

    [DllImport("libc")]
    private static extern int kill(int processId, int signal);
}
