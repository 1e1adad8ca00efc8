/*
 * Runs the screen where the player rents a stall or hires a clerk, and ends those rentals when
 * their time is up. StartUIMarketManager finds the current stall and clerk, opens a tab and hooks
 * the catalogue to the map's timer. ShowShop and ShowClerk fill the detail side through ShowDetail
 * and put a model in the preview. Renting, hiring and expiry each update the market manager as
 * well as mapShopData, which must stay in step because Leave hands that record to the sale screen.
 * Both ways of closing must release the timer callback.
 */
using static Mewbury.Client.Town.Services;

namespace Mewbury.Client.Social;

/// <summary>
/// The management of the own stall, in two tabs: stalls to rent for a while, which add sale slots, and clerks to hire,
/// who add to the gold of every sale.
/// </summary>
public sealed partial class UIMarketManager : AnimatedPanel
{
    /// <summary>The stall and the clerk that a tutorial gives away.</summary>
    public const int TutorialStall = 3;
    public const int TutorialClerk = 1;

    const int BasicStall = 1;
    const int SecondsADay = 24 * 60 * 60;
    const string ExitGate = "ExitButton";

    public s_UserMarketMapShopData mapShopData;
    public s_MarketMapShopData haveMarketShopData;
    public int haveMarketShopArrayIndex;
    public s_MarketMapEmployeeData haveMarketMapEmployeeData;
    public int haveMarketMapEmployeeArrayIndex;
    public int myMarketSlotCount;
    public bool isFirst = true;
    public bool bgEnable;
    UIPanelMarketMap? map;
    Node? shopObj,
        charObj;

    static SocialMarketManager Market => SocialMarketManager.Instance;

    public void StartUIMarketManager(
        s_UserMarketMapShopData stall,
        UIPanelMarketMap? _map,
        int slotCount,
        bool _bgEnable
    )
    {
        PlayOpening();
        (bgEnable, map, myMarketSlotCount) = (_bgEnable, _map, slotCount);
        catalogue.manager = this;
        (catalogue.startNpcIndex, catalogue.startShopIndex) = (mapShopData.npcIndex, mapShopData.shopIndex);
        int rented = User.userMarketMapMyShopTimeTaskData.shopIndex;
        int hired = User.userMarketMapMyEmployeeTimeTaskData.npcIndex;
        // FindIndex gives -1 when no row matches, so the position is raised to 0, the first row;
        // Find then gives a default row, whose index is 0.
        haveMarketShopArrayIndex = Math.Max(0, Market.marketMapShopList.FindIndex(row => row.index == rented));
        haveMarketShopData = Market.marketMapShopList.Find(row => row.index == rented);
        haveMarketMapEmployeeArrayIndex = Math.Max(
            0,
            Market.marketMapEmployeeList.FindIndex(row => row.index == hired)
        );
        haveMarketMapEmployeeData = Market.marketMapEmployeeList.Find(row => row.index == hired);
        mapShopData = stall;
        InitTab();
        TimerSet();
    }

    /// <summary>
    /// The map keeps this callback until it is cleared, so Leave and SystemCloseCall both set it to
    /// null.
    /// </summary>
    void TimerSet()
    {
        if (map.Exists())
            map!.myShopTimerCallback = catalogue.MyShopTimer;
    }

    /// <summary>
    /// The toggles are set without notifying, and ClickItem is called once by hand, so the
    /// catalogue is not filled again by each toggle change. A change flag of 2, which EndClerk can
    /// set, opens the clerks' tab; any other value opens the stalls'.
    /// </summary>
    public void InitTab()
    {
        shopToggle.Set(false, notify: false);
        npcToggle.Set(false, notify: false);
        catalogue.firstTabState = true;
        var tab = Market.myShopChangeFlag == 2 ? npcToggle : shopToggle;
        if (Market.myShopChangeFlag == 2)
            Ui.UITouchLockState = false;
        tab.Set(true, notify: false);
        catalogue.ClickItem(tab);
        isFirst = false;
    }

    public void ShowShop(s_MarketMapShopData row)
    {
        // The basic stall is never marked as in use, since only indexes above 1 count as rented.
        bool owned = row.index == haveMarketShopData.index && row.index > BasicStall;
        ShowDetail(row.name, $"{Lang.Text(Texts.MarketSaleSlots)} +{row.slot}", row.gold, row.cash, row.time, owned);
        freeLabel.SetActive(Tutorial.TutorialState && row.index == TutorialStall);
        ShowPreview(row.index == 0 ? null : MarketModels.Stall(row, Preview()));
    }

    public void ShowClerk(s_MarketMapEmployeeData row)
    {
        // With no clerk hired the held row has index 0, which would match the catalogue's row 0,
        // so the index must also be above 0.
        bool owned = row.index == haveMarketMapEmployeeData.index && row.index > 0;
        string name = Holder.GetCharAllDataByCharIndex(row.character_index).name;
        ShowDetail(
            name,
            Lang.Text(Texts.MarketGoldBonus, Numerals.Percent(row.goldbonus)),
            row.gold,
            row.cash,
            row.time,
            owned
        );
        freeLabel.SetActive(Tutorial.TutorialState && row.index == TutorialClerk);
        var clerk = row.index == 0 ? null : MarketModels.Clerk(row, Preview());
        clerk?.LocalScale *= ClerkEnlargement;
        ShowPreview(clerk);
    }

    void ShowDetail(string name, string bonus, int gold, int gems, int seconds, bool owned)
    {
        (nameLabel.Text, bonusLabel.Text) = (name, bonus);
        // A gold price takes precedence: 500 gold shows 500 with the gold icon, while 0 gold and
        // 30 gems shows 30 with the gem icon.
        currency.SpriteName = gold > 0 ? "icon_gold" : "icon_cash";
        priceLabel.Text = Numerals.Grouped((gold > 0 ? gold : gems));
        timeLabel.Text = Lang.Text(Texts.MarketRentalTime, RentalTime(seconds));
        // The wording follows the catalogue's current kind rather than the row, so the kind must
        // be set before a row is shown.
        buyButton.Label.Text = Lang.Text(
            catalogue.itemKind == MARKET_ITEM_KIND.MARKET_SHOP ? Texts.MarketRent : Texts.MarketHire
        );
        buyButton.Node.SetActive(!owned);
        ownedMark.SetActive(owned);
    }

    /// <summary>
    /// Removes the old model before handing out the parent, so a new one is not built beside it.
    /// </summary>
    Node Preview()
    {
        UnitHud.Remove(ref shopObj);
        UnitHud.Remove(ref charObj);
        return previewParent;
    }

    /// <summary>
    /// Stalls and clerks are both held in shopObj, from which Preview and Leave remove them.
    /// </summary>
    void ShowPreview(Node? model) => shopObj = model;

    /// <summary>A stall was rented: the map and the stall record take it, and lots beyond its slots go.</summary>
    public void RentStall(s_MarketMapShopData row, int position)
    {
        Requests.DBSend_GetMarketShopBuy(row.index, Market.lastOpenMapIndex);
        Market.MyShopShopChange(row.index);
        Market.UserMarketShopChange(row.index);
        DropSlotsBeyond(row.slot);
        mapShopData.shopIndex = row.index;
        (haveMarketShopData, haveMarketShopArrayIndex) = (row, position);
        // Must follow the update of haveMarketShopData, which ShowShop compares with the row to
        // swap the rent button for the in-use mark.
        ShowShop(row);
    }

    /// <summary>
    /// Works like RentStall, but leaves the sale slots alone, since a clerk changes only the gold
    /// bonus.
    /// </summary>
    public void HireClerk(s_MarketMapEmployeeData row, int position)
    {
        Requests.DBSend_GetMarketNpcBuy(row.index, Market.lastOpenMapIndex);
        Market.MyShopCharChange(row.index);
        Market.UserMarketNpcChange(row.index);
        mapShopData.npcIndex = row.index;
        (haveMarketMapEmployeeData, haveMarketMapEmployeeArrayIndex) = (row, position);
        ShowClerk(row);
    }

    /// <summary>
    /// Counts are of slots beyond the basic ones, while slot numbers start at 1 and include them.
    /// With 4 basic slots, going from 6 extra to 2 deletes the sales in slots 7 to 10. An equal or
    /// larger count deletes nothing and is just stored.
    /// </summary>
    void DropSlotsBeyond(int slots)
    {
        if (slots >= myMarketSlotCount)
        {
            myMarketSlotCount = Math.Max(myMarketSlotCount, slots);
            return;
        }
        int first = Holder.sellmaterial_init_slot;
        for (int slot = slots + first + 1; slot <= myMarketSlotCount + first; slot++)
            Market.UserMarketSaleDelete(slot, true);
        myMarketSlotCount = slots;
    }

    /// <summary>Rentals that end while the screen is open go back, as they do on the stall screen.</summary>
    public void MyShopTimer()
    {
        ShowTimeOfShown();
        // Ending a stall sets the index back to the basic one, so this condition fails on the next
        // tick and the rental ends only once; the clerk's index of 0 does the same below.
        if (
            User.userMarketMapMyShopTimeTaskData.shopIndex > BasicStall
            && IsOver(User.userMarketMapMyShopTimeTaskData.completeTime)
        )
            EndStall();
        if (
            User.userMarketMapMyEmployeeTimeTaskData.npcIndex > 0
            && IsOver(User.userMarketMapMyEmployeeTimeTaskData.completeTime)
        )
            EndClerk();
    }

    /// <summary>
    /// Only the row that is rented or hired counts down; other rows keep the full rental time that
    /// ShowDetail wrote. Once nothing is left, the full time is shown again.
    /// </summary>
    void ShowTimeOfShown()
    {
        bool shops = catalogue.itemKind == MARKET_ITEM_KIND.MARKET_SHOP;
        var (owned, end, full) = shops
            ? (
                catalogue.clickMarketShopData.index == User.userMarketMapMyShopTimeTaskData.shopIndex,
                User.userMarketMapMyShopTimeTaskData.completeTime,
                catalogue.clickMarketShopData.time
            )
            : (
                catalogue.clickMarketMapEmployeeData.index == User.userMarketMapMyEmployeeTimeTaskData.npcIndex,
                User.userMarketMapMyEmployeeTimeTaskData.completeTime,
                catalogue.clickMarketMapEmployeeData.time
            );
        if (!owned)
            return;
        var left = GameTimeManager.Instance.RemainTimeSpanFromSystemDateTime(end);
        timeLabel.Text =
            left > TimeSpan.Zero
                ? Lang.Text(Texts.TimeLeft, Util.IntTimeSpanToTimeStringForLab(left))
                : Lang.Text(Texts.MarketRentalTime, RentalTime(full));
    }

    /// <summary>Whole days as days, anything else as hours, minutes and seconds.</summary>
    static string RentalTime(int seconds) =>
        seconds > 0 && seconds % SecondsADay == 0
            ? Lang.Text(Texts.TimeDays, seconds / SecondsADay)
            : Util.IntSecondToTimeString(seconds);

    /// <summary>
    /// Exactly zero seconds left already counts as over.
    /// </summary>
    static bool IsOver(DateTime end) => GameTimeManager.Instance.RemainSeccondFromSystemDateTime(end) <= 0;

    void EndStall()
    {
        User.userMarketMapMyShopTimeTaskData.shopIndex = BasicStall;
        mapShopData.shopIndex = BasicStall;
        haveMarketShopData = default;
        Market.MyShopShopChange(BasicStall);
        Market.UserMarketShopChange(BasicStall);
        Market.UpdateFieldMarket(mapShopData.shopIndex, mapShopData.npcIndex);
        // Lots in the lost slots must go before the ware list is read back into mapShopData below,
        // or the record would still hold them.
        DropSlotsBeyond(Market.GetMarketMapShopDataByShopIndex(BasicStall).slot);
        // Gives 3 when the catalogue's starting clerk index was above 0 and the record now has no
        // clerk, otherwise 1. EndClerk makes the matching test on the stall, with 2 as its other
        // value.
        Market.myShopChangeFlag = catalogue.startNpcIndex > 0 && mapShopData.npcIndex == 0 ? 3 : 1;
        mapShopData.wareDataList = Market.MarketWareDataList;
    }

    /// <summary>
    /// Index 0 means no clerk, and it is written to the timed task, the record and the market
    /// manager alike so that they agree.
    /// </summary>
    void EndClerk()
    {
        User.userMarketMapMyEmployeeTimeTaskData.npcIndex = 0;
        mapShopData.npcIndex = 0;
        haveMarketMapEmployeeData = default;
        Market.MyShopCharChange(0);
        Market.UserMarketNpcChange(0);
        Market.UpdateFieldMarket(mapShopData.shopIndex, mapShopData.npcIndex);
        Market.myShopChangeFlag = catalogue.startShopIndex > BasicStall && mapShopData.shopIndex == BasicStall ? 3 : 2;
    }

    public override void AndroidBackBtnClick() => ExitBtnClick();

    /// <summary>
    /// Closes directly, without the tutorial gate, click sound or return to the sale screen that
    /// Leave has.
    /// </summary>
    public override void SystemCloseCall()
    {
        if (map.Exists())
            map!.myShopTimerCallback = null;
        Ui.CloseUiPanelGameObj(Node);
    }

    public void BackBtnClick() => Leave("BackButton");

    public void ExitBtnClick() => Leave(ExitGate);

    void Leave(string gate)
    {
        if (!Tutorial.TutorialPassByValue(gate))
            return;
        Sfx.Click();
        UnitHud.Remove(ref shopObj);
        UnitHud.Remove(ref charObj);
        if (map.Exists())
            map!.myShopTimerCallback = null;
        PlayClosing();
        // Unless bgEnable is set, the sale screen is opened again with the record as changed here,
        // so it shows the new stall, clerk and lots.
        if (!bgEnable)
            Ui.Open<UISocialShopMtrlSell>(e_UiPanel.UserMarket).StartSocialShopMtrlSell(mapShopData, map, false);
        Tutorial.TutorialNextStep(gate);
    }
}
