/*
 * Checks the table of keys and texts behind the save. SaveStore holds it in memory and turns
 * numbers and vectors into text and back, Keys reads it under the rules of the game, and SaveFile
 * reads the file directly. A value is visible to both readers of the table at once, but reaches
 * the file only at a flush: on SaveToDisk, on going to the background or on an orderly quit.
 * Restart therefore carries values over, while KillAndRestart drops those set since the last
 * flush.
 */
using System.Globalization;

namespace Ridgehaul.Game.Tests;

public sealed class SaveStoreTests : IDisposable
{
    private readonly TestGame _game = TestGame.InScene(_ => { });

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Values_survive_a_restart_in_another_culture_and_keep_their_first_order()
    {
        // Changes both the decimal separator and the minus sign, so a number written in the
        // current culture would show: -20000 would come out as ~20000.
        var commaCulture = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        commaCulture.NumberFormat.NumberDecimalSeparator = ",";
        commaCulture.NumberFormat.NegativeSign = "~";
        var original = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = commaCulture;
        SaveStore.SetInt("int", 1);
        SaveStore.SetVector3("vector", new Vector3(-1540.12345f, 1f / 3, 1e7f));
        SaveStore.SetFloat("best", float.PositiveInfinity);
        // A second write changes the value but not the place: "int" stays first in the list below.
        SaveStore.SetInt("int", -20000);
        SaveStore.SetInt("", 7);
        CultureInfo.CurrentCulture = original;

        _game.Restart();
        SaveStore.SetString("name", "Zoë 🚚");
        SaveStore.SetBool("bool", true);
        _game.Restart();

        // Floats keep seven significant digits, so -1540.12345 becomes -1540.123. The entry with
        // the empty key does not reach the file.
        Assert.Equal(
            ["int=-20000", "vector=-1540.123|0.3333333|1E+07", "best=Infinity", "name=Zoë 🚚", "bool=1"],
            SaveFile.Read(_game.SavePath).Select(entry => $"{entry.Key}={entry.Value}"));
        Assert.Equal(float.PositiveInfinity, SaveStore.GetFloat("best"));
        Assert.DoesNotContain("20000", File.ReadAllText(_game.SavePath));
    }

    [Theory]
    [InlineData(" +5 ", 5, 5f)]
    [InlineData("10.5", 0, 10.5f)]
    [InlineData("10,5", 0, 10.5f)]
    [InlineData("1,234.5", 0, 1234.5f)]
    [InlineData("\u22123", -3, -3f)]
    [InlineData("∞", 0, float.PositiveInfinity)]
    [InlineData("99999999999", 0, 1e11f)]
    [InlineData("NaN", 0, 0f)]
    [InlineData("true", 0, 0f)]
    public void A_text_reads_as_the_number_it_spells_or_as_zero(string text, int asInt, float asFloat)
    {
        SaveStore.SetString("key", text);

        Assert.Equal((asInt, asFloat, false), (SaveStore.GetInt("key"), SaveStore.GetFloat("key"), SaveStore.GetBool("key")));
    }

    /// <summary>
    /// A wrong number of parts zeroes the whole vector, while an unreadable part among three zeroes
    /// only itself.
    /// </summary>
    [Theory]
    [InlineData("1|x|3,5", 1, 0, 3.5f)]
    [InlineData("1|2", 0, 0, 0)]
    [InlineData("1|2|3|4", 0, 0, 0)]
    public void A_vector_needs_exactly_three_parts(string text, float x, float y, float z)
    {
        SaveStore.SetString("key", text);

        Assert.Equal(new Vector3(x, y, z), SaveStore.GetVector3("key"));
    }

    [Fact]
    public void Keys_keep_absurd_values_from_the_rules()
    {
        SaveStore.SetString("VehicleCurrentPosition3", "1|Infinity|3");
        SaveStore.SetString("Vehicle3DamageAmount", "1E+30");
        SaveStore.SetString("CurrentSelectedVehicleID", "99");
        SaveStore.SetString("TutorialCompleted", "1");

        // An infinite coordinate counts as no position at all, just like the one never written for
        // vehicle 4.
        Assert.False(Keys.VehicleCurrentPosition(3).TryGet(out _));
        Assert.False(Keys.VehicleCurrentPosition(4).TryGet(out _));
        Assert.Equal(1, Keys.VehicleDamageAmount(3).Value);
        Assert.Equal(0, Keys.CurrentSelectedVehicleID.IndexInto(13));
        // A flag is not set by just any number: 1 does not count, whereas the first start stores
        // 5.
        Assert.False(Keys.TutorialCompleted.IsSet);
    }

    [Fact]
    public void The_file_follows_the_table_only_at_a_flush()
    {
        SaveStore.SaveToDisk();
        Assert.False(File.Exists(_game.SavePath));

        Keys.PlayerMoney.Value = 1;
        // Going to the background flushes, so the 1 is on disk and the 2 is lost with the kill.
        Runtime.Current.SendToBackground();
        Keys.PlayerMoney.Value = 2;
        _game.KillAndRestart();

        Assert.Equal(1, Keys.PlayerMoney.Value);
    }

    [Fact]
    public void A_flush_in_play_makes_no_copies_of_the_table_or_the_file()
    {
        // A save some hours into the game holds some hundreds of keys.
        for (var i = 0; i < 500; i++)
            SaveStore.SetString($"Key {i}", new string('x', 100));
        // A first flush outside the measurement keeps one-time costs, such as compiling the code,
        // out of the count.
        SaveStore.SaveToDisk();
        SaveStore.SetString("Key 0", "changed");

        var before = GC.GetAllocatedBytesForCurrentThread();
        SaveStore.SaveToDisk();
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal("changed", SaveFile.Read(_game.SavePath)["Key 0"]);
        // One copy of the file would exceed this limit eight times over.
        Assert.InRange(allocated, 0, new FileInfo(_game.SavePath).Length / 8);
    }

    [Fact]
    public void Quitting_saves_what_the_ending_scene_still_owed()
    {
        // The promised action has not run yet; quitting must run it before the last flush, or the
        // 77 would miss the file.
        OwedRewards.Promise(() => Keys.PlayerMoney.Value = 77);

        _game.Restart();

        Assert.Equal(77, Keys.PlayerMoney.Value);
    }
}
