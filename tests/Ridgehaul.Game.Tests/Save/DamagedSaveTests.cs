/*
 * Damages the save file in many ways and checks what the next start makes of it. The constructor
 * writes a small save and keeps its bytes in _whole; the tests put altered bytes in its place,
 * then restart the game or call SaveFile directly. Readable entries must be kept, an unreadable
 * file must be moved aside unchanged, and a file that cannot be opened must be left alone. The
 * helpers at the end find entries inside the bytes, so expected results come from the file and not
 * from fixed offsets.
 */
using System.Text;

namespace Ridgehaul.Game.Tests;

public sealed class DamagedSaveTests : IDisposable
{
    /// <summary>
    /// xUnit creates the class anew for each test, so this game and its save are not shared between
    /// tests.
    /// </summary>
    private readonly TestGame _game = TestGame.InScene(_ => { });
    private readonly byte[] _whole;

    public DamagedSaveTests()
    {
        Keys.PlayerMoney.Value = 500;
        Keys.PlayerName.Value = "Robin";
        Keys.VehicleCurrentPosition(3).Value = new Vector3(1, 2, 3);
        Keys.TutorialCompleted.Set();
        SaveStore.SaveToDisk();
        _whole = File.ReadAllBytes(_game.SavePath);
    }

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Sorted by name, which the test of several files relies on to match them with the order in
    /// which they were set aside.
    /// </summary>
    private string[] Refuges => [.. Directory.GetFiles(_game.DataFolder, "*.unreadable-*").Order()];

    [Fact]
    public void A_save_cut_at_any_length_gives_back_every_entry_before_the_cut_and_the_title_names_the_file_set_aside()
    {
        var entries = SaveFile.Read(_game.SavePath).ToList();
        var ends = EntryEnds(entries);
        _game.ExpectError("Could not read");

        // Starts at 0, the empty file, and stops one byte short of the whole, which is tried after
        // the loop and must leave nothing set aside.
        for (var length = 0; length < _whole.Length; length++)
        {
            File.WriteAllBytes(_game.SavePath, _whole[..length]);
            _game.KillAndRestart();

            // An entry counts once its last byte is in. With ends at 40 and 70, a cut at 69 keeps
            // one entry and a cut at 70 keeps two.
            var whole = ends.Count(end => end <= length);
            Assert.Equal(entries.Take(whole), entries.Where(entry => SaveStore.HasKey(entry.Key))
                .Select(entry => KeyValuePair.Create(entry.Key, SaveStore.GetString(entry.Key))));
            var refuge = Assert.Single(Refuges);
            Assert.Equal(_whole[..length], File.ReadAllBytes(refuge));
            Assert.Contains(refuge, SaveStore.SetAside);
            // Removed so that the next round again finds exactly one file.
            File.Delete(refuge);
        }

        File.WriteAllBytes(_game.SavePath, _whole);
        _game.KillAndRestart();
        Assert.Null(SaveStore.SetAside);
        Assert.Equal(500, Keys.PlayerMoney.Value);
    }

    [Fact]
    public void Every_unreadable_file_is_moved_aside_under_a_name_of_its_own_and_what_can_be_read_of_it_is_kept()
    {
        // The fixed seed gives the same noise in each run.
        var dice = new Dice(7);
        // Latin-1 maps each byte to one character and back, so nothing but the name changes. Both
        // names have nine letters, which keeps the length bytes before them right.
        var foreign = Encoding.Latin1.GetBytes(Encoding.Latin1.GetString(_whole).Replace("DataState", "SomeOther"));
        var noise = _whole.Select(_ => (byte)dice.Range(0, 256)).ToArray();
        (byte[] Content, int Money)[] files = [([], 0), (_whole[..^1], 500), (_whole[..40], 0), (foreign, 0), (noise, 0)];
        _game.ExpectError("Could not read");

        foreach (var (content, money) in files)
        {
            File.WriteAllBytes(_game.SavePath, content);
            _game.KillAndRestart();
            Assert.Equal(money, Keys.PlayerMoney.Value);
            // Leaves a balance that no case expects, so a value carried over from the round before
            // would fail the next one.
            Keys.PlayerMoney.Value = 1;
            SaveStore.SaveToDisk();
        }

        Assert.Equal(files.Select(file => file.Content), Refuges.Select(File.ReadAllBytes));
        Assert.All(Refuges, path => Assert.Contains(_game.Logged, line => line.Contains($"moved to {path}")));
    }

    [Fact]
    public void A_slot_that_leads_nowhere_keeps_the_entries_before_it()
    {
        // The second slot's reference, to the second entry, is bent to an object that the file does not hold.
        var spoilt = _whole.ToArray();
        // Matches a reference record: its type byte 9, then the id 6 with its low byte first.
        // Overwriting that low byte turns the id into 127.
        var slot = Find(spoilt, [9, 6, 0, 0, 0]);
        spoilt[slot + 1] = 0x7F;
        File.WriteAllBytes(_game.SavePath, spoilt);
        _game.ExpectError("Could not read");

        _game.KillAndRestart();

        Assert.Equal(500, Keys.PlayerMoney.Value);
        Assert.False(Keys.PlayerName.Value is "Robin");
        Assert.Contains("Part of your save", SaveStore.SetAside);
    }

    [Fact]
    public void A_save_that_cannot_be_opened_is_neither_moved_nor_written_over()
    {
        // A link to itself exists as a file, but no one can open it: as with a save of another user's.
        File.Delete(_game.SavePath);
        // The save was deleted first because a link cannot be created where a file exists.
        File.CreateSymbolicLink(_game.SavePath, _game.SavePath);
        _game.ExpectError("Could not open");

        _game.KillAndRestart();
        Keys.PlayerMoney.Value = 9;
        SaveStore.SaveToDisk();

        // Checked through the link itself, as its content cannot be read: a flush that replaced
        // the file would have removed the link.
        Assert.Equal(_game.SavePath, new FileInfo(_game.SavePath).LinkTarget);
        Assert.Empty(Refuges);
        Assert.Contains("Profile.bin can't be opened", SaveStore.Trouble);
        Assert.Null(SaveStore.SetAside);
    }

    [Theory]
    [InlineData("whole", 1, 777)]
    [InlineData("whole", -1, 500)]
    [InlineData("cut", 1, 500)]
    [InlineData("empty", 1, 500)]
    public void A_flush_killed_before_its_rename_gives_its_save_if_that_is_whole_and_newer(string left, int age, int money)
    {
        Keys.PlayerMoney.Value = 777;
        SaveStore.SaveToDisk();
        var newer = File.ReadAllBytes(_game.SavePath);
        File.WriteAllBytes(_game.SavePath, _whole);
        // Shaped like the name a flush writes to before renaming, with another process's number in
        // it.
        var temporary = $"{_game.SavePath}.4321.tmp";
        File.WriteAllBytes(temporary, left switch { "whole" => newer, "cut" => newer[..^9], _ => [] });
        // The age is set relative to the save, so one second decides which of the two is newer,
        // however fast the test runs.
        File.SetLastWriteTimeUtc(temporary, File.GetLastWriteTimeUtc(_game.SavePath).AddSeconds(age));

        _game.KillAndRestart();

        Assert.Equal(money, Keys.PlayerMoney.Value);
        // The temporary file must be gone in each case, whether it was taken or turned down.
        Assert.Equal([SaveFile.DefaultName], Directory.GetFiles(_game.DataFolder, "Profile*").Select(Path.GetFileName));
    }

    [Fact]
    public void No_cut_is_taken_for_a_save_and_no_changed_byte_gets_past_the_reader()
    {
        for (var at = 0; at < _whole.Length; at++)
        {
            Assert.IsType<InvalidDataException>(Reading(_whole[..at]));
            // A changed byte inside a value may still read well, so null is accepted. What must
            // not come out is any other exception.
            foreach (var value in new byte[] { 0, 0x7F, 0xFF })
                Assert.True(Reading([.. _whole[..at], value, .. _whole[(at + 1)..]]) is null or InvalidDataException);
        }
    }

    [Fact]
    public void Salvage_never_throws_on_a_changed_byte_nor_on_records_nested_without_end()
    {
        for (var at = 0; at < _whole.Length; at++)
        {
            // There is nothing to assert: an exception from Salvage fails the test.
            foreach (var value in new byte[] { 0, 0x7F, 0x80, 0xFF })
                SaveFile.Salvage([.. _whole[..at], value, .. _whole[(at + 1)..]]);
        }

        // At this depth a reader that calls itself for each record would overflow the stack, which
        // ends the process and cannot be caught.
        Assert.Empty(SaveFile.Salvage(Nested(200_000)));
    }

    // Each record is a class whose one member is a class, written in place: the next record.
    private static byte[] Nested(int depth)
    {
        using var content = new MemoryStream();
        using var writer = new BinaryWriter(content);
        writer.Write((byte)0);
        writer.Write([1, 0, 0, 0, 255, 255, 255, 255, 1, 0, 0, 0, 0, 0, 0, 0]);
        // Each round stops where the member's value is due, so the next record becomes that value.
        // The ids count up to stay distinct, and the innermost value is missing.
        for (var id = 1; id <= depth; id++)
        {
            writer.Write((byte)5);
            writer.Write(id);
            writer.Write("DataState");
            writer.Write(1);
            writer.Write("items");
            writer.Write((byte)4);
            writer.Write("DataState");
            writer.Write(2);
            writer.Write(2);
        }

        return content.ToArray();
    }

    [Fact]
    public void A_flush_that_the_disk_refuses_is_logged_and_keeps_the_old_file()
    {
        // A folder under the very name this process's flush writes to makes the write fail before
        // the save is touched.
        Directory.CreateDirectory($"{_game.SavePath}.{Environment.ProcessId}.tmp");
        _game.ExpectError("Could not save");

        Keys.PlayerMoney.Value = 9;
        SaveStore.SaveToDisk();

        // The failed flush must not undo the change in memory.
        Assert.Equal(9, Keys.PlayerMoney.Value);
        Assert.Equal(_whole, File.ReadAllBytes(_game.SavePath));
        Assert.Contains(_game.Logged, line => line.StartsWith("Could not save"));
        Assert.NotNull(SaveStore.Trouble);
    }

    private Exception? Reading(byte[] content)
    {
        File.WriteAllBytes(_game.SavePath, content);
        return Record.Exception(() => SaveFile.Read(_game.SavePath));
    }

    // Each entry is its key's text record and then its value's: a record byte, an id, a length and the UTF-8 bytes.
    private List<int> EntryEnds(List<KeyValuePair<string, string>> entries)
    {
        var ends = new List<int>();
        var at = 0;
        foreach (var (key, _) in entries)
        {
            var keyText = Encoding.UTF8.GetBytes(key);
            // Searching on from the last entry's end keeps an earlier match from being found
            // again. The key is sought with its length byte in front, and the result is the start
            // of the value's record.
            var value = Find(_whole, [(byte)keyText.Length, .. keyText], at) + 1 + keyText.Length;
            // Steps over the record byte, the four-byte id, the length byte and the text: a record
            // at 100 with 3 bytes of text ends at 109. A length fits in one byte only below 128,
            // so test keys and values must stay shorter.
            at = value + 1 + sizeof(int) + 1 + _whole[value + 1 + sizeof(int)];
            ends.Add(at);
        }

        return ends;
    }

    /// <summary>
    /// A miss makes IndexOf return -1, so the sum is one less than the start and fails the
    /// comparison: from 10 it gives 9, and the method throws.
    /// </summary>
    private static int Find(byte[] content, byte[] pattern, int from = 0) =>
        from + content.AsSpan(from).IndexOf(pattern) is var found && found >= from ? found : throw new InvalidDataException();
}
