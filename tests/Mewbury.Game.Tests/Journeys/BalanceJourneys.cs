/*
 * Plays through gains and costs of experience, gold and stamina, and compares what the client
 * holds or shows with what the server accepts. The two sides can be changed apart: Server.Edit
 * alters the stored account, while User.AddExp and User.AddGold act on the client. A journey that
 * changes one side alone shows how the other catches up or corrects it, and one that restarts
 * shows what was really stored. Settle lets pending requests be answered, so checks before it see
 * the client's own guess.
 */
using Mewbury.Client.Progress;
using Mewbury.Content;

namespace Mewbury.Tests.Journeys;

public sealed class BalanceJourneys
{
    [Fact]
    public void Experience_stops_just_short_of_leaving_the_top_level()
    {
        using var player = Play.As(Saves.Fresh.AtLevel(Balance.MaxLevel));
        var plenty = Reward.Experience(1_000_000);

        // The server gets the same experience as the client, so the two agree on what was earned.
        player.Server.Edit(player.User.UserGuid, account => account.Grant(plenty));
        player.User.AddExp(plenty.Amount, update: true);

        // The amount is cut to one below GetExpMax, so the threshold is not reached and no level
        // check starts.
        Assert.Equal(
            (Balance.MaxLevel, player.User.GetExpMax - 1, false),
            (player.Level, player.User.UserExp, player.User.levelupChkStart)
        );
        Assert.DoesNotContain("checklvlup", player.Network.Modes);
    }

    [Fact]
    public void A_level_that_the_server_does_not_confirm_is_taken_back()
    {
        using var player = Play.As(Saves.Fresh);

        // Only the client gains this experience. It moves to level 2 at once with the check
        // pending, and the server's answer then puts it back to level 1.
        player.User.AddExp(player.User.GetExpMax, update: true);
        Assert.Equal((2, true), (player.Level, player.User.levelupChkStart));
        player.Settle();

        Assert.Equal((1, false), (player.Level, player.User.levelupChkStart));
    }

    [Fact]
    public void Three_levels_earned_while_a_collection_is_out_count_each_level_s_need_and_ask_the_server_once()
    {
        using var player = Play.As(Saves.Fresh);
        var transport = DBSendManager.Instance;
        // Raising the count by hand stands for a collection still under way, which holds back the
        // level check until the count is lowered again below.
        transport.exp_call_count++;

        // The needs of levels 1 and 2 together lead exactly to level 3, and the need of level 3
        // then leads to level 4 with 0 left over.
        player.Earn(Levels.At(1).Experience + Levels.At(2).Experience);
        player.Wait(0.5f);
        player.Earn(Levels.At(3).Experience);
        player.Wait(0.5f);
        Assert.Equal((4, 0L), (player.Level, player.User.UserExp));
        Assert.DoesNotContain("checklvlup", player.Network.Modes);

        transport.exp_call_count--;
        player.Settle();
        player.PassLevelUps();

        Assert.Single(player.Network.Modes, mode => mode == "checklvlup");
        Assert.Equal((4, false), (player.Level, player.User.levelupChkStart));
    }

    [Fact]
    public void A_level_earned_just_before_a_crash_is_paid_at_the_next_start()
    {
        using var player = Play.As(Saves.Fresh);
        // The client never hears of this grant before it crashes, so the level and its gold can
        // come only from the next start. The reward is that of level 2, the level reached.
        player.Server.Edit(player.User.UserGuid, account => account.Grant(Reward.Experience(Levels.At(1).Experience)));

        player.Crash();
        player.Start();

        Assert.Equal((2, Balance.StartingGold + Levels.At(2).Rewards[0].Amount), (player.Level, player.Gold));
    }

    [Fact]
    public void A_stored_total_and_the_balance_of_a_sign_in_are_no_gold_gained()
    {
        using var player = Play.As(Saves.Fresh);
        // Takes the furthest progress among the quest steps that count gold; Max would throw if
        // there were none.
        long GoldGained() =>
            player
                .Quests.UserArchiveData.Where(step =>
                    step.achieveDBData.archiv_kind == (int)e_ArchiveKind.ARCHIVE_GoldGet
                )
                .Max(step => (long)step.progress);
        var before = GoldGained();

        // With change set, the amount passed is a whole balance, not a gain, so the quest count
        // must stay put. The plain gain of 10 below does count.
        player.User.AddGold(player.Gold + 5000, update: true, change: true);
        DBSendManager.Instance.DBSend_Get_UserInfo(DBSendManager.e_ServerPHPType.User);
        player.Settle();
        Assert.Equal(before, GoldGained());

        player.User.AddGold(10, update: true);
        Assert.Equal(before + 10, GoldGained());
        // The gold was given behind the server's back, so the restart would not find it.
        player.Abandon();
    }

    [Fact]
    public void A_purchase_shows_on_the_label_at_once_and_one_too_dear_sends_nothing()
    {
        using var player = Play.As(Saves.YoungTown);
        var price = Buildings.ThatchedHouse.Prices[0];
        var gold = player.Gold;
        player.Choose(Buildings.ThatchedHouse);
        player.Carry(40, 6);
        player.Tap("OK");
        Assert.Equal(Numerals.Grouped(gold - price), UIMain.Current.goldLabel.Text);
        player.Restart();
        Assert.Equal(gold - price, player.Gold);

        var town = player.User.UserGuid;
        player.Close();
        // The wallet is edited while the game is closed, so the next launch reads a balance one
        // short of the price.
        player.Server.Edit(town, account => account.Wallet.Gold = price - 1);
        player.Launch();
        player.GoToTown();
        player.Browse(Buildings.ThatchedHouse);
        // Counted after browsing, so that only requests sent from the tap onwards are judged.
        var sent = player.Network.Modes.Count;
        player.Tap(Buildings.ThatchedHouse.Name);
        player.Settle();

        Assert.True(UiManager.Instance.IsShown(e_UiPanel.PopupLackGoldCash));
        Assert.Empty(
            player.Network.Modes.Skip(sent).Except(["connectstatus", "ingamenotice", "svrinfo", "friendlinkeventinfo"])
        );
        Assert.Equal(Numerals.Grouped(price - 1), UIMain.Current.goldLabel.Text);
        player.Back();
        player.Tap("UnitShopExit");
    }

    [Fact]
    public void A_level_up_fills_the_stamina_and_opens_the_menu_entries_of_the_new_level()
    {
        using var player = Play.As(Saves.YoungTown.AtLevel(4));
        var town = player.User.UserGuid;
        player.Close();
        // Counting from the present moment leaves no elapsed time to refill stamina, so the launch
        // still finds 1 point.
        player.Server.Edit(town, account => (account.Stamina.Points, account.Stamina.CountedFrom) = (1, account.Now));
        player.Launch();
        player.GoToTown();
        player.WatchesLevelUps = true;
        Assert.Equal(1, player.User.GetNowHealthGage());
        Assert.False(MenuOffers("Cat gifts"));

        player.Earn(player.User.GetExpMax - (int)player.User.UserExp);
        player.ScreenOf<UILevelUpScript>(e_UiPanel.LevelUp);
        player.Tap("CloseBtn");
        player.Wait(2);

        Assert.Equal((5, player.User.GetMaxHealthGage()), (player.Level, player.User.GetNowHealthGage()));
        Assert.True(MenuOffers("Cat gifts"));
        player.Restart();
        Assert.Equal((5, player.User.GetMaxHealthGage()), (player.Level, player.User.GetNowHealthGage()));

        // A locked entry still shows its name, but choosing it leaves the menu open.
        bool MenuOffers(string entry)
        {
            player.Tap("Menu");
            player.Tap(entry);
            player.Wait(1);
            var offered = !UIMain.Current.gMainMore.Node.IsActive;
            // Goes back from the menu or from what the entry opened, so the next call starts from
            // the town again.
            player.Back();
            player.Wait(1);
            return offered;
        }
    }

    [Fact]
    public void Gold_that_the_player_lacks_is_not_spent()
    {
        using var player = Play.As(Saves.Fresh);

        // One more than the whole purse is refused outright: AddGold returns false, and the
        // balance is not cut to zero.
        Assert.False(player.User.AddGold(-player.Gold - 1, update: true));

        Assert.Equal(Balance.StartingGold, player.Gold);
        Assert.True(UiManager.Instance.IsShown(e_UiPanel.PopupLackGoldCash));
    }
}
