/*
 * Runs the observatory screen from its opening to the reply of each draw. Open asks the server for
 * the state, and OpenServerCallBack takes it over, builds the banners and opens a page through
 * OnClickOpenPanel. A draw button checks the draw and calls SendDraw, which raises gIsGachaing;
 * ServerCallBack then takes the tickets and hands the results to gProductionPanel. An ad draw
 * takes a detour: OnClickAdButton shows the ad, and AdCallback sends the draw. Popups on the
 * screen are tracked in gPanelList, which the back handling closes before the screen itself.
 */
using static Mewbury.Client.Town.Services;

namespace Mewbury.Client.Characters;

/// <summary>
/// The observatory: a list of banners beside the page of the chosen one, where cats and costumes are drawn for
/// tickets or after an ad, and the month's guests for tickets.
/// </summary>
public partial class UIPanelGacha : Component, QzUIPanelInterface
{
    public const int BellMaterial = 9998;
    public const int OneDraw = 1;
    public const int FiveDraws = 5;
    const float FrontZ = -1000;
    const float PopupZ = -2000;
    /// <summary>
    /// How often the event countdown is rewritten, in seconds.
    /// </summary>
    const float TimeLabelSeconds = 0.5f;
    const float NoticeSeconds = 1;
    /// <summary>
    /// The list scrolls only when it holds more banners than this.
    /// </summary>
    const int VisibleBanners = 4;
    const int ObservatoryUnit = 57;
    const string CatPagePicture = "gacha_001";
    const string CostumePagePicture = "gacha_002";

    public string FIVE_LANGUAGE = "";
    public string ONE_LANGUAGE = "";
    /// <summary>
    /// The draw to repeat after a ticket purchase. CheckBuy sets it, and TicketsBought empties it
    /// just before running it.
    /// </summary>
    public TiceckCallBack? ticekCallBack;
    /// <summary>
    /// The state that the ticket labels and the ad counts are read from. It is taken from the
    /// manager when the screen opens and again after each draw.
    /// </summary>
    public sObservatoryData gUserObervatoryData;
    public int gPanelDepth = 200;
    public Color gEnableAdBtnColor = Theme.White;
    public Color gDisableAdBtnColor = Theme.Grey;
    public int gCreateCount = 6;
    public float startYPos = 132;
    public List<sGachaData> gGachaDataList = [];
    public List<GachaBannerItem> gGachaBannerItemList = [];
    public List<sEventGachaItem> eventGachaItemList = [];
    /// <summary>
    /// The page that the buttons were last labelled for. SetButtonLabel sets it, and the ad
    /// countdown, the ceiling and the prize marks read it.
    /// </summary>
    public sGachaData currentGachaData;
    /// <summary>
    /// Identifies the selected banner by its priority rather than its position, so a rebuilt list
    /// can still find it. Priorities therefore have to differ between banners.
    /// </summary>
    public int gSelectPriority;
    public UIPanelGachaProduction gProductionPanel = null!;
    /// <summary>
    /// Locks the screen while a draw or an ad is under way: IsCheckGacha refuses further draws, and
    /// the back handling leaves the popups and the screen open.
    /// </summary>
    public bool gIsGachaing;

    /// <summary>An ad was asked for and its draw is still to be sent.</summary>
    bool isAwaitingAd;

    /// <summary>The gems taken for the slots asked for, at the price that the observatory was offered them.</summary>
    readonly SlotPurchase slotPurchase = new();
    /// <summary>
    /// The popups opened over the page. While it holds any, a back press closes them instead of the
    /// screen.
    /// </summary>
    public List<QzUIPanelInterface> gPanelList = [];
    public UIPanelBellShop gBellShopScrip = null!;
    public UIPanelBellShopExchange GetBellShopExchangeScript = null!;

    /// <summary>
    /// Kept so that a running routine can be stopped before its successor starts; two at once would
    /// write to the same label or button.
    /// </summary>
    Routine? gCoTimeLabel,
        gCoNotice,
        gCoAdTime;

    static QzGachaManager Draws => QzGachaManager.Instance;

    /// <summary>The observatory's screen, made hidden when it is not there yet.</summary>
    public static UIPanelGacha Get() => Ui.Lookup<UIPanelGacha>(e_UiPanel.Gacha)!;

    /// <summary>Asks for the observatory's state; the page opens with the reply.</summary>
    public void Open(int gachaType, int eventGachaIndex)
    {
        Init();
        // The two button texts have to be ready before a page is labelled, as SetButtonLabel and
        // CoAdTime use them.
        FIVE_LANGUAGE = Lang.Text(Texts.DrawFive);
        ONE_LANGUAGE = Lang.Text(Texts.DrawOne);
        gTitleLabel.Text = Lang.Text(Texts.Observatory);
        gMaxExpandTitleLabel.Text = Lang.Text(Texts.SlotsFull);
        Requests.DBSend_GetObservatoryData(e_ServerPHPType.Inn, 0, gachaType, eventGachaIndex);
    }

    public void OpenServerCallBack(int gachaType, int eventGachaIndex)
    {
        ReportObservatoryTap();
        Ui.DisableLoadingActiveUI();
        // Taken before the banners and labels are built, because UpdateTicket and the ad countdown
        // read this field.
        gUserObervatoryData = Draws.gUserOservatoryData;
        SetBanner();
        // Types above COSTUME mean an event, which is found by its index; without a match no page
        // is opened. Types 0 and 1 serve as list positions, since SetBanner puts the cat page
        // first and the costume page second.
        if (gachaType > (int)eGachaType.COSTUME)
        {
            foreach (var banner in gGachaDataList.Where(banner => banner.eventGachaData.index == eventGachaIndex))
                OnClickOpenPanel(banner);
        }
        else if (gachaType < gGachaDataList.Count)
            OnClickOpenPanel(gGachaDataList[gachaType]);
        gIsGachaing = false;
        UpdateTicket();
        UpdateBell();
        gBellShopScrip.Node.SetActive(false);
        GetBellShopExchangeScript.Node.SetActive(false);
    }

    public void ServerCallBack(
        eGachaType gachaType,
        List<s_RewardItemData> rewardItemData,
        List<bool> isGachaMaterialRewardList,
        int eventType,
        bool isAd
    )
    {
        var chosen = SelectedBanner;
        // The number of results tells which button was used: five results are charged at the
        // five-draw price, one at the single price.
        var (material, count) = TicketsSpent(chosen, rewardItemData.Count);
        // An ad draw was paid for by watching, so no tickets are removed.
        if (!isAd)
        {
            Holder.DeleteMaterialInven(material, count);
            Holder.gIsNewTicket = false;
        }
        gUserObervatoryData = Draws.gUserOservatoryData;
        // Runs after the tickets are removed and the state is renewed, so the labels show what is
        // left.
        UpdateTicket();
        RefreshBanners();
        gProductionPanel.Open(chosen, rewardItemData, isGachaMaterialRewardList, isAd);
    }

    /// <summary>The ad was watched: the draw that it pays for, once, and only when this screen asked for the ad.</summary>
    public void AdCallback(sGachaData gachaData)
    {
        if (!isAwaitingAd)
            return;
        // Lowered before sending, so a second callback for the same ad finds nothing awaited and
        // sends no further draw.
        isAwaitingAd = false;
        SendDraw(gachaData, OneDraw, isAd: true);
    }

    /// <summary>
    /// The slots are bought: the gems that the server charged stand in place of the offer's price that was taken, so
    /// that an offer grown stale since it was shown costs what the server says.
    /// </summary>
    public void ExpandServerCallback()
    {
        slotPurchase.Settle();
        gExpandUIData.Off();
        StartNotice(Texts.SlotsAdded);
    }

    /// <summary>
    /// Repeats a draw with the same checks as the page's buttons, so gIsGachaing must be down again
    /// before this can send anything.
    /// </summary>
    public void OneMoreBtnClick(sGachaData gachaData, int count, bool isAd)
    {
        Sfx.Click();
        if (IsCheckGacha(gachaData, count))
            SendDraw(gachaData, count, isAd);
    }

    public void SetButtonLabel(sGachaData gachaData)
    {
        // Set first, because the ad countdown and UpdateEventGachaItemInfo, both started below,
        // read the page from this field.
        currentGachaData = gachaData;
        oneButton.titleLabel.Text = oneButton.titleLabel2.Text = ONE_LANGUAGE;
        fiveButton.titleLabel.Text = fiveButton.titleLabel2.Text = FIVE_LANGUAGE;
        adButton.button.Interactable = true;
        if (gachaData.gachaType == eGachaType.EVENT)
        {
            var row = gachaData.eventGachaData;
            // Events offer no ad draw, so the button that SetPanel has just shown is hidden again.
            adButton.AllActiveFalse();
            oneButton.Set(TicketOf(row.material1), ONE_LANGUAGE, Numerals.Grouped(CountOf(row.material1)));
            fiveButton.Set(TicketOf(row.material2), FIVE_LANGUAGE, Numerals.Grouped(CountOf(row.material2)));
        }
        else
        {
            // Without the stop, the countdown of the page shown before would keep writing to the
            // same button.
            gCoAdTime?.Stop();
            gCoAdTime = Run(CoAdTime());
            var prices = PricesOf(gachaData.gachaType);
            oneButton.Set(prices.Ticket, ONE_LANGUAGE, Numerals.Grouped(prices.One));
            fiveButton.Set(prices.Ticket, FIVE_LANGUAGE, Numerals.Grouped(prices.Five));
        }
        UpdateEventGachaItemInfo();
        UpdateEventTicket();
    }

    public void UpdateGachaCeiling()
    {
        // The row is looked up again by index, since the copy inside the page may hold an older
        // count.
        var row = Draws.GetEventGachaData(currentGachaData.eventGachaData.index);
        bool shown = currentGachaData.gachaType == eGachaType.EVENT && row.ceilingAmount != 0;
        if (gGachaCeilingObj.IsActive != shown)
            gGachaCeilingObj.SetActive(shown);
        // Shows the draws still to go: a ceiling of 50 with 12 counted reads 38.
        if (shown)
            gGachaCeilingCountLabel.Text = Numerals.Grouped(row.ceilingAmount - row.ceilingCount);
    }

    public void UpdateBell()
    {
        gBellNumLabel.Text = Numerals.Grouped(Holder.MaterialInvenCountByIndex(BellMaterial));
        gNewMark.SetActive(Holder.bellShopNewCheck);
        // Only the cat banners are renewed, each with the data it already holds.
        foreach (var cell in gGachaBannerItemList.Where(cell => cell.gGachaData.gachaType == eGachaType.CAT))
            cell.UpdateData(cell.gGachaData);
    }

    public void UpdateTicket()
    {
        gCatTicketIcon.ShowItemIcon(Holder.MaterialImgNameByIndex(gUserObervatoryData.catMaterialIndex));
        gCostumeTicketIcon.ShowItemIcon(Holder.MaterialImgNameByIndex(gUserObervatoryData.costumeMaterialIndex));
        gCatTicketLabel.Text = Numerals.Grouped(Holder.MaterialInvenCountByIndex(gUserObervatoryData.catMaterialIndex));
        gCostumeTicketLabel.Text = Numerals.Grouped(
            Holder.MaterialInvenCountByIndex(gUserObervatoryData.costumeMaterialIndex)
        );
        UpdateEventTicket();
    }

    /// <summary>An event page whose draws take a ticket of its own shows how many of those the player holds.</summary>
    void UpdateEventTicket()
    {
        // Works on the selected banner, so gSelectPriority has to be set before the row is
        // refreshed.
        var page = SelectedBanner;
        int ticket = page.gachaType == eGachaType.EVENT ? TicketPrice(page, OneDraw).Ticket : 0;
        // The cat and costume tickets have labels of their own, so the row appears only for a
        // third kind. Ticket 0 means that the page names none.
        bool shown =
            ticket != 0
            && ticket != gUserObervatoryData.catMaterialIndex
            && ticket != gUserObervatoryData.costumeMaterialIndex;
        gEventTicketRow.SetActive(shown);
        if (!shown)
            return;
        gEventTicketIcon.ShowItemIcon(Holder.MaterialImgNameByIndex(ticket));
        gEventTicketLabel.Text = Numerals.Grouped(Holder.MaterialInvenCountByIndex(ticket));
    }

    public void OnClickOpenPanel(sGachaData gachaData)
    {
        Sfx.Click();
        // Set before anything else, because SetBanner marks the selected cell by comparing with
        // this value.
        gSelectPriority = gachaData.priority;
        int chosen = gGachaDataList.FindIndex(banner => banner.priority == gSelectPriority);
        // Cells and banners share positions, so the index found in the data also picks the cell.
        // When nothing matches, the index is -1 and all the cells are switched off.
        foreach (var (i, cell) in gGachaBannerItemList.Index())
            if (i == chosen)
                cell.On();
            else
                cell.Off();
        if (gachaData.gachaType == eGachaType.EVENT)
        {
            // An event can run out while its banner is still listed. The list is then rebuilt and
            // its first banner opened. That is the cat page, never an event, so the call does not
            // repeat itself again.
            if (IsEndTime(gachaData.eventGachaData))
            {
                SetBanner();
                OnClickOpenPanel(gGachaDataList[0]);
                return;
            }
            gCoTimeLabel?.Stop();
            gCoTimeLabel = Run(CoUpdateTimeLabel(gachaData.eventGachaData, gTimeLabel));
        }
        // The order is needed: SetPanel resets the buttons, SetButtonLabel labels them and sets
        // currentGachaData, and UpdateGachaCeiling reads that field.
        SetPanel(gachaData);
        SetButtonLabel(gachaData);
        UpdateGachaCeiling();
    }

    public void OnClickOneButton(sGachaData gachaData)
    {
        Sfx.Click();
        // The tutorial is tested first, so that no popup for slots or tickets opens during it.
        if (Tutorial.TutorialState || !IsCheckGacha(gachaData, OneDraw))
            return;
        SendDraw(gachaData, OneDraw, isAd: false);
    }

    public void OnClickFiveButton(sGachaData gachaData)
    {
        const string FiveDrawStep = "5GachaClick";
        Sfx.Click();
        if (!Tutorial.TutorialPassByValue(FiveDrawStep))
            return;
        // The tutorial is told of the step before the draw is checked, so this happens even when
        // room or tickets are missing.
        Tutorial.TutorialNextStep(FiveDrawStep);
        if (IsCheckGacha(gachaData, FiveDraws))
            SendDraw(gachaData, FiveDraws, isAd: false);
    }

    public void OnClickAdButton(sGachaData gachaData)
    {
        Sfx.Click();
        // The room check comes last because it may open a popup, which should not appear when the
        // click is refused for another reason. Tickets are not checked, as the ad pays for the
        // draw.
        if (Tutorial.TutorialState || gIsGachaing || AdManager.Instance.IsPlayingAd || IsLackSlot(gachaData, 1))
            return;
        (gIsGachaing, isAwaitingAd) = (true, true);
        // Both flags are raised before the ad is requested, so AdCallback finds the draw awaited.
        // If the ad ends without a reward, both are lowered and the buttons work again.
        AdManager.Instance.ShowRewardBasedVideo(
            gachaData.gachaType == eGachaType.CAT ? e_AdRewardType.CatGacha : e_AdRewardType.CosGacha,
            unrewarded: () => (gIsGachaing, isAwaitingAd) = (false, false)
        );
    }

    public void OnClickExpandSlot()
    {
        Sfx.Click();
        // True means that the purchase is under way, and its reply arrives at
        // ExpandServerCallback, which is passed by name and so has to stay a method of this
        // component. Otherwise the popup for missing gems is shown.
        if (slotPurchase.Start(GetExpandType(), Node, nameof(ExpandServerCallback)))
            return;
        UIPopupLackGoldCash.ShowCash();
        gPanelList.Add(UIPopupLackGoldCash.Open());
    }

    public void OnClickMaxExpandSlot()
    {
        if (GetExpandType() == eExpandSlotType.COSTUME)
            Ui.Open<UIPanelEquipCostumeMain>(e_UiPanel.EquipCostumeMain).StartUI(0);
        else
            Ui.Open<UIPanelCatManager>(e_UiPanel.CatManager).Open();
        // OnClickPanelClose also closes the popups but does nothing during the tutorial; this call
        // hides them in that case too.
        OnClickToolTipClose();
        OnClickPanelClose();
    }

    /// <summary>
    /// Hides all the popups whether or not they are in gPanelList, since the notice and the message
    /// about the slot limit are never added to it.
    /// </summary>
    public void OnClickToolTipClose()
    {
        gPanelList.Clear();
        gCatTooltipUIData.Off();
        gCostumeTooltipUIData.Off();
        gProbabilityUIData.Off();
        gExpandUIData.Off();
        gNoticeObj.SetActive(false);
        gMaxExpandObj.SetActive(false);
    }

    public void OnClickPanelClose()
    {
        Sfx.Click();
        if (Tutorial.TutorialState)
            return;
        OnClickToolTipClose();
        Ui.CloseUiPanelGameObj(Node, zoomOut: false, cleanSelection: true, sound: true);
    }

    /// <summary>The odds of the draws, which this game keeps on the screen rather than on a web page.</summary>
    public void OnClickProbability()
    {
        if (Tutorial.TutorialState)
            return;
        Sfx.Click();
        gProbabilityUIData.On();
        gPanelList.Add(gProbabilityUIData);
    }

    public void GuideBtnClick()
    {
        if (Tutorial.TutorialState)
            return;
        Sfx.Click();
        Holder.UiTutorialDataByIndexForGuide(eUiTutorialGuideType.EVENTGACHA);
    }

    /// <summary>
    /// Only the first match acts, so one press closes one layer: the exchange, the bell shop, the
    /// production panel, then the popups or the screen. During a draw the press is swallowed unless
    /// a shop is open.
    /// </summary>
    public void AndroidBackBtnClick()
    {
        if (GetBellShopExchangeScript.Node.IsActive)
            GetBellShopExchangeScript.ClickExitbtn();
        else if (gBellShopScrip.Node.IsActive)
            gBellShopScrip.ClickExitBtn();
        else if (gIsGachaing)
            return;
        else if (gProductionPanel.Node.IsActive)
            gProductionPanel.AndroidBackBtnClick();
        else
            CloseOpenPopups(popup => popup.AndroidBackBtnClick());
    }

    /// <summary>
    /// Follows the same order as the back button, except that the two shops are not consulted.
    /// </summary>
    public void SystemCloseCall()
    {
        if (gIsGachaing)
            return;
        if (gProductionPanel.Node.IsActive)
            gProductionPanel.SystemCloseCall();
        else
            CloseOpenPopups(popup => popup.SystemCloseCall());
    }

    void CloseOpenPopups(Action<QzUIPanelInterface> close)
    {
        // With no popup open, the screen itself closes. With one open, the first press closes the
        // popup and the next one the screen.
        if (gPanelList.Count == 0)
        {
            OnClickPanelClose();
            return;
        }
        // Walks a copy, because a popup's close handler may change gPanelList, and changing a list
        // during its own ForEach throws.
        gPanelList.ToList().ForEach(close);
        gPanelList.Clear();
    }

    void Init()
    {
        gSubTitleLabel.Text = gTimeLabel.Text = "";
        gGachaBannerItemList.ForEach(cell => cell.Init());
    }

    /// <summary>
    /// Without a match this is a default struct, which reads as a CAT page with priority 0, so
    /// callers get no sign that nothing was found.
    /// </summary>
    sGachaData SelectedBanner => gGachaDataList.Find(banner => banner.priority == gSelectPriority);

    void ReportObservatoryTap()
    {
        if (Units.GetUnitOfType(FIELD_UNIT_TYPE.FIELD_INN) is not { } inn)
            return;
        Tutorial.TutorialUnitClickCheck(inn.unit_index, inn.guid, inn.unit_DB.tutorial, inn);
    }

    /// <summary>
    /// Checks nothing itself; callers have to make sure of room and payment first.
    /// </summary>
    void SendDraw(sGachaData gachaData, int count, bool isAd)
    {
        // Raised before the request leaves, so a second click cannot send another draw while the
        // reply is pending.
        gIsGachaing = true;
        int buyType = isAd ? 1 : 0;
        switch (gachaData.gachaType)
        {
            case eGachaType.CAT:
                Requests.DBSend_ObservatoryCatGacha(e_ServerPHPType.Inn, buyType, count, 0);
                break;
            case eGachaType.COSTUME:
                Requests.DBSend_ObservatoryCostumeGacha(e_ServerPHPType.Inn, buyType, count, 0);
                break;
            default:
                var row = gachaData.eventGachaData;
                // The event request takes the count before the buy type, the reverse of the two
                // requests above. Both are integers, so the compiler would not catch a swap.
                Requests.DBSend_ObservatoryEventGacha(row.index, count, buyType, row.type);
                break;
        }
    }

    /// <summary>What a draw that brought so many results cost, as its page priced it.</summary>
    (int Material, int Count) TicketsSpent(sGachaData chosen, int results) => TicketPrice(chosen, results);

    /// <summary>
    /// Any number other than one or five costs 0; three results, for example, take no tickets.
    /// </summary>
    static int CountFor(int results, int one, int five) =>
        results switch
        {
            OneDraw => one,
            FiveDraws => five,
            _ => 0,
        };

    /// <summary>
    /// Everything that is not COSTUME gets the cat prices, so callers have to handle events before
    /// asking here.
    /// </summary>
    static (int Ticket, int One, int Five) PricesOf(eGachaType gachaType)
    {
        var data = Draws.gUserOservatoryData;
        return gachaType == eGachaType.COSTUME
            ? (data.costumeMaterialIndex, data.costumeOneConsum, data.costumeFiveConsum)
            : (data.catMaterialIndex, data.catOneConsum, data.catFiveConsum);
    }

    /// <summary>An event's price: the ticket at position 1 of its list, and the count at position 2.</summary>
    static int TicketOf(List<int>? price) => price is { Count: > 1 } ? price[1] : 0;

    /// <summary>
    /// A list holding 7, 120 and 5 means five of ticket 120. A list with only two entries still
    /// names its ticket but costs 0, and a missing list gives 0 for both.
    /// </summary>
    static int CountOf(List<int>? price) => price is { Count: > 2 } ? price[2] : 0;

    /// <summary>
    /// Gives each cell its own data again, which renews what it shows without rebuilding or sorting
    /// the list.
    /// </summary>
    void RefreshBanners()
    {
        foreach (var cell in gGachaBannerItemList)
            cell.UpdateData(cell.gGachaData);
    }

    void StartNotice(int index)
    {
        // A notice still on the screen would otherwise hide the new one early: started 0.6 seconds
        // apart, the second would vanish after 0.4 seconds instead of a full one.
        gCoNotice?.Stop();
        gCoNotice = Run(CoNotice(index));
    }

    IEnumerator CoNotice(int index)
    {
        gNoticeObj.SetActive(true);
        gNoticeLabel.Text = Lang.Text(index);
        yield return Wait.Seconds(NoticeSeconds);
        gNoticeObj.SetActive(false);
    }
}
