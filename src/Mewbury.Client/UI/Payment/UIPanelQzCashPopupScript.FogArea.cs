/*
 * Opens the popup on a list of costs and, for goods lacking among the first two entries, adds a
 * store package and a time sale. The start method sets up the window and its cells, then
 * OfferStoreLinks picks the offers and keeps them in packageIndex and timeSale. PackageBtnClick
 * opens the store at the first, and CloseTimeSale closes and forgets the second. The window must
 * have its size before a sale opens, because the sale is placed by the window's half width.
 */
namespace Mewbury.Client.UI;

// Clearing a fog area, with the store's offers for whatever the player lacks beside it.
public sealed partial class UIPanelQzCashPopupScript
{
    private const float BesideOkX = 175;
    private const float RaisedCellsY = 45;
    private const float NearlyInvisible = 0.001f;

    private int packageIndex;
    private UITimeSale? timeSale;

    /// <summary>Lists the whole cost. The caller buys what is missing, for which <paramref name="gems"/> pay.</summary>
    public void StartFogAreaPopupMaterials(List<s_NeedItemData> cost, int gems, object? value)
    {
        Sfx.Click();
        Begin(e_PopupType.UnlockFogArea, gems, value);
        UseTallWindow(cost.Count);
        // Set after Begin, which clears it. With a price, Pay answers the first OK press by
        // swapping in the confirm button, whose click runs the callback; without one, OK completes
        // at once.
        UseConfirmBtn = gems > 0;
        SetTexts(Lang.Text(Texts.UnlockAreaTitle), Lang.Text(Texts.BuyShortfallText));
        subLabel.SetActive(gems > 0);
        AddCells(cost, (cell, entry) => cell.MtrlCountLabelSet(entry), gems > 0 ? 0 : RaisedCellsY);
        if (gems <= 0)
            ShowConfirmTextForPrice();
        if (UsesServer)
            Requests.Clear_Mtrl_list();
        // When only the third good or a later one is lacking, the list stays empty and no linked
        // offer appears.
        OfferStoreLinks([.. cost.Take(2).Where(IsShort).Select(entry => entry.index)], cost.Count);
    }

    public void PackageBtnClick()
    {
        if (awaitingReply)
            return;
        UiManager.Instance.Open<UIPanelStore>(e_UiPanel.Store).PackageIdxOpen(packageIndex);
        UIMain.Current.UiPanelAlpha(1, false);
        Dismiss();
    }

    private static bool IsShort(s_NeedItemData entry) =>
        GameDataManager.Instance.MaterialInvenDataByIndex(entry.index).material_Inven_Count < entry.value;

    /// <summary>
    /// Needs at least one entry. A second good's sale is taken without checking whether it was
    /// bought: with links 30 and 31 and 30 bought, the result is 31.
    /// </summary>
    private static int TimeSaleFor(int[] lacking)
    {
        var data = GameDataManager.Instance;
        int first = data.GetTimeSaleLinkIndex(lacking[0]);
        bool bought = data._timeSalePackageList.Any(sale => sale._index == first && sale._isBuy == 1);
        return bought && lacking.Length > 1 ? data.GetTimeSaleLinkIndex(lacking[1]) : first;
    }

    private void OfferStoreLinks(int[] lacking, int cellCount)
    {
        var data = GameDataManager.Instance;
        if (data.gTimeSaleDataList.Count == 0)
            LocalJsonCallManager.Instance.GetTimeSaleData();
        LocalJsonCallManager.Instance.GetPackageLink();
        // Zero means no package, so goods without a link are passed over: links 0 and 12 give 12.
        packageIndex = lacking.Select(data.GetPackageLinkIndex).FirstOrDefault(index => index != 0);
        if (packageIndex != 0)
        {
            packageBtnLabel.Text = data.GetCashShopPackageData(packageIndex).package_name;
            PopupType(PackageLayout, cellCount);
        }
        if (lacking.Length > 0)
            OpenTimeSale(TimeSaleFor(lacking));
        if (GameTimeManager.Instance.RemainSeccondFromSystemDateTime(data.timeSaleTimeData.timesale_endTime) >= 1)
            OpenTimeSale(data.timeSaleTimeData._index);
    }

    private void OpenTimeSale(int timesaleIndex)
    {
        if (timesaleIndex == 0)
            return;
        timeSale = UiManager.Instance.Open<UITimeSale>(e_UiPanel.TimeSale);
        timeSale.IsSameType(UITimeSale.eSaleType.BUSH);
        timeSale.ShowSaleType(
            UITimeSale.eSaleType.BUSH,
            GameDataManager.Instance.GetCashShopPackageData(timesaleIndex),
            gTimeSaleTrans
        );
        timeSale.StandRightOf(HalfWidth);
    }

    private void CloseTimeSale()
    {
        if (timeSale.OrNull()?.Node is { IsActive: true } gTimeSale)
        {
            gTimeSale.Require<Panel>().Alpha = NearlyInvisible;
            UiManager.Instance.CloseUiPanelGameObj(gTimeSale);
        }
        timeSale = null;
    }
}
