/*
 * Runs the inn's window, where offers are hired or renewed, and its popups. popup_Reslt tells
 * Click_Popup_Move what the Ok button confirms, while the level 3 state decides whether the
 * buttons behind a popup answer, so the methods that show a popup set both. A hire goes from
 * ShowPopupBuyHero through Click_Popup_Move and TryHire, which pays and leads to CallBack_BuyHero,
 * and ends with the welcome of ShowPopupHero. Layout has to run before any of this, since it makes
 * the panels and labels.
 */
namespace Mewbury.Client.Characters;

/// <summary>
/// The inn: up to three travelling cats that the town can invite to stay, for gold or gems, until their stay runs
/// out and new guests arrive. New guests can also be called at once for a few gems.
/// </summary>
public sealed partial class UIPanelInnMainScript : UIPanelWithUICat, QzUIPanelInterface
{
    /// <summary>
    /// This and the next two are both popup kinds and the messages that TryHire returns, so none
    /// may be 0, which stands there for no message.
    /// </summary>
    public const int TooFewGems = 1;
    public const int TooLittleGold = 2;
    public const int NoRoom = 3;
    public const int BuyConfirm = 50;
    public const int Hired = 100;
    public const int DismissConfirm = 110;
    const int StarSpacing = 48;
    const int BuyTypeInn = 1;

    public int popup_Reslt;
    public Node? popup_SelObj;
    /// <summary>
    /// Kept apart from the slot, because HideHeroIcon sets the slot's own heroCharIndex to 0 once
    /// its cat is hired.
    /// </summary>
    public int popup_SelCharIndex;
    public int popup_SelUserIndex;
    public Node? _slotItem;

    static UserDataManager User => UserDataManager.Instance;
    static StateManager State => StateManager.Instance;
    static GameDataManager Data => GameDataManager.Instance;

    public UIPanelInnSubHireScript Hire => hirePanel.Require<UIPanelInnSubHireScript>();
    public UIPanelInnHeroInfoScript HeroInfo => heroInfoPanel.Require<UIPanelInnHeroInfoScript>();

    /// <summary>Opens the inn; the first time, once the server has said which guests it keeps.</summary>
    public static void Open()
    {
        // The flag makes the guildinfo reply call Open a second time, and by then the guests count
        // as loaded, so that call goes on to the window.
        if (State.activeRealServer && !User.isLoadInnHeroes)
        {
            DBCallBackManager.Instance.gOpenInnOnGuests = true;
            DBSendManager.Instance.DBSend_GetGuildInfo(e_ServerPHPType.Hero);
            return;
        }
        // Without the server no reply will bring guests, so they are made here.
        if (!State.activeRealServer)
            User.MakeInnHeroData();
        State.activeFullUI = true;
        UiManager.Instance.OpenThen<UIPanelInnMainScript>(e_UiPanel.Inn, inn => inn.StartInnMainPanel(), loading: true);
    }

    public void StartInnMainPanel()
    {
        // InnUiExit undoes this and the hidden HUD, so leaving the inn has to go through it.
        UIMain.Current.UiPanelAlpha(0);
        UiManager.Instance.UiHudActive(false);
        WriteBalances();
        (popup_Reslt, popup_SelObj) = (0, null);
        hirePanel.SetActive(true);
        heroInfoPanel.SetActive(false);
        HidePopups();
        // Inviting a cat, renewing the offers and leaving the inn are all ignored in any other
        // state.
        State.SetLevel_3_State(LEVEL3_WORK_STATE.L3_OPEN_MENU_INN_HIRE);
        Hire.StartInnSubHirePanel();
        var main = UIMain.Current;
        if (main.uiInnPanel.OrNull() is null)
            main.uiInnPanel = this;
    }

    public void RenewHeroSlot()
    {
        const string key = nameof(RenewHeroSlot);
        if (!TutorialGate.Allows(key))
            return;
        Sfx.Click();
        if (State.GetLevel_3_State() != LEVEL3_WORK_STATE.L3_OPEN_MENU_INN_HIRE)
            return;
        // The gems are checked first, then whether enough cats are left to fill the offers. With
        // too few cats nothing is charged and the present guests stay.
        if (User.GetCash < InnRules.RenewalPrice)
            ShowPopup(TooFewGems, "");
        else if (User.s_NotBuyHeroIndexData.Count >= InnRules.Offers)
        {
            User.AddCash(-InnRules.RenewalPrice, true);
            WriteBalances();
            Renew();
            if (State.activeRealServer)
            {
                // Both the new guests and the new end of the stay must be in userInnCharData
                // before the request goes out, because DBSend_GetGuildUpdate reads them from
                // there. The end is the server's time plus rest_time in seconds, so 3600 means one
                // hour from now.
                User.userInnCharData.rest_DateTime = GameTimeManager.Instance.g_ServerTime.AddSeconds(
                    User.userInnCharData.rest_time
                );
                DBSendManager.Instance.DBSend_GetGuildUpdate(e_ServerPHPType.Hero, InnRules.RenewalPrice);
            }
        }
        TutorialGate.Report(key);
    }

    /// <summary>The stay ran out: new guests come without a price and without a request.</summary>
    public void RenewHeroSlotAtTime()
    {
        // With too few cats left to draw, the old guests stay on offer.
        if (User.s_NotBuyHeroIndexData.Count >= InnRules.Offers)
            Renew();
    }

    void Renew()
    {
        // Has to come before the draw, or the guests on show could be drawn again.
        InnRules.SetOffersAside();
        Hire.RenewHeroSlotAll();
        User.RestoreOldInnHeroData();
    }

    /// <summary>
    /// Cancels, despite its name: it serves the popups' own closing and the Cancel button, and
    /// hides all three popups without paying or hiring.
    /// </summary>
    public void Click_Popup_OK() =>
        TutorialGate.Exit(() =>
        {
            HidePopups();
            popup_Reslt = 0;
            State.SetLevel_3_State(LEVEL3_WORK_STATE.L3_OPEN_MENU_INN_HIRE);
        });

    /// <summary>
    /// The Ok button of all three popups comes here, and popup_Reslt tells which of them was
    /// answered. Only BuyConfirm does more than close its popup: it tries the hire, then shows
    /// either the reason that it failed or the welcome.
    /// </summary>
    public void Click_Popup_Move()
    {
        if (!TutorialGate.Allows(TutorialGate.PopupOk))
            return;
        Sfx.Click();
        int message = 0;
        bool hired = false;
        var row = Data.GetCharAllDataByCharIndex(popup_SelCharIndex);
        switch (popup_Reslt)
        {
            case Hired:
                popupHeroPanel.SetActive(false);
                break;
            case BuyConfirm:
                (message, hired) = TryHire(row);
                popupBuyHeroPanel.SetActive(false);
                break;
            default:
                popupPanel.SetActive(false);
                break;
        }
        // Has to come before the next popup is shown, because ShowPopup and ShowPopupHero set a
        // popup state of their own. Set after them, it would let the inn's buttons answer behind
        // the popup.
        State.SetLevel_3_State(LEVEL3_WORK_STATE.L3_OPEN_MENU_INN_HIRE);
        if (message != 0)
        {
            ShowPopup(message, "");
            popup_Reslt = 0;
        }
        else if (hired)
            ShowPopupHero(Hired, row);
        else
            popup_Reslt = 0;
        TutorialGate.Report(TutorialGate.PopupOk);
    }

    /// <summary>Pays for an offer and sends for the cat; the message when the price or the room is lacking.</summary>
    (int Message, bool Hired) TryHire(s_HeroData row)
    {
        // Room is checked before any price is taken, so a full town costs the player nothing.
        if (!User.HasRoomForCats(1))
            return (NoRoom, false);
        if (InnRules.IsForGems(row))
        {
            // The price may use up the whole balance: at a price of 50, a player with 50 gems pays
            // and keeps 0, while one with 49 gets the message and pays nothing.
            if (User.GetCash < row.employCash)
                return (TooFewGems, false);
            User.AddCash(-row.employCash, true);
        }
        else
        {
            if (User.GetGold < row.employGold)
                return (TooLittleGold, false);
            User.AddGold(-row.employGold, true);
        }
        if (popup_SelObj.Exists())
        {
            // The server's reply reaches CallBack_BuyHero by its name; without the server it is
            // called directly, with 0 to say that the cat has yet to be added.
            if (State.activeRealServer)
                DBSendManager.Instance.DBSend_GetBuyHero(
                    e_ServerPHPType.Hero,
                    Node,
                    nameof(CallBack_BuyHero),
                    popup_SelCharIndex,
                    User.GetSlot_userInnCharData(popup_SelCharIndex),
                    BuyTypeInn
                );
            else
                CallBack_BuyHero(0);
        }
        // With the server this reports that the request was sent, not that the reply has come.
        return (0, true);
    }

    public void ShowPopup(int kind, string msg)
    {
        popup_Reslt = kind;
        popupMessage.Text = Lang.Text(
            kind switch
            {
                TooLittleGold => Texts.TooLittleGold,
                NoRoom => Texts.NoRoomForCat,
                _ => Texts.TooFewGems,
            }
        );
        // The same panel serves ShowPopupFire, which shows these parts and renames the button, so
        // both are put back for a plain notice.
        dismissParts.ForEach(part => part.SetActive(false));
        popupSecondLabel.Text = Lang.Text(Texts.Ok);
        State.SetLevel_3_State(LEVEL3_WORK_STATE.L3_OPEN_POPUP_INN);
        popupPanel.SetActive(true);
    }

    public void ShowPopupBuyHero(int kind, Node slot, s_HeroData row)
    {
        (popup_Reslt, popup_SelObj) = (kind, slot);
        popup_SelCharIndex = slot.Require<InnHeroPrefabScript>().heroCharIndex;
        buyMessage.Text = Lang.Text(Texts.InnHireAsk, row.name);
        State.SetLevel_3_State(LEVEL3_WORK_STATE.L3_OPEN_POPUP_INN_BUY);
        GradeMarkReposition(buyStars, row.grade);
        ShowModel(buyStage, row);
        buyPriceIcon.SpriteName = InnRules.IsForGems(row) ? "icon_cash" : "icon_gold";
        buyPriceLabel.Text = Numerals.Times(InnRules.Price(row), "X ");
        popupBuyHeroPanel.SetActive(true);
    }

    public void ShowPopupHero(int kind, s_HeroData row)
    {
        popup_Reslt = kind;
        // Once CallBack_BuyHero has hidden the offer, the slot holds its cat in hiredIndex: for
        // cat 12, heroCharIndex is 0 and hiredIndex 12. While hiredIndex is still 0, or the slot
        // is gone, the index taken when the buying popup opened is kept.
        popup_SelCharIndex = popup_SelObj.OrNull()?.Get<InnHeroPrefabScript>()?.hiredIndex is > 0 and var hired
            ? hired
            : popup_SelCharIndex;
        heroMessage.Text = Lang.Text(Texts.InnHired, row.name);
        // TryHire takes the price without rewriting the labels, so they are brought up to date
        // here.
        WriteBalances();
        State.SetLevel_3_State(LEVEL3_WORK_STATE.L3_OPEN_POPUP_INN);
        GradeMarkReposition(heroStars, row.grade);
        ShowModel(heroStage, row);
        popupHeroPanel.SetActive(true);
    }

    public void ShowPopupFire(int kind, int heroUserIndex)
    {
        (popup_Reslt, popup_SelObj, popup_SelUserIndex) = (kind, null, heroUserIndex);
        popupMessage.Text = Lang.Text(Texts.InnDismissAsk);
        State.SetLevel_3_State(LEVEL3_WORK_STATE.L3_OPEN_POPUP_INN);
        popupSecondLabel.Text = Lang.Text(Texts.InnDismiss);
        dismissFigure.Text = "0";
        dismissParts.ForEach(part => part.SetActive(true));
        popupPanel.SetActive(true);
    }

    public void GradeMarkReposition(Node[] marks, int grade) => GradeMarks.Show(marks, grade, StarSpacing);

    /// <summary>The reply of a hire, or the hire itself without the server.</summary>
    public void CallBack_BuyHero(int guid)
    {
        // With the server, its reply has already brought the cat into the roster and the town.
        if (guid == 0)
            DBCallBackManager.WelcomeCat(popup_SelCharIndex, 0, 1);
        User.SetBuyHero_userInnCharData(popup_SelCharIndex, 1);
        // The slot may be gone by the time a reply comes, and then only the guest data is marked.
        popup_SelObj.OrNull()?.Get<InnHeroPrefabScript>()?.HideHeroIcon(true);
    }

    public void InnUiExit()
    {
        if (
            !TutorialGate.Allows(TutorialGate.ExitButton)
            || State.GetLevel_3_State() != LEVEL3_WORK_STATE.L3_OPEN_MENU_INN_HIRE
        )
            return;
        // The slots' models and the popup's model are held separately, so both are given back
        // before the window closes.
        Hire.ReleaseModels();
        RetrieveUICat();
        UiManager.Instance.CloseUiPanelGameObj(Node);
        UiManager.Instance.UiHudActive(true);
        UIMain.Current.UiPanelAlpha(1);
        TutorialGate.Report(TutorialGate.ExitButton);
    }

    public void IntoInnHeroManagerPanel(Toggle toggle)
    {
        // Switching the toggle off changes nothing; only switching it on leaves the hire panel.
        if (!toggle.Value)
            return;
        (popup_Reslt, popup_SelObj) = (0, null);
        hirePanel.SetActive(false);
        popupPanel.SetActive(false);
        popupHeroPanel.SetActive(false);
        State.SetLevel_3_State(LEVEL3_WORK_STATE.L3_OPEN_MENU_TRAINING_MAN);
    }

    /// <summary>Shows an owned cat's card; with none, the inn closes and the camera goes to the castle.</summary>
    public void OpenheroInfoPanel(int selUserIndex)
    {
        popup_SelUserIndex = selUserIndex;
        if (selUserIndex > 0)
        {
            State.SetLevel_3_State(LEVEL3_WORK_STATE.L3_OPEN_MENU_INN_HEROINFO);
            hirePanel.SetActive(false);
            heroInfoPanel.SetActive(true);
            HeroInfo.SetHeorInfo(selUserIndex);
            return;
        }
        InnUiExit();
        var input = FieldInputManager.Instance;
        // The steps below work on selectObj, so they are skipped when the castle could not be
        // reached.
        if (!input.MoveToCameraAndSelect_UnitObject(FIELD_UNIT_TYPE.FIELD_CASTLE))
            return;
        (State.activeFullUI, input.selectObj.editMode) = (true, e_EditMode.None);
        TownOverlays.StatePopup.SetActive(true);
        TownOverlays.StatePopup.StartUIState(input.selectObj);
        TownOverlays.StatePopup.Upgrade();
    }

    public void ExitHeroViewPanel()
    {
        State.SetLevel_3_State(LEVEL3_WORK_STATE.L3_OPEN_MENU_TRAINING_MAN);
        heroInfoPanel.SetActive(false);
        hirePanel.SetActive(true);
        // This must be the state left at the end, or the hire panel would show with its buttons
        // ignored.
        State.SetLevel_3_State(LEVEL3_WORK_STATE.L3_OPEN_MENU_INN_HIRE);
    }

    public void HeroItemPanelOpen(Node slotItem) => _slotItem = slotItem;

    public void HeroItemOn(Node onItem) => HeroInfo.HeroItemOn(onItem);

    public bool ChangeInnHeroPrefab(int outHero, int newHero) => Hire.ChangeInnHeroPrefab(outHero, newHero);

    /// <summary>
    /// Closes one layer with each press: a pending popup first, then the cat's card, then the inn
    /// itself.
    /// </summary>
    public void AndroidBackBtnClick()
    {
        if (popup_Reslt != 0)
            Click_Popup_OK();
        else if (heroInfoPanel.IsActive)
            ExitHeroViewPanel();
        else
            InnUiExit();
    }

    public void SystemCloseCall()
    {
        // Cancelling the popup also puts the hire state back, without which InnUiExit would return
        // without closing.
        if (popup_Reslt != 0)
            Click_Popup_OK();
        InnUiExit();
    }

    void WriteBalances()
    {
        goldLabel.Text = Numerals.Grouped(User.GetGold);
        cashLabel.Text = Numerals.Grouped(User.GetCash);
    }

    void HidePopups()
    {
        popupPanel.SetActive(false);
        popupHeroPanel.SetActive(false);
        popupBuyHeroPanel.SetActive(false);
    }

    /// <summary>One model at a time stands in a popup, the cat that the popup is about.</summary>
    void ShowModel(Node stage, s_HeroData row)
    {
        // The popups for buying and for the welcome have a stage each but share one model, so the
        // last model goes back before the parent moves to the new stage.
        RetrieveUICat();
        gUICatParentTrf = stage;
        SetUICatReUse(CachingStr.animIdle, false, row.catType, true, null);
    }
}
