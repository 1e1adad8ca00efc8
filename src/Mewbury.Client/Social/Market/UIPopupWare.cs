using static Mewbury.Client.Town.Services;

namespace Mewbury.Client.Social;

/// <summary>
/// The warehouse picker: one good and an amount. For the own stall it puts the lot up for sale itself; for the guild
/// warehouse it takes the goods out and hands them over; for a guild trade it only says what is asked for.
/// </summary>
public sealed partial class UIPopupWare : AnimatedPanel
{
    public delegate void ItemDataDelegate(s_RewardItemData item);

    const float FrontDepth = -4500;
    const string ExitGate = "ExitButton";
    const string ChooseGate = "MarketMyShopSellMtrl";
    const string ConfirmGate = "MarketMyShopSellMtrlConfirm";
    const int MarketTabs = 4;
    const int GuildTabsFrom = 1;
    const int LargeCategoriesFrom = 3;

    public ItemDataDelegate? UIPopupWareCallback;
    public WareItem? selectMtrlItem;
    public SocialShopMtrlSellItem? addMtrlSellItem;
    public int count;
    public s_Material wareMtrl;
    public s_MaterialInven wareMtrlInven;
    public int sellPrice;
    public int orderCount;
    public Vector3 toggleStartPosition;
    public int toggleSize;
    public e_PopWareType nowPopupType;

    static SocialMarketManager Market => SocialMarketManager.Instance;

    int Owned => wareMtrlInven.material_Inven_Count;

    /// <summary>Opens for an empty slot of the own stall.</summary>
    public void StartUIPopupWare(SocialShopMtrlSellItem slot)
    {
        PlayOpening();
        Node.SetLocalZ(FrontDepth);
        ShowGroups(market: true);
        BindRepeaters(prices: false);
        nowPopupType = e_PopWareType.SocialShop;
        (titleLabel.Text, confirmLabel.Text) = (Lang.Text(Texts.PickerSellTitle), Lang.Text(Texts.PickerSellConfirm));
        (selectMtrlItem, addMtrlSellItem) = (null, slot);
        HideDetail();
        ShowBonusGoods();
        PrepareList(e_PopWareType.SocialShop, slot.slotIdex);
        ListFirstTab();
        TabBoxActiveSet();
        ShowTabs(from: 0);
    }

    /// <summary>Opens for the guild warehouse, which then sets the callback.</summary>
    public void StartGuildUIPopupWare()
    {
        PlayOpening();
        ShowGroups(market: false);
        BindRepeaters(prices: true);
        nowPopupType = e_PopWareType.GuildInven;
        PrepareList(e_PopWareType.GuildInven, popupWareScroll.slotIndex);
        (titleLabel.Text, confirmLabel.Text) = (Lang.Text(Texts.PickerGuildTitle), Lang.Text(Texts.PickerGuildConfirm));
        selectMtrlItem = null;
        HideDetail();
        bonusInfo.SetActive(false);
        ShowTabs(from: GuildTabsFrom);
        // A fresh list for the first tab that shows, as the other kinds have one at once.
        ListTab(GuildTabsFrom);
    }

    /// <summary>Opens for the own request of a guild trade, which then sets the callback.</summary>
    public void StartGuildTradeUIPopupWare()
    {
        PlayOpening();
        Node.SetLocalZ(FrontDepth);
        ShowGroups(market: false);
        BindRepeaters(prices: false);
        nowPopupType = e_PopWareType.GuiddTradeInven;
        // The button asks, where the market's "Sell" stood on it from the layout or from the last opening.
        (titleLabel.Text, confirmLabel.Text) = (Lang.Text(Texts.PickerTradeTitle), Lang.Text(Texts.GuildTradeAsk));
        orderLabel.Text = Lang.Text(Texts.PickerTradeLimit, 0);
        buyCashLabel.Text = "0";
        selectMtrlItem = null;
        HideDetail();
        bonusInfo.SetActive(false);
        PrepareList(e_PopWareType.GuiddTradeInven, popupWareScroll.slotIndex);
        ListTab(0);
        TabBoxActiveSet();
        ShowTabs(from: 0);
    }

    void PrepareList(e_PopWareType kind, int slot)
    {
        popupWareScroll.uiPopupWare = this;
        if (popupWareScroll.slotIndex == 0)
            popupWareScroll.slotIndex = slot;
        popupWareScroll.cur_PopWareType = kind;
    }

    void ListFirstTab()
    {
        foreach (var tab in toggleBtn)
            tab.Set(false, notify: false);
        ListTab(0);
    }

    void ListTab(int index)
    {
        foreach (var (k, tab) in toggleBtn.Index())
            tab.Set(k == index, notify: false);
        popupWareScroll.ClickItem(toggleBtn[index]);
    }

    void ShowTabs(int from)
    {
        // The row laid out all the tabs about its middle; the few that show stand side by side about the same middle,
        // each as wide as the row made it, since a longer name makes a wider tab.
        var faces = Array.ConvertAll(toggleBtn, tab => tab.Node.Require<Widget>().Area);
        float gap = toggleSize + faces[1].Min.X - faces[0].Max.X;
        float RowWidth(IEnumerable<Area> tabs) => tabs.Sum(face => face.Width + gap) - gap;
        float left = toggleStartPosition.X + faces[0].Min.X;
        left += (RowWidth(faces) - RowWidth(faces.Skip(from).Take(MarketTabs))) / 2;
        foreach (var (k, tab) in toggleBtn.Index())
        {
            bool shown = k - from is >= 0 and < MarketTabs;
            tab.Node.SetActive(shown);
            if (!shown)
                continue;
            tab.Node.LocalPosition = toggleStartPosition with { X = left - faces[k].Min.X };
            left += faces[k].Width + gap;
        }
    }

    void ShowGroups(bool market)
    {
        marketGroup.SetActive(market);
        guildGroup.SetActive(!market);
    }

    void BindRepeaters(bool prices)
    {
        mtrlAmountPlus.SetMtrlBtnPress(e_WareCountBtnType.MtrlAmountPlus, this);
        mtrlAmountMinus.SetMtrlBtnPress(e_WareCountBtnType.MtrlAmountMinus, this);
        mtrlPricePlus.SetMtrlBtnPress(e_WareCountBtnType.MtrlPricePlus, this);
        mtrlPriceMinus.SetMtrlBtnPress(e_WareCountBtnType.MtrlPriceMinus, this);
        mtrlPricePlus.Node.SetActive(prices);
        mtrlPriceMinus.Node.SetActive(prices);
    }

    void HideDetail()
    {
        sub.Node.SetActive(false);
        emptyDetail.SetActive(true);
    }

    void ShowBonusGoods() => MarketWidgets.ShowBonusGoods(bonusInfo, bonusMtrlIcon);

    public void ClickTapSound(Toggle tab)
    {
        if (!tab.Value)
            Sfx.Click();
    }

    public void TabBoxActiveSet()
    {
        foreach (var tab in toggleBtn)
            tab.Node.GetOrAdd<HitArea>().Enabled = !Tutorial.TutorialState;
    }

    public override void AndroidBackBtnClick() => ExitBtnClick();

    public void ExitBtnClick()
    {
        Sfx.Click();
        if (!Tutorial.TutorialPassByValue(ExitGate))
            return;
        PlayClosing();
        Tutorial.TutorialNextStep(ExitGate);
        mtrlIcon.SetActive(false);
    }
}
