/*
 * Plays the quests by smashing, discovering, hauling, racing and restoring, and compares the
 * counters in the save with the targets in QuestTable. The key arrays group the quests by the test
 * that completes them. Where a target is too high to play out, LeaveToDo first raises the counters
 * to just below it.
 */
namespace Ridgehaul.Journey.Tests;

/// <summary>Each quest is played to its end on what stands in the maps.</summary>
public sealed class QuestTests
{
    private static readonly IntKey[] Smashing = [Keys.DestroyObjects, Keys.DestroyObjects2, Keys.DestroyObjects3];
    private static readonly IntKey[] Discovering = [Keys.DiscoverMount, Keys.DiscoverLake];
    private static readonly IntKey[] Hauling = [Keys.CompleteContracts5, Keys.CompleteContracts25, Keys.CompleteContracts50];
    private static readonly IntKey[] Racing = [Keys.CompleteChallenges10, Keys.CompleteChallenges25];

    /// <summary>
    /// A quest whose key is in none of these lists fails here, so a new quest needs a test and a
    /// place in its list.
    /// </summary>
    [Fact]
    public void No_quest_is_left_unplayed() =>
        Assert.Empty(QuestTable.All.Select(quest => quest.saveKey)
            .Except([.. Smashing, .. Discovering, .. Hauling, .. Racing, Keys.FindRecover1st]));

    [Fact]
    public void The_first_valley_has_enough_to_smash()
    {
        using var game = TestGame.InWorld();
        // The list is made before the first prop is smashed, so the loop does not depend on which
        // props are still active.
        var props = Runtime.Active<Destructible>().Where(prop => prop.Transform.Position.X > Sites.Bridge1.Position.X).ToList();

        // TakeWhile asks before each prop, so smashing stops once the three quests are complete.
        // If the props run out first, the assertion below fails.
        foreach (var prop in props.TakeWhile(_ => !Smashing.All(IsComplete)))
            game.SetDown(prop.Transform.Pose).Frames(2);

        AssertComplete(Smashing);
    }

    [Fact]
    public void Every_summit_and_lake_is_discovered_by_going_there()
    {
        using var game = TestGame.InWorld();
        foreach (var region in Sites.Summits.Concat(Sites.Lakes).GroupBy(site => site.Region))
        {
            game.Restart();
            // Parking comes between the restart and entering the world, so that the player enters
            // on the region's map. The first site's map stands for the whole group.
            TestGame.ParkAt(region.First().Pose, map: region.First().MapId);
            game.EnterWorld();
            foreach (var site in region)
                game.SetDown(site.Pose).Frames(2);
        }

        AssertComplete(Discovering);
    }

    // The last of these quests asks for more contracts than there are, so one has to count when it is hauled again.
    [Fact]
    public void A_contract_counts_each_time_that_it_is_hauled()
    {
        var contract = Contracts.All[0];
        // With two actions left, a target of 50 starts at 48: the first haul makes 49 and the
        // second, of the same contract, must make 50.
        using var haulier = Haulier.AtBoard(contract, prepareSave: () => LeaveToDo(Hauling, actions: 2));
        haulier.Accept().Hitch().Haul().Game.Click("Park trailer").Seconds(5);
        haulier.Game.Restart();
        TestGame.ParkAt(contract.Board.Spot(Spots.Board).ToWorld(new Pose(Vector3.Zero, yaw: 180)));
        haulier.Game.EnterWorld().StartEngine();
        haulier.Accept().Hitch().Haul().Game.Click("Park trailer").Seconds(10);

        AssertComplete(Hauling);
    }

    // The same goes for the challenges.
    [Fact]
    public void A_challenge_counts_each_time_that_it_is_run()
    {
        var racer = Racer.AtStartOf(0, prepareSave: () => LeaveToDo(Racing, actions: 2));
        using var game = racer.Game.DismissingInterstitials();
        racer.Start().Finish().Game.Restart();
        TestGame.ParkAt(ChallengeTrails.All[0].Start.Pose);
        // The restarted game gets a new Racer on the same trail, and this second run has to count
        // as well.
        new Racer(game.EnterWorld(), ChallengeTrails.All[0]).Start().Finish().Game.Restart();

        AssertComplete(Racing);
    }

    [Fact]
    public void The_wreck_can_be_restored()
    {
        using var game = TestGame.InWorld(() =>
        {
            // Position and blueprints are set before the world opens, so the repair is on offer
            // without driving or earning.
            TestGame.ParkAt(WreckSite.RepairPoint);
            Keys.PlayerCurrentBlueprints.Value = 20;
        });

        game.Until(() => game.CanClick("Got it")).Click("Got it").Seconds(0.5f).Press(Key.Enter).Frames(2);

        AssertComplete(Keys.FindRecover1st);
    }

    /// <summary>
    /// Single throws unless exactly one quest has the key.
    /// </summary>
    private static int Target(IntKey key) => QuestTable.All.Single(quest => quest.saveKey == key).totalActions;

    /// <summary>
    /// A counter may go past its target, as the smashing counters can when one prop counts for
    /// several quests.
    /// </summary>
    private static bool IsComplete(IntKey key) => key.Value >= Target(key);

    private static void AssertComplete(params IntKey[] keys) => Assert.All(keys, key => Assert.True(IsComplete(key), key.Name));

    private static void LeaveToDo(IntKey[] keys, int actions)
    {
        foreach (var key in keys)
            key.Value = Target(key) - actions;
    }
}
