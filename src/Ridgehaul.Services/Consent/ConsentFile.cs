using System.Text;

namespace Ridgehaul.Services;

/// <summary>The player's answer, as one word in the data folder. Deleting the file makes the game ask again.</summary>
public static class ConsentFile
{
    public const string Name = "consent.txt";

    public static ConsentStatus Read(string dataFolder)
    {
        AtomicFile.ForgetLeftBehind(Path.Combine(dataFolder, Name));
        try
        {
            return File.ReadAllText(Path.Combine(dataFolder, Name)).Trim() switch
            {
                nameof(ConsentStatus.Given) => ConsentStatus.Given,
                nameof(ConsentStatus.Refused) => ConsentStatus.Refused,
                _ => ConsentStatus.Required,
            };
        }
        catch (Exception error) when (AtomicFile.IsRefusal(error))
        {
            return ConsentStatus.Required;
        }
    }

    /// <returns>Why the answer could not be kept, or null.</returns>
    public static string? Write(string dataFolder, ConsentStatus answer)
    {
        try
        {
            AtomicFile.Write(Path.Combine(dataFolder, Name), Encoding.UTF8.GetBytes($"{answer}\n"));
            return null;
        }
        catch (Exception error) when (AtomicFile.IsRefusal(error))
        {
            return $"Could not remember the answer to the consent form: {error.Message}";
        }
    }
}
