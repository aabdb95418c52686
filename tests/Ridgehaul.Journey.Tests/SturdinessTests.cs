/*
 * Plays on with a spoiled save and with random input.
 */
namespace Ridgehaul.Journey.Tests;

/// <summary>A taste of <c>./dev spoil</c> and <c>./dev monkey</c>.</summary>
public sealed class SturdinessTests
{
    [Fact]
    public void A_save_full_of_negative_huge_or_unreadable_values_still_leads_into_the_world()
    {
        var save = PlayedSaves.MidContract();
        // The keys in SpoiledSave.Gates keep their values; the rest are spoiled.
        var keys = save.Keys.Except(SpoiledSave.Gates).ToList();

        // Assert.All tries the remaining values even after one has failed.
        Assert.All(["-1", "2147483647", "1E+30|NaN|Infinity"], value => SpoiledSave.Play(save, keys, value));
    }

    [Fact]
    public void A_monkey_breaks_nothing()
    {
        using var game = TestGame.AfterTutorial();

        // The fixed seed lets a failure be played again.
        new Monkey(game, seed: 1).Play(gameSeconds: 60);
    }
}
