using System.Collections;

namespace Mewbury.Client.Town;

public sealed partial class FieldUnitObject : Component
{
    public void ShowCraftIcon() { }

    public void ShowMagicAcademyIcon() { }

    public void ShowAchieveIcon() { }

    public void ShowMarketSellIcon() { }

    public void ShowReadyCollectReward() { }

    public void ShowReadyRouletteIcon() { }

    public void ShowNewTownCareIcon() { }

    public void ShowReady3dayEvent() { }

    public void ShowADUnitFreeIcon() { }

    public void ShowReadyResearch() { }

    public void ShowReadyMissionReward() { }

    public void ShowAnimalDungeonIconBalloon() { }

    public void ShowAnimalMuseumIconBalloon() { }

    public void ShowMiniGameIconBallon() { }

    public void ShowEventPointIconBallon() { }

    public void ShowBlockradeIconBallon() { }

    public void ShowMiniGameTicketIconBallon(int _type) { }

    public void ShowReadyUpgrade(int type) { }

    public void ShowMarketHelpIcon() { }

    public void ShowAnimalIconBalloon() { }

    public void ShowReadyGameTowerIcon() { }

    public void ShowReadySellIcon() { }

    public void ShowWorldTree(FieldUnit unit, int slot, eWorldTreeState state, bool reset) { }

    public void ShowFriendHelpIcon(int fUserId, string fPhoto) { }

    public void ShowReadyNpcShop(FieldUnit fUnit, int npcShopStateK, int npcShopStateV, bool reset) { }

    public void DeleteBalloonVisible() { }

    public void DeleteAnimalIconBallon() { }

    public void DeleteNewHeroVisit() { }

    public void SetBalloonVisible(bool value) { }

    public void PlayZzz(float _height) { }

    public void StopZzz(float _height) { }

    public void ReplayZZZ() { }

    public void SleepIfIdle() { }

    public void DropItem(int _slotIndex) { }

    public IEnumerator DropItemCoroutine(int _slotIndex) => default!;

    public void FieldUnitDropItem(
        List<s_RewardItemData> itemDataList,
        Node? startTarget = null,
        bool uiTarget = false,
        Dictionary<e_RewardType, Vector3>? rewardPosList = null,
        float startDelay = 0
    ) { }

    public void AdDropItem() { }

    public void CashDropItem(int cashV, Node startTarget) { }

    public void BordDropItem(FieldSellproductData_DB sellProductData) { }

    public void WhaleShopRewardPopStart(List<s_RewardItemData> itemDataList) { }

    public void FieldUnitFallItem(string mtrlSprite) { }

    public void DropCurveSingleEnd(s_RewardItemData _itemData) { }

    public void ProductTimerStart() { }

    public IEnumerator ProductTimer() => default!;

    public void AutoTaskTimerStart() { }

    public IEnumerator AutoTaskTimer() => default!;

    public IEnumerator ItemReset() => default!;

    public void NoRoadIconCheck() { }

    public void ProductCollect() { }

    public void CallBackCollect() { }

    public void CollectCallBackAutoProd() { }

    public void MakeProductCompletCallBack(int mtrlNum) { }

    public void ProductSlotCompletCallBack(int slotNum) { }

    public void productCompleteCallback() { }

    public void FieldUnitProductStart(bool dragChkPass, bool _isV2) { }

    public void CashCompleteCallback(object? _value) { }

    public void TargetProductChange() { }

    public static void SubModelSetActive(Node modelTR, bool _active, int _setcount) { }

    public static void SubModelSetActiveByOrder(Node modelTR, bool _active, int _selorder) { }

    public static void SubModelSetActiveByMatch(Node modelTR, bool _active, int _selorder) { }

    public static void SubModelSetActiveNow(Node modelTR, bool _active, int _setcount) { }

    public void SubModelSetActivePair(bool _active1, bool _active2) { }

    public void RoadSubSetActiveByOrder(bool _active, int _selorder) { }

    public void PlayIdle_SetActive(int tmp_ani_type, FieldUnit? tmpFeldUnit = null) { }

    public void PlayAction_SetActive(int tmp_ani_type, FieldUnit? tmpFeldUnit = null) { }

    public void PlayComplete_SetActive(int tmp_ani_type) { }

    public bool FieldUnitUpgradeCheck() => default!;

    public void FieldUnitUpgradeBalloonSet() { }

    public void FieldUnitUpgrade(s_UpgradeData upgradeData) { }

    public void FieldUnitMerge(s_UpgradeData upgradeData, FieldUnit tempFieldUnit) { }

    public IEnumerator FieldUnitUpgradeCoroutine(s_UpgradeData upgradeData, FieldUnit? mergedFieldUnit) => default!;

    public void FieldUnitWorldTreeUpgrade(s_UpgradeData upgradeData) { }

    public IEnumerator WorldTreeUpgradeCoroutine(s_UpgradeData upgradeData) => default!;

    public void BuildLevelUpPop() { }

    public IEnumerator BuildLevelUpPopCrt() => default!;

    public void WareUpgrade() { }

    public const string BuildQuadPath = "Prefabs/F_Prefabs/BuildRoadQuad";
    public int edit_in_unit_index;
    public int edit_in_unit_level;
    public FieldUnit fieldUnit = null!;
    public s_Material productItem;
    public bool OnAdjustEffect;
    public Node? AdjustTargetTM;
    public Vector3 AdjustValue;
    public float dropitemDelay = 0.4f;
    public List<Node> Shadows = [];
    public List<Node> ShadowsFlip = [];
    public bool is_DragHit;
    public bool is_TouchLock;
    public Node? cur_BuildQuad;
    public Node? gBalloonObj;
    public Node? gZzzEffObj;
    public ParticleEmitter? gZzzEff;
    public Node? gEff;
    public List<Node> gDecoObjList = [];
    public Color gBuildableColor = new(170 / 255f, 237 / 255f, 90 / 255f, 150 / 255f);
    public Color gNonBuildableColor = new(219 / 255f, 52 / 255f, 69 / 255f, 150 / 255f);
    public Routine? cur_CoAniCheck;

    public void Call_CheckAniState(int tmpAniType) { }

    public IEnumerator CheckAniState(int playAniType) => default!;

    public void CreateEffect(int effect_num) { }

    public void EnableBuildQuad(bool _enable, bool _isBuildable) { }

    public void ChangeShader(int shd_type) { }

    public void ChangeShaderForStage(int shd_type) { }

    public void MovePositionForStage() { }

    public void SetShadows(bool flag) { }

    public void AdjustEffect(int _rotate) { }

    public void FieldUnitDecoOnOff(bool _isDecoOn) { }

    public bool Get_DragHit() => default!;

    public void Set_DragHit(bool value) { }

    public bool Get_TouchLock() => default!;

    public void Set_TouchLock(bool value) { }

    public void ResetOldPos() { }

    public void DirectCheckDoorLootAtRoad() { }

    public IEnumerator CoCreateChangeFarm() => default!;
}
