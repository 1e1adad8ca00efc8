/*
 * Fills and shows the popup after a level has already been raised, so the earlier value is looked
 * up at level - 1. Start hides the reward rows, writes general texts, lets ShowReward pick the one
 * row that fits the building, and then reports the upgrade to the archive quests. Leaving by the
 * button or the back key clears State.activeBuildUpgradeState and plays the closing animation;
 * OnDisabled reads that flag to decide whether a castle's story chapter follows.
 */
using static Mewbury.Client.Town.Services;
using static Mewbury.Contract.FIELD_UNIT_TYPE;

namespace Mewbury.Client.Town;

/// <summary>Tells what a building's new level has brought.</summary>
public sealed partial class UIBuildLevelUpPopup : AnimatedPanel
{
    const string OkStep = "BuildLevelUpOk";

    public FieldUnit? curFieldUnit;

    /// <summary>
    /// Lets the chapter open once for each Start, however often the panel is disabled afterwards.
    /// </summary>
    bool isPlayCastleUpStory;

    /// <summary>Opens the popup for a building whose level has risen without a recipe to tell of.</summary>
    public static void OpenFor(FieldUnit fieldUnit) =>
        UiManager.Instance.Open<UIBuildLevelUpPopup>(e_UiPanel.BuildLevelUp).Start(fieldUnit, 0, 0);

    /// <summary>
    /// product_time is taken as the time with the saving already off; ShowRecipeLearnt adds
    /// reduce_time back to get the full time.
    /// </summary>
    public void UIBuildLevelUpPopupStart(FieldUnit fieldUnit, s_SecondProductMakeMaterialData itemData) =>
        Start(fieldUnit, itemData.product_time, itemData.reduce_time);

    public void UIBuildLevelUpPopupStart(FieldUnit fieldUnit, s_ThirdProductMakeMaterialData itemData) =>
        Start(fieldUnit, itemData.product_time, itemData.reduce_time);

    public void UIBuildLevelUpPopupExit()
    {
        // While the tutorial refuses this step the popup stays open and the upgrade flag stays
        // set.
        if (!TutorialGate.Allows(OkStep))
            return;
        Sfx.Click();
        // Has to be cleared before the closing starts, because OnDisabled opens no chapter while
        // it is set.
        State.activeBuildUpgradeState = false;
        TutorialGate.Report(OkStep);
        PlayClosing();
    }

    public override void AndroidBackBtnClick() => UIBuildLevelUpPopupExit();

    // The castle's new chapter is pointed out once this popup has gone.
    protected override void OnDisabled()
    {
        // A panel disabled while the upgrade flag is still set has not been left through
        // UIBuildLevelUpPopupExit, so no chapter follows. The same holds for other buildings and
        // for a castle without a live object.
        if (
            isPlayCastleUpStory
            || State.activeBuildUpgradeState
            || curFieldUnit is not { unit_type: FIELD_CASTLE, live_object: true } castle
        )
            return;
        isPlayCastleUpStory = true;
        // The test for a positive index also drops a level that has no chapter, since Find then
        // returns a default value. Nothing is opened when no UiManager exists.
        if (
            CastleUpgradeStoryWrapContent.Chapters().Find(chapter => chapter.castle_level == castle.level) is
            { index: > 0 } story
        )
            UiManager.Existing?.After(
                0,
                () =>
                {
                    OpenFull<UICastleUpgrade>(e_UiPanel.CastleUpgrade).StartUICastleUpgrade(castle, true, story.index);
                    TownInput.Reset_SelectObject();
                }
            );
    }

    void Start(FieldUnit fieldUnit, int productSeconds, int savedSeconds)
    {
        // For a storage, the entry in cur_Unit_Table takes the place of the unit passed in, which
        // is used only if the table has none. The texts, reward and quest reports below then read
        // that entry.
        var unit = curFieldUnit =
            fieldUnit.unit_type == FIELD_STORAGE
                ? Units.cur_Unit_Table.GetValueOrDefault(FIELD_STORAGE, fieldUnit)
                : fieldUnit;
        isPlayCastleUpStory = false;
        Sfx.Play(Sounds.BuildingLevelUp);
        PlayOpening();
        // The panel may still show the row of an earlier building, so all are hidden before
        // ShowReward names the one to show.
        foreach (var group in (Node[])[rewardWare, rewradMerge, mtrlTime, rewardCatle, rewardLab])
            group.SetActive(false);
        castleTipObj.SetActive(false);
        labTipObj.SetActive(false);
        (titleLabel.Text, buildLabel.Text, buildTexture.Texture) = (
            Lang.Text(Texts.BuildingUpgraded),
            $"Lv{unit.level} {unit._unit_DB.name}",
            UpgradeScreen.PictureOf(unit)
        );
        // Runs after the general texts because workshops and castles overwrite them. A null result
        // leaves all reward rows hidden.
        ShowReward(unit, productSeconds, savedSeconds)?.SetActive(true);
        // This kind is reported with a count of 1, the two after it with the level reached.
        Quests.ArchiveStateChange(e_ArchiveKind.ARCHIVE_FieldUnitUpgrade, unit.unit_index, unit.unit_att_type, 1);
        Quests.ArchiveStateChange(
            e_ArchiveKind.ARCHIVE_FieldUnitUpgradeLevel,
            unit.unit_index,
            unit.unit_att_type,
            unit._upgrade_DB.level
        );
        Quests.ArchiveStateChange(
            e_ArchiveKind.ARCHIVE_FieldUnitUpgradeLevelCategory,
            unit.unit_index,
            unit.unit_att_type,
            unit._upgrade_DB.level
        );
    }

    Node? ShowReward(FieldUnit unit, int productSeconds, int savedSeconds)
    {
        switch (unit._unit_DB.unit_type)
        {
            case FIELD_FACTORY_V2 or FIELD_FACTORY_V3:
                return ShowRecipeLearnt(unit, productSeconds, savedSeconds);
            case FIELD_STORAGE:
                // At level 5 the left figure comes from the row of level 4 and the right one from
                // the unit's current row.
                rewardWare.Show(
                    Numerals.Grouped(Holder.UpgradeDataByIndexLevel(unit.unit_index, unit.level - 1).warehouse_capa),
                    Numerals.Grouped(unit._upgrade_DB.warehouse_capa)
                );
                return rewardWare;
            case FIELD_MERGE:
                // Residents gives the figures for a level and the one after it, so a house that
                // has just reached level 3 passes 2 to compare 2 with 3.
                rewradMerge.ShowResidents(unit, unit.level - 1);
                return rewradMerge;
            case FIELD_LAB:
                // The groups are counted from zero: level 1 reads element 0, and a level past the
                // end passes the default value on.
                UIPanelLabUpgradeBuildInfo.ShowLevel(
                    LabInfoArr,
                    TownBuffManager.LevelGroupsOf(unit).ElementAtOrDefault(unit.level - 1)
                );
                return rewardLab;
            case FIELD_CASTLE:
                ShowCastleLevel(unit);
                return rewardCatle;
            default:
                return null;
        }
    }

    /// <summary>The recipe that a workshop's level teaches; its production time only when the level teaches one.</summary>
    Node? ShowRecipeLearnt(FieldUnit unit, int productSeconds, int savedSeconds)
    {
        var product = Holder.MaterialDataByIndex(unit._upgrade_DB.upgrade_reward_material);
        (titleLabel.Text, buildLabel.Text, buildTexture.Texture) = (
            Lang.Text(Texts.RecipeLearnt),
            product.name + unit._upgrade_DB.material_amount,
            ItemIcon(product.icon)
        );
        // With 90 seconds of production and 10 saved, the label is given 100 and -10.
        mtrlTime.Amount.Text = Util.IntSecondToTimeLabel2(productSeconds + savedSeconds, -savedSeconds);
        // A level reached on the map teaches no recipe of its own, so it has no production time to show.
        return productSeconds > 0 ? mtrlTime : null;
    }

    void ShowCastleLevel(FieldUnit unit)
    {
        titleLabel.Text = Lang.Text(Texts.CastleUpgraded);
        // Uses the name of the castle's skin where one is set, and otherwise the building's own
        // name.
        buildLabel.Text = Lang.Text(
            Texts.CastleReachedLevel,
            unit.level,
            Units.skin_CastleUnit?.CastleSkinData?.skin_name ?? unit._unit_DB.name
        );
        UIPanelCastleUpgradeBuildInfo.ShowUnlocks(castleInfoArr, unit.level);
        Units.BuildShopNewMarkCheck();
    }
}
