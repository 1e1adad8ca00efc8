using Mewbury.Client.Events;

namespace Mewbury.Tests.Journeys;

public class GiftJourneys
{
    static UserDataManager User => UserDataManager.Instance;

    static UIPanelDailyGift OpenDailyGift(Player player)
    {
        player.Until(() => User.DailyGift_Enable && User.dailyGift_ItemList.Count > 0, "today's treats");
        player.Tap("DailyGift");
        player.Until(() => UiManager.Instance.IsShown(e_UiPanel.DailyGift), "the daily gift");
        player.Wait(0.5f);
        return UiManager.Instance.Shown<UIPanelDailyGift>(e_UiPanel.DailyGift)!;
    }

    [Fact]
    public void Three_treats_picked_in_any_order_are_granted_and_the_gift_closes_for_the_day()
    {
        using var player = Play.As(Saves.DailyGiftTown);
        OpenDailyGift(player);
        player.Tap("Treat 4");
        player.Tap("Treat 1");
        player.Tap("Treat 5");
        player.Tap("Treat 1");
        Assert.Equal([3, 4], User.DailyGift_SelectItemList);
        player.Tap("Treat 6");
        player.Tap("Treat 2");
        Assert.Equal([3, 4, 5], User.DailyGift_SelectItemList);

        player.Tap(Lang.Text(Texts.DailyGiftTake));
        Assert.Contains("everydaypick", player.Network.Modes);
        player.Until(() => User.DailyGift_BuyState == 2, "the treats");
        Assert.False(User.DailyGift_Enable);
        Assert.False(UiManager.Instance.IsShown(e_UiPanel.DailyGift));
    }

    [Fact]
    public void Closing_the_gift_keeps_nothing_of_the_choice()
    {
        using var player = Play.As(Saves.DailyGiftTown);
        OpenDailyGift(player);
        player.Tap("Treat 1");
        player.Back();
        OpenDailyGift(player);
        Assert.Empty(User.DailyGift_SelectItemList);
        Assert.DoesNotContain("everydaypick", player.Network.Modes);
    }
}
