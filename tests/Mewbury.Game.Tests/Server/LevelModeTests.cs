/*
 * Checks how experience turns into levels and rewards. Experience is granted straight to the
 * account, "checklvlup" notes the levels gained, and "userlevelup" then raises the level and pays,
 * so the tests vary the order and number of these calls and compare the gold afterwards.
 */
using Mewbury.Content;

namespace Mewbury.Tests.Server;

public sealed class LevelModeTests
{
    [Fact]
    public void Several_levels_at_once_pay_the_last_ones_rewards_once()
    {
        // Enough to pass levels 1 and 2 with 3 left over, which is why "userlevelup" answers level
        // 3 and experience 3.
        var gain = Levels.At(1).Experience + Levels.At(2).Experience + 3;
        using var client = new WireClient();
        client.Edit(account => account.Grant(Reward.Experience(gain)));

        // The check still answers level 1 with the whole gain.
        Assert.Equal([1, gain], client.Send("checklvlup").Ints);
        Assert.Equal([3, 3], client.Send("userlevelup").Take(2).Select(item => item.Int));
        // Repeated to show that it pays nothing more: the gold grows by level 3's reward alone.
        client.Send("userlevelup");

        Assert.Equal(
            Balance.StartingGold + Levels.At(3).Rewards[0].Amount,
            client.Read(account => account.Wallet.Gold)
        );
    }

    [Fact]
    public void A_level_checked_while_another_waits_for_its_screen_pays_as_well()
    {
        using var client = new WireClient();
        client.Edit(account => account.Grant(Reward.Experience(Levels.At(1).Experience)));
        client.Send("checklvlup");
        client.Edit(account => account.Grant(Reward.Experience(Levels.At(2).Experience)));
        // Unlike one check for both levels, this second check comes while level 2 is unclaimed, so
        // the rewards of levels 2 and 3 are both due.
        client.Send("checklvlup");

        Assert.Equal(3, client.Send("userlevelup")[0].Int);
        client.Send("userlevelup");

        Assert.Equal(
            Balance.StartingGold + Levels.At(2).Rewards[0].Amount + Levels.At(3).Rewards[0].Amount,
            client.Read(account => account.Wallet.Gold)
        );
    }

    [Fact]
    public void A_mid_level_reward_is_paid_once_and_only_when_its_mark_is_reached()
    {
        var mid = Levels.At(5).MidRewards[0];
        using var client = new WireClient(Saves.Fresh.AtLevel(5));
        // The same request is empty before the mark, pays at it, and is empty again once paid.
        Assert.Empty(client.Send("userlevelupmid", 5, 1));

        client.Edit(account => account.Grant(Reward.Experience(mid.Experience)));

        Assert.Equal(mid.Reward, client.Send("userlevelupmid", 5, 1)[0].Reward);
        Assert.Empty(client.Send("userlevelupmid", 5, 1));
        Assert.Equal(1, client.SignIn()[16].Int);
    }
}
