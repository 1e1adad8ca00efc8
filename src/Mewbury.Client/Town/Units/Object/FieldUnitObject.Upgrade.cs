/*
 * Takes a unit through an upgrade: checks that its costs are covered, pays them, swaps the record
 * and the model, starts the gauge and reports to the server. FieldUnitUpgrade and FieldUnitMerge
 * run the same coroutine, a merge also using up a partner unit, while the world tree has a shorter
 * one of its own. BuildLevelUpPop shows the news in a separate routine and shares upgradeDrops
 * with the upgrade, so that it can wait for rewards still in flight. These routines run on the
 * unit manager and end early if the unit leaves the map.
 */
using static Mewbury.Contract.FIELD_UNIT_TYPE;

namespace Mewbury.Client.Town;

public sealed partial class FieldUnitObject
{
    const int LastTutorialLevel = 4;
    const float SecondsPerCost = 0.5f;
    const float MergePause = 0.25f;
    const float PauseBeforePopup = 0.5f;
    const float PauseBeforeStory = 1.5f;
    const float MergeViewDistance = 2;
    const int CostFallGap = -310;
    const int CostFallDepth = 1390;
    const int WareInfoDepthAboveMain = 50;
    const int AnimalHouseUpgraded = 2;

    /// <summary>How long the level-up news waits at the most for the upgrade's rewards to reach the balances.</summary>
    const float LongestWaitForDrops = 5;

    /// <summary>The gold and experience that the upgrade's costs gave back, flying to the balances.</summary>
    readonly List<FieldDropItemPrefab> upgradeDrops = [];

    /// <summary>Whether the unit could be upgraded right now.</summary>
    public bool FieldUnitUpgradeCheck()
    {
        int playerLevel = UserDataManager.Instance.UserLevel;
        var row = fieldUnit._upgrade_DB;
        // A running tutorial blocks upgrades up to and including level 4; from level 5 on, its
        // state no longer matters here.
        if (playerLevel <= LastTutorialLevel && TutorialManager.Instance.TutorialState)
            return false;
        if (!fieldUnit.IsUpgrage() || playerLevel < row.user_lvl)
            return false;
        if (Kind != FIELD_MERGE)
            return row.up_material_info.All(IsCovered);
        // A merge unit's first cost stands for the partner, not for a material, so it is skipped
        // and replaced by a search for a completed unit with the wanted index. The remaining costs
        // are checked as usual; with none left, All is true and the partner alone decides.
        return row.up_material_info.Skip(1).All(IsCovered)
            && FieldUnitManager.Instance.CompletedFieldUnitByIndex(row.merge_unit_index) is not null;
    }

    public void FieldUnitUpgradeBalloonSet()
    {
        int icon = Kind switch
        {
            FIELD_CASTLE => 1,
            FIELD_STORAGE => 2,
            FIELD_LAB => 4,
            FIELD_MERGE => 5,
            _ => 0,
        };
        // A unit that is not ready loses its balloon whatever its kind. A ready unit of a kind
        // without an icon is left as it is.
        if (!FieldUnitUpgradeCheck())
            DeleteBalloonVisible();
        else if (icon != 0)
            ShowReadyUpgrade(icon);
    }

    public void FieldUnitUpgrade(s_UpgradeData upgradeData) =>
        StartOnManager(FieldUnitUpgradeCoroutine(upgradeData, null));

    public void FieldUnitMerge(s_UpgradeData upgradeData, FieldUnit tempFieldUnit)
    {
        DeleteBalloonVisible();
        StartOnManager(FieldUnitUpgradeCoroutine(upgradeData, tempFieldUnit));
    }

    /// <summary>Pays the costs one by one, raises the level, starts the gauge and tells the server.</summary>
    public IEnumerator FieldUnitUpgradeCoroutine(s_UpgradeData upgradeData, FieldUnit? mergedFieldUnit)
    {
        FieldUnitManager.Instance.GetCastleFieldUnit(fieldUnit);
        // Drops of an earlier upgrade are forgotten here, so the level-up news waits for those of
        // this one only.
        upgradeDrops.Clear();
        if (mergedFieldUnit is not null)
        {
            LookAtForMerge(mergedFieldUnit);
            yield return Wait.Seconds(MergePause);
        }
        // An entry with material index 0 and a unit number is the partner: it is absorbed, with
        // nothing to pay or give back. A merge of one partner and two materials thus takes about
        // 0.25 + 0.25 + 2 × 0.5 = 1.5 seconds.
        foreach (var cost in fieldUnit._upgrade_DB.up_material_info)
        {
            if (cost is { up_material_index: 0, up_material_unit: > 0 })
            {
                Absorb(mergedFieldUnit);
                yield return Wait.Seconds(MergePause);
                continue;
            }
            if (Kind == FIELD_MERGE)
                LookAtForMerge(fieldUnit);
            Pay(cost);
            yield return Wait.Seconds(SecondsPerCost);
            GiveBack(cost);
        }
        // Must follow the loop, which reads the costs from the old record, and precede
        // ShowNextLevel, whose balloon check for a warehouse reads the costs of the new one.
        TakeNextRow(upgradeData);
        ShowNextLevel();
        ReportUpgrade(mergedFieldUnit);
    }

    public void FieldUnitWorldTreeUpgrade(s_UpgradeData upgradeData) =>
        StartOnManager(WorldTreeUpgradeCoroutine(upgradeData));

    public IEnumerator WorldTreeUpgradeCoroutine(s_UpgradeData upgradeData)
    {
        var units = FieldUnitManager.Instance;
        // Only a gold cost is paid here; with another material, or none, the routine still waits
        // and goes on to the upgrade.
        if (WorldTreeManager.Instance.Cur_UpgradeMaterialInfo is { up_material_index: UnitRules.GoldMaterial } cost)
            Pay(cost);
        yield return Wait.Seconds(SecondsPerCost);

        fieldUnit._upgrade_DB = upgradeData;
        var gauge = FieldUnitManager.BeginChange(fieldUnit);
        units.ChangeFieldUnitPrefab(fieldUnit);
        gauge.StartUpgradeGauge(fieldUnit);
        if (Here.IsOnline)
            DBSendManager.Instance.DBSend_GetWorldTreeUpgrade(fieldUnit.unit_index);
    }

    public void BuildLevelUpPop() => StartOnManager(BuildLevelUpPopCrt());

    public IEnumerator BuildLevelUpPopCrt()
    {
        yield return Wait.Seconds(PauseBeforePopup);
        // The drops fly above every screen to the balances: the news waits for them, so that none crosses it.
        float waited = 0;
        // An empty list ends the wait at once. Time is added only on checks that find a drop still
        // existing, until the sum reaches the 5 second limit.
        yield return Wait.Until(() =>
            upgradeDrops.TrueForAll(drop => !drop.Exists()) || (waited += Clock.Delta) >= LongestWaitForDrops
        );
        upgradeDrops.Clear();
        // After a network error no news opens, and the tutorial is not moved on either.
        if (DBSendManager.Instance.isNetworkError)
            yield break;

        var panels = UiManager.Instance;
        // The first match wins: a record with its own upgrade animation goes before the castle
        // story and the animal house. A castle whose level has no story falls through to the
        // general popup.
        if (fieldUnit._upgrade_DB.ani_upgrade != "0")
        {
            panels.Open<UIPanelViewObjScript>(e_UiPanel.ViewObj, z: -2500).StartUIPanelViewObjScript(fieldUnit);
        }
        else if (Kind == FIELD_CASTLE && StoryOfLevel(fieldUnit.level) is { } story)
        {
            yield return Wait.Seconds(PauseBeforeStory);
            panels.Open<UIPanelCastleStoryAni>(e_UiPanel.CastleStoryAni).StartCastleStoryAni(story, fieldUnit);
        }
        else if (Kind == FIELD_ZOO_HOUSE)
        {
            panels
                .Open<UIPanelAnimalUpgradeComplete>(e_UiPanel.AnimalUpgradeComplete)
                .StartUIPanelAnimalUpgradePopup(AnimalHouseUpgraded, fieldUnit.unit_index, Node);
        }
        else
        {
            UIBuildLevelUpPopup.OpenFor(fieldUnit);
        }
        TutorialManager.Instance.TutorialNextStep("UpgradeAniStart");
    }

    /// <summary>Opens the upgrade screen of the warehouse.</summary>
    public void WareUpgrade()
    {
        var panels = UiManager.Instance;
        // The warehouse is looked up by type, so this can be called on a unit of another kind;
        // without a warehouse nothing opens and no state changes.
        if (FieldUnitManager.Instance.GetUnitOfType(FIELD_STORAGE) is not { } warehouse)
            return;
        StateManager.Instance.activeFullUI = true;
        panels.Open<UIUpgrade>(e_UiPanel.Upgrade).UIUpgradeStart(warehouse, true);
        StateManager.Instance.activeFullDragUI = false;
        WareInfo.RaiseOver(panels.GetUiMain(), WareInfoDepthAboveMain);
    }

    internal void ReportWarehouseCapacity() =>
        QuestManager.Instance.QuestStateChange(
            eMissionKind.WARE_CAPACITY,
            0,
            fieldUnit._upgrade_DB.warehouse_capa,
            true,
            false
        );

    /// <summary>
    /// Having exactly the amount is enough: a cost of 100 gold is covered by a balance of 100.
    /// </summary>
    static bool IsCovered(s_UpgradeMaterialInfo cost) =>
        cost.up_material_amount
        <= (
            cost.up_material_index == UnitRules.GoldMaterial
                ? UserDataManager.Instance.GetGold
                : GameDataManager.Instance.MaterialInvenCountByIndex(cost.up_material_index)
        );

    static void LookAtForMerge(FieldUnit unit) =>
        GameUtilManager.Instance.FieldCamMoveToUpgradeTarget(unit.Model, unit.unit_type, false, MergeViewDistance);

    void Absorb(FieldUnit? partner)
    {
        if (partner is null)
            return;
        partner.Model.SetActive(false);
        var half = partner._unit_DB.pivot_check == 0 ? partner.HalfFootprint : Vector3.Zero;
        // A quarter turn swaps the two sides and keeps the signs: a half of (1, 0, -1.5) becomes
        // (1.5, 0, -1).
        var shift = fieldUnit.IsRotated ? new Vector3(-half.Z, 0, -half.X) : half;
        UnitEffects.Spawn("Eff_Remove", Node.Position + shift)?.Destroy(1);
    }

    static void Pay(s_UpgradeMaterialInfo cost)
    {
        var data = GameDataManager.Instance;
        if (cost.up_material_index == UnitRules.GoldMaterial)
            UserDataManager.Instance.AddGold(-cost.up_material_amount, update: true);
        else
            data.DeleteMaterialInven(cost.up_material_index, cost.up_material_amount);
        UnitHud
            .AddFallingIcon()
            .StartProductFall(data.MaterialDataByIndex(cost.up_material_index).icon, CostFallGap, 1, CostFallDepth);
    }

    void GiveBack(s_UpgradeMaterialInfo cost)
    {
        var kind = (e_RewardType)cost.up_material_reward_kind;
        if (cost.up_material_reward_amount > 0 && kind is e_RewardType.Gold or e_RewardType.Exp)
            upgradeDrops.Add(
                Give(new(kind, 0, cost.up_material_reward_amount), FirstIcons, Node, fromScreen: false, goldKind: 0)
            );
    }

    void TakeNextRow(s_UpgradeData next)
    {
        // Unless the unit's row has upgrading set to 1, the old record stays, and neither the
        // reward value nor the storage limit changes.
        if (Row.upgrading != 1)
            return;
        fieldUnit._upgrade_DB = next;
        if (Kind.GathersUpgradeReward())
            fieldUnit.upgrade_reward_value += next.upgrade_reward_amount;
        if (Kind != FIELD_STORAGE)
            return;
        // Reads the capacity from the unit's record, so the new record has to be in place by now.
        ReportWarehouseCapacity();
        if (Here.IsOwnTown)
            GameDataManager.Instance.UserStorageMax = next.warehouse_capa;
    }

    void ShowNextLevel()
    {
        var units = FieldUnitManager.Instance;
        // The gauge is obtained before the model is swapped, but started only after the swap and
        // the balloon check are done.
        var gauge = FieldUnitManager.BeginChange(fieldUnit);
        units.ChangeFieldUnitPrefab(fieldUnit);
        units.ChangeFieldUnitPrefabForUpgrade(fieldUnit, true);
        if (Kind == FIELD_CASTLE)
            units.skin_CastleUnit?.cur_Prefab.OrNull()?.SetActive(false);
        else if (Kind == FIELD_STORAGE)
            // Asked once the level is raised, so that a warehouse that has reached its top shows no balloon.
            FieldUnitUpgradeBalloonSet();
        gauge.StartUpgradeGauge(fieldUnit);
    }

    void ReportUpgrade(FieldUnit? partner)
    {
        if (!Here.IsOnline || Kind is FIELD_ZOO_HOUSE or FIELD_DECO_3DAY)
            return;
        if (partner is null)
        {
            DBSendManager.Instance.DBSend_Get_FunitLevelUp(e_ServerPHPType.Funit, fieldUnit);
            return;
        }
        // The merge is sent while the partner is still registered; only then is its ground freed
        // and the unit deleted.
        DBSendManager.Instance.DBSend_MergeHouse(fieldUnit, partner);
        partner.SetFootprint(free: true);
        FieldUnitManager.Instance.DeleteFieldUnitByGuid(partner.guid);
        FieldUnitManager.Instance.DeleteFieldUnit(partner, true);
    }

    static s_CastleStoryData? StoryOfLevel(int level)
    {
        // The stories are loaded on first need, and asked for again on later calls while the list
        // is empty. If several share a level, the first is used.
        if (GameDataManager.Instance.CastleStoryDataList.Count == 0)
            LocalJsonCallManager.Instance.GetCastleStoryData();
        var stories = GameDataManager.Instance.CastleStoryDataList.FindAll(story => story.castle_level == level);
        return stories.Count > 0 ? stories[0] : null;
    }
}
