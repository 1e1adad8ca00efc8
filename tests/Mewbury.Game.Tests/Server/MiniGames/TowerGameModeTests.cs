/*
 * Checks the tower game's saves, play counts, purchases and floor rewards through the requests a
 * client sends. A save carries the count of plays left when its run began, and the server uses
 * that count to tell a run already counted from a new one. Run plays a whole run this way, and the
 * tests read the results back from "minigameinfo", where item 0 is the plays left and item 11 the
 * best floor.
 */
using Mewbury.Content;
using Mewbury.Server;

namespace Mewbury.Tests.Server.MiniGames;

public sealed class TowerGameModeTests
{
    /// <summary>
    /// Sent as the first argument of "minigamecash" to say what is being bought.
    /// </summary>
    const int Continue = 1;
    const int Replay = 2;

    static int Plays(WireClient client) => client.Send("minigameinfo")[0].Int;

    /// <summary>A run of the first level: its first landing and its end both name the runs left at its start.</summary>
    static void Run(WireClient client, int floor)
    {
        // Read once, before the first save lowers it; reading it again for the second save would
        // name another run.
        int plays = Plays(client);
        client.Send("minigamesave", 1, 2, plays);
        client.Send("minigamesave", 1, floor, plays);
    }

    [Fact]
    public void Each_run_uses_one_free_play_however_often_it_is_saved_and_a_count_from_before_is_refused()
    {
        using var client = new WireClient();
        Run(client, 12);
        Run(client, 7);
        Assert.Equal(TowerGameEconomy.FreePlays - 2, Plays(client));
        // Two runs have been used, so the full count belongs to a run that is over.
        Assert.NotEqual(0, client.Try("minigamesave", 1, 5, TowerGameEconomy.FreePlays).Code);
        // The later run to floor 7 does not lower the best of 12.
        Assert.Equal(12, client.Send("minigameinfo")[11].Int);
    }

    [Fact]
    public void A_run_that_misses_its_first_block_uses_its_play_and_reaches_no_floor()
    {
        using var client = new WireClient();
        // A first landing is saved as 2, so a run saved only as 1 has landed nothing and its best
        // floor stays 0.
        client.Send("minigamesave", 1, 1, TowerGameEconomy.FreePlays);
        var record = client.Send("minigameinfo");
        Assert.Equal((TowerGameEconomy.FreePlays - 1, 0), (record[0].Int, record[11].Int));
    }

    [Fact]
    public void Past_the_free_plays_a_run_needs_a_bought_replay_and_a_continue_gives_the_run_back()
    {
        using var client = new WireClient();
        // Brings the count to 0, where a save naming 0 is refused until a replay is bought.
        for (int run = 0; run < TowerGameEconomy.FreePlays; run++)
            Run(client, 3);
        Assert.NotEqual(0, client.Try("minigamesave", 1, 2, 0).Code);

        long gems = client.Read(account => account.Wallet.Gems);
        client.Send("minigamecash", Replay, 0);
        Run(client, 25);
        // The continue puts the count back to 0, so the run that ended at 25 can be saved again
        // under 0, now at 30. That save uses it up and leaves -1.
        client.Send("minigamecash", Continue, 0);
        Assert.Equal(0, Plays(client));
        client.Send("minigamesave", 1, 30, 0);
        Assert.Equal(-1, Plays(client));
        int spent = TowerGameEconomy.ReplayPrices[0] + TowerGameEconomy.ContinuePrices[0];
        Assert.Equal(gems - spent, client.Read(account => account.Wallet.Gems));
        Assert.NotEqual(0, client.Try("minigamecash", Replay, 0).Code);
    }

    /// <summary>
    /// At floor 45 exactly rewards 1 and 2 are due: naming both works in either order, while
    /// leaving one out or adding the third is refused with code 5. At floor 19 not even the first
    /// is due.
    /// </summary>
    [Theory]
    [InlineData(45, new[] { 2, 1 }, 0)]
    [InlineData(45, new[] { 1 }, 5)]
    [InlineData(45, new[] { 3, 2, 1 }, 5)]
    [InlineData(19, new[] { 1 }, 5)]
    public void Floor_rewards_are_paid_all_at_once_when_due_and_never_twice(int floor, int[] numbers, int code)
    {
        using var client = new WireClient();
        Run(client, floor);
        long gold = client.Read(account => account.Wallet.Gold);
        var reply = client.Try("minigamereward", numbers);
        Assert.Equal(code, reply.Code);
        if (code != 0)
            return;
        // Only gold is added up, since the wallet's gold is what is compared; the first two
        // rewards match the numbers 2 and 1 of the accepted case.
        int paid = TowerGameEconomy
            .FloorRewards.Take(2)
            .Where(reward => reward.Kind == e_RewardType.Gold)
            .Sum(reward => reward.Amount);
        Assert.Equal(gold + paid, client.Read(account => account.Wallet.Gold));
        Assert.NotEqual(0, client.Try("minigamereward", numbers).Code);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_run_under_way_at_midnight_is_saved_on_the_new_day_without_using_its_runs(bool landedBefore)
    {
        using var client = new WireClient();
        Run(client, 4);
        int plays = Plays(client);
        // Covers both a run whose first landing was saved before midnight and one that had only
        // begun.
        if (landedBefore)
            client.Send("minigamesave", 1, 2, plays);
        client.Wait(TimeSpan.FromDays(1));

        // These saves still name yesterday's count. The best floor rises to 9, but the new day's
        // free plays stay whole, and the next ordinary run uses one as usual.
        client.Send("minigamesave", 1, 2, plays);
        client.Send("minigamesave", 1, 9, plays);

        var record = client.Send("minigameinfo");
        Assert.Equal((TowerGameEconomy.FreePlays, 9), (record[0].Int, record[11].Int));
        Run(client, 3);
        Assert.Equal(TowerGameEconomy.FreePlays - 1, Plays(client));
    }

    [Fact]
    public void A_new_day_gives_the_free_plays_back_and_a_climbed_level_opens_the_next()
    {
        using var client = new WireClient();
        // Reaching the top floor of level 1 makes item 2 of the record 2, the level now open.
        Run(client, TowerGameRules.FloorsPerLevel);
        Assert.NotEqual(0, client.Try("minigamesave", 1, TowerGameRules.FloorsPerLevel + 1, 2).Code);
        client.Wait(TimeSpan.FromDays(1));
        var record = client.Send("minigameinfo");
        Assert.Equal(
            (TowerGameEconomy.FreePlays, 2, TowerGameRules.FloorsPerLevel),
            (record[0].Int, record[2].Int, record[11].Int)
        );
    }
}
