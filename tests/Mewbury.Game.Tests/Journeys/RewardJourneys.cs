/*
 * Follows rewards from the claim to the warehouse and checks how the warehouse counter is layered
 * meanwhile. The quest test notes the stock, claims a line's reward, waits for the flying item to
 * appear and vanish, and compares the stock before and after a restart. The counter test opens and
 * closes screens and compares panel depths each time the counter is shown. Flying items are found
 * by looking in the UI tree, so the order of the waits matters.
 */
using Mewbury.Client.Characters;
using Mewbury.Client.Production;
using Mewbury.Client.Progress;
using Mewbury.Content;
using Mewbury.Server;

namespace Mewbury.Tests.Journeys;

public sealed class RewardJourneys
{
    const int LineWithAMaterial = 9;

    [Fact]
    public void A_claimed_quest_line_reveals_its_reward_which_flies_home_and_survives_a_restart()
    {
        var line = QuestLines.All[LineWithAMaterial - 1];
        // Each quest of the line is stored as already rewarded, which leaves the line's own reward
        // to be claimed.
        using var player = Play.As(
            Saves
                .Rich.AtLevel(LineWithAMaterial)
                .With(account =>
                    account.State<QuestLog>().Quests = line.Quests.ToDictionary(
                        quest => quest,
                        quest => new QuestLog.Entry(QuestLog.Rewarded, 1)
                    )
                )
        );
        int treats = player.Stock(Goods.CatTreat);
        player.Tap("QuestBtn");
        var card = player.ScreenOf<UIPanelQuest>(e_UiPanel.Quest).gQuestWrapContent.CardOf(LineWithAMaterial)!;
        player.Tap(card.gButtonQuestLineReward);

        var reward = player.ScreenOf<UIPanelDGRewardScriptV2>(e_UiPanel.DGReward);
        // The button accepts a tap only after the reveal, so the OK below has to wait for it.
        player.Until(() => reward.bottomBtn.Interactable, "the reward is revealed", 3);
        Assert.Single(reward.Node.AllInChildren<DGRewardItemInfo>());

        player.Tap("OK");
        // The item must first be seen in flight, exactly one of it. Without this wait, the next
        // one could pass at once, before anything had taken off.
        player.Until(() => Node.Everywhere<FieldDropItemBezierScript>() is [_], "the reward flies");
        player.Until(() => Node.Everywhere<FieldDropItemBezierScript>() is [], "the reward has landed", 4);
        Assert.Equal(treats + line.Reward.Amount, player.Stock(Goods.CatTreat));
        player.Back();
        player.Restart();
        // The same total must come back after the restart: with 5 treats and a reward of 3, 8 both
        // times, so the reward was neither lost nor paid twice.
        Assert.Equal(treats + line.Reward.Amount, player.Stock(Goods.CatTreat));
    }

    /// <summary>
    /// The warehouse counter, which goods fly to, is kept in view over the screen that lifts it, but a popup opened over
    /// that screen covers it, and once the screen has closed a popup whose rewards fly to it covers it too.
    /// </summary>
    [Fact]
    public void The_warehouse_counter_stands_over_the_screen_that_lifts_it_and_under_the_popups_of_rewards()
    {
        using var player = Play.As(Saves.YoungTown);
        var counter = UiManager.Instance.GetWareInfo();
        int Depth(Node node) => node.Require<Panel>().Depth;
        // Shows the counter and runs one step, so that Depth is read after the frame's updates.
        void Fly()
        {
            counter.WareInfoShow();
            player.Step();
        }
        var roster = player.OpenRoster();
        Fly();
        Assert.True(Depth(counter.Node) > Depth(roster.Node), "over the roster, which lifts it");
        player.Tap(roster.wrapContent.Cards[0]);
        var profile = player.ScreenOf<UIPanelCatProfile>(e_UiPanel.CatProfile);
        Fly();
        Assert.True(Depth(counter.Node) < Depth(profile.Node), "under the profile opened over the roster");
        player.Back();
        Fly();
        Assert.True(Depth(counter.Node) > Depth(roster.Node), "over the roster again");
        player.Back();

        player.Tap("LevelReward");
        var rewards = player.ScreenOf<UIPanelLevelReward>(e_UiPanel.LevelReward);
        // Four claims are made in turn, the first three goals and then the first step. Each reward
        // popup is closed before the next button is tapped.
        foreach (
            var button in rewards
                .gItemList[..3]
                .Select(goal => goal.rewardBtn)
                .Append(rewards.gStepList[0].toggle.Button)
        )
        {
            player.Tap(button);
            player.ScreenOf<UIPanelDGRewardScriptV2>(e_UiPanel.DGReward);
            player.Wait(2);
            player.Back();
        }
        player.Until(() => InFlight() > 0, "the treats fly");
        player.Step();
        // The counter must be active for the depth comparison to mean anything, since a hidden one
        // covers nothing.
        Assert.True(counter.Node.IsActiveInTree);
        Assert.True(Depth(counter.Node) < Depth(rewards.Node), "under the level rewards");
    }

    /// <summary>
    /// Adds up the children of the two HUD groups that hold dropped items, so a flight in either
    /// one ends the wait above.
    /// </summary>
    static int InFlight()
    {
        var hud = UiManager.Instance;
        return hud.GetFieldHudGroup(e_FieldBalloonGroup.FieldItemDropHUD).ChildCount
            + hud.GetFieldHudGroup(e_FieldBalloonGroup.RewarItemEventDropHUD).ChildCount;
    }
}
