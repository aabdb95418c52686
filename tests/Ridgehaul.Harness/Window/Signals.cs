using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Ridgehaul.Harness;

internal static class Signals
{
    private const int TerminationSignal = 15;
    private const int StopSignal = 19;
    private const int ContinueSignal = 18;

    /// <summary>Asks a process to end, which lets it tidy up first.</summary>
    public static void Terminate(this Process process)
    {
        if (!process.HasExited)
            _ = kill(process.Id, TerminationSignal);
    }

    /// <summary>Holds a process still, as a debugger does, until <see cref="Continue"/>.</summary>
    public static void Stop(this Process process) => _ = kill(process.Id, StopSignal);

    public static void Continue(this Process process) => _ = kill(process.Id, ContinueSignal);

    [DllImport("libc")]
    private static extern int kill(int processId, int signal);
}
