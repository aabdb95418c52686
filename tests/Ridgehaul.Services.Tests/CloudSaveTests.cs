/*
 * Saves to and loads from a cloud folder, for which a temporary directory stands in. A test starts
 * in the garage with the cloud save page open, and a second machine is a new TestGame on the same
 * directory. Successful loads lead back to the first scene, which the tests wait for before they
 * read any keys. The failure tests check instead that a message appears and that keys and files
 * stay as they were.
 */
using System.Text.Json.Nodes;

namespace Ridgehaul.Services.Tests;

public sealed class CloudSaveTests : IDisposable
{
    private const string Save = "Save to cloud";
    private const string Load = "Load from cloud";

    private readonly string _drive = Directory.CreateTempSubdirectory("ridgehaul-drive-").FullName;
    /// <summary>
    /// Replaced when a test moves to another machine. The test disposes of the old game itself, and
    /// Dispose closes the last one.
    /// </summary>
    private TestGame _game;

    public CloudSaveTests() => _game = OnNewMachine();

    private string RecordPath => Path.Combine(_drive, "Player", "Ridgehaul.json");

    public void Dispose()
    {
        // The game closes before its cloud folder is deleted.
        _game.Dispose();
        Directory.Delete(_drive, recursive: true);
    }

    [Fact]
    public void Progress_saved_on_one_machine_comes_back_on_another_whatever_the_old_scene_still_owes()
    {
        PlayerEconomyManager.Instance!.addMoney(103_456);
        // The key is emptied while the manager still holds 20,000 + 103,456 = 123,456. The record
        // must carry the manager's amount.
        Keys.PlayerMoney.Value = 0;
        Keys.TutorialCompleted.Set();
        // The accent and the quotation marks must survive being written as JSON.
        Keys.PlayerName.Value = "Zoë \"Z\"";
        Keys.PartOwned(5, PartKind.Suspension, 1).Set();
        Keys.ChassisOwned(12, 2).Set();
        Keys.GarageUnlocked(6).Set();
        Keys.ChallengeBestTime(16).Value = 83.4f;
        // JSON has no number for infinity, so this time tests how the record writes it.
        Keys.ChallengeBestTime(0).Value = float.PositiveInfinity;
        // A running contract and the fuel level are not to come along: the other machine must end
        // with no active contract and a fuel of 50.
        Keys.CurrentMissionActive.Set();
        Keys.VehicleFuel(0).Value = 1;
        Assert.True(_game.Click(Save).Settle().Sees("Saved Successfully"));
        _game.Dispose();

        _game = OnNewMachine();
        // Rewards of 500 and 700 are still open in the scene that the load replaces. Paid out
        // afterwards, they would make 124,656 of the expected 123,456.
        OwedRewards.Promise(() => PlayerEconomyManager.Instance!.addMoney(500));
        OwedRewards.Owe(new Reward(Money: 700));
        _game.Click(Load).Until(() => Scenes.CurrentName == SceneNames.FirstStart).Restart().ThroughTitleToGarage();

        Assert.Equal(SceneNames.Garage, Scenes.CurrentName);
        Assert.Equal((123_456, "Zoë \"Z\""), (PlayerEconomyManager.Instance!.playerCurrentMoney, Keys.PlayerName.Value));
        Assert.True(Keys.PartOwned(5, PartKind.Suspension, 1).IsSet && Keys.ChassisOwned(12, 2).IsSet);
        Assert.True(Keys.GarageUnlocked(6).IsSet);
        Assert.Equal((83.4f, float.PositiveInfinity), (Keys.ChallengeBestTime(16).Value, Keys.ChallengeBestTime(0).Value));
        Assert.Equal((false, 50), (Keys.CurrentMissionActive.IsSet, Keys.VehicleFuel(0).Value));
    }

    [Fact]
    public void Every_vehicle_of_the_fleet_has_its_place_in_the_record()
    {
        // Goes through the fleet itself, so a new vehicle without a place in the record fails
        // here.
        foreach (var vehicle in Fleet.All)
            Keys.ChassisOwned(vehicle.Id, 1).Set();
        _game.Click(Save).Settle();
        _game.Dispose();

        _game = OnNewMachine();
        _game.Click(Load).Until(() => Scenes.CurrentName == SceneNames.FirstStart);

        Assert.All(Fleet.All, vehicle => Assert.True(Keys.ChassisOwned(vehicle.Id, 1).IsSet, $"{vehicle.Name} came back without its chassis"));
    }

    [Fact]
    public void A_finished_story_loaded_over_a_running_one_leaves_the_player_free_for_jobs()
    {
        Keys.TutorialCompleted.Set();
        Keys.CurrentMainMissionID.Value = (int)StoryStep.Over;
        _game.Click(Save).Settle();
        // The local story is set back and a job and a destination are left open. The load must
        // clear both, or the finished story would leave the player with a job that is not theirs.
        Keys.CurrentMainMissionID.Value = (int)StoryStep.FindGarage;
        Keys.CurrentMissionActive.Set();
        Keys.CurrentNavigatorDestination.Set();

        _game.Click(Load).Until(() => Scenes.CurrentName == SceneNames.FirstStart).Frames(2).EnterWorld();

        Assert.False(Keys.CurrentMissionActive.IsSet || Keys.CurrentNavigatorDestination.IsSet);
    }

    /// <summary>
    /// A name with "(laptop)" or ".laptop" counts as a version of the slot and wins if newer.
    /// "Ridgehaul 2.json" is newer as well but belongs to no conflict, so the 20,000 of the record
    /// stay.
    /// </summary>
    [Theory]
    [InlineData("Ridgehaul (laptop).json", 1, 777)]
    [InlineData("Ridgehaul.laptop.json", 1, 777)]
    [InlineData("Ridgehaul (laptop).json", -1, 20_000)]
    [InlineData("Ridgehaul 2.json", 1, 20_000)]
    public void Of_a_slots_conflicting_versions_the_newest_is_loaded(string other, int hoursNewer, int money)
    {
        _game.Click(Save).Settle();
        var otherPath = Path.Combine(_drive, "Player", other);
        // The versions differ in money alone, so the amount loaded tells which one was read.
        File.WriteAllText(otherPath, File.ReadAllText(RecordPath).Replace("\"PlayerMoney\":20000", "\"PlayerMoney\":777"));
        // The age is set relative to the record's own write time, not to the clock.
        File.SetLastWriteTimeUtc(otherPath, File.GetLastWriteTimeUtc(RecordPath).AddHours(hoursNewer));

        _game.Click(Load).Until(() => Scenes.CurrentName == SceneNames.FirstStart);

        Assert.Equal(money, Keys.PlayerMoney.Value);
    }

    [Fact]
    public void The_record_keeps_its_format()
    {
        _game.Click(Save).Settle();

        var record = JsonNode.Parse(File.ReadAllText(RecordPath))!.AsObject();
        var expected = File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "CloudRecordMembers.txt"));
        // Compares the members' names in their order, so a member renamed, moved, added or dropped
        // fails.
        Assert.Equal(expected.Split([' ', '\n'], StringSplitOptions.RemoveEmptyEntries), record.Select(member => member.Key));
        // Of the 173 members, 56 are arrays of exactly 16 entries.
        Assert.Equal((173, 56), (record.Count, record.Count(member => member.Value is JsonArray { Count: 16 })));
        Assert.StartsWith("Last save : ", File.ReadAllText(Path.ChangeExtension(RecordPath, ".txt")));
    }

    [Fact]
    public void Signing_in_saves_by_itself_only_after_a_first_save()
    {
        // The constructor has already signed in, and that alone must not have written a record.
        Assert.False(File.Exists(RecordPath));
        _game.Click(Save).Settle();
        PlayerEconomyManager.Instance!.addMoney(1);

        // Nothing is clicked to save after the extra coin; the sign-in on the way to the garage
        // must write 20001.
        _game.Restart().ThroughTitleToGarage();

        Assert.Contains("\"PlayerMoney\":20001,", File.ReadAllText(RecordPath));
    }

    [Theory]
    [InlineData("cut short")]
    [InlineData("empty")]
    [InlineData("member missing")]
    [InlineData("array short")]
    [InlineData("wrong type")]
    [InlineData("not text")]
    public void A_damaged_record_writes_no_key(string damage)
    {
        _game.Click(Save).Settle();
        var whole = File.ReadAllText(RecordPath);
        // "array short" drops an array's first entry, "wrong type" turns a number into a string,
        // and "not text" puts half a surrogate pair into the name, which is legal as a JSON escape
        // but not as text. "empty" falls to the last case.
        File.WriteAllText(RecordPath, damage switch
        {
            "cut short" => whole[..^20],
            "member missing" => whole.Replace("VehicleSaddleID1s", "Other"),
            "array short" => whole.Replace("\"VehicleSaddleID1s\":[0,", "\"VehicleSaddleID1s\":["),
            "wrong type" => whole.Replace("\"DiscoverLake\":0", "\"DiscoverLake\":\"0\""),
            "not text" => whole.Replace("\"PlayerName\":\"", "\"PlayerName\":\"\\ud800"),
            _ => "",
        });
        // Differs from the saved level, so a load that wrote some keys before it met the damage
        // would show.
        Keys.PlayerLevel.Value = 9;

        Assert.True(_game.Click(Load).Settle().Sees("Save Is Damaged"));
        Assert.Equal((9, SceneNames.Garage), (Keys.PlayerLevel.Value, Scenes.CurrentName));
    }

    [Theory]
    [InlineData("never saved", Load, "Nothing Saved Yet")]
    [InlineData("folder missing", Load, "Folder Not Found")]
    [InlineData("folder missing", Save, "Failed to save game")]
    [InlineData("folder refuses", Save, "Failed to save game")]
    [InlineData("signed out", Load, "Not Signed In")]
    [InlineData("signed out", Save, "Failed to save game")]
    [InlineData("slot leads out", Load, "Bad Slot Name")]
    [InlineData("slot leads out", Save, "Failed to save game")]
    public void Each_failure_says_so_and_changes_nothing(string trouble, string button, string message)
    {
        // "never saved" needs no preparation, as a new drive holds no record. For "folder refuses"
        // a directory takes the name of the temporary file that the save writes to, so the writing
        // fails; being no file, it does not upset the check for an empty drive.
        if (trouble == "folder missing")
            Open(_game.WithSettings(new { cloudFolder = Path.Combine(_drive, "unmounted") }));
        else if (trouble == "slot leads out")
            Open(_game.WithSettings(new { cloudFolder = _drive, cloudSaveName = "../escaped" }));
        else if (trouble == "folder refuses")
            Directory.CreateDirectory($"{RecordPath}.{Environment.ProcessId}.tmp");
        else if (trouble == "signed out")
            _game.Outages = Outages.SignedOut;

        Assert.True(_game.Click(button).Settle().Sees(message));
        Assert.Equal((false, 20_000), (Keys.CloudSave.IsSet, Keys.PlayerMoney.Value));
        // Searches the whole drive, since "../escaped" would lead out of the Player folder into
        // the one above it.
        Assert.Empty(Directory.GetFiles(_drive, "*", SearchOption.AllDirectories));
        // The message must also go away by itself within five seconds.
        Assert.False(_game.Seconds(5).Sees(message));
    }

    [Theory]
    [InlineData(Outages.SignedOut, "Error Signing in")]
    [InlineData(Outages.Offline, "Internal Error")]
    public void A_failed_sign_in_offers_only_to_try_again(Outages outage, string message)
    {
        // The outage is set before the restart, so that the sign-in on the way to the page meets
        // it.
        _game.ExpectError("failed to load").Outages = outage;
        Open(_game.Restart());
        Assert.True(_game.Sees(message) && !_game.CanClick(Save));

        _game.Outages = Outages.None;

        // Trying again must work on the same page, without another restart.
        Assert.True(_game.Click("Sign in").Settle().Sees("Signed in successfully") && _game.CanClick(Save));
    }

    private static TestGame Open(TestGame game) => game.ThroughTitleToGarage().Click("More", "Cloud save");

    private TestGame OnNewMachine() => Open(TestGame.Launch().WithSettings(new { cloudFolder = _drive }));
}
