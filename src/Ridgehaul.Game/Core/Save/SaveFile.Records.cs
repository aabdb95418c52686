/*
 * Turns the bytes of a save into objects, one record at a time, for Salvage to pick entries from.
 * ReadAll calls ReadRecord until the end record, and classes and arrays call it again for what
 * they hold. Finished objects are filed by id in _objects and class layouts in _shapes, while
 * references stay unresolved until Entries looks them up. The reader only moves forward, so every
 * field must be read in file order, even one that is not used. Damage throws, which ends the walk,
 * and what was filed before it remains.
 */
using System.Formats.Nrbf;
using System.Text;

namespace Ridgehaul.Game;

// The records of the format that a save is made of, read one by one, each whole or not at all.
public static partial class SaveFile
{
    private sealed partial class RecordWalk
    {
        private SerializationRecordType ReadRecord(out object? value)
        {
            // The outermost record counts as 1, so eight nested records pass and a ninth is
            // refused.
            if (++_depth > MaxDepth)
                throw Damage();

            try
            {
                return ReadRecordWithin(out value);
            }
            finally
            {
                // Without this, records that merely follow one another would count as nested.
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
                    // Skips the header id and the two version numbers, three integers that nothing
                    // here uses.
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
                    // Its own id comes first, then the id of an earlier class record whose layout
                    // it repeats. The second entry of a written save has 6, then 5.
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
                    // Kept as a reference because its target may come later: the root names the
                    // list before the list has been read.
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
            // The count is checked before the array is made, so a spoilt one can't ask for a huge
            // allocation.
            var names = new string[Bounded(_reader.ReadInt32(), MaxMembers)];
            for (var i = 0; i < names.Length; i++)
                names[i] = ReadText();

            var types = new MemberType[names.Length];
            for (var i = 0; i < types.Length; i++)
                types[i] = (MemberType)_reader.ReadByte();

            // ToArray reads the details here and now, in member order; left lazy, they would be
            // read after the library id and out of step.
            var members = names.Select((member, i) => new Member(member, types[i], ReadTypeDetail(types[i]))).ToArray();
            if (namesLibrary)
                _reader.ReadInt32();

            var shape = new ClassShape(name, members);
            // The layout is filed before the values, the instance only after them, so an instance
            // cut short is never kept.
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
                // A member that is not primitive is a record of its own; a primitive is bare bytes
                // with no record type before them. Only 32-bit integers are read, and any other
                // kind counts as damage.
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
            // Only a plain array of one dimension is accepted, as WriteSlots lays it out.
            if (_reader.ReadByte() != 0 || _reader.ReadInt32() != 1)
                throw Damage();

            var items = new object?[Bounded(_reader.ReadInt32(), MaxSlots)];
            // The item type is read only to get past it, since each item's record tells its own
            // type.
            ReadTypeDetail((MemberType)_reader.ReadByte());
            for (var i = 0; i < items.Length; i++)
            {
                // Looks at the next record type without consuming it, as ReadRecord must read it
                // itself. At the end of the content the index stops at the last byte, and the read
                // that follows throws.
                var record = (SerializationRecordType)_content[Math.Min((int)_reader.BaseStream.Position, _content.Length - 1)];
                if (record is SerializationRecordType.ObjectNullMultiple or SerializationRecordType.ObjectNullMultiple256)
                {
                    _reader.ReadByte();
                    var nulls = record == SerializationRecordType.ObjectNullMultiple ? _reader.ReadInt32() : _reader.ReadByte();
                    // The slots are null already, and the loop's own step covers one of them. A
                    // run of 3 at slot 5 moves i to 7, and the loop goes on at 8. A run of 0 gives
                    // -1, which is damage.
                    i += Bounded(nulls - 1, MaxSlots);
                }
                else
                {
                    ReadRecord(out items[i]);
                }
            }

            // Filed only when all slots are read; damage inside the array leaves Entries with
            // nothing to return.
            return Keep(id, new Slots(items));
        }

        // A length-prefixed text. Its length is checked against what is left, so that a spoilt one asks for no memory.
        private string ReadText()
        {
            // The length counts UTF-8 bytes, not characters. A malformed one throws
            // FormatException, which ReadAll also takes as the end.
            var length = _reader.Read7BitEncodedInt();
            if (length < 0 || length > _reader.BaseStream.Length - _reader.BaseStream.Position)
                throw new EndOfStreamException();
            return Encoding.UTF8.GetString(_reader.ReadBytes(length));
        }

        /// <summary>
        /// Files an object under its id for Find and hands it back; a repeated id replaces the
        /// earlier object.
        /// </summary>
        private T Keep<T>(int id, T value) where T : notnull
        {
            _objects[id] = value;
            return value;
        }

        /// <summary>
        /// Both ends are allowed: with a limit of 16, 0 and 16 pass, while -1 and 17 are damage.
        /// </summary>
        private static int Bounded(int count, int most) => count is >= 0 and var fine && fine <= most ? fine : throw Damage();

        private static InvalidDataException Damage() => new("The file is damaged here.");
    }
}
