/*
 * Walks through consent as a chain of callbacks: update the consent state, load a form if one is
 * available, and show it while the status is Required. A form that closes without an error is
 * loaded again, so that the status is checked afresh. The chain ends when no form is available,
 * the status is no longer Required or a step reports an error.
 */
namespace Ridgehaul.Game;

/// <summary>Asks for the player's consent until it has an answer. After an error the game goes on without the form.</summary>
public sealed class GdprMessage : Component
{
    protected override void OnStart() => Platform.Consent.Update(
        new ConsentRequest(IsUnderAge: false, DebugGeography.EuropeanEconomicArea, [Platform.Settings.ConsentTestDevice]),
        OnConsentInfoUpdated);

    private static void OnConsentInfoUpdated(string? error)
    {
        if (error is not null)
            Log.Error(error);
        else if (Platform.Consent.IsFormAvailable)
            LoadConsentForm();
    }

    private static void LoadConsentForm() => Platform.Consent.LoadForm(OnLoadConsentForm);

    private static void OnLoadConsentForm(IConsentForm? form, string? error)
    {
        if (error is not null)
            Log.Error(error);
        else if (Platform.Consent.Status == ConsentStatus.Required)
            form?.Show(OnShowForm);
    }

    private static void OnShowForm(string? error)
    {
        if (error is not null)
            Log.Error(error);
        else
            LoadConsentForm();
    }
}
