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

    private sealed class RecordWalk(byte[] content)
    {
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

        private SerializationRecordType ReadRecord(out object? value)
        {
            if (++_depth > MaxDepth)
                throw Damage();

            try
            {
                return ReadRecordWithin(out value);
            }
            finally
            {
                _depth--;
            }
        }

        private SerializationRecordType ReadRecordWithin(out object? value)
        {
            var record = (SerializationRecordType)_reader.ReadByte();
            value = null;
            switch (record)
            {
                case SerializationRecordType.SerializedStreamHeader:
                    _rootId = _reader.ReadInt32();
                    _reader.ReadBytes(12);
                    break;
                case SerializationRecordType.BinaryLibrary:
                    _reader.ReadInt32();
                    ReadText();
                    break;
                case SerializationRecordType.ClassWithMembersAndTypes:
                case SerializationRecordType.SystemClassWithMembersAndTypes:
                    value = ReadClass(record == SerializationRecordType.ClassWithMembersAndTypes);
                    break;
                case SerializationRecordType.ClassWithId:
                    var id = _reader.ReadInt32();
                    value = Keep(id, ReadValues(_shapes.GetValueOrDefault(_reader.ReadInt32()) ?? throw Damage()));
                    break;
                case SerializationRecordType.BinaryObjectString:
                    value = Keep(_reader.ReadInt32(), ReadText());
                    break;
                case SerializationRecordType.BinaryArray:
                    value = ReadArray();
                    break;
                case SerializationRecordType.MemberReference:
                    value = new Reference(_reader.ReadInt32());
                    break;
                case SerializationRecordType.ObjectNull:
                case SerializationRecordType.MessageEnd:
                    break;
                default:
                    throw Damage();
            }

            return record;
        }

        private Instance ReadClass(bool namesLibrary)
        {
            var id = _reader.ReadInt32();
            var name = ReadText();
            var names = new string[Bounded(_reader.ReadInt32(), MaxMembers)];
            for (var i = 0; i < names.Length; i++)
                names[i] = ReadText();

            var types = new MemberType[names.Length];
            for (var i = 0; i < types.Length; i++)
                types[i] = (MemberType)_reader.ReadByte();

            var members = names.Select((member, i) => new Member(member, types[i], ReadTypeDetail(types[i]))).ToArray();
            if (namesLibrary)
                _reader.ReadInt32();

            var shape = new ClassShape(name, members);
            _shapes[id] = shape;
            return Keep(id, ReadValues(shape));
        }

        // What follows each member's type: a primitive's kind, or the name of a class.
        private byte ReadTypeDetail(MemberType type)
        {
            switch (type)
            {
                case MemberType.Primitive:
                    return _reader.ReadByte();
                case MemberType.SystemClass:
                    ReadText();
                    return 0;
                case MemberType.Class:
                    ReadText();
                    _reader.ReadInt32();
                    return 0;
                case MemberType.String:
                    return 0;
                default:
                    throw Damage();
            }
        }

        private Instance ReadValues(ClassShape shape)
        {
            var values = new object?[shape.Members.Length];
            for (var i = 0; i < values.Length; i++)
            {
                var member = shape.Members[i];
                if (member.Type != MemberType.Primitive)
                    ReadRecord(out values[i]);
                else if (member.Primitive == Int32Primitive)
                    values[i] = _reader.ReadInt32();
                else
                    throw Damage();
            }

            return new Instance(shape, values);
        }

        private Slots ReadArray()
        {
            var id = _reader.ReadInt32();
            if (_reader.ReadByte() != 0 || _reader.ReadInt32() != 1)
                throw Damage();

            var items = new object?[Bounded(_reader.ReadInt32(), MaxSlots)];
            ReadTypeDetail((MemberType)_reader.ReadByte());
            for (var i = 0; i < items.Length; i++)
            {
                var record = (SerializationRecordType)content[Math.Min((int)_reader.BaseStream.Position, content.Length - 1)];
                if (record is SerializationRecordType.ObjectNullMultiple or SerializationRecordType.ObjectNullMultiple256)
                {
                    _reader.ReadByte();
                    var nulls = record == SerializationRecordType.ObjectNullMultiple ? _reader.ReadInt32() : _reader.ReadByte();
                    i += Bounded(nulls - 1, MaxSlots);
                }
                else
                {
                    ReadRecord(out items[i]);
                }
            }

            return Keep(id, new Slots(items));
        }

        // A length-prefixed text. Its length is checked against what is left, so that a spoilt one asks for no memory.
        private string ReadText()
        {
            var length = _reader.Read7BitEncodedInt();
            if (length < 0 || length > _reader.BaseStream.Length - _reader.BaseStream.Position)
                throw new EndOfStreamException();
            return Encoding.UTF8.GetString(_reader.ReadBytes(length));
        }

        private T Keep<T>(int id, T value) where T : notnull
        {
            _objects[id] = value;
            return value;
        }

        private static int Bounded(int count, int most) => count is >= 0 and var fine && fine <= most ? fine : throw Damage();

        private static InvalidDataException Damage() => new("The file is damaged here.");
    }
}
