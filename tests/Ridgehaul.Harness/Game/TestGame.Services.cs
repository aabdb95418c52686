using System.Text.Json;

namespace Ridgehaul.Harness;

// The same local services as in the window. The consent form has been answered, unless a test takes that back.
public sealed partial class TestGame
{
    private LocalPlatform? _services;

    public string SavePath => Path.Combine(DataFolder, SaveFile.DefaultName);

    /// <summary>The pages that would have been opened in a browser.</summary>
    public List<string?> OpenedLinks { get; } = [];

    /// <summary>How the services fail from now on, restarts included.</summary>
    public Outages Outages
    {
        get;
        set
        {
            field = value;
            _services?.Outages = value;
        }
    }

    /// <summary>Starts again as for a player who has not been asked yet.</summary>
    public TestGame WithoutConsent()
    {
        File.Delete(Path.Combine(DataFolder, ConsentFile.Name));
        return KillAndRestart();
    }

    /// <summary>Starts again with these build settings, such as <c>new { webPage = "https://example.org" }</c>.</summary>
    public TestGame WithSettings(object settings)
    {
        File.WriteAllText(Path.Combine(DataFolder, SettingsFile.Name), JsonSerializer.Serialize(settings));
        return Restart();
    }

    private void AnswerConsent() => ConsentFile.Write(DataFolder, ConsentStatus.Given);

    private void StartServices()
    {
        _services = LocalPlatform.Start(link => OpenedLinks.Add(link.Address));
        _services.Outages = Outages;
    }
}
