namespace Ridgehaul.Game;

public enum ConsentStatus
{
    Required,
    Given,
    Refused,
}

/// <summary>Asks the player whether their play may be recorded. Callbacks are given an error text, or null.</summary>
public interface IConsent
{
    ConsentStatus Status { get; }

    bool IsFormAvailable { get; }

    /// <summary>Answers once <see cref="Status"/> reflects what the player has said before.</summary>
    void Update(Action<string?> done);

    void LoadForm(Action<IConsentForm?, string?> done);
}

public interface IConsentForm
{
    /// <summary>Holds the game still until the player has answered.</summary>
    void Show(Action<string?> dismissed);
}
