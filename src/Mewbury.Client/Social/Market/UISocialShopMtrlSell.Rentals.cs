using static Mewbury.Client.Town.Services;

namespace Mewbury.Client.Social;

// The rented stall and the hired clerk count down while the own stall is open, and go when their time is up.
public sealed partial class UISocialShopMtrlSell
{
    /// <summary>Runs at opening and on every frame of the map's countdown.</summary>
    public void MyShopTimer()
    {
        if (mapShopData.shopIndex > BasicStall && !StallStays())
            EndStall();
        if (mapShopData.npcIndex > 0 && !ClerkStays())
        {
            EndClerk();
            if (startShopIndex > BasicStall && mapShopData.shopIndex != BasicStall)
                return;
        }
        if (mapShopData.shopIndex == BasicStall && mapShopData.npcIndex == 0 && uIPanelMarketMap.Exists())
            uIPanelMarketMap!.myShopTimerCallback = null;
    }

    bool StallStays() => MarketItemTimeLabelSet(Left(User.userMarketMapMyShopTimeTaskData.completeTime));

    bool ClerkStays() => MarketNpcTimeLabelSet(Left(User.userMarketMapMyEmployeeTimeTaskData.completeTime));

    static TimeSpan Left(DateTime end) => GameTimeManager.Instance.RemainTimeSpanFromSystemDateTime(end);

    /// <summary>Shows the rented stall's time left; false once none is.</summary>
    public bool MarketItemTimeLabelSet(TimeSpan left) => ShowLeft(slotAddTimeLabel, left);

    public bool MarketNpcTimeLabelSet(TimeSpan left) => ShowLeft(goldAddTimeLabel, left);

    static bool ShowLeft(Label label, TimeSpan left)
    {
        if (left.TotalSeconds <= 0)
            return false;
        label.Text = Lang.Text(Texts.TimeLeft, Util.IntTimeSpanToTimeStringForLab(left));
        return true;
    }

    void EndStall()
    {
        mapShopData.shopIndex = BasicStall;
        User.userMarketMapMyShopTimeTaskData.shopIndex = BasicStall;
        var basic = Market.GetMarketMapShopDataByShopIndex(BasicStall);
        ShowStallModel(basic);
        Market.MyShopShopChange(BasicStall);
        Market.UserMarketShopChange(BasicStall);
        Market.UpdateFieldMarket(mapShopData.shopIndex, mapShopData.npcIndex);
        adverbonusIcon.SetActive(false);
        slotAddTimeGroup.SetActive(false);
        DropSlotsBeyond(basic.slot);
        Market.myShopChangeFlag = startNpcIndex > 0 && mapShopData.npcIndex == 0 ? 3 : 1;
        mapShopData.wareDataList = Market.MarketWareDataList;
        slotList.StartSocialShopMtrlSellScroll(mapShopData, this, 0);
    }

    /// <summary>The lots in slots beyond a stall's go, and the stall says so when the map is next shown.</summary>
    void DropSlotsBeyond(int slots)
    {
        if (slots >= myMarketSlotCount)
            return;
        for (int k = slots; k < myMarketSlotCount; k++)
            Market.UserMarketSaleDelete(Holder.sellmaterial_init_slot + k + 1, true);
        myMarketSlotCount = slots;
    }

    void EndClerk()
    {
        mapShopData.npcIndex = 0;
        User.userMarketMapMyEmployeeTimeTaskData.npcIndex = 0;
        goldAddTimeGroup.SetActive(false);
        goldbonusIcon.SetActive(false);
        Market.MyShopCharChange(0);
        Market.UserMarketNpcChange(0);
        Market.UpdateFieldMarket(mapShopData.shopIndex, mapShopData.npcIndex);
        Market.myShopChangeFlag = startShopIndex > BasicStall && mapShopData.shopIndex == BasicStall ? 3 : 2;
    }
}
