namespace Ridgehaul.Dev;

/// <summary>The project's own folder, which holds the build that runs this.</summary>
internal static class Checkout
{
    public static string Root { get; } = Find(AppContext.BaseDirectory);

    private static string Find(string folder) =>
        File.Exists(Path.Combine(folder, "Ridgehaul.slnx"))
            ? folder
            : Find(Path.GetDirectoryName(Path.TrimEndingDirectorySeparator(folder))
                ?? throw new InvalidOperationException("This tool runs from a build inside the project's folder."));
}
