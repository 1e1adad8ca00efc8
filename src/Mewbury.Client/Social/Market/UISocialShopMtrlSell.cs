/*
 * Runs the stall screen from opening to closing and holds the state that the rest of the class
 * shares. StartSocialShopMtrlSell fills the widgets from the player's record, places the models,
 * starts the slot list and hooks MyShopTimer to the map's countdown. MySocialShopSlotReset swaps
 * in a newer record while the screen is open, and ExitBtnClick undoes what opening did: models,
 * countdown and the main screen's visibility. Most methods read mapShopData, so it has to be set
 * before them.
 */
using static Mewbury.Client.Town.Services;

namespace Mewbury.Client.Social;

/// <summary>
/// A stall, in one of two kinds: the player's own (panel UserMarket), whose slots sell from the warehouse, and another
/// player's (panel FriendMarket), whose slots can be bought. Both show the stall, its clerk and its greeting.
/// </summary>
public sealed partial class UISocialShopMtrlSell : AnimatedPanel
{
    const string ExitGate = "ExitButton";
    const float ScreenDepth = -3500;
    const float PopupDepth = -4500;
    /// <summary>
    /// Fewer stalls than this leave the map's list unscrollable after closing: 6 keep it still, 7
    /// let it move.
    /// </summary>
    const int ScrollsFrom = 7;
    const int GreetingLimit = 20;
    const int GuidePage = 107;

    public SOCIALSHOP_KIND socialShopKind;
    public s_UserMarketMapShopData mapShopData;
    public SocialShopMtrlSellItem? mtrlSellItem;
    /// <summary>
    /// The slot count of the stall at opening, lowered by DropSlotsBeyond when a rented stall ends
    /// and its extra lots go.
    /// </summary>
    public int myMarketSlotCount;
    /// <summary>
    /// What was rented at opening, never changed by the timer. EndStall and EndClerk compare it
    /// with the current record to tell whether both ran out during this visit, which sets
    /// myShopChangeFlag to 3 instead of 1 or 2.
    /// </summary>
    public int startShopIndex,
        startNpcIndex;
    public s_MarketMapEmployeeData employeeData;
    public string inputText = "";
    public int sellMtrlIndex,
        sellMtrlAmount;
    public s_MarketItemBuyValue buyItemInfo;
    public UIPanelMarketMap? uIPanelMarketMap;
    public Node? warePopup;
    /// <summary>
    /// The models now on the stage. UnitHud.Remove takes them by reference before a new one is
    /// placed and again at closing.
    /// </summary>
    public Node? charObj,
        shopObj;
    public SocialShopMtrlSellItem[] mtrlItem = [];

    static SocialMarketManager Market => SocialMarketManager.Instance;

    bool Sells => socialShopKind == SOCIALSHOP_KIND.SOCIALSHOP_SELL;

    public void StartSocialShopMtrlSell(s_UserMarketMapShopData record, UIPanelMarketMap? map, bool animate)
    {
        if (animate)
            PlayOpening();
        ShowKind(sells: true);
        stallTitle.Text = Lang.Text(Texts.MarketYourStall);
        friendShopTitle.Text = record.name;
        userPhotoTexture.Texture = MarketPictures.Of(record.userGameId, userPhotoTexture, record.photoUrl);
        clerkLineButton.Node.SetActive(record.npcIndex > 0);
        // The pen beats as an invitation to write while the greeting is missing or still the
        // standard one.
        ShowPen(string.IsNullOrEmpty(record.ment) || record.ment == Lang.Text(Texts.MarketOwnGreeting));
        ShowManageHint(ShopManagerButtonActiveCheck(record));
        // UserMarketModelSet only turns tags on, so all are cleared first; otherwise those of an
        // earlier opening would stay when there is no clerk now.
        HideBonuses();
        Node.SetLocalZ(ScreenDepth);
        (mapShopData, startNpcIndex, startShopIndex) = (record, record.npcIndex, record.shopIndex);
        inputText = record.ment ?? "";
        input.Set(inputText, notify: false);
        ShowLength(inputText);
        // Reads mapShopData for the clerk and the stall, so it has to follow the assignment above.
        UserMarketModelSet();
        socialShopKind = SOCIALSHOP_KIND.SOCIALSHOP_SELL;
        UIMain.Existing?.UiPanelAlpha(0);
        myMarketSlotCount = Market.GetMarketMapShopDataByShopIndex(record.shopIndex).slot;
        slotList.StartSocialShopMtrlSellScroll(record, this, myMarketSlotCount);
        uIPanelMarketMap = map;
        if (map.Exists())
            map!.myShopTimerCallback = MyShopTimer;
        // Called at once so that the times left are filled in, and a rental already over ends,
        // without waiting for the map's next frame. It can restart the slot list and detach the
        // callback, so both must be set up before it.
        MyShopTimer();
        // Taken after the timer, which may have rebuilt the list; ResetToolTip works on this copy.
        mtrlItem = [.. slotList.Cells];
        ResetToolTip(true);
    }

    /// <summary>The map's list came again while the stall is open: its slots show the new record.</summary>
    public void MySocialShopSlotReset(s_UserMarketMapShopData record)
    {
        mapShopData = record;
        // The own stall keeps the count held here, which may have shrunk since opening, while
        // another player's is looked up again from the record's stall.
        if (Sells)
            slotList.StartSocialShopMtrlSellScroll(record, this, myMarketSlotCount);
        else
            slotList.StartSocialShopMtrlBuyScroll(
                record,
                Market.GetMarketMapShopDataByShopIndex(record.shopIndex).slot,
                this
            );
    }

    void ShowKind(bool sells)
    {
        foreach (var part in sellParts)
            part.SetActive(sells);
        foreach (var part in buyParts)
            part.SetActive(!sells);
    }

    /// <summary>The stall's model, and its clerk with the bonus that it brings and the time it stays.</summary>
    public void UserMarketModelSet()
    {
        employeeData = Market.GetMarketMapEmployeeDataByNpcIndex(mapShopData.npcIndex);
        UnitHud.Remove(ref charObj);
        // Index 0 stands for no clerk: the old model is gone by now, and the tag and time stay as
        // they were.
        if (employeeData.index != 0)
        {
            // This may give no model; then no clip is played, yet the bonus and its time still
            // show.
            charObj = MarketModels.Clerk(employeeData, charParent);
            if (charObj is not null && employeeData.anitype is { Count: > 0 } clips)
                MarketModels.PlayClip(charObj, employeeData, Dice.Range(0, clips.Count), loop: true);
            goldbonusIcon.SetActive(true);
            goldbonusLabel.Text = Lang.Text(Texts.MarketGoldBonus, Numerals.Percent(employeeData.goldbonus));
            goldAddTimeGroup.SetActive(true);
        }
        ShowStallModel(Market.GetMarketMapShopDataByShopIndex(mapShopData.shopIndex));
    }

    void ShowStallModel(s_MarketMapShopData stall)
    {
        UnitHud.Remove(ref shopObj);
        // Index 0 stands for no stall, so the old model goes and none replaces it.
        if (stall.index == 0)
            return;
        shopObj = MarketModels.Stall(stall, shopParent);
        if (stall.slot < 1 || !Sells)
            return;
        // EndStall calls this for the basic stall and turns both parts off afterwards, so its
        // steps have to stay in that order.
        adverbonusIcon.SetActive(true);
        adverbonusILabel.Text = $"{Lang.Text(Texts.MarketSaleSlots)} +{stall.slot}";
        slotAddTimeGroup.SetActive(true);
    }

    void HideBonuses()
    {
        foreach (var part in new[] { goldbonusIcon, adverbonusIcon, slotAddTimeGroup, goldAddTimeGroup })
            part.SetActive(false);
    }

    /// <summary>The management button beats for a new player with neither a rented stall nor a clerk.</summary>
    public bool ShopManagerButtonActiveCheck(s_UserMarketMapShopData record) =>
        Tutorial.tutorialActiveEndStep[0] >= 1 && record.shopIndex == 1 && record.npcIndex == 0;

    void ShowManageHint(bool beats)
    {
        // The same pattern as ShowPen: rewind, switch, and restore the size by hand so that a
        // stopped button does not stay enlarged.
        shopManagerButtonScale.ResetToStart();
        shopManagerButtonScale.Enabled = beats;
        if (!beats)
            shopManagerButton.Node.LocalScale = Vector3.One;
    }

    public void ResetToolTip(bool shown)
    {
        // Take stops at the shorter of the two counts, and before the first opening the array is
        // empty, so nothing is touched. An icon without a parent is passed over.
        foreach (var cell in mtrlItem.Take(slotList.SocialShopMtrlSellCount))
            cell.sellItemIcon.Node.Parent?.SetActive(shown);
    }

    public override void AndroidBackBtnClick() => ExitBtnClick();

    public void ExitBtnClick()
    {
        Sfx.Click();
        // A refused gate leaves the screen open and everything on it untouched.
        if (!Tutorial.TutorialPassByValue(ExitGate))
            return;
        // The own stall hid the main screen at opening and shows it again here. Another player's
        // gives the map its scrolling back, but only with enough stalls and outside the tutorial.
        if (Sells)
            UIMain.Existing?.UiPanelAlpha(1);
        else if (SocialMarketManager.MapScreen is { } map)
            map.scrollView.Enabled = map.shopListCount >= ScrollsFrom && !Tutorial.TutorialState;
        UnitHud.Remove(ref charObj);
        UnitHud.Remove(ref shopObj);
        PlayClosing();
        // Without this the map's countdown would go on calling MyShopTimer on a closed stall.
        if (uIPanelMarketMap.Exists())
            uIPanelMarketMap!.myShopTimerCallback = null;
        Tutorial.TutorialNextStep(ExitGate);
        ResetToolTip(false);
    }

    public void PhotoAreaClick() =>
        Ui.Open<UIPanelUserInfo>(e_UiPanel.UserInfo, PopupDepth).StartUIPanelUserInfo(mapShopData.userGameId, false);

    public void GuideBtnClick()
    {
        if (Tutorial.TutorialState)
            return;
        Sfx.Click();
        Ui.Open<UITutorialExplain>(e_UiPanel.TutoExplain).StartUITutorialExplain(GuidePage, false);
    }
}
