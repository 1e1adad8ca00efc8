using static Mewbury.Client.Town.Services;

namespace Mewbury.Client.Town;

/// <summary>Teaches a workshop or a shop its next recipe, which raises its level.</summary>
public sealed partial class UICookBookPopup : Component, QzUIPanelInterface
{
    const string UpgradeCompleteCall = "FieldUnitUpgradeComplete";

    public FieldUnit fieldUnit = null!;

    /// <summary>The production screen that opened the book: a ring of the second kind of workshop, or the third.</summary>
    UIProductV2Drag? dragScrpit;
    UIPanelThirdProductionScript? thirdProductionScript;
    bool gIsProduct;

    /// <summary>The last upgrade found gold short, and the gems paid for the rest of it.</summary>
    bool isLackGold;
    UpgradeBill? bill;

    Node? Opener => gIsProduct ? dragScrpit.OrNull()?.Node : thirdProductionScript.OrNull()?.Node;

    public void UICookBookPopupStart(FieldUnit unit, UIProductV2Drag ring)
    {
        (gIsProduct, dragScrpit) = (true, ring);
        Start(unit);
    }

    public void UICookBookPopupStart(FieldUnit unit, UIPanelThirdProductionScript screen)
    {
        (gIsProduct, thirdProductionScript) = (false, screen);
        screen.TutorialMtrlDragActive(true);
        Start(unit);
    }

    public void RecipeRefresh()
    {
        ShowCosts();
        TutorialGate.Report(nameof(RecipeRefresh));
    }

    public void UpgardeItemInsertCheck()
    {
        Sfx.Click();
        Ui.HideItemTooltip();
        if (UpgradeBill.NextRow(fieldUnit).index == 0)
            return;
        bill = new(fieldUnit);
        isLackGold = bill.LacksGold;
        if (!UpgradeBill.HasLevelFor(fieldUnit))
            UICookBookExit();
        else if (bill.Gems < 1 || TutorialGate.IsLocking)
            UIUpgrading();
        else
            bill.Offer(UpgradeItemAllBuy);
    }

    public void UpgradeItemAllBuy(object? value)
    {
        if (!TutorialGate.Allows(UpgradeBill.AllBuyStep))
            return;
        bill!.PayGems();
        UIUpgrading();
    }

    public void UIUpgrading()
    {
        if (UpgradeBill.NextRow(fieldUnit) is not { index: not 0 } next)
            return;
        State.activeBuildUpgradeState = true;
        FieldUnitUpgrade(next);
    }

    public void FieldUnitUpgrade(s_UpgradeData next)
    {
        // What was bought with gems never reached the stock, so only what is there is taken.
        foreach (var cost in UpgradeBill.Costs(fieldUnit))
        {
            if (cost.up_material_index != UnitRules.GoldMaterial)
                Holder.DeleteMaterialInven(cost.up_material_index, cost.up_material_amount);
            else if (isLackGold)
                User.AddGold(-User.GetGold, update: true);
            else if (!TutorialGate.IsLocking)
                User.AddGold(-cost.up_material_amount, update: true);
        }
        if (fieldUnit._unit_DB.upgrading == 1)
            fieldUnit._upgrade_DB = next;
        fieldUnit.level++;
        if (Here.IsOnline)
            Requests.DBSend_Get_FunitLevelUp(e_ServerPHPType.Funit, fieldUnit, Opener, UpgradeCompleteCall);
        Close();
        Quests.QuestStateChange(
            eMissionKind.BUILDING_SPECIAL_LEVEL,
            fieldUnit.unit_index,
            fieldUnit.level,
            true,
            false
        );
    }

    public void PackageBtnClick()
    {
        Ui.HideItemTooltip();
        Ui.Open<UIPanelStore>(e_UiPanel.Store).PackageIdxOpen(offers.packageLinkIndex);
        UIMain.Current.UiPanelAlpha(1, false);
        ExitBtnClick();
    }

    public void ExitBtnClick()
    {
        Sfx.Click();
        UICookBookExit();
    }

    /// <summary>
    /// Closes the book without a level. The workshop's ring waits out of sight while the book is open, and is closed
    /// with it: left open unseen, it would keep every balloon of the town from being tapped.
    /// </summary>
    public void UICookBookExit()
    {
        Ui.HideItemTooltip();
        TutorialGate.Run(
            TutorialGate.ExitButton,
            () =>
            {
                Close();
                if (gIsProduct)
                    dragScrpit.OrNull()?.ProductDragDelete();
            }
        );
    }

    public void AndroidBackBtnClick() => UICookBookExit();

    public void MainBlockClick(Node touched) => HideTooltipIfShown();

    public void BlockObjClick(Node touched) => HideTooltipIfShown();

    static void HideTooltipIfShown()
    {
        if (Ui.IsItemTooltipShown)
            Ui.HideItemTooltip();
    }

    public void SystemCloseCall() => UICookBookExit();

    void Start(FieldUnit unit)
    {
        (fieldUnit, isLackGold) = (unit, false);
        ShowRecipe(unit);
        ShowCosts();
    }

    /// <summary>The recipe that the next level teaches; a level that teaches none leaves the lines as they were.</summary>
    void ShowRecipe(FieldUnit unit)
    {
        var next = UpgradeBill.NextRow(unit);
        if (next.upgrade_reward_material <= 0)
            return;
        var product = Holder.MaterialDataByIndex(next.upgrade_reward_material);
        var seconds = unit
            ._unit_DB.product_info.Find(recipe => recipe.product_index == product.material_index)
            .product_time;
        var saved = TownBuffManager.Instance.Is_Active_ReduceTime_Pro(
            unit._unit_DB.group,
            seconds,
            unit.unit_index,
            unit.cur_hero_user_index,
            false
        );
        (recipeTexture.Texture, recipeNameLabel.Text) = (ItemIcon(product.icon), product.name + next.material_amount);
        timeInfoLabel.Text = Util.IntSecondToTimeLabel2(seconds, -saved);
    }

    void ShowCosts()
    {
        var costs = UpgradeBill.Costs(fieldUnit).ToList();
        foreach (var (position, cell) in upgradeItemList.Index())
        {
            costColumns[position].SetActive(position < costs.Count);
            if (position >= costs.Count)
                continue;
            UpgradeDragDropItem.ShowCost(cell, costs[position]);
            costNames[position].Text = CostCell.NameOf(costs[position].up_material_index);
            cell.Node.Require<QzItemInfoScript>()
                .SetItemInfo(costs[position].up_material_index, e_UITooltipType.ACQUISITION);
        }
        offers.Show(fieldUnit);
    }

    void Close()
    {
        offers.CloseTimeSale();
        Ui.CloseUiPanelGameObj(Node);
    }
}
