namespace Ridgehaul.Services;

/// <summary>Every service, played by this machine alone. Nothing here uses the network.</summary>
public sealed class LocalPlatform : IPlatform
{
    private LocalPlatform(string dataFolder, Courier courier, Action<WebLink> openLink)
    {
        Settings = SettingsFile.Read(dataFolder);
        Adverts = new LocalAdverts(courier, Suffers);
        Consent = new LocalConsent(dataFolder, courier);
        GameServices = new LocalGameServices(Settings, dataFolder, courier, Suffers);
        Analytics = new AnalyticsFile(dataFolder, Consent);
        Device = new LocalDevice(courier, openLink, Suffers);
    }

    public Outages Outages { get; set; }

    public BuildSettings Settings { get; }
    public IAdverts Adverts { get; }
    public IConsent Consent { get; }
    public IGameServices GameServices { get; }
    public IAnalytics Analytics { get; }
    public IDevice Device { get; }

    /// <summary>Gives a new run its services, and the flushes of its save. A host calls this before the first frame.</summary>
    public static LocalPlatform Start(Action<WebLink> openLink)
    {
        var courier = new Courier();
        Scenes.Spawn(new SceneObject("Platform").With(courier)).Add(new SaveSetup { KeepAlive = true });

        var platform = new LocalPlatform(Runtime.Current.Host.DataFolder, courier, openLink);
        Platform.Install(platform);
        return platform;
    }

    private bool Suffers(Outages any) => (Outages & any) != Outages.None;
}
