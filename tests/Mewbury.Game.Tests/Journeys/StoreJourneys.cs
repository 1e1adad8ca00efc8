using Mewbury.Client.Shop;
using Mewbury.Content;
using Mewbury.Server;

namespace Mewbury.Tests.Journeys;

/// <summary>The store's tabs, red dots, adverts and offers, played from the main screen.</summary>
public class StoreJourneys
{
    [Fact]
    public void A_store_whose_tab_schedule_comes_back_empty_is_built_all_the_same()
    {
        using var player = Play.As(Saves.GrownTown);
        player.Expect("DBCallBack_ShopTabTimeData data empty");
        player.Network.Replace("shoptab", "data", Array.Empty<object>());
        player.OpenStore();
        player.WaitFor(Lang.Text(Texts.ShopNothingOnSale));
        Assert.False(player.Sees(Lang.Text(Texts.ShopSoldOut)));
        player.Network.Tamper = null;
        player.BackOut();
        player.Restart();
    }

    [Fact]
    public void A_time_sales_purchase_answered_with_nothing_leaves_the_sale_running_unbought()
    {
        using var player = Play.As(Saves.YoungTown);
        long gems = player.Gems;
        player.OfferSaleBesideTheLandsPrice();
        player.Settle();
        var before = GameDataManager.Instance.timeSaleTimeData;
        player.Expect("DBCallBack_BuyTimeSalePackage data length is 0");
        player.Network.Refuse("buypkgtimesale", 0);
        player.Tap("Sale");
        player.Tap("Buy");
        player.Settle();
        var after = GameDataManager.Instance.timeSaleTimeData;
        Assert.Equal((before._index, before.timesale_endTime, 0), (after._index, after.timesale_endTime, after._isBuy));
        Assert.Equal(gems, player.Gems);
        player.BackOut();
        player.Restart();
        Assert.Equal(
            before.timesale_endTime,
            GameDataManager.Instance.timeSaleTimeData.timesale_endTime,
            TimeSpan.FromSeconds(1)
        );
    }

    /// <summary>A menu table without the notice button must not stop the greetings that follow the notices.</summary>
    [Fact]
    public void The_start_popups_after_the_notices_come_also_without_the_notice_button()
    {
        using var player = Play.As(Saves.GrownTown);
        player.Settle();
        var ui = UiManager.Instance;
        UserDataManager.Instance.gMainMenuDataDic.Remove(eMainMenuDataType.POPUP_NOTICE);
        GameDataManager.Instance.gIsShowPopupNotice = false;
        ui.RestStartPopupFlag();
        ui.SetStartPopupQueue();
        player.Until(
            () => ui.CheckStartPopupFlag(e_StartPopupType.CHANGE_GUILD_MASTER) || player.OpenScreens.Any(),
            "the greetings to run"
        );
        player.BackOut();
        player.Until(() => ui.CheckStartPopupFlag(e_StartPopupType.CHANGE_GUILD_MASTER), "the last greeting");
        Assert.True(ui.CheckStartPopupFlag(e_StartPopupType.NOTICE_POPUP));
    }
}
