/*
 * Shows a message with an OK button and does the follow-up that belongs to the kind of message.
 * The openers all end in Show, which stores the kind in popupType along with the texts;
 * PopupConfirm closes the popup and then branches on that kind. ItemPopupConfirm is a separate
 * confirm path that branches on the level 3 work state instead. The back key and the system close
 * only close the panel, without these follow-ups.
 */
using static Mewbury.Client.UI.POPUP_TYPE;

namespace Mewbury.Client.UI;

/// <summary>A message with one button.</summary>
public sealed partial class UIPopupOne : Component, QzUIPanelInterface
{
    private const float MessageY = 64;
    /// <summary>
    /// Used when there is a second text: 23 units higher than MessageY, which makes room below the
    /// message.
    /// </summary>
    private const float MessageAboveSubY = 87;

    public Node? contentsObject;
    public POPUP_TYPE popupType;

    private MarketMapShopPrefab? userShopPrefab;

    public static UIPopupOne Open(float? z = null) => UiManager.Instance.Open<UIPopupOne>(e_UiPanel.PopupOne, z);

    public void HeroSelectPopup() => Show(POPUP_TYPE_HEROSELECT, Lang.Text(Texts.ChooseHeroFirst));

    public void BuyNo(string text) => Show(POPUP_TYPE_BUYNO, text);

    public void PotalNo() => Show(POPUP_TYPE_POTALNO, Lang.Text(Texts.PortalClosed));

    public void ProductNo() => Show(POPUP_TYPE_PRODUCTNO, Lang.Text(Texts.CannotProduce));

    public void DeleteCastleSkin(string text) => PopNormal(text);

    public void PopNormal(string text) => Show(POPUP_TYPE_NONE, text);

    public void PopSocAlert(string text, string subText, MarketMapShopPrefab? stall)
    {
        // Only this opener sets the stall, so PopupConfirm uses it for POPUP_TYPE_SOCALERT alone;
        // the other openers leave an earlier value in the field.
        userShopPrefab = stall;
        Show(POPUP_TYPE_SOCALERT, text, subText);
    }

    public void PopupConfirm()
    {
        if (UiManager.Instance.IsShown(e_UiPanel.Building))
            StateManager.Instance.activeFullUI = false;
        PopupExit();
        if (popupType == POPUP_TYPE_BUYNO)
            UiManager.Instance.OpenThen<UICashStore>(e_UiPanel.CashStore, ShowOnlyCashStore);
        if (popupType != POPUP_TYPE_SOCALERT)
            return;
        // Without a stall there is no link call, but the change flag is reset either way.
        userShopPrefab.OrNull()?.ShopManagerLink();
        SocialMarketManager.Instance.myShopChangeFlag = 0;
    }

    /// <summary>OK for a message about an item that an event or a conversation has just given.</summary>
    public void ItemPopupConfirm()
    {
        var state = StateManager.Instance;
        // Closing the last screen resets the work state, so it is read first.
        var work = state.GetLevel_3_State();
        PopupExit();
        if (work == LEVEL3_WORK_STATE.L3_EVENT_GET_ITEM)
        {
            state.activeFullUI = false;
            state.SetLevel_3_State(LEVEL3_WORK_STATE.L3_NO_WORK);
            FieldInputManager.Instance.Clean_SelectObject(false);
        }
        else if (work == LEVEL3_WORK_STATE.L3_DIAL_GET_ITEM)
        {
            // The queued state becomes the current one and the queue is emptied before the
            // conversation goes on, so PopUpNextConv already runs in the new state.
            state.SetLevel_3_State(state.GetLevel_3_State_Next());
            state.SetLevel_3_State_Next(LEVEL3_WORK_STATE.L3_NO_WORK);
            UiManager.Instance.Shown<UIConv>(e_UiPanel.Conv)?.PopUpNextConv();
        }
    }

    public void PopupExit() => UiManager.Instance.CloseUiPanelGameObj(Node);

    public void AndroidBackBtnClick() => PopupExit();

    public void SystemCloseCall() => PopupExit();

    private static void ShowOnlyCashStore(UICashStore store)
    {
        store.StartUICashStore(0);
        UiManager.Instance.AllPanelCloseNotSelf(e_UiPanel.CashStore);
    }

    private void Show(POPUP_TYPE mode, string text, string subText = "")
    {
        popupType = mode;
        (ContLabel.Text, subLabel.Text) = (text, subText);
        // Visibility and height are set on each call, for both cases, so nothing is left over from
        // an earlier message with or without a second text.
        subLabel.SetActive(subText != "");
        ContLabel.Node.LocalPosition = new(0, subText == "" ? MessageY : MessageAboveSubY, 0);
    }
}
