namespace Mewbury.Client.Adventure;

/// <summary>The animal screens' gold and gem counters open the store on the tab of what was tapped.</summary>
static class AnimalShop
{
    public static void Open(BalanceBar balances, Node counter)
    {
        Sfx.Click();
        var store = UiManager.Instance.Open<UICashStore>(e_UiPanel.CashStore);
        if (counter == balances.goldObj)
            store.StartUIGoldStore(false);
        else
            store.StartUICashStore(false);
    }
}
