namespace Ridgehaul.Dev;

/// <summary>A table of things for the autopilot to play. <c>./dev drive</c> finds every one by itself.</summary>
internal interface IDrive
{
    string Name { get; }

    /// <summary>What the harness writes into the save before a row's first frame, said before the rows are played.</summary>
    string StartingState { get; }

    IEnumerable<DriveRow> Rows { get; }

    /// <summary>The rows again, played by the mouse alone, where the table has them.</summary>
    IEnumerable<DriveRow> MouseRows => [];
}

/// <param name="Play">Returns what there is to say of the result, or throws if the row was not finished.</param>
internal sealed record DriveRow(string Name, Func<string> Play);
