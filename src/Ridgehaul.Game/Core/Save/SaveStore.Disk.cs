using System.Diagnostics.CodeAnalysis;

namespace Ridgehaul.Game;

public static partial class SaveStore
{
    private static Profile? s_profile;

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
            s_profile = new Profile(Runtime.Current, fileName);
    }

    /// <summary>Rewrites the file from the table. If the disk refuses, that is logged and the old file stays.</summary>
    public static void SaveToDisk() => Current.Flush();

    /// <summary>
    /// Ignores every set until the running scene has ended. After a restore, whatever that scene still holds or owes
    /// belongs to the progress that was replaced.
    /// </summary>
    public static void SealUntilNextScene() => Current.SealedBy = Scenes.Root;
}
