/*
 * Reads a save file into entries, sets the given keys in order, and prints the result. The file is
 * written only if there were changes, so a call without any just shows it. The validator turns
 * away malformed changes before Run, which can therefore index both halves of each split.
 */
using System.CommandLine;

namespace Ridgehaul.Dev;

internal sealed class SaveCommand : Command
{
    public SaveCommand()
        : base("save", "Sets keys in a save file and prints it, KEY=VALUE a line.")
    {
        var file = new Argument<FileInfo>("FILE") { Description = $"A {SaveFile.DefaultName}. Setting a key creates it." };
        var changes = new Argument<string[]>("KEY=VALUE") { Description = "Values are texts, as they are printed." };
        changes.Validators.Add(result =>
        {
            // Below 1 covers both a missing sign (-1) and an empty key (0): "=5" is refused, while
            // "a=" passes and sets an empty text.
            if (result.Tokens.FirstOrDefault(token => token.Value.IndexOf('=') < 1) is { } odd)
                result.AddError($"{odd.Value} is not KEY=VALUE.");
        });
        Add(file);
        Add(changes);
        SetAction(parsed => Run(parsed.GetRequiredValue(file), parsed.GetValue(changes) ?? []));
    }

    private static int Run(FileInfo file, string[] changes)
    {
        try
        {
            // A missing file starts out empty only if there is something to set. With nothing to
            // set it still goes to Read, not to an empty printout.
            var entries = file.Exists || changes.Length == 0 ? SaveFile.Read(file.FullName) : [];
            // Splits at the first sign only, so "a=b=c" sets a to "b=c". Of a key given twice, the
            // last value stays.
            foreach (var change in changes.Select(change => change.Split('=', 2)))
                entries[change[0]] = change[1];
            if (changes.Length > 0)
                SaveFile.Write(file.FullName, entries);

            foreach (var (key, value) in entries)
                Console.WriteLine($"{key}={value}");
            return 0;
        }
        catch (Exception error) when (error is InvalidDataException || AtomicFile.IsRefusal(error))
        {
            Console.Error.WriteLine($"Cannot use {file} as a save: {error.Message}");
            return 1;
        }
    }
}
