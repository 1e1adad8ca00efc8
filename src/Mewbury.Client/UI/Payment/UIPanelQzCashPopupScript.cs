namespace Mewbury.Client.UI;

/// <summary>Asks the player to pay gems to have something at once. The caller's OK callback applies the purchase.</summary>
public sealed partial class UIPanelQzCashPopupScript : PaymentPanel
{
    private const int PaidWithGoldFarmState = 1;

    public delegate void ObjectDelegate(object? returnValue);

    public enum eCashMarketOrNpcShop
    {
        MARKET_MAP = 0,
        NPC_SHOP = 1,
    }

    public ObjectDelegate? OkBtnClickCallback;

    /// <summary>Runs a frame after the popup starts closing, unless the reply to a purchase closed it.</summary>
    public ObjectDelegate? CancelBtnClickCallback;

    public object? returnValue;
    public int needGold;
    public e_PopupType popupType;

    private string unit_guid = "";
    private bool UseConfirmBtn;

    // Set once a payment has gone out: a second press while the reply is awaited would pay twice.
    private bool paid;

    // Set while a purchase waits for its reply, which only this popup hands to the caller: closed before it, the goods
    // and the gems that the server has exchanged would never reach the town.
    private bool awaitingReply;

    // Whether the open showing is a dungeon stage's, whose price follows the stage's clock.
    private bool pricedByStageClock;
    private Routine? closing;

    public static UIPanelQzCashPopupScript Open(float? z = null) =>
        UiManager.Instance.Open<UIPanelQzCashPopupScript>(e_UiPanel.QzCash, z);

    public void OkBtnClick()
    {
        if (paid || !TutorialGate.Allows(TutorialGate.PopupOk) || (!TutorialGate.IsLocking && LacksGems(needCash)))
            return;
        if (popupType != e_PopupType.Verifydungeon)
            TutorialGate.Report(TutorialGate.PopupOk);
        if (UsesServer)
            Pay();
        else
            CompleteWithCallback();
    }

    public void ConfirmBtnClick()
    {
        if (paid || !UsesServer)
            return;
        UiManager.Instance.HideItemTooltip();
        if (popupType == e_PopupType.Ticket)
        {
            paid = awaitingReply = BuyListedMaterials(nameof(ServerCallback));
            return;
        }
        if (popupType == e_PopupType.UnlockFogArea)
            OkBtnClickCallback?.Invoke(returnValue);
        Dismiss();
    }

    /// <summary>The reply to a material purchase or a slot unlock.</summary>
    public void ServerCallback()
    {
        awaitingReply = false;
        if (OkBtnClickCallback is null)
            return;
        CancelBtnClickCallback = null;
        CompleteWithCallback();
    }

    public void ExitBtnClick(bool sound)
    {
        if (sound)
            Sfx.Click();
        ForgetOffer();
        closing?.Stop();
        closing = Node.IsActiveInTree ? Run(CloseNextFrame()) : null;
    }

    /// <summary>Closes at once, without the animation or the cancel callback.</summary>
    public void AllExit()
    {
        ForgetOffer();
        UiManager.Instance.CloseUiPanelGameObj(Node);
    }

    protected override void Dismiss() => ExitBtnClick(sound: true);

    protected override bool AwaitsReply => awaitingReply;

    private void Pay()
    {
        switch (popupType)
        {
            case e_PopupType.None or e_PopupType.EventBuilding:
                Dismiss();
                break;
            case e_PopupType.Buymtrl:
                BuyMissingWithGems();
                break;
            case e_PopupType.Unlockslot:
                UnlockSlot();
                break;
            case e_PopupType.LackGold:
                SwapGemsForGold();
                break;
            case e_PopupType.BuymtrlbyGold:
                BuyMissingWithGold();
                break;
            case e_PopupType.UnlockFogArea or e_PopupType.Ticket when UseConfirmBtn:
                okBtn.SetActive(false);
                confirmBtn.SetActive(true);
                break;
            case e_PopupType.Ticket:
                break;
            default:
                CompleteWithCallback();
                break;
        }
    }

    /// <summary>Asks the server to open the building's slot; the popup stays until it answers.</summary>
    private void UnlockSlot()
    {
        paid = awaitingReply = true;
        Requests.DBSend_Set_UnlockSlot(
            e_ServerPHPType.Funit,
            Node,
            nameof(ServerCallback),
            unit_guid,
            Convert.ToInt32(returnValue)
        );
    }

    /// <summary>Changes the gems for the missing gold, booked at once, and carries on with what lacked it.</summary>
    private void SwapGemsForGold()
    {
        Requests.DBSend_GetSwapCashForGold(e_ServerPHPType.User, needGold);
        UserDataManager.Instance.AddGold(needGold, true, false, 0);
        UserDataManager.Instance.AddCash(-needCash, true, false);
        CompleteWithCallback();
    }

    private void BuyMissingWithGems()
    {
        if (needGold > 0)
            Requests.DBSend_GetSwapCashForGold(e_ServerPHPType.User, needGold);
        paid = awaitingReply = BuyListedMaterials(nameof(ServerCallback));
        if (needGold > 0 && !paid)
            ServerCallback();
        CloseTimeSale();
    }

    private void BuyMissingWithGold()
    {
        if (UserDataManager.Instance.GetGold >= needGold)
        {
            paid = awaitingReply = BuyListedMaterials(nameof(ServerCallback), farmState: PaidWithGoldFarmState);
            return;
        }
        Dismiss();
        UIPopupLackGoldCash.ShowGold();
    }

    private void CompleteWithCallback()
    {
        if (OkBtnClickCallback is null)
            return;
        paid = true;
        OkBtnClickCallback(returnValue);
        Dismiss();
    }

    private void ForgetOffer()
    {
        OkBtnClickCallback = null;
        pricedByStageClock = false;
        ForgetPurchase();
        var ui = UiManager.Instance;
        if (
            !ui.IsShown(e_UiPanel.CookBookPopup)
            && !ui.IsShown(e_UiPanel.Upgrade)
            && !ui.IsShown(e_UiPanel.CastleUpgrade)
        )
            CloseTimeSale();
    }

    private IEnumerator CloseNextFrame()
    {
        yield return null;
        Once.Take(ref CancelBtnClickCallback)?.Invoke(returnValue);
        PlayClosing();
        UiManager.ShowChatWindow();
    }
}
