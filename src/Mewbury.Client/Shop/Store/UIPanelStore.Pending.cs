/*
 * Gives most of the store's entry points empty bodies, while Get and OpenServerCallback do work.
 */
namespace Mewbury.Client.Shop;

public partial class UIPanelStore : Component
{
    public enum eOpenType
    {
        dataIdx,
        packageIdx,
    }

    public int gOpenParam;
    public eOpenType openType;

    /// <summary>
    /// Finds the store only while it shows under the Store panel type; otherwise the result is
    /// null.
    /// </summary>
    public static UIPanelStore? Get() => UiManager.Instance.Shown<UIPanelStore>(e_UiPanel.Store);

    /// <summary>The shop data chain has ended: 1 refreshes the offers, 0 builds the store.</summary>
    public static void OpenServerCallback(int loadData)
    {
        // The refresh goes straight to GameDataManager, so it needs no showing store.
        if (loadData == 1)
            GameDataManager.Instance.SetConditionalPackage();
    }

    public void Open(ePackageSubType tab) { }

    public void Open(int dataIndex, eOpenType type) { }

    public void OpenAtDataIndex(int dataIndex) { }

    public void PackageIdxOpen(int packageIndex) { }

    public void CashLabelUpdate() { }

    public void CashGoldPurchaseCallback(s_RewardItemData reward, int storeIndex) { }

    public void CashStoreAD_Callback() { }

    public Vector3 CashIconPosition => default;
}
