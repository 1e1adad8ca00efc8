namespace Mewbury.Client.Progress;

// How the season ticket is bought, and what its purchase changes.
public partial class QuestManager
{
    const int TicketBuyType = ProductKinds.TicketBuyType;

    /// <summary>Offers the season ticket in the store's package popup.</summary>
    public void BuyBattlePass() =>
        UiManager
            .Instance.Open<StorePackagePopup>(e_UiPanel.StorePackagePopup)
            .Open(GameDataManager.Instance.bpPayInfo);

    /// <summary>The store has booked the season ticket: its track opens at once on the screens that show it.</summary>
    public void BattlePassBought(int package)
    {
        GameDataManager.Instance.UpdatePackageItemHistory(package, TicketBuyType);
        battlePassData.bettle_pass_buy_state = 1;
        UiManager.Instance.Shown<UIBattlePassRewardPop>(e_UiPanel.BattlePassRewardPop)?.PayExitBtnClick();
        UiManager.Instance.Shown<UIBattlePass>(e_UiPanel.BattlePass)?.BattlePassRewardRefresh();
        UIMain.Existing?.SetBattlePassIconTexture();
    }
}
