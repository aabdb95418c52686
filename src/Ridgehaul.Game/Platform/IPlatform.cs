namespace Ridgehaul.Game;

/// <summary>The services that a host gives to one run of the game.</summary>
public interface IPlatform
{
    BuildSettings Settings { get; }

    IAdverts Adverts { get; }

    IConsent Consent { get; }

    IGameServices GameServices { get; }

    IAnalytics Analytics { get; }

    IDevice Device { get; }
}
