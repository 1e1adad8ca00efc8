namespace Mewbury.Client.Shop;

/// <summary>The store as the cash store's entries open it: at its gold, its gems or a package.</summary>
public sealed class UICashStore : UIPanelStore
{
    public void StartUIGoldStore(int page) => Open(ePackageSubType.gold);

    public void StartUICashStore(int tab) => Open(ePackageSubType.ruby);

    public void StartUIPackageStore(int packageIndex) => PackageIdxOpen(packageIndex);

    public void StartStarterPackageStore() => Open(ePackageSubType.pacakge);

    /// <summary>Monthly packages are sold with the other packages.</summary>
    public void StartFixedChargeStore() => Open(ePackageSubType.pacakge);

    [Template(PanelNames.Folder + "UIPanelCashStore")]
    Node CashLayout() => BuildLayout();
}
