namespace Ridgehaul.Game;

/// <summary>The rules' one way to what lies outside the game. Answers come on the main thread, in a later frame.</summary>
public static class Platform
{
    private static IPlatform? s_installed;

    public static BuildSettings Settings => Installed.Settings;

    public static IAdverts Adverts => Installed.Adverts;

    public static IConsent Consent => Installed.Consent;

    public static IGameServices GameServices => Installed.GameServices;

    public static IAnalytics Analytics => Installed.Analytics;

    public static IDevice Device => Installed.Device;

    private static IPlatform Installed => s_installed ?? throw new InvalidOperationException("No platform is installed.");

    /// <summary>The host calls this once for each run, before the first scene.</summary>
    public static void Install(IPlatform platform) => s_installed = platform;
}
