namespace Mewbury.Client.Characters;

/// <summary>Totals the gold that the picked parts fetch, and asks whether to sell them.</summary>
public sealed partial class UIPanelCustomSell : Component, QzUIPanelInterface
{
    public Qz_IntDelegate? ApplyClickCallBack;
    public Qz_VoidDelegate? CancelClickCallBack;
    public int totalSellGold;

    public void StartUIPanelCustomSell(List<s_CharCustomData> parts)
    {
        foreach (var cell in cells)
            cell.Node.SetActive(false);
        totalSellGold = 0;
        for (int i = 0; i < Math.Min(parts.Count, cells.Length); i++)
        {
            cells[i].Node.SetActive(true);
            cells[i].StartCreateCharItemInvenSell(parts[i], false);
            totalSellGold += SaleValue(parts[i]);
        }
        goldLabel.Text = Numerals.Grouped(totalSellGold);
        goldGroup.SetActive(totalSellGold >= 1);
        priceBackground.SetActive(totalSellGold >= 1);
    }

    /// <summary>A gold price fetches a tenth, a gem or star price twenty times, always in gold; other prices nothing.</summary>
    public static int SaleValue(s_CharCustomData part) =>
        (e_RewardType)part.costType is e_RewardType.Gold or e_RewardType.Cash or e_RewardType.CustomMileage
            ? CustomItemPrefab.SaleValue(part)
            : 0;

    public void ApplyBtnClick()
    {
        ApplyClickCallBack?.Invoke(totalSellGold);
        UiManager.Instance.CloseUiPanelGameObj(Node);
    }

    public void ExitBtnClick()
    {
        Sfx.Click();
        CancelClickCallBack?.Invoke();
        UiManager.Instance.CloseUiPanelGameObj(Node);
    }

    public void AndroidBackBtnClick() => ExitBtnClick();

    public void SystemCloseCall() => ExitBtnClick();
}
