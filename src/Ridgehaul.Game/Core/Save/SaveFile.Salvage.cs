using System.Formats.Nrbf;
using System.Text;

namespace Ridgehaul.Game;

// A save that the reader refuses, because it was cut short or a slot in it is spoilt, still holds its first entries. The
// records are walked one after another until the damage, and every entry that was whole by then is kept.
public static partial class SaveFile
{
    // More than any class of the save has; a spoilt count must not ask for more.
    private const int MaxMembers = 16;

    // A save nests three records deep. A spoilt file must not nest them until the stack runs out.
    private const int MaxDepth = 8;

    /// <summary>The entries, in file order, that come before the first damage. Never throws on what the file holds.</summary>
    public static OrderedDictionary<string, string> Salvage(ReadOnlySpan<byte> content)
    {
        var walk = new RecordWalk(content.ToArray());
        walk.ReadAll();
        return walk.Entries();
    }

    private sealed record Member(string Name, MemberType Type, byte Primitive);

    private sealed record ClassShape(string Name, Member[] Members);

    private sealed record Instance(ClassShape Shape, object?[] Values)
    {
        public object? this[string member] =>
            Array.FindIndex(Shape.Members, each => each.Name == member) is >= 0 and var index ? Values[index] : null;
    }

    private sealed record Reference(int Id);

    /// <summary>One element array's slots, as references, nulls, or the objects themselves.</summary>
    private sealed record Slots(object?[] Items);

    private sealed partial class RecordWalk(byte[] content)
    {
        private readonly byte[] _content = content;
        private readonly BinaryReader _reader = new(new MemoryStream(content), Encoding.UTF8);
        private readonly Dictionary<int, object> _objects = [];
        private readonly Dictionary<int, ClassShape> _shapes = [];
        private int _rootId;
        private int _depth;

        public void ReadAll()
        {
            try
            {
                while (ReadRecord(out _) != SerializationRecordType.MessageEnd)
                {
                }
            }
            catch (Exception error) when (error is EndOfStreamException or InvalidDataException or FormatException)
            {
                // Whatever was whole before this point stands.
            }
        }

        public OrderedDictionary<string, string> Entries()
        {
            var entries = new OrderedDictionary<string, string>();
            if (Find(new Reference(_rootId)) is not Instance { Shape.Name: RootClass } root
                || Find(root[ListMember]) is not Instance list
                || Find(list[SlotsMember]) is not Slots slots
                || list[CountMember] is not int count)
            {
                return entries;
            }

            foreach (var slot in slots.Items.Take(count))
            {
                if (Find(slot) is not Instance { Shape.Name: EntryClass } entry
                    || Find(entry[KeyMember]) is not string key
                    || Find(entry[ValueMember]) is not string value)
                {
                    break;
                }

                if (key.Length > 0)
                    entries.TryAdd(key, Scramble(value));
            }

            return entries;
        }

        private object? Find(object? value) => value is Reference reference ? _objects.GetValueOrDefault(reference.Id) : value;
    }
}
