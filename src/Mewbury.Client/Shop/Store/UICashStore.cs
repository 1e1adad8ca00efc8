namespace Mewbury.Client.Shop;

/// <summary>The store as the cash store's entries open it: at its gold, its gems or a package.</summary>
public sealed partial class UICashStore : UIPanelStore
{
    /// <summary>Called once when the store closes.</summary>
    public Qz_VoidDelegate? CloseCallback;

    public void StartUIGoldStore(int page) => Open(ePackageSubType.gold);

    public void StartUICashStore(int tab) => Open(ePackageSubType.ruby);

    /// <summary>Opens on the gold tab; the flag closes every other screen first.</summary>
    public void StartUIGoldStore(bool closeOthers) => OpenAlone(ePackageSubType.gold, closeOthers);

    /// <summary>Opens on the gem tab; the flag closes every other screen first.</summary>
    public void StartUICashStore(bool closeOthers) => OpenAlone(ePackageSubType.ruby, closeOthers);

    public void StartUIPackageStore(int packageIndex) => PackageIdxOpen(packageIndex);

    public void StartStarterPackageStore() => Open(ePackageSubType.pacakge);

    /// <summary>Monthly packages are sold with the other packages.</summary>
    public void StartFixedChargeStore() => Open(ePackageSubType.pacakge);

    protected override void OnClosing()
    {
        var closed = CloseCallback;
        CloseCallback = null;
        closed?.Invoke();
    }

    void OpenAlone(ePackageSubType kind, bool closeOthers)
    {
        if (closeOthers)
            UiManager.Instance.AllPanelCloseNotSelf(e_UiPanel.CashStore);
        Open(kind);
    }

    [Template(PanelNames.Folder + "UIPanelCashStore")]
    Node CashLayout() => BuildLayout();
}
