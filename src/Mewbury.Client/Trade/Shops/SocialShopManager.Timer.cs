/*
 * Drives the trading places from one tick. SocialShopTimerStart runs the store, the world tree,
 * the order board, the coin exchange and the whale in turn, then the shipping times and the battle
 * pass. Most waits are kept as an end date and a span left, which the tick works out anew, shows
 * on the screen if that is open, and answers with a request once it has run out. A flag such as
 * npcShopCallState is raised before the request goes out, so that later ticks do not repeat it
 * while the flag stands.
 */
using static Mewbury.Client.Town.Services;
using static Mewbury.Client.Trade.Trading;

namespace Mewbury.Client.Trade;

// The heartbeat of the trading places.
public partial class SocialShopManager
{
    public const int StoreLevel = 22;
    const string NoWait = "0";

    /// <summary>A wait of the whale is followed a little past its end, and then left alone.</summary>
    const int WhaleOverrunSeconds = -2;

    /// <summary>Counts every wait down, and asks for what is due. Called once a second.</summary>
    public void SocialShopTimerStart()
    {
        // While the list of orders is awaited the whole tick rests, not just the whale's part.
        if (whaleShopCallState)
            return;
        TickStore();
        TickWorldTree();
        ReorderDueSlots();
        TickCoinExchange();
        // TickWhale returns false only in a friend's town whose whale is due for new orders; the
        // shipping times are then left as they are.
        if (whaleShopNum > 0 && !TickWhale())
            return;
        ShowShipping();
        if (!Here.IsOwnTown)
            return;
        TickBattlePass();
        UIMain.Current.LeftIconOrder();
    }

    /// <summary>The reply to a mission refresh needs a receiver, and nothing more.</summary>
    public void MissionPayRefreshOk() { }

    /// <summary>
    /// The label is written only while shown, so a hidden one keeps its last text.
    /// </summary>
    static void ShowTime(MainMenuItem? item, bool shown, int seconds)
    {
        if (!item.Exists())
            return;
        if (shown)
            item.gTimeLabel.Text = Util.IntSecondToTwoDigitTimeString(seconds);
        item.gTimeObj.SetActive(shown);
    }

    static void ShowShipping()
    {
        var main = UIMain.Current;
        ShowTime(main.pelicanShopItem, User.isShipping_DragonStore, User.RemainPelicanCoolTime);
        ShowTime(main.elephantShopItem, User.IsShipping_ElephantStore(0), (int)User.GetElephantShippingRate(0));
    }

    void TickStore()
    {
        if (!Holder.npcShopUnit.Exists())
            return;
        // Tests the span left by the previous tick, before it is worked out anew below. A span set
        // to zero elsewhere therefore brings a request at the next tick.
        if (slotRefreshTimeSpan <= TimeSpan.Zero && User.UserLevel >= StoreLevel && !npcShopCallState)
        {
            npcShopCallState = true;
            Requests.DBSend_GetOctopus();
        }
        slotRefreshTimeSpan = slotRefreshTime - Here.Now;
        // The countdown on the screen stands still while the new stock is awaited.
        if (!npcShopCallState)
            npcShop?.NpcShopSlotTimerSet(slotRefreshTimeSpan);
    }

    void TickWorldTree()
    {
        // Taken by reference so that the elapsed span is written into the data Holder keeps.
        ref var tree = ref Holder.WorldTreeDBData;
        if (tree.rewardTime == default)
            return;
        // This span counts up from the start, unlike the other waits, which count down to an end.
        tree.rewardTimeSpan = Here.Now - tree.rewardTime;
        // The reward is announced only from the state None, so a tree that already shows a state
        // is left alone.
        if (Holder.CheckWorldTreeMaxTime(tree.rewardTimeSpan) && Holder.gWorldTreeStates[0] == eWorldTreeState.None)
        {
            Holder.ShowWorldTreeState(0, eWorldTreeState.Reward);
            UIMain.Current.SetMainWorkAlaram(eMainWorkAlarm.WORLD_TREE);
            UIMain.Current.SetMoreState();
        }
        worldTree?.UpdateRewardTimer(tree.rewardTimeSpan);
    }

    void ReorderDueSlots()
    {
        // The due slots are copied to a list first, because the loop writes back into the same
        // dictionary.
        foreach (
            var (slot, due) in Orders
                .Where(row => row.Value.timeTaskState && row.Value.noticeCompletTime <= Here.Now)
                .ToList()
        )
        {
            // The slot's old customer still counts as busy during the draw, so a different one is
            // chosen if any is free. Writing the slot back at once makes the new customer busy for
            // the next due slot, and clearing timeTaskState keeps later ticks from ordering again.
            Orders[slot] = due with
            {
                npc_ani_key = DragonAniKeySet(),
                noticeCompletTime = default,
                reOrderTimeSpan = default,
                timeTaskState = false,
            };
            Requests.DBSend_GetNpcAddOrder(e_ServerPHPType.Order, slot, Orders[slot], Reorder.Plain, null, "");
        }
    }

    void TickCoinExchange()
    {
        if (coinExchange is not { } screen)
            return;
        // A span that falls to zero here is acted on at the next tick, which asks for the price
        // once.
        if (coinShopUpdateTimeSpan > TimeSpan.Zero)
            coinShopUpdateTimeSpan = coinShopUpdateTime - Here.Now;
        else if (!coinExchangeCallState)
        {
            coinExchangeCallState = true;
            Requests.DBSend_CoinExchangeMarketPrice(e_ServerPHPType.TimeAttack);
        }
        screen.UpdateMarketPrice(coinShopUpdateTimeSpan);
    }

    /// <returns>False when the rest of the tick is to be left out.</returns>
    bool TickWhale()
    {
        // Whole seconds drop the fraction: at -1.4 the span reads -1 and is renewed once more, at
        // -2.4 it reads -2 and stays. After that a new date is not picked up here until the span
        // is raised as well.
        if (whaleDeliveryWaitTimeSpan.WholeSeconds() > WhaleOverrunSeconds)
            whaleDeliveryWaitTimeSpan = whaleDeliveryWaitTimeDate - Here.Now;
        if (whaleRefreshTimeSpan.WholeSeconds() > WhaleOverrunSeconds)
            whaleRefreshTimeSpan = whaleRefreshTimeDate - Here.Now;
        deliveryState = whaleDeliveryWaitTimeSpan > TimeSpan.Zero;
        ShowTime(UIMain.Current.whaleShopItem, deliveryState, whaleDeliveryWaitTimeSpan.WholeSeconds());
        if (whaleShop is not { } screen)
            return TickUnwatchedWhale();
        TickWhaleScreen(screen);
        return true;
    }

    bool TickUnwatchedWhale()
    {
        // whaleActive keeps the whale's arrival from being announced at every tick.
        if (!deliveryState && !whaleActive)
        {
            whaleActive = true;
            Holder.NoticeItemCheck();
            Whale?.EventAction(true);
        }
        if (whaleRefreshTimeSpan > TimeSpan.Zero)
            return true;
        if (Here.IsFriendTown)
            return false;
        // Offline nothing is sent and no flag is raised, so the next tick tries again.
        if (Here.IsOnline)
        {
            whaleShopCallState = true;
            Requests.DBSend_GetNpcOrderAll(e_ServerPHPType.Order);
        }
        return true;
    }

    /// <summary>
    /// A running delivery shows its wait. One that ended while the screen still showed it closes
    /// the screen, and so does the end of the refresh time in the player's own town. With the
    /// screen gone, TickUnwatchedWhale takes over and asks for new orders.
    /// </summary>
    void TickWhaleScreen(UIWhaleShop screen)
    {
        if (deliveryState)
            screen.RefreshTimeSet(whaleDeliveryWaitTimeSpan);
        else if (screen.menuDeliveryState)
        {
            Holder.NoticeItemCheck();
            screen.CloseWhaleShop();
        }
        else if (Here.IsOwnTown && whaleRefreshTimeSpan > TimeSpan.Zero)
            screen.RefreshTimeSet(whaleRefreshTimeSpan);
        else if (Here.IsOwnTown)
        {
            Holder.whaleFieldUnit.OrNull()?.DeleteBalloonVisible();
            screen.CloseWhaleShop();
        }
    }

    void TickBattlePass()
    {
        var (main, pass) = (UIMain.Current, Quests.battlePassData);
        // Without a reward list the pass counts as not loaded: its button is hidden, but an open
        // screen is not told to exit.
        bool isLoaded = pass.bp_reward_list is not null;
        bool isRunning =
            isLoaded && pass.season_mission_start_timedate < Here.Now && Here.Now < pass.season_mission_end_timedate;
        if (main.IsActiveBattlePass != isRunning)
            ShowBattlePass(main, isRunning);
        if (!isRunning)
        {
            if (isLoaded)
                battlePass?.BpExit();
            return;
        }
        main.SetBattlePassTime();
        battlePass?.BpRefreshTime((pass.season_mission_end_timedate - Here.Now).WholeSeconds());
        // Less than one whole second left reads as 0 and counts as over.
        if ((pass.normal_mission_timedate - Here.Now).WholeSeconds() is > 0 and var seconds)
            battlePass?.BpRefreshNormalTime(seconds);
        // The last day's missions end with the season, whose end closes the screen instead.
        else if (
            pass.normal_mission_timedate != default
            && pass.normal_mission_timedate < pass.season_mission_end_timedate
        )
            battlePass?.RenewNormalMissions(pass.normal_mission_timedate);
        TickPassMissions(pass.normal_mission_list ?? []);
    }

    /// <summary>The pass's button shows only within its season; when it comes, its marks are worked out afresh.</summary>
    static void ShowBattlePass(UIMain main, bool isShown)
    {
        main.IsActiveBattlePass = isShown;
        if (isShown)
            main.BpIconActive(true);
    }

    /// <summary>
    /// Sends at most one refresh, since missionRefreshState admits one at a time; other missions
    /// that are due wait for a later tick.
    /// </summary>
    void TickPassMissions(List<s_BattlePassMission> missions)
    {
        for (int i = 0; i < missions.Count; i++)
        {
            var mission = missions[i];
            if (mission.mission_time_str == NoWait)
                continue;
            int seconds = (mission.mission_item_timedate - Here.Now).WholeSeconds();
            var row = battlePass?.NormalMissionRow(i);
            if (seconds >= 1)
                row?.MissionRefreshTime(seconds);
            else if (!Quests.missionRefreshState)
            {
                Quests.missionRefreshState = true;
                // Written back to the list before sending, so that the mission is no longer
                // waiting and PassWants can count it.
                missions[i] = mission with { mission_time_str = NoWait };
                // The reply goes to the mission's row when the screen is open, otherwise to this
                // manager's own node, which is why MissionPayRefreshOk exists.
                Requests.DBSend_MissionRefresh(
                    0,
                    mission.mission_slot,
                    0,
                    row?.Node ?? Node,
                    nameof(MissionPayRefreshOk)
                );
                return;
            }
        }
    }
}
