namespace Mewbury.Client.MiniGames;

// The screens of the mini-game events, which are being built: the event centre, the ticket workshop and its refund,
// the ticket shop, the step rewards, the result screen and the clover store.

public partial class UIPanelMiniGameTicket : Component
{
    /// <summary>The tutorial step that the first production passes.</summary>
    public const string FirstMakeStep = "MakeTicket1";

    /// <summary>The tutorial step of a collection.</summary>
    public const string CollectStep = "MakeTicketOk";

    public int AdSlotIndex;

    public void StartMiniGameTicket(s_MiniGameEventData data) { }

    public void UpdateTicketSlot() { }

    public void UpdateTicketSlot(int slotIndex) { }

    public void StartMiniGameTicketDropAni(int slotIndex, s_RewardItemData tickets) { }

    public void MiniGameTicketADCallback() { }
}

public partial class UIPanelMiniGameTicketRefund : Component
{
    public void StartMiniGameTicketRefund(s_MiniGameRefundData refund) =>
        SeasonEventManager.Instance.CheckBeforeEventReward();

    public void StartMiniGameTicketRefund(
        int eventIndex,
        int ticketIndex,
        int ticketAmount,
        int cloverAmount,
        List<s_RewardItemData> boosters,
        int refundGold
    ) => SeasonEventManager.Instance.CheckBeforeEventReward();
}

public partial class UIPanelPopupTicketShop : Component
{
    public void StartTicketShop() { }

    public void ExitPanel() { }
}

public partial class UIPanelStepReward : Component
{
    public void StartMiniGameStepReward() { }
}

public partial class UIPanelMiniGameStore : Component
{
    public static UIPanelMiniGameStore Get() =>
        UiManager.Instance.Open<UIPanelMiniGameStore>(e_UiPanel.EventMiniGameChipShop);

    public void StartUI() { }

    public void UpdateClover() { }
}
