namespace Mewbury.Client.MiniGames;

// What the mini-game event asks of the mini games themselves, which are not built yet.
public partial class UIPanelMiniGameManagement
{
    public void SetPanelAlpha(float alpha) { }

    public void SetCharModelActive(bool active) { }

    public void ExitPanel() { }

    public void ResetRewardDrop() { }

    public void UpdateProgressBar() { }

    public void UpdateTicketLabel() { }

    public void UpdateCloverLabel() { }

    public void GameItemReset() { }

    public void StartMinigameTicketDropAni(s_RewardItemData item) { }
}

/// <summary>Starts the screen of a game by its type; false while no game of that type exists.</summary>
public static class MiniGameScreens
{
    public static bool Start(SeasonEventManager.eMiniGameType type) => false;
}

public partial class UIPanelMiniGameResultAll : Component
{
    public Qz_VoidDelegate? ConfirmCallback;

    public static UIPanelMiniGameResultAll Get() =>
        UiManager.Instance.Open<UIPanelMiniGameResultAll>(e_UiPanel.EventMiniGameReward);

    public void StartUI(int chips, int score, int extraScore, int bestBefore) { }
}

public partial class UIPanelMiniGameTicketRefund : Component
{
    public void StartMiniGameTicketRefund(s_MiniGameRefundData refund) =>
        SeasonEventManager.Instance.CheckBeforeEventReward();
}

public partial class UIPanelPopupTicketShop : Component
{
    public void ExitPanel() { }
}
