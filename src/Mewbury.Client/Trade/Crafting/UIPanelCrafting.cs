using static Mewbury.Client.Town.Services;
using static Mewbury.Client.Trade.Trading;

namespace Mewbury.Client.Trade;

/// <summary>The forge, where small charms are merged into finer ones, and fine ones split.</summary>
public sealed partial class UIPanelCrafting : AnimatedPanel
{
    public const string MakeKey = "CraftingMakeBtnClick";
    const int Explanation = 125;
    const int WareInfoInFront = 20;
    const float WarehousePopupZ = -3000;

    public eCraftingState gCraftingState;
    public s_Material selectMaterial;

    /// <summary>The most crafts or splits that the player's stock and gold allow, and at least 1.</summary>
    public int sliderMaxValue = 1;

    /// <summary>The slider can be moved: more than one craft or split is possible.</summary>
    public bool craftingCheck;

    /// <summary>How many crafts or splits are chosen.</summary>
    int runs = 1;

    /// <summary>The recipe of a chain's row, found once.</summary>
    Template? craftingItemPrefab;

    /// <summary>The missing gold that is being bought.</summary>
    int craftGoldValue;

    public enum eCraftingState
    {
        CRAFTING = 0,
        DECOMPOSITION = 1,
    }

    /// <summary>How many goods come out.</summary>
    public int makeCount => runs * Yield;

    bool IsSplitting => gCraftingState == eCraftingState.DECOMPOSITION;
    int Yield => IsSplitting ? selectMaterial.decompositionDesAmt : 1;
    int Source => IsSplitting ? selectMaterial.decompositionMat : selectMaterial.craft_material1;
    int SourcePerRun => IsSplitting ? 1 : selectMaterial.craft_material1_amount;
    int RunsInStock => SourcePerRun == 0 ? 0 : Held(Source) / SourcePerRun;

    // A good without a gold price is limited by the stock alone. Counting it as no run in gold would leave the
    // count at its start and send a craft of nothing.
    long RunsInGold => selectMaterial.craft_gold == 0 ? int.MaxValue : User.GetGold / selectMaterial.craft_gold;

    public void StartUIPanelCrafting()
    {
        WareInfo.RaiseOver(Node, WareInfoInFront);
        UIMain.Current.UiPanelAlpha(0);
        PlayOpening();
        MakeChains();
        foreach (
            var (index, (group, goods)) in craftItem
                .Zip(Holder.craftingMaterialAllData.Chunk(CraftingItemPrefab.Goods))
                .Index()
        )
            group.StartCraftingItemPrefab(goods, index, ItemClick, noticeAt.Node);
        SetMode(eCraftingState.CRAFTING);
    }

    public void CraftingTabClick() => SwitchTo(eCraftingState.CRAFTING);

    public void DecompositionTabClick() => SwitchTo(eCraftingState.DECOMPOSITION);

    /// <param name="group">The chain that the good belongs to.</param>
    public void ItemClick(s_Material good, int group) =>
        TutorialGate.Run($"CraftingItemSelect{good.material_index}", () => ItemClickInfo(good));

    public void ItemClickInfo(s_Material good)
    {
        selectMaterial = good;
        Array.ForEach(craftItem, group => group.MarkChosen(good.material_index));
        groupDisable.SetActive(makeBtn.Interactable = good.material_index != 0);
        eyeEff.SetActive(good.material_index != 0);
        if (good.material_index == 0)
        {
            goldNeedCount.Amount.Text = "0";
            return;
        }
        ShowGroupTwo();
        goldNeedCount.SetActive(!TutorialGate.IsLocking);
        freeLabelObj.SetActive(TutorialGate.IsLocking);
    }

    /// <summary>Shows the chosen good and what it is made from, and sets the range of the slider.</summary>
    public void ShowGroupTwo()
    {
        twoTopItemTexture.ShowMaterial(selectMaterial.material_index);
        (craftingItemName.Text, twoBottomLeftItemName.Text) = (selectMaterial.name, MaterialRow(Source).name);
        sliderMaxValue = (int)Math.Max(1, Math.Min(RunsInStock, RunsInGold));
        (twoSliderLeftCount.Text, twoSliderRightCount.Text) = (
            Numerals.Grouped(Yield),
            Numerals.Grouped(sliderMaxValue * Yield)
        );
        slider.Steps = Math.Max(2, sliderMaxValue);
        craftingCheck = sliderMaxValue != 1;
        SetSliderValueChange(1);
        SlideEnable(craftingCheck);
    }

    public void SelectCount(int value)
    {
        runs = value;
        goldNeedCount.Show((long)selectMaterial.craft_gold * runs, affordable: RunsInGold > 0);
        ShowSource();
        (twoMakeCount.Text, twoMakeCount.Color) = (
            Numerals.Grouped(makeCount),
            RunsInStock > 0 && RunsInGold > 0 ? Theme.Ink : Theme.Bad
        );
    }

    // The slider stops at whole steps, so the nearest count is the step's own; a cut could fall one short.
    public void SliderValueChange() => SelectCount((int)MathF.Round(slider.Value * (sliderMaxValue - 1)) + 1);

    public void ArrowLeftClick() => Step(-1);

    public void ArrowRightClick() => Step(1);

    public void SetSliderValueChange(int count)
    {
        slider.Set(sliderMaxValue == 1 ? 1 : (count - 1f) / (sliderMaxValue - 1), notify: false);
        SelectCount(count);
    }

    public void SlideEnable(bool enabled) => Array.ForEach(slideBox, area => area.Enabled = enabled);

    public void MakeBtnClick()
    {
        if (!TutorialGate.Allows(MakeKey))
            return;
        if (!TutorialGate.IsLocking && !WarehouseRoom.Holds(selectMaterial.material_index, makeCount))
        {
            var popup = UIPanelQzPopupScript.Open(WarehousePopupZ);
            popup.QzPopupSetting(Lang.Text(Texts.WarehouseFull));
            popup.OkBtnCallback = OpenWareUpgrade;
        }
        else if (TutorialGate.IsLocking || (RunsInStock > 0 && RunsInGold > 0))
        {
            const e_ArchiveKind Crafting = (e_ArchiveKind)13;
            Quests.ArchiveStateChange(Crafting, Held(Source), 0, 1);
            CraftingStart();
        }
        else
            OfferShortage();
    }

    /// <summary>The shortage has been bought. The material is used up at once, so it never enters the warehouse.</summary>
    public void CashPopupCallback(object? gems)
    {
        if (craftGoldValue > 0)
            User.AddGold(craftGoldValue, update: true);
        User.AddCash(-(int)gems!, update: true);
        CraftingStart();
    }

    public void CraftingStart()
    {
        Sfx.Play(Sounds.CraftStart);
        Ui.Open<UIPanelCraftingReward>(e_UiPanel.CraftingReward).StartUIPanelCraftingReward(selectMaterial, makeCount);
        if (IsSplitting)
            Requests.DBSend_Decomposition(selectMaterial.material_index, runs);
        else
            Requests.DBSend_Crafting(selectMaterial.material_index, runs);
        ExitBtnClick();
    }

    public void CraftingRefresh()
    {
        Array.ForEach(craftItem, group => group.ItemCountRefresh());
        if (selectMaterial.material_index > 0)
            SelectCount(runs);
        TutorialGate.Report("CraftingRefresh");
    }

    public void ExitMenuBtnClick() => TutorialGate.Run(TutorialGate.ExitButton, ExitBtnClick);

    public override void AndroidBackBtnClick() => ExitMenuBtnClick();

    public void ExitBtnClick()
    {
        WareInfo.RaiseOver(Ui.GetUiMain(), 1);
        Sfx.Click();
        PlayClosing();
    }

    public void OpenWareUpgrade()
    {
        ExitBtnClick();
        State.activeFieldEditState = false;
        OpenWarehouseUpgrade();
    }

    public void GuideBtnClick() => Guides.Show(Explanation);

    void Step(int by)
    {
        if (TutorialGate.IsLocking)
            return;
        Sfx.Click();
        SetSliderValueChange(Math.Clamp(runs + by, 1, sliderMaxValue));
    }

    void SwitchTo(eCraftingState mode)
    {
        if (TutorialGate.IsLocking)
            return;
        Sfx.Click();
        if (mode != gCraftingState)
            SetMode(mode);
    }

    /// <summary>Chooses the first good that the mode can make.</summary>
    void SetMode(eCraftingState mode)
    {
        gCraftingState = mode;
        (gCraftingBtn.Tone, gDecompositionBtn.Tone) = IsSplitting ? (Tone.Plain, Tone.Warm) : (Tone.Warm, Tone.Plain);
        gCraftingCheckMarkObj.SetActive(!IsSplitting);
        gDecompositionCheckMarkObj.SetActive(IsSplitting);
        gCraftHelpLabel.Text = Lang.Text(IsSplitting ? Texts.SplitHelp : Texts.CraftHelp);
        Array.ForEach(craftItem, group => group.SetCraftingItemPrefabState(mode));
        ItemClickInfo(Holder.craftingMaterialAllData[IsSplitting ? 0 : 1]);
    }

    /// <summary>What the good is made from: the stock, in red when one run is out of reach, and what the count needs.</summary>
    void ShowSource()
    {
        twoBottomLeftItemTexture.Texture = ItemIcon(MaterialRow(Source).icon);
        bottomLeftItemLeftCount.Text = Numerals.Grouped(Held(Source));
        (bottomLeftItemLeftCount.Color, bottomLeftItemLeftCount.Outline) =
            RunsInStock == 0 ? (Theme.Bad, Theme.White) : (Theme.White, Theme.Ink);
        bottomLeftItemRightCount.Text = $"/{Numerals.Grouped(SourcePerRun * runs)}";
    }

    /// <summary>Puts new rows of chains in place of the old.</summary>
    void MakeChains()
    {
        craftingItemPrefab ??= Templates.At(CraftingItemPrefab.Path);
        itemGroup.DestroyChildren();
        craftItem = Many(
            Groups,
            chain =>
            {
                var row = craftingItemPrefab.Instantiate(itemGroup);
                row.LocalPosition = new(0, -gPrefabYOffset * chain, 0);
                return row.Require<CraftingItemPrefab>();
            }
        );
    }

    void OfferShortage()
    {
        int missing = Math.Max(0, SourcePerRun - Held(Source));
        craftGoldValue = (int)Math.Max(0, selectMaterial.craft_gold - User.GetGold);
        int gems =
            missing * MaterialRow(Source).cash + (craftGoldValue > 0 ? Holder.TransNeedGoldCash(craftGoldValue) : 0);
        List<s_NeedItemData> needs = [new(Source, missing), new(UnitRules.GoldMaterial, craftGoldValue)];
        Requests.BuyMtrlLogInfo.SetInfo(FIELD_UNIT_TYPE.FIELD_CRAFT);
        var popup = UIPanelQzCashPopupScript.Open();
        popup.StartCashPopupMaterials(needs.FindAll(need => need.value > 0), gems, gems);
        popup.OkBtnClickCallback = CashPopupCallback;
    }
}
