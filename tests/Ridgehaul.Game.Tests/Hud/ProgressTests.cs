/*
 * Checks what the HUD's managers do with money, blueprints, experience and quest counts, reading
 * results from the saved Keys, the managers or the screen. A gain shown on the HUD is credited
 * only after its turn, and a level reached pays its reward about five seconds later. The tests
 * step time to either side of these delays and end runs in between, to see that nothing is lost or
 * paid twice.
 */
namespace Ridgehaul.Game.Tests;

public sealed class ProgressTests : HudScene
{
    private const int FirstMoney = 20000;
    private const int FirstBlueprints = 10;

    private static (int Money, int Blueprints) Gains =>
        (Keys.PlayerMoney.Value - FirstMoney, Keys.PlayerCurrentBlueprints.Value - FirstBlueprints);

    [Fact]
    public void Spending_may_overdraw_and_survives_a_crash()
    {
        Hud.Economy.spendMoney(21500);
        Hud.Economy.addMoneyNotifier(250);
        Assert.True(Game.Sees("-$21500"));

        // 20000 less 21500 leaves -1500; -1250 would mean that the notifier had added its 250 and
        // not merely shown it.
        Game.KillAndRestart().Frames(1);
        Assert.Contains("-1500", Game.Texts);
    }

    /// <summary>
    /// The first level takes 1000 XP and each next one a fifth more, rounded: 2500 - 1000 - 1200
    /// leaves 300 at level 3, with 1440 needed. Level 2 pays $1200 and each later level $200 more,
    /// so level 3 brings the total to 1200 + 1400 = 2600.
    /// </summary>
    [Theory]
    [InlineData(999, 1, 999, 1000, 0)]
    [InlineData(1200, 2, 200, 1200, 1200)]
    [InlineData(2500, 3, 300, 1440, 2600)]
    [InlineData(5368, 5, 0, 2074, 6000)]
    public void Experience_carries_over_and_each_level_pays_after_a_wait(int xp, int level, int left, int needed, int money)
    {
        Hud.Levels.AddXP(xp);
        Time.Scale = 0;
        Game.Seconds(4.9f);
        Assert.Equal((level, left, needed), (Keys.PlayerLevel.Value, Keys.PlayerCurrentXP.Value, Keys.XpForNextLevel.Value));
        Assert.Equal((0, 0), Gains);

        Game.Seconds(0.2f).Restart().Frames(1);
        Assert.Equal((money, 2 * (level - 1)), Gains);
    }

    [Fact]
    public void Queued_experience_is_shown_in_turn_and_credited_together()
    {
        Hud.Manager.setPlayerXPPoints(100);
        Game.Seconds(1);
        Hud.Manager.setPlayerXPPoints(50);

        Assert.True(Game.Seconds(4).Sees("+100 XP"));
        Assert.True(Game.Seconds(5.3f).Sees("+50 XP"));
        Assert.Equal(0, Hud.Levels.playerCurrentXP);
        Game.Seconds(0.4f);
        Assert.Equal(150, Hud.Levels.playerCurrentXP);
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 3)]
    [InlineData(false, 12)]
    public void What_is_owed_is_paid_once_when_the_scene_or_the_game_ends(bool quits, float seconds)
    {
        // 1100 XP makes level 2 with 100 over. By the delays checked above, 3 s ends the scene
        // with the experience still queued, and 12 s after it is credited but before the level
        // pays.
        Hud.Manager.setPlayerXPPoints(700);
        Hud.Manager.setPlayerXPPoints(400);
        Game.Seconds(seconds);

        if (!quits)
            Scenes.Load("Elsewhere");
        (quits ? Game : Game.Seconds(20)).Restart().Seconds(20);

        Assert.Equal((2, 100), (Keys.PlayerLevel.Value, Keys.PlayerCurrentXP.Value));
        Assert.Equal((1200, 2), Gains);
    }

    [Theory]
    [InlineData(0.5f)]
    [InlineData(4.9f)]
    public void A_level_reward_that_a_kill_cut_short_is_paid_at_the_next_start_and_only_then(float seconds)
    {
        Hud.Levels.AddXP(1200);
        Game.Seconds(seconds).KillAndRestart().Frames(1);
        Assert.Equal((2, 200), (Keys.PlayerLevel.Value, Keys.PlayerCurrentXP.Value));
        Assert.Equal((1200, 2), Gains);

        Game.Seconds(6).KillAndRestart().Frames(1).Restart().Frames(1);
        Assert.Equal((1200, 2), Gains);
    }

    [Fact]
    public void A_restore_forfeits_what_is_owed()
    {
        Hud.Levels.AddXP(1000);
        SaveStore.SealUntilNextScene();
        Scenes.Load("Elsewhere");
        Game.Seconds(6);

        Assert.Equal((0, 0), Gains);
    }

    /// <summary>
    /// A level costs 15 blueprints and ten purchases are the limit; a purchase leaves 50 of the 100
    /// XP.
    /// </summary>
    [Theory]
    [InlineData(14, 0, 1)]
    [InlineData(15, 9, 2)]
    [InlineData(15, 10, 1)]
    public void A_level_is_sold_ten_times_to_a_player_with_the_blueprints(int blueprints, int bought, int level)
    {
        Hud.Economy.addBlueprint(blueprints - FirstBlueprints);
        Keys.LevelUpgradeByBlueprint.Value = bought;
        Hud.Levels.AddXP(100);

        Hud.Levels.UpgradeLevelByBlueprints();

        Assert.Equal(level == 1 ? (1, 100, blueprints) : (2, 50, 0),
            (Hud.Levels.playerCurrentLevel, Hud.Levels.playerCurrentXP, Keys.PlayerCurrentBlueprints.Value));
    }

    [Fact]
    public void A_quest_pays_once_announces_itself_in_turn_and_shows_on_its_page()
    {
        // The goal of 5 is met at 4 + 3 = 7; the last 1 comes after completion and must neither
        // count nor pay, hence 7/5 on the page.
        foreach (var count in (int[])[4, 3, 1])
            Quests.addActions(Keys.CompleteContracts5, count);
        Assert.Equal((5000, 0), Gains);

        Assert.Contains("GETTING ROLLING", Game.Seconds(3).Texts);
        Assert.False(Game.Seconds(3.5f).Sees("GETTING ROLLING"));
        Assert.Contains("+ $5000", Game.Seconds(1.2f).Texts);

        // Opened twice, since a second opening must not list the quest again.
        Game.Press(Key.Escape).Click("Quests").Press(Key.Escape).Click("Quests");
        Assert.Single(Game.Texts, "7/5");
        Assert.Single(Game.Texts, "Completed");
    }
}
