/*
 * Reads the stored answer once, at construction, and keeps it in Status. Update settles whether a
 * form is available, LoadForm hands back this same object as the form, and Show holds the game
 * until Answer runs.
 */
namespace Ridgehaul.Services;

/// <summary>Asks every player who is old enough, wherever they are.</summary>
internal sealed class LocalConsent(string dataFolder, Courier courier) : IConsent, IConsentForm
{
    public ConsentStatus Status { get; private set; } = ConsentFile.Read(dataFolder);

    public bool IsFormAvailable { get; private set; }

    public void Update(ConsentRequest request, Action<string?> done) => courier.Send(() =>
    {
        IsFormAvailable = !request.IsUnderAge;
        done(null);
    });

    public void LoadForm(Action<IConsentForm?, string?> done) => courier.Send(() => done(this, null));

    public void Show(Action<string?> dismissed)
    {
        var interruption = new Interruption();
        if (!interruption.TryBegin(ConsentForm.Build(Answer), RotateBar.TurnAllWhileHeld))
            dismissed("The consent form cannot be shown over an advert.");

        void Answer(bool agrees)
        {
            interruption.End();
            // Status changes before the write, so the answer stands for this run even if the file
            // cannot be kept.
            Status = agrees ? ConsentStatus.Given : ConsentStatus.Refused;
            dismissed(ConsentFile.Write(dataFolder, Status));
        }
    }
}
