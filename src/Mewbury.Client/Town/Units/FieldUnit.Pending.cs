/*
 * Declares what other code uses of a town unit: the links to its scene nodes, its entry points for
 * building and production, and its footprint. The node fields start as null, the methods have
 * empty bodies or return the default of their type, and BusySlots yields an empty sequence instead
 * of null.
 */
using System.Collections;

namespace Mewbury.Client.Town;

public sealed partial class FieldUnit : FieldUnitData_L
{
    public const int LastBuildStage = 4;
    public const int ChangeStage = 10;
    public const int TimerDone = 10;
    public bool IsInScaffold => default!;
    public bool IsUnderConstruction => default!;

    public void StartBuildTimer() { }

    public void BuildTimer() { }

    public void BuildOneTimer() { }

    public void ProgressBuild() { }

    public void CompleteBuilding(bool PassCheck) { }

    public IEnumerable<s_Material> BusySlots => [];

    public void ProductReActive() { }

    public void resetProduct() { }

    public void RebuildDropData() { }

    public void AddRunBonuses(ref s_Material run) { }

    public delegate void OnOffWorkGuideBubble(int unitIndex);
    public bool live_object;
    public Node? cur_Prefab;
    public Node? cur_farm_model;
    public Node? cur_StagePrefab;
    public Node? cur_CitizenPrefab;
    public Node? cur_AnimalPrefab;
    public OnOffWorkGuideBubble? enableBubble;
    public OnOffWorkGuideBubble? disableBubble;
    public Node? unit_UITarget;
    public Node? ItemBalloonBack_Prefab;
    /// <summary>
    /// EndBuildTime sets BUILDING_STATE_COMPLET only when this node does not exist.
    /// </summary>
    public Node? UnitGauge_Prefab;
    public Node? UpgradeArrow;
    public Node? BuildBuffIcon;
    public Node? BuildOKIcon;
    public Node? NoRoadIcon;
    /// <summary>
    /// While this node exists, ProductReActive returns before it starts the product timer.
    /// </summary>
    public Node? ProductItemBalloon;
    public Node? FriendCare_Prefab;
    public bool UseCastleSkin;
    public FieldCastleSkinData_DB? CastleSkinData;
    /// <summary>
    /// Tells ApplySkinChosenMeanwhile that a skin still has to be applied at completion; that
    /// method clears it.
    /// </summary>
    public bool TownSkinChangeDuringBuild;
    public Node Model => default!;
    public FieldUnitObject Object => default!;
    public float FxHeight => default!;
    public Vector3 HalfFootprint => default!;

    public void Clear() { }

    public bool CheckFieldUnitByGuid(int catIndex) => default!;

    public bool CheckFieldHouseByGuid(int catIndex) => default!;

    public bool IsUpgrage() => default!;

    public Node GetUITargetTM() => default!;

    public Node GetUITargetGObj() => default!;

    public void MasteryAllStepConvertByLevel() { }

    public void SetFootprint(bool free, Node? model = null) { }
}
