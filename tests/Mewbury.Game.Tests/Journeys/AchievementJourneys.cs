/*
 * Plays the trophy hall's achievements and the academy's mastery through a scripted player, and
 * checks the screens, balances and records that result. Each test opens its own town from a save
 * and disposes of it at the end, so the tests share only constants. Progress comes either straight
 * from ArchiveStateChange or from a delivered order. Where a result must last, the test calls
 * Restart before its final reads, so they show what was kept and not what a screen still held.
 */
using Mewbury.Client.Progress;
using Mewbury.Content;
using Mewbury.Server;

namespace Mewbury.Tests.Journeys;

/// <summary>The trophy hall's achievements and the academy's mastery steps.</summary>
public class AchievementJourneys
{
    /// <summary>A touch on the toast takes the camera to the hall and sends the toast up at once.</summary>
    [Fact]
    public void The_achievement_toast_leads_to_the_hall()
    {
        using var player = Play.As(Saves.LearnedTown);
        // Reports 3001 gold, one past the goal of 3000, straight to the quests, so no order has to
        // be delivered.
        player.Quests.ArchiveStateChange(e_ArchiveKind.ARCHIVE_GoldGet, 0, 0, FatCatGoal + 1);
        player.WaitForLabel(Texts.AchievementReached);
        var toast = player.Quests.GetUiPanelAchieveOK()!;
        var hall = player.Unit(Buildings.TrophyHall).cur_Prefab!;
        // Without this distance at the start, the closing check could pass though the camera never
        // moved.
        Assert.True(Vector3.Distance(player.View, hall.Position) > 2, "the hall starts out of the middle of the view");
        player.Wait(1);
        player.Tap(toast.Node);
        // The limit of one second is what holds the toast to leaving at once.
        player.Until(() => !toast.Node.IsActive, "the toast to leave", 1);
        player.Wait(2);
        // The hall comes to the middle of the part of the window that the main screen leaves open.
        var open = UIMain.OpenPart();
        // Both points are turned into window coordinates, one through the interface and one
        // through the main camera, because they can't be compared in their own spaces.
        var (middle, seen) = (
            UiRoot.WorldToScreen(open.Center),
            Camera.Main!.WorldToScreen(hall.GetInChildren<Collider>()!.WorldBounds.Centre).XY()
        );
        // The tolerance is 0.1 world units of the interface turned into pixels, so it follows the
        // window's scale.
        Assert.InRange(Vector2.Distance(middle, seen), 0, 0.1f * UiRoot.PixelsPerUnit / UiRoot.WorldPerUnit);
    }

    /// <summary>Without a hall there is no toast, and the step is not announced later either.</summary>
    [Fact]
    public void Without_a_hall_a_finished_achievement_is_not_announced()
    {
        using var player = Play.As(Saves.YoungTown);
        Assert.Null(player.Units.Find(unit => unit.unit_type == FIELD_UNIT_TYPE.FIELD_ACHIEVE));
        player.Quests.ArchiveStateChange(e_ArchiveKind.ARCHIVE_GoldGet, 0, 0, FatCatGoal + 1);
        player.Wait(2);
        Assert.False(player.Sees(Lang.Text(Texts.AchievementReached)));
        // The step is finished and claimable though no toast was seen, and its showNoti of 1 marks
        // it as already announced.
        Assert.Contains(player.Quests.userArchiveData, step => step.IsClaimable && step.showNoti == 1);
    }

    [Fact]
    public void The_gold_of_an_order_reaches_an_achievement_which_is_announced_and_claimed_in_its_hall()
    {
        using var player = Play.As(
            Saves
                .LearnedTown.Holding(Rewards.Of(Goods.Wheat, 2))
                .With(account =>
                {
                    // Progress starts at 2999, so even one gold from the order finishes the step.
                    account.State<AchievementLog>().Of(FatCat, 1).Progress = FatCatGoal - 1;
                    // The order asks for just the two wheat that the save holds, so it can be
                    // delivered at once.
                    account.State<OrderBoard>().Post(account, 1, customer: 1).Lines = [new(Goods.Wheat.Index, 2)];
                })
        );
        long gems = player.Gems;
        player.OpenOrderBoard();
        player.Tap("Order 1");
        player.Tap("Deliver");
        player.WaitForLabel(Texts.AchievementReached);
        player.Visit(player.Unit(Buildings.TrophyHall));
        var screen = player.ScreenOf<UIPanelAchieveQz>(e_UiPanel.AchieveQz);
        player.Tap(screen.Node.GetInChildren<AchieveListPrefab>()!.itemButton);
        Assert.Equal(gems + 5, player.Gems);
        // Once claimed, step 1 gives its place in the open list to step 2, and nowList holds it
        // again only under the earned tab.
        Assert.Contains(screen.nowList, step => step.Key == (FatCat, 2));
        Assert.True(Clicks(player, () => player.Tap(Lang.Text(Texts.AchievementsEarnedTab))), "the tab clicks");
        Assert.Contains(screen.nowList, step => step.Key == (FatCat, 1));
        Assert.True(Clicks(player, player.Back), "closing clicks");
        player.Restart();
        Assert.True(player.Quests.GetUserArchiveData(FatCat, 1).IsClaimed);
    }

    internal const int FatCatGoal = 3000;

    /// <summary>The achievement for the gold that orders earn.</summary>
    internal const int FatCat = 9;

    /// <summary>Whether the click is heard while the player does something, after the last one has faded.</summary>
    static bool Clicks(Player player, Action act) => player.ClicksDuring(act) > 0;

    /// <summary>
    /// Three steps are taken: the first two use the goods held, and the third falls short and goes
    /// through the gem popup.
    /// </summary>
    [Fact]
    public void Mastery_steps_are_bought_with_goods_and_gems_until_a_grade_ends()
    {
        using var player = Play.As(Saves.LearnedTown.Holding(Rewards.Of(Goods.Flour, 3)));
        player.Visit(player.Unit(Buildings.Academy));
        var row = player.ScreenOf<UIMastery>(e_UiPanel.Mastery).Node.GetInChildren<MasteryItem>()!;
        for (int step = 0; step < 2; step++)
        {
            player.Tap(row.upgradeButton);
            player.Wait(1.5f);
        }
        player.Tap(row.upgradeButton);
        // The screen itself isn't used; asking for it makes sure that the popup is up before its
        // button is tapped.
        player.ScreenOf<UIPanelQzCashPopupScript>(e_UiPanel.QzCash);
        player.Tap(player.GemPopupButton);
        player.Wait(4);
        player.Back();
        player.Restart();
        Assert.Equal(
            (1, 1),
            (player.Unit(Buildings.Windmill).masteryLevel, player.Unit(Buildings.Windmill).masteryDetailStep)
        );
        // The third step lacks four flour, so the 1000 gems fall by four times the flour's price.
        Assert.Equal((3, 1000 - 4 * Goods.Flour.Gems), (player.User.masteryGoldLevel, (int)player.Gems));
    }

    /// <summary>A tab of the Academy with only one or two producers lies still.</summary>
    [Fact]
    public void The_academy_scrolls_only_a_tab_of_three_producers_or_more()
    {
        const int scrollingRows = 3;
        using var player = Play.As(Saves.LearnedTown);
        player.Visit(player.Unit(Buildings.Academy));
        var screen = player.ScreenOf<UIMastery>(e_UiPanel.Mastery);
        var rows = screen.masteryScroll;
        List<int> counts = [];
        foreach (var tab in screen.Node.AllInChildren<Toggle>())
        {
            player.Tap(tab);
            player.Wait(0.5f);
            counts.Add(rows.masteryCount);
            // Checks both directions: two producers must leave the scroll off, and three must turn
            // it on.
            Assert.Equal(rows.masteryCount >= scrollingRows, rows.mScroll.Enabled);
        }
        // Keeps the loop from passing on scrolling tabs alone, which would leave the still case
        // untested.
        Assert.Contains(counts, count => count < scrollingRows);
    }
}
