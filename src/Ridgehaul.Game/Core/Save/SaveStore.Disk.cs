using System.Diagnostics.CodeAnalysis;

namespace Ridgehaul.Game;

public static partial class SaveStore
{
    private static Profile? s_profile;

    /// <summary>Why progress is not reaching the disk, in words for the player, until a flush succeeds; null while all is well.
    /// </summary>
    public static string? Trouble => Current.Trouble;

    /// <summary>What became of a save that could not be read at the start of the run; null if there was none.</summary>
    public static string? SetAside => Current.SetAside;

    /// <summary>Purchases of this run that could not be saved when they were made.</summary>
    public static int UnsavedPurchases { get; private set; }

    /// <summary>The table belongs to one run, so the next run in the same process reads the file anew.</summary>
    private static Profile Current
    {
        get
        {
            Initialize(SaveFile.DefaultName);
            return s_profile;
        }
    }

    /// <summary>Reads the file in the data folder. Only a run's first call counts; any use of the store makes one.</summary>
    [MemberNotNull(nameof(s_profile))]
    public static void Initialize(string fileName)
    {
        if (s_profile is null || s_profile.Run != Runtime.Current)
        {
            s_profile = new Profile(Runtime.Current, fileName);
            UnsavedPurchases = 0;
        }
    }

    /// <summary>Rewrites the file from the table. If the disk refuses, that is logged, the old file stays, and
    /// <see cref="Trouble"/> says why.</summary>
    public static void SaveToDisk() => Current.Flush();

    /// <summary>Called once a purchase has been flushed: counts it if it did not reach the disk.</summary>
    public static void NotePurchase()
    {
        if (Trouble is not null)
            UnsavedPurchases++;
    }

    /// <summary>Flushes a run that is ending, and says what it takes with it if that fails.</summary>
    public static void SaveAtQuit()
    {
        SaveToDisk();
        Current.ReportLosses();
    }

    /// <summary>
    /// Ignores every set until the running scene has ended. After a restore, whatever that scene still holds or owes
    /// belongs to the progress that was replaced.
    /// </summary>
    public static void SealUntilNextScene() => Current.SealedBy = Scenes.Root;
}
