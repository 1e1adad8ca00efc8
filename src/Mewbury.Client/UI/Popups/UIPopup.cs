/*
 * Asks for confirmation and, on OK, runs the action that belongs to the question. A caller opens
 * the popup, sets contentsObject if the action needs it and calls a setter, which stores the kind
 * and the text through SetMode. PopupConfirm consults the tutorial gate and maps popupType to a
 * method, while cancelling goes through UIPopupExit. The quit question pauses the game and skips
 * the gate both ways. Cancelling an order spans two steps: CancelOrder sends the request and
 * DelOrder_Rev handles the reply.
 */
using static Mewbury.Client.UI.POPUP_TYPE;

namespace Mewbury.Client.UI;

/// <summary>A confirmation whose meaning is chosen by the setter that the caller uses.</summary>
public sealed partial class UIPopup : AnimatedPanel
{
    /// <summary>The list cell or screen that the question is about; set before the setter.</summary>
    public Node? contentsObject;
    public FieldUnit? selectObject;
    /// <summary>
    /// Used only by the block order and event point kinds, and cleared once it has run.
    /// </summary>
    public Qz_VoidDelegate? gConfirmDelegate;
    public POPUP_TYPE popupType;
    /// <summary>
    /// A slot number or a quest index, depending on the setter. Setters that use Ask without a
    /// value reset it to 0; those that call SetMode directly leave it unchanged.
    /// </summary>
    public int popValue;
    /// <summary>
    /// Tells FinishProduct whether a building or a product is to be finished; both quick product
    /// setters set it.
    /// </summary>
    public QUICK_STATE quickState;

    /// <summary>A cat offered for hire comes at this level.</summary>
    const int HiredHeroLevel = 10;

    public static UIPopup Open(float? z = null) => UiManager.Instance.Open<UIPopup>(e_UiPanel.Popup, z);

    public void HeroBuyPopup() =>
        Ask(
            POPUP_TYPE_HERO,
            Lang.Text(
                Texts.HireHeroQuestion,
                $"{Lang.Text(Texts.LevelShort, HiredHeroLevel)} {Subject<HeroItem>().heroItem.name}"
            )
        );

    public void PotalPopup() => Ask(POPUP_TYPE_POTAL, Lang.Text(Texts.PortalQuestion));

    public void GuardPopup(string text) => Ask(POPUP_TYPE_GUAD, text);

    public void ProductPopup(string text) => Ask(POPUP_TYPE_PRODUCT, text);

    public void SlotOpenPopup(string text, int slot) => Ask(POPUP_TYPE_SLOTOPEN, text, slot);

    public void QuickQuest(string text, int questIndex) => Ask(POPUP_TYPE_QUICKQUEST, text, questIndex);

    public void SlotBuyPopup(string text) => Ask(POPUP_TYPE_SLOTBUY, text);

    /// <summary>
    /// Leaves popValue at 0, whereas QuickProduct below names the slot.
    /// </summary>
    public void QuickProductPopup(QUICK_STATE state)
    {
        quickState = state;
        Ask(POPUP_TYPE_QUICKPRODUCT, Lang.Text(Texts.QuickFinishQuestion));
    }

    public void QuickProduct(string text, int slot)
    {
        quickState = QUICK_STATE.QUICK_STATE_PRODUCT;
        Ask(POPUP_TYPE_QUICKPRODUCT, text, slot);
    }

    public void ExitPopup()
    {
        // The pause lasts until PopupExit or UIPopupExit lifts it, so a new way to cancel this
        // question has to lift it too.
        StateManager.Instance.activeGamePause = true;
        Ask(POPUP_TYPE_EXID, Lang.Text(Texts.QuitQuestion));
    }

    /// <summary>
    /// From here on the setters call SetMode directly, so they do not play the opening animation.
    /// </summary>
    public void OrderOk(string text) => SetMode(POPUP_TYPE_ORDEROK, text);

    public void OrderCancel(string text) => SetMode(POPUP_TYPE_ORDERCANCEL, text);

    public void OrderQuick(string text) => SetMode(POPUP_TYPE_ORDERQUICK, text);

    public void DragonShopTestPop(string text) => SetMode(POPUP_TYPE_NONE, text);

    public void CommentDelete(string text) => SetMode(POPUP_TYPE_DELETE_COMMENT, text);

    public void BlockOrderCancel(string text) => SetMode(POPUP_TYPE_BLOCK_ORDER_CANCEL, text);

    public void EventPointOrderCancel(string text) => SetMode(POPUP_TYPE_EVENTPOINT_ORDER_CANCEL, text);

    /// <summary>
    /// An action has to close the popup itself or be wrapped in ThenClose. CancelOrder does
    /// neither, because the reply closes it.
    /// </summary>
    public void PopupConfirm()
    {
        // Quitting comes before the gate, so a running tutorial cannot keep the player in the
        // game.
        if (popupType == POPUP_TYPE_EXID)
        {
            GameUtilManager.Instance.CloseApp(true);
            return;
        }
        if (!TutorialGate.Allows(TutorialGate.PopupOk))
            return;
        TutorialGate.Report(TutorialGate.PopupOk);
        // PRODUCT starts a product on the six-slot production screens, which are never opened with a building.
        Action? act = popupType switch
        {
            POPUP_TYPE_NONE or POPUP_TYPE_ORDEROK => PopupExit,
            POPUP_TYPE_HERO => BuyHero,
            POPUP_TYPE_QUICKPRODUCT => FinishProduct,
            POPUP_TYPE_QUICKQUEST => ThenClose(() => Subject<QuestScroll>().QuestQuickComplete(popValue)),
            POPUP_TYPE_SLOTBUY => BuyWarehouseSlot,
            POPUP_TYPE_ORDERCANCEL => CancelOrder,
            POPUP_TYPE_SLOTOPEN => ThenClose(OpenProductSlot),
            POPUP_TYPE_DELETE_COMMENT => ThenClose(Subject<GuestBookItem>().DeleteComment),
            POPUP_TYPE_BLOCK_ORDER_CANCEL or POPUP_TYPE_EVENTPOINT_ORDER_CANCEL => ThenClose(RunConfirmDelegate),
            _ => null,
        };
        // Kinds that the switch does not list give null, and OK then does no more than report the
        // step.
        act?.Invoke();
    }

    /// <summary>The reply to cancelling an order.</summary>
    public void DelOrder_Rev(s_DragonReorderInfo info)
    {
        // The timer ends two seconds after the time in the reply: 12:00:00 becomes 12:00:02.
        const int GraceSeconds = 2;
        Subject<NoticeItem>()
            .startNoticeTimer(WireTime.Short.Read(info.reorderTime).AddSeconds(GraceSeconds), info.reorderAdValue);
        Around<UINotice>()?.ClickNoticeFlow(contentsObject!);
        PopupExit();
    }

    /// <summary>
    /// Closes without asking the tutorial gate, for use after an action or after UIPopupExit has
    /// done its checks.
    /// </summary>
    public void PopupExit()
    {
        Sfx.Click();
        PlayClosing();
        if (popupType == POPUP_TYPE_EXID)
            StateManager.Instance.activeGamePause = false;
    }

    public void UIPopupExit()
    {
        var state = StateManager.Instance;
        if (
            state.GetLevel_1_State() == LEVEL1_WORK_STATE.L1_TITLE_MENU
            || state.Get_Game_scene_num() == GAME_SCENE_NUMBER.LOADING_SCENE
        )
        {
            // Closed at once, without its animation; the quit question still lets the game run on.
            if (popupType == POPUP_TYPE_EXID)
                state.activeGamePause = false;
            UiManager.Instance.CloseUiPanelGameObj(Node);
            return;
        }
        // The quit question can be cancelled during a tutorial without the gate's permission, just
        // as it can be confirmed.
        if (popupType != POPUP_TYPE_EXID)
        {
            if (!TutorialGate.Allows(TutorialGate.ExitButton))
                return;
            TutorialGate.Report(TutorialGate.ExitButton);
        }
        // Done only on cancelling; PopupExit, which also ends confirmed actions, does not touch
        // this flag.
        if (popupType is POPUP_TYPE_QUICKPRODUCT or POPUP_TYPE_PRODUCT or POPUP_TYPE_PRODUCTNO or POPUP_TYPE_SLOTOPEN)
            state.activeFullUI = false;
        PopupExit();
    }

    public override void AndroidBackBtnClick() => UIPopupExit();

    /// <summary>
    /// Plays the opening animation and stores the value, then leaves the rest to SetMode.
    /// </summary>
    private void Ask(POPUP_TYPE mode, string text, int value = 0)
    {
        PlayOpening();
        popValue = value;
        SetMode(mode, text);
    }

    private void SetMode(POPUP_TYPE mode, string text)
    {
        popupType = mode;
        contLabel.Text = text;
        ContSprite.SetActive(mode is POPUP_TYPE_QUICKPRODUCT or POPUP_TYPE_QUICKQUEST);
    }

    /// <summary>
    /// For a component that the action cannot do without. Around is for a screen that may be
    /// missing: it gives null, and its callers skip their step.
    /// </summary>
    private T Subject<T>()
        where T : class => contentsObject!.Require<T>();

    private T? Around<T>()
        where T : class => contentsObject?.GetInParents<T>();

    /// <summary>
    /// The combined delegate runs the action first and PopupExit second, so if the action throws,
    /// the popup stays open.
    /// </summary>
    private Action ThenClose(Action action) => action + PopupExit;

    private void RunConfirmDelegate()
    {
        gConfirmDelegate?.Invoke();
        // Cleared after the call, so one delegate cannot answer two questions.
        gConfirmDelegate = null;
    }

    private void CancelOrder()
    {
        // Without the real server no request is sent.
        if (!StateManager.Instance.activeRealServer)
            return;
        var cell = Subject<NoticeItem>();
        // The list index is sent one higher than it is stored, so index 0 goes out as 1. The reply
        // is addressed to this node and to DelOrder_Rev by name, and nameof keeps that name right
        // if the method is renamed.
        DBSendManager.Instance.DBSend_GetNpcDelOrder(
            e_ServerPHPType.Order,
            cell.noticeItemListIndex + 1,
            cell.noticeItem.index,
            Node,
            nameof(DelOrder_Rev)
        );
    }
}
