namespace Mewbury.Client.Social;

/// <summary>The management of the own stall: stalls to rent and clerks to hire.</summary>
public sealed partial class UIMarketManager : Component, QzUIPanelInterface
{
    public void StartUIMarketManager(
        s_UserMarketMapShopData stall,
        UIPanelMarketMap? map,
        int slotCount,
        bool bgEnable
    ) { }

    public void AndroidBackBtnClick() { }

    public void SystemCloseCall() { }
}
