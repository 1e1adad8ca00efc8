namespace Mewbury.Client.Characters;

/// <summary>Totals what the parts, or the set, that are tried on cost, and asks the player to pay.</summary>
public sealed partial class UIPanelCustomBuy : Component, QzUIPanelInterface
{
    const float StarsPopupZ = -4500;

    public Qz_VoidDelegate? ApplyClickCallBack;
    public Qz_VoidDelegate? CancelClickCallBack;
    public int totalGold,
        totalCash,
        totalCustomMileage;

    static UserDataManager User => UserDataManager.Instance;

    public void StartUIPanelCustomBuy(List<s_CharCustomData> parts)
    {
        ClearCells();
        (totalGold, totalCash, totalCustomMileage) = (0, 0, 0);
        foreach (var part in parts.Where(part => part.customIndex != 0))
        {
            AddTo(part.costType, part.costValue);
            if (part.customType != OutfitPart.Skin)
                AddCell().StartBuyCustomItem(part);
        }
        ShowTotals();
    }

    /// <summary>
    /// A set's two parts with its one price, and with the look of a sex whose right is bought with it (0 for none):
    /// only that look's cell shows a price of its own.
    /// </summary>
    public void StartUIPanelCustomBuySet(s_PackageData set, int gender)
    {
        ClearCells();
        var wardrobe = QzCharCustomizeManager.Instance;
        foreach (var product in (set.packageProduct ?? []).Take(2))
            AddCell().StartBuyCustomPakageItem(wardrobe.GetCustomAllDataByCustomIndex(product.reward_value));
        (totalGold, totalCash, totalCustomMileage) = (0, 0, 0);
        AddTo(set.cost_type, set.cost_value);
        if (gender != 0 && wardrobe.GetCustomAllDataByCustomIndex(gender) is { customIndex: > 0 } look)
        {
            AddCell().StartBuyCustomPakageItem(look);
            AddTo(look.costType, look.costValue);
        }
        ShowTotals();
    }

    public void ApplyBtnClick()
    {
        if (!TutorialGate.Allows("CustomBuyOk"))
            return;
        Sfx.Click();
        if (!TutorialManager.Instance.TutorialState && User.GetGold < totalGold)
            UIPopupLackGoldCash.ShowGold();
        else if (User.GetCash < totalCash)
            UIPopupLackGoldCash.ShowCash();
        else if (User.GetCustomMileage < totalCustomMileage)
            ShowStarShortage();
        else
        {
            Sfx.Play(Sounds.OutfitBought);
            ApplyClickCallBack?.Invoke();
            Close();
        }
    }

    public void ExitBtnClick() =>
        TutorialGate.Exit(() =>
        {
            CancelClickCallBack?.Invoke();
            Close();
        });

    public void AndroidBackBtnClick() => ExitBtnClick();

    public void SystemCloseCall() => UiManager.Instance.CloseUiPanelGameObj(Node);

    /// <summary>Not enough wardrobe stars: one button that says so.</summary>
    public static void ShowStarShortage() => UIPopupOne.Open(StarsPopupZ).PopNormal(Lang.Text(Texts.NotEnoughStars));

    void AddTo(int costType, int cost)
    {
        switch ((e_RewardType)costType)
        {
            case e_RewardType.Gold:
                totalGold += cost;
                break;
            case e_RewardType.Cash:
                totalCash += cost;
                break;
            case e_RewardType.CustomMileage:
                totalCustomMileage += cost;
                break;
        }
    }

    void ShowTotals()
    {
        goldLabel.Text = TutorialManager.Instance.TutorialState
            ? Lang.Text(Texts.PriceFree)
            : Numerals.Grouped(totalGold);
        cashLabel.Text = Numerals.Grouped(totalCash);
        customMileageLabel.Text = Numerals.Grouped(totalCustomMileage);
        SetLabelPosition();
    }

    /// <summary>Shows the price of each currency that is paid, in the order gold, gems, stars.</summary>
    void SetLabelPosition()
    {
        goldGroup.SetActive(totalGold > 0);
        cashGroup.SetActive(totalCash > 0);
        customMileageGroup.SetActive(totalCustomMileage > 0);
        priceBackground.SetActive(totalGold > 0 || totalCash > 0 || totalCustomMileage > 0);
    }

    void Close() => UiManager.Instance.CloseUiPanelGameObj(Node);
}
