namespace Ridgehaul.Game;

public enum ConsentStatus
{
    Required,
    Given,
    Refused,
}

/// <summary>Where a test device is taken to be, for a service that asks only where the law wants it to.</summary>
public enum DebugGeography
{
    Actual,
    EuropeanEconomicArea,
}

/// <param name="IsUnderAge">The player is too young to give consent, so is never asked for it.</param>
/// <param name="TestDevices">Their hashed ids.</param>
public sealed record ConsentRequest(bool IsUnderAge, DebugGeography Geography, IReadOnlyList<string> TestDevices);

/// <summary>Asks the player whether their play may be recorded. Callbacks are given an error text, or null.</summary>
public interface IConsent
{
    ConsentStatus Status { get; }

    bool IsFormAvailable { get; }

    /// <summary>Answers once <see cref="Status"/> reflects what the player has said before.</summary>
    void Update(ConsentRequest request, Action<string?> done);

    void LoadForm(Action<IConsentForm?, string?> done);
}

public interface IConsentForm
{
    /// <summary>Holds the game still until the player has answered.</summary>
    void Show(Action<string?> dismissed);
}
