using System.Buffers;
using System.Formats.Nrbf;
using System.Text;

namespace Ridgehaul.Game;

// The runtime reads this format but no longer writes it, so the few records that a save needs are laid out here.
public static partial class SaveFile
{
    private const string Library = "Ridgehaul.Game, Version=0.0.0.0, Culture=neutral, PublicKeyToken=null";
    private const string ListClass = $"System.Collections.Generic.List`1[[{EntryClass}, {Library}]]";
    private const int RootId = 1;
    private const int LibraryId = 2;
    private const int ListId = 3;
    private const int SlotsId = 4;
    private const int FirstEntryId = 5;
    private const byte Int32Primitive = 8;

    private enum MemberType : byte
    {
        Primitive = 0,
        String = 1,
        SystemClass = 3,
        Class = 4,
    }

    /// <summary>Replaces the file as a whole, or throws and leaves it as it was.</summary>
    public static void Write(string path, OrderedDictionary<string, string> entries) =>
        Write(path, entries, new MemoryStream());

    /// <summary>Replaces the file as a whole, or throws and leaves it as it was.</summary>
    /// <param name="content">Emptied and filled with the file: one kept from flush to flush grows only with the save.</param>
    public static void Write(string path, OrderedDictionary<string, string> entries, MemoryStream content)
    {
        content.SetLength(0);
        using (var writer = new BinaryWriter(content, Encoding.UTF8, leaveOpen: true))
        {
            writer.WriteHeader();
            writer.WriteRoot();
            writer.WriteList(entries.Count);
            writer.WriteSlots(entries.Count);
            writer.WriteEntries(entries);
            writer.Begin(SerializationRecordType.MessageEnd);
        }

        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        AtomicFile.Write(path, content.GetBuffer().AsSpan(0, (int)content.Length));
    }

    private static void WriteHeader(this BinaryWriter writer)
    {
        const int NoHeaderId = -1, MajorVersion = 1, MinorVersion = 0;
        writer.Begin(SerializationRecordType.SerializedStreamHeader, RootId, NoHeaderId, MajorVersion, MinorVersion);
        writer.Begin(SerializationRecordType.BinaryLibrary, LibraryId);
        writer.Write(Library);
    }

    private static void WriteRoot(this BinaryWriter writer)
    {
        writer.Begin(SerializationRecordType.ClassWithMembersAndTypes, RootId);
        writer.Describe(RootClass, (ListMember, MemberType.SystemClass));
        writer.Write(ListClass);
        writer.Write(LibraryId);
        writer.Begin(SerializationRecordType.MemberReference, ListId);
    }

    private static void WriteList(this BinaryWriter writer, int count)
    {
        writer.Begin(SerializationRecordType.SystemClassWithMembersAndTypes, ListId);
        writer.Describe(
            ListClass, (SlotsMember, MemberType.Class), (CountMember, MemberType.Primitive), ("_version", MemberType.Primitive));
        writer.Write(EntryClass + "[]");
        writer.Write(LibraryId);
        writer.Write([Int32Primitive, Int32Primitive]);
        writer.Begin(SerializationRecordType.MemberReference, SlotsId);
        writer.Write(count);
        writer.Write(count); // The modification counter: one change for each entry added.
    }

    // The list is written with no spare capacity, so no slot is null.
    private static void WriteSlots(this BinaryWriter writer, int count)
    {
        const byte PlainArray = 0;
        const int Rank = 1;
        writer.Begin(SerializationRecordType.BinaryArray, SlotsId);
        writer.Write(PlainArray);
        writer.Write(Rank);
        writer.Write(count);
        writer.Write((byte)MemberType.Class);
        writer.Write(EntryClass);
        writer.Write(LibraryId);
        for (var slot = 0; slot < count; slot++)
            writer.Begin(SerializationRecordType.MemberReference, FirstEntryId + slot);
    }

    private static void WriteEntries(this BinaryWriter writer, OrderedDictionary<string, string> entries)
    {
        var entryId = FirstEntryId;
        var textId = FirstEntryId + entries.Count;
        foreach (var (key, value) in entries)
        {
            if (entryId == FirstEntryId)
            {
                writer.Begin(SerializationRecordType.ClassWithMembersAndTypes, entryId++);
                writer.Describe(EntryClass, (KeyMember, MemberType.String), (ValueMember, MemberType.String));
                writer.Write(LibraryId);
            }
            else
            {
                writer.Begin(SerializationRecordType.ClassWithId, entryId++, FirstEntryId);
            }

            writer.Begin(SerializationRecordType.BinaryObjectString, textId++);
            writer.Write(key);
            writer.Begin(SerializationRecordType.BinaryObjectString, textId++);
            writer.WriteScrambled(value);
        }
    }

    // As BinaryWriter writes a string, its UTF-8 bytes after their count, but of the value scrambled in borrowed room, so
    // that a flush makes no copy of every value.
    private static void WriteScrambled(this BinaryWriter writer, string value)
    {
        var chars = ArrayPool<char>.Shared.Rent(value.Length);
        var bytes = ArrayPool<byte>.Shared.Rent(Encoding.UTF8.GetMaxByteCount(value.Length));
        try
        {
            var scrambled = chars.AsSpan(0, value.Length);
            for (var i = 0; i < value.Length; i++)
                scrambled[i] = (char)(value[i] ^ ScrambleMask);
            var count = Encoding.UTF8.GetBytes(scrambled, bytes);
            writer.Write7BitEncodedInt(count);
            writer.Write(bytes.AsSpan(0, count));
        }
        finally
        {
            ArrayPool<char>.Shared.Return(chars);
            ArrayPool<byte>.Shared.Return(bytes);
        }
    }

    private static void Begin(this BinaryWriter writer, SerializationRecordType record, params ReadOnlySpan<int> numbers)
    {
        writer.Write((byte)record);
        foreach (var number in numbers)
            writer.Write(number);
    }

    private static void Describe(this BinaryWriter writer, string name, params ReadOnlySpan<(string, MemberType)> members)
    {
        writer.Write(name);
        writer.Write(members.Length);
        foreach (var (member, _) in members)
            writer.Write(member);
        foreach (var (_, type) in members)
            writer.Write((byte)type);
    }
}
