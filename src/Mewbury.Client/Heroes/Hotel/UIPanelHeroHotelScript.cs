/*
 * Opens and closes the hotel, keeps the draw record and sets up the tabs and buttons.
 * StartHeroHotel locks the buttons and requests the record; StartHeroHotelServerCallback unlocks
 * them, stores the record, writes the labels and lets CreateToggle open the first tab, in that
 * order, because the labels read the stored record. While the panel is open, the user's gold and
 * gem callbacks lead back to UserAllLabelUpdate. Both ways of closing clear these callbacks and
 * destroy the model on the sale stage.
 */
using static Mewbury.Client.Town.Services;

namespace Mewbury.Client.Characters;

/// <summary>
/// The hero hotel: cats drawn for gold or gems, free draws after an ad, a mileage that pays a draw when it is full,
/// the event draws, and the cats for sale.
/// </summary>
public partial class UIPanelHeroHotelScript : Component, QzUIPanelInterface
{
    /// <summary>The last draw that was started, handed to the reward list.</summary>
    public enum e_BuyGachaBtnType
    {
        NONE = 0,
        GOLD_ONCE = 1,
        GOLD_FIVE = 2,
        CASH_ONCE = 3,
        CASH_FIVE = 4,
        MILEAGE = 5,
        EVENT_ONCE = 6,
        EVENT_FIVE = 7,
    }

    public enum e_HeroHotelToggleType
    {
        BASIC = 0,
        HERO_BUY = 1,
        EVENT_GACHA = 2,
    }

    const float DialogueQueue = 5100;
    /// <summary>
    /// Any negative link means that no tab was asked for, 0 asks for the draw tab, and a higher
    /// number is the index of an event draw.
    /// </summary>
    const int ShowsNoEventTab = -1;
    /// <summary>
    /// The balloon type at which the hotel opens on the sale tab, provided that no event draw is
    /// running.
    /// </summary>
    const int TraderVisits = 2;

    /// <summary>The three jobs whose cats the draw record is asked for.</summary>
    static readonly int[] DrawJobs = [1, 2, 3];

    /// <summary>
    /// Taken from the manager when the server has replied. The labels and the five-draw prices read
    /// this field, so it has to be set again when the record changes.
    /// </summary>
    public s_UserGachaData userGachaData;
    public e_BuyGachaBtnType clickBtnType;
    public List<Collider>? tapBoxColliderList;
    public bool isFirstSet;
    public int linkEventGachaTabIdx = ShowsNoEventTab;
    public int currentEventGachaIndex;
    public s_EventGachaData eventGachaData;

    static QzGachaManager Draws => QzGachaManager.Instance;

    /// <summary>Prepares the screen and asks for the draw record; the buttons wait for it.</summary>
    public void StartHeroHotel(int eventGachaIndex)
    {
        linkEventGachaTabIdx = eventGachaIndex;
        InitPrefab();
        // Stays off until the reply, because prices and free draws are not known before it.
        SetButttonEnable(false);
        // One delegate serves both currencies, since the update rewrites both balances and needs
        // no value passed in.
        Qz_LongDelegate refresh = AllLabelUpdate;
        (User.GoldLabelCallBack, User.CashLabelCallBack) = (refresh, refresh);
        Ui.DisableLoadingActiveUI();
        if (Node.IsActiveInTree)
            UIMain.Current.UiPanelAlpha(0, false);
        KeepDialogueAbove();
        clickBtnType = e_BuyGachaBtnType.NONE;
        if (State.activeRealServer)
            Requests.DBSend_GetGachaData(e_ServerPHPType.Inn, DrawJobs, 0);
    }

    public void StartHeroHotelServerCallback()
    {
        Ui.DisableLoadingActiveUI();
        SetButttonEnable(true);
        // Must come before the label update, which would otherwise show the previous record.
        userGachaData = Draws.UserGachaData;
        UserAllLabelUpdate();
        bool tutorial = Tutorial.TutorialState;
        priceLabelObj.SetActive(!tutorial);
        freeLabelObj.SetActive(tutorial);
        CreateToggle();
        // In the tutorial the tabs are locked so that the player stays on the draw tab, which
        // FirstTab picks for that case. The cells are locked after CreateToggle has opened it.
        SetTapBoxCollider(!tutorial);
    }

    /// <summary>
    /// Exists to fit the delegate; the value is ignored and the balance is read from the user data.
    /// </summary>
    public void AllLabelUpdate(long value) => UserAllLabelUpdate();

    public void ResetUserAllLabelUpdate(object? pressed) => UserAllLabelUpdate();

    /// <summary>
    /// Rewrites balances, prices and discounts from the stored record and returns the five gem
    /// draws to their first buttons, so a confirmation left open there is closed. Both mileage
    /// balloons are hidden here too, and have to be shown again afterwards if they are due.
    /// </summary>
    public void UserAllLabelUpdate()
    {
        userCashLabel.Text = Numerals.Grouped(User.GetCash);
        userGoldLabel.Text = Numerals.Grouped(User.GetGold);
        UpdateFreeBtnState();
        var record = userGachaData;
        goldOneCount.Text = Numerals.Grouped(record.goldOneCount);
        goldDiscountObj.SetActive(record.goldDiscount > 0);
        goldDiscountLabel.Text = Numerals.Percent(record.goldDiscount);
        goldTenCount.Text = Numerals.Grouped(GoldFivePrice);
        cashOneCount.Text = Numerals.Grouped(record.cashOneCount);
        // Exactly one of the two five-draw buttons is shown: the reduced first one while
        // cashBuyCount is 0, the ordinary one otherwise.
        cashTenBtn.Node.SetActive(record.cashBuyCount != 0);
        cashTenOKBtn.Node.SetActive(false);
        cashDiscountObj.SetActive(record.cashDiscount > 0);
        cashDiscountLabel.Text = Numerals.Percent(record.cashDiscount);
        cashTenCount.Text = Numerals.Grouped(GemFivePrice);
        cashTenFirstBtn.Node.SetActive(record.cashBuyCount == 0);
        cashTenFirstOKBtn.Node.SetActive(false);
        cashFristDiscountObj.SetActive(record.cashBuyCount == 0 && record.fristDiscount > 0);
        cashFirstDiscountLabel.Text = Numerals.Percent(record.fristDiscount);
        cashOriginPriceLabel.Text = Numerals.Grouped(record.cashTenCount);
        cashDiscountPriceLabel.Text = Numerals.Grouped(FirstGemFivePrice);
        mileageFullBalloon.SetActive(false);
        eventMileageFullBalloon.SetActive(false);
    }

    /// <summary>The price of a multiple draw after its discount, in single precision as the server works it.</summary>
    public static int Discounted(int percent, int price) => (int)((percent * -0.01f + 1f) * price);

    /// <summary>
    /// The cast in Discounted cuts off the fraction: 50 percent off 1501 is 750.5 and becomes 750.
    /// A discount of 0 leaves the price as it is.
    /// </summary>
    int GoldFivePrice => Discounted(userGachaData.goldDiscount, userGachaData.goldTenCount);

    int GemFivePrice => Discounted(userGachaData.cashDiscount, userGachaData.cashTenCount);

    /// <summary>
    /// Starts from the same full price as the ordinary five draw but uses the discount for the
    /// first purchase.
    /// </summary>
    int FirstGemFivePrice => Discounted(userGachaData.fristDiscount, userGachaData.cashTenCount);

    /// <summary>The draw and sale tabs, then one for each running event draw, as many as the row has room for.</summary>
    public void CreateToggle()
    {
        // AddTab takes the first cell that is not active, so hiding them all makes the row fill
        // from the left in the order of the calls below.
        foreach (var cell in toggleGroupTrf.Children)
            cell.SetActive(false);
        tapBoxColliderList = [];
        gachaToggle = AddTab(Lang.Text(Texts.HotelDrawTab), e_HeroHotelToggleType.BASIC, 0).toggle;
        sellToggle = AddTab(Lang.Text(Texts.HotelSaleTab), e_HeroHotelToggleType.HERO_BUY, 0).toggle;
        eventToggleList = [];
        var events = Draws.GetActiveEventGachaList();
        // Two cells are already taken by the fixed tabs. A row of 4 leaves room for 2 event draws,
        // and a third one gets no tab.
        foreach (var row in events.Take(toggleGroupTrf.Children.Count - 2))
        {
            var tab = AddTab(row.eventName, e_HeroHotelToggleType.EVENT_GACHA, row.index);
            tab.SetNewMark(false);
            eventToggleList.Add(tab.toggle);
        }
        Draws.FreeGachaCheck();
        // Comes last because the notice opens the tab at once, which needs the toggles and the
        // free draws to be settled.
        FirstTab(events).Set(true, notify: true);
    }

    Toggle FirstTab(List<s_EventGachaData> events)
    {
        // The tutorial takes precedence over any link or event. Without events the choice is
        // between sale and draw; with events but no link, the last event tab opens.
        if (Tutorial.TutorialState)
            return gachaToggle;
        if (events.Count == 0)
            return Draws.InnBallonType == TraderVisits ? sellToggle : gachaToggle;
        int wanted = linkEventGachaTabIdx;
        if (wanted < 0)
            return eventToggleList[^1];
        // Cleared once read, so the link works for one opening of the tabs and not for the next.
        linkEventGachaTabIdx = ShowsNoEventTab;
        if (wanted == 0)
            return gachaToggle;
        // Searches by the event's index and not by its place: with events 3 and 7, a wanted 7 is
        // found at place 1 and opens the second event tab. An event that is no longer running
        // falls back to the last tab.
        int found = events.FindIndex(row => row.index == wanted);
        return found >= 0 ? eventToggleList[found] : eventToggleList[^1];
    }

    HeroHotelToggleScript AddTab(string caption, e_HeroHotelToggleType kind, int eventGachaIndex)
    {
        // Throws when no cell is free, so callers must stay within the row; CreateToggle does so
        // by limiting the events. Activating the cell is also what marks it as taken for the next
        // call.
        var cell = toggleGroupTrf.Children.First(child => !child.IsActive);
        cell.SetActive(true);
        var tab = cell.Require<HeroHotelToggleScript>();
        tab.SetToggle(caption, this, kind, eventGachaIndex);
        return tab;
    }

    public void SetTapBoxCollider(bool enabled)
    {
        foreach (var tab in toggleGroupTrf.Children)
            tab.Require<Toggle>().Button.Interactable = enabled;
    }

    /// <summary>
    /// Does nothing while no active tab of this kind exists, so a mark may be set before the tabs
    /// are made.
    /// </summary>
    public void SetGachaTapNewMark(bool shown) => TabOf(e_HeroHotelToggleType.BASIC)?.SetNewMark(shown);

    public void SetSellTapNewMark(bool shown) => TabOf(e_HeroHotelToggleType.HERO_BUY)?.SetNewMark(shown);

    /// <summary>
    /// Gives the first active match. Event tabs share one kind, so this cannot tell them apart.
    /// </summary>
    HeroHotelToggleScript? TabOf(e_HeroHotelToggleType kind) =>
        toggleGroupTrf
            .Children.Where(child => child.IsActive)
            .Select(child => child.Get<HeroHotelToggleScript>())
            .FirstOrDefault(tab => tab?.toggleType == kind);

    public void SetButttonEnable(bool enabled)
    {
        foreach (var button in AllButtons)
            button.Interactable = enabled;
        // The free buttons are handled apart from the list because they also need a free draw to
        // be available.
        freeGoldBtn.Interactable = enabled && Draws.FreeGoldGacha;
        freeCashBtn.Interactable = enabled && Draws.FreeCashGacha;
    }

    /// <summary>
    /// Builds a new array at each read, so it holds the buttons that the fields refer to at that
    /// moment.
    /// </summary>
    Button[] AllButtons =>
        [
            goldOneBtn,
            goldTenBtn,
            cashOneBtn,
            cashOneOKBtn,
            cashTenBtn,
            cashTenOKBtn,
            cashTenFirstBtn,
            cashTenFirstOKBtn,
            heroBuyBtn,
            heroBuyOKBtn,
            resetListBtn,
            resetListOkBtn,
            mileageInfoBtn,
            mileageInfoOkBtn,
            mileageInfoCloseBtn,
            mileageBtn,
            eventGachaOnceBtn,
            eventGachaOnceOKBtn,
            eventGachaFiveBtn,
            eventGachaFiveOKBtn,
            eventGachaDetailBtn,
        ];

    /// <summary>The main draw buttons, each from the level that the game sets for it.</summary>
    public void AllBtnEnable(bool enabled)
    {
        var levels = Holder.gatchaLevelList;
        // With levels 1, 5, 8 and 12, a player of level 6 gets the first two draws. An entry
        // missing from the list counts as 0 and holds nobody back.
        bool Reaches(int entry) => User.UserLevel >= levels.ElementAtOrDefault(entry);
        goldOneBtn.Interactable = enabled && Reaches(0);
        goldTenBtn.Interactable = enabled && Reaches(1);
        cashOneBtn.Interactable = enabled && Reaches(2);
        // Both gem five draws share one place and one level, so whichever is shown has the right
        // state.
        cashTenBtn.Interactable = cashTenFirstBtn.Interactable = enabled && Reaches(3);
        foreach (
            var button in (Button[])[eventGachaOnceBtn, eventGachaOnceOKBtn, eventGachaFiveBtn, eventGachaFiveOKBtn]
        )
            button.Interactable = enabled;
    }

    public void ExitBtnClick()
    {
        // With the popup open, leaving closes the popup and stops there; a second press leaves the
        // hotel.
        if (infoPopupPanel.IsActive)
        {
            CloseInfoPopup();
            return;
        }
        Sfx.Click();
        // Asked before anything is torn down, so that a step of the tutorial can refuse the exit
        // and find the hotel intact.
        if (!Tutorial.TutorialPassByValue(TutorialGate.ExitButton))
            return;
        skillToggle.Set(true, notify: true);
        SetGachaObjectActiveState(false);
        Units.FieldUnitBalloonActive();
        User.UiUpdate(false);
        UIMain.Current.UiPanelAlpha(1, false);
        Tutorial.TutorialNextStep(TutorialGate.ExitButton);
        Ui.CloseUiPanelGameObj(Node, zoomOut: false, cleanSelection: true, sound: true);
        // With the callbacks left in place, a later change of gold or gems would go on updating a
        // closed panel.
        DestroyHeroModel();
        (User.GoldLabelCallBack, User.CashLabelCallBack) = (null, null);
    }

    public void AndroidBackBtnClick() => ExitBtnClick();

    /// <summary>
    /// Closes without asking: an open popup does not hold it up, the tutorial is neither consulted
    /// nor moved on, and no closing sound is requested.
    /// </summary>
    public void SystemCloseCall()
    {
        if (infoPopupPanel.IsActive)
            infoPopupPanel.SetActive(false);
        DestroyHeroModel();
        skillToggle.Set(true, notify: true);
        SetGachaObjectActiveState(false);
        User.UiUpdate(false);
        UIMain.Current.UiPanelAlpha(1, false);
        Ui.CloseUiPanelGameObj(Node, zoomOut: false, cleanSelection: true, sound: false);
        (User.GoldLabelCallBack, User.CashLabelCallBack) = (null, null);
    }

    public void OpenTraining()
    {
        // Training is opened before the hotel closes.
        Ui.OpenThen<UIPanelTrainingMainScript>(e_UiPanel.Training, training => training.ShowHeroAllTab(true));
        Ui.CloseUiPanelGameObj(Node, zoomOut: false, cleanSelection: true, sound: true);
    }

    /// <summary>A dialogue that runs, as a tutorial's does, stays in front of the hotel.</summary>
    static void KeepDialogueAbove()
    {
        if (Ui.CheckCreateUIPanelGameObject(e_UiPanel.Conv) is not { IsActive: true } dialogue)
            return;
        // Raises the depth and does not lower it: 3000 becomes 5100, while 5200 stays.
        if (dialogue.Get<Panel>() is { } panel && panel.Depth < DialogueQueue)
            panel.Depth = (int)DialogueQueue;
    }

    /// <summary>Builds the floor effects and the four cells of the cats for sale, once for the screen.</summary>
    void InitPrefab()
    {
        // The cells live as long as the screen, so one pass is enough for their handlers.
        if (isFirstSet)
            return;
        // Each handler captures the cell of its own turn of the loop, and ClickHeroListItem finds
        // the position again from that node.
        foreach (var cell in heroSellList)
            cell.Node.Require<Button>().Clicked = () => ClickHeroListItem(cell.Node);
        isFirstSet = true;
    }

    public void ProbabilityDisclosureBtnClick()
    {
        if (Tutorial.TutorialState)
            return;
        Sfx.Click();
        Ui.Open<UIPanelPopupProbabilityDisclosure>(e_UiPanel.ProbabilityDisclosure, -3000)
            .StartPopupProbabilityDisclosure();
    }

    /// <summary>
    /// Passes the event of the current tab; the sale tab sets that index to 0.
    /// </summary>
    public void EventGachaDetailInfoBtnClick() =>
        Ui.Open<UIPanelPopupEventGachaInfo>(e_UiPanel.PopupEventGachaInfo, -2000)
            .StartPopupEventGachaInfo(currentEventGachaIndex);

    public void CashStoreClick(bool isGold)
    {
        if (Tutorial.TutorialState)
            return;
        ResetCashCheckBtn();
        // The drawn objects are switched off while the store is open. CashStoreCloseCallback,
        // handed to the store below, brings them back; without it they would stay off after the
        // player returns.
        SetGachaObjectActiveState(false);
        Ui.OpenThen<UICashStore>(
            e_UiPanel.CashStore,
            store =>
            {
                if (isGold)
                    store.StartUIGoldStore(0);
                else
                    store.StartUICashStore(0);
                store.CloseCallback = CashStoreCloseCallback;
            }
        );
    }

    public void CashStoreCloseCallback() => SetGachaObjectActiveState(true);
}
