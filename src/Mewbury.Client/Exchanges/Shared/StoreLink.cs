using static Mewbury.Client.Town.Services;

namespace Mewbury.Client.Trade;

/// <summary>The gold and gem counters of the traders' screens lead to the store's page of that currency.</summary>
internal static class StoreLink
{
    public static void Open(bool gold)
    {
        Sfx.Click();
        var main = UIMain.Current;
        Ui.OpenThen<UICashStore>(
            e_UiPanel.CashStore,
            store => (gold ? (Action<Node>)main.StartUIGoldStore : main.StartUICashStore)(store.Node)
        );
    }
}
