using System.Formats.Nrbf;

namespace Ridgehaul.Game;

/// <summary>
/// The save file: a "DataState" whose "items" is a list of "SaveData" (key, scrambled value), in the MS-NRBF format.
/// </summary>
public static partial class SaveFile
{
    public const string DefaultName = "Profile.bin";

    private const string RootClass = "DataState";
    private const string EntryClass = "SaveData";
    private const string ListMember = "items";
    private const string SlotsMember = "_items";
    private const string CountMember = "_size";
    private const string KeyMember = "Key";
    private const string ValueMember = "Value";

    // Keeps the values from a casual text editor, and is no secret. Changing it makes every existing save unreadable.
    private const int ScrambleMask = 0x5A;

    // A finished game has a few thousand entries. The limits stop a damaged file from asking for all the memory there is.
    private const int MaxSlots = 1 << 17;
    private const long MaxBytes = 16 << 20;

    /// <summary>The entries in file order, with clear values. Nothing in the file can make this create a type.</summary>
    /// <exception cref="InvalidDataException">The file is not a save.</exception>
    public static OrderedDictionary<string, string> Read(string path) => Decode(ReadBytes(path));

    /// <summary>The whole file, if it is no larger than a save can be.</summary>
    /// <exception cref="InvalidDataException">It is far too large.</exception>
    public static byte[] ReadBytes(string path)
    {
        using var stream = File.OpenRead(path);
        if (stream.Length > MaxBytes)
            throw new InvalidDataException("It is too large to be a save.");

        var content = new byte[stream.Length];
        stream.ReadExactly(content);
        return content;
    }

    /// <summary>The entries of a whole save.</summary>
    /// <exception cref="InvalidDataException">The content is not a whole save.</exception>
    public static OrderedDictionary<string, string> Decode(byte[] content)
    {
        try
        {
            return ReadEntries(NrbfDecoder.DecodeClassRecord(new MemoryStream(content)));
        }
        catch (Exception error) when (error is not InvalidDataException)
        {
            // The decoder has a different exception for each way in which a file can be damaged.
            throw new InvalidDataException(error.Message, error);
        }
    }

    private static OrderedDictionary<string, string> ReadEntries(ClassRecord root)
    {
        if (root.TypeName.FullName != RootClass
            || root.GetClassRecord(ListMember) is not { } list
            || list.GetArrayRecord(SlotsMember) is not SZArrayRecord<SerializationRecord> { Length: <= MaxSlots } slots)
        {
            throw new InvalidDataException("It holds something other than a save.");
        }

        var entries = new OrderedDictionary<string, string>();
        foreach (var slot in slots.GetArray().AsSpan(0, list.GetInt32(CountMember)))
        {
            if (slot is not ClassRecord entry)
                throw new InvalidDataException("An entry is missing.");

            if (entry.GetString(KeyMember) is { Length: > 0 } key)
                entries.TryAdd(key, Scramble(entry.GetString(ValueMember) ?? ""));
        }

        return entries;
    }

    /// <summary>Its own inverse.</summary>
    private static string Scramble(string text) => string.Create(text.Length, text, static (scrambled, clear) =>
    {
        for (var i = 0; i < clear.Length; i++)
            scrambled[i] = (char)(clear[i] ^ ScrambleMask);
    });
}
