using static Mewbury.Client.Town.Services;
using static Mewbury.Contract.FIELD_UNIT_TYPE;

namespace Mewbury.Client.Town;

/// <summary>Raises the level of the warehouse or of a production building.</summary>
public sealed partial class UIUpgrade : UpgradeScreen
{
    public void UIUpgradeStart(FieldUnit unit, bool is_zoom)
    {
        // A castle skin's warehouse is only a look; the real one stands hidden behind it.
        unit = unit.CastleSkinData is null ? unit : Units.GetUnitOfType(unit.unit_type)!;
        State.SetLevel_3_State(LEVEL3_WORK_STATE.L3_OPEN_MENU_UPGRADE);
        Sfx.Music();
        StartUpgradeArea(unit, is_zoom);
        (mainTitle.Text, mainSubTitle.Text) = (unit._unit_DB.name, Lang.Text(Texts.LevelShort, unit.level));
        // A building at its top level has no next level to name, nor a next row to preview.
        titleBuildLv.Text = unit.IsUpgrage()
            ? Lang.Text(Texts.LevelShort, unit.level + 1)
            : Lang.Text(Texts.LevelShort, Lang.Text(Texts.CatMax));
        ShowReward(unit, unit.IsUpgrage() ? UpgradeBill.NextRow(unit) : unit._upgrade_DB);
        TutorialGate.Report("BuildUpgradeButton");
    }

    public void ExitUIUpgrade() => Exit();

    public void AllExit()
    {
        Sfx.Click();
        Close(zoomOut: false);
    }

    /// <summary>Returns to the screen that the player came from.</summary>
    public void UpgradeBack()
    {
        Sfx.Click();
        if (upgradeBtnHide || !HasScreenToReturnTo)
            return;
        Close(zoomOut: fieldUnit.unit_type == FIELD_STORAGE);
        if (fieldUnit.unit_type == FIELD_FACTORY_V3)
            Ui.Open<UIPanelThirdProductionScript>(e_UiPanel.ThirdProduction)
                .StartUIPanelThirdProduction(fieldUnit, false, true);
        else if (Ui.ActivePanelCount() == 0)
            UIWare.OpenOn(fieldUnit);
    }

    public override void AndroidBackBtnClick() => UpgradeBack();

    /// <summary>Leaves as the back key does, or, where that only clicks, as the exit button does.</summary>
    /// <remarks>
    /// A close of every screen, as on the way to where a material is made, would otherwise leave the screen of a
    /// building with no screen of its own to return to open over the town, with the town's buttons faded out.
    /// </remarks>
    public override void SystemCloseCall()
    {
        if (upgradeBtnHide || HasScreenToReturnTo)
            UpgradeBack();
        else
        {
            Sfx.Click();
            Close(zoomOut: true);
        }
    }

    bool HasScreenToReturnTo => fieldUnit.unit_type is FIELD_FACTORY_V3 or FIELD_STORAGE;

    /// <summary>Opens the store on the package that holds the first missing material.</summary>
    /// <remarks>
    /// Once the upgrade has begun the screen stays to close onto the work by itself, and the store opens over it.
    /// </remarks>
    public void PakcageLinkBtnClick()
    {
        if (TutorialGate.IsLocking || offers!.packageLinkIndex == 0)
            return;
        if (upgradeBtnHide)
            Sfx.Click();
        else if (fieldUnit.unit_type == FIELD_STORAGE)
            ExitUIUpgrade();
        else
            UpgradeBack();
        Ui.Open<UIPanelStore>(e_UiPanel.Store).PackageIdxOpen(offers.packageLinkIndex);
    }

    /// <summary>What the next level brings: room in the warehouse, or the recipe that a shop learns.</summary>
    /// <remarks>
    /// Only a shop names the recipe of its next level here; other producers' screens show the level alone. At the top
    /// level there is none left to learn, as the warehouse has no more room to gain.
    /// </remarks>
    void ShowReward(FieldUnit unit, s_UpgradeData next)
    {
        bool teaches = unit.unit_type == FIELD_FACTORY_V3 && unit.IsUpgrage();
        rewardWare.SetActive(unit.unit_type == FIELD_STORAGE && next.warehouse_capa != unit._upgrade_DB.warehouse_capa);
        rewardProduct.SetActive(teaches && next.upgrade_reward_material >= 1);
        rewardLabel.Text =
            rewardWare.Node.IsActive ? Lang.Text(Texts.UpgradeGivesRoom)
            : teaches ? Lang.Text(Texts.UpgradeGivesProduct)
            : "";
        (beforeWarehouseCapa.Text, afterWarehouseCapa.Text) = (
            Numerals.Grouped(unit._upgrade_DB.warehouse_capa),
            Numerals.Grouped(next.warehouse_capa)
        );
        rewardWare.ShowChange();
        var product = Holder.MaterialDataByIndex(next.upgrade_reward_material);
        var recipe = unit._unit_DB.product_info.Find(entry => entry.product_index == product.material_index);
        (rewardProductItem.Texture, rewardProductLabel.Text) = (ItemIcon(product.icon), product.name ?? "");
        rewardProductTimeLabel.Text =
            recipe.product_index == 0 ? "" : Util.IntSecondToTimeStringForUpgrade(recipe.product_time);
        bool bringsSomething = rewardWare.Node.IsActive || rewardProduct.Node.IsActive;
        Array.ForEach(rewardBody, part => part.SetActive(bringsSomething));
        Array.ForEach(levelLineMargins, margin => margin.SetActive(!bringsSomething));
    }
}
