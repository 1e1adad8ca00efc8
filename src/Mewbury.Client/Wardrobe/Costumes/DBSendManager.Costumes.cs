namespace Mewbury.Client.Net;

// The requests of the costumes and their collection.
public partial class DBSendManager
{
    const e_ServerPHPType CostumeArea = e_ServerPHPType.Hero;

    public void DBSend_GetMyCostumeCollect() => Request("collection", TownOwner).Send(CostumeArea);

    public void DBSend_GetCostumeCollectionReward(int setIndex) =>
        UserRequest("collectionreward", setIndex).Send(CostumeArea);

    /// <summary>Asks for the costumes of the town's owner; the reply tells the caller by its call type.</summary>
    public void DBSend_GetMyAccessory(
        eMyCostumeCallType callType,
        int tab,
        Node? target = null,
        string? method = null
    ) =>
        Request("mycostume", TownOwner)
            .Echo((int)callType, tab)
            .CallBack(string.IsNullOrEmpty(method) ? null : target, method)
            .Send(CostumeArea);

    public void DBSend_EquipCatCostume(
        int costumeGuid,
        int newCatGuid,
        int previousCatGuid,
        eEquipCatCostumeCallType callType
    ) =>
        UserRequest("equipcostume", costumeGuid, newCatGuid, previousCatGuid)
            .Echo((int)callType, costumeGuid, newCatGuid, previousCatGuid)
            .Send(CostumeArea);

    public void DBSend_MakeCatAccessory(int recipe, int costumeIndex) =>
        UserRequest("craftcos", recipe, costumeIndex).Send(CostumeArea);

    public void DBSend_GetAccessoryMakeBookMark() => UserRequest("craftcosfav").Send(CostumeArea);

    public void DBSend_SetAccessoryMakeBookMark() =>
        UserRequest("craftcosfavup", AccessoryManager.Instance.AcceMakeBookMarkList.ToList()).Send(CostumeArea);

    public void DBSend_UpgradeCatAccessory(int costumeGuid, int gold, int materialCount, int targetGrade) =>
        UserRequest("cosgrow", costumeGuid, gold, materialCount, targetGrade).Send(CostumeArea);

    public void DBSend_EvolutionCatAccessory(int costumeGuid, int gold, int materialCount) =>
        UserRequest("cosevolution", costumeGuid, gold, materialCount).Send(CostumeArea);

    public void DBSend_DecompositionCatAccessroy(List<int> costumeGuids) =>
        UserRequest("cosdecompose", costumeGuids).Send(CostumeArea);

    public void DBSend_LockDecompositionCatAccessory(int costumeGuid, int lockState) =>
        UserRequest("coslockup", costumeGuid, lockState).Send(CostumeArea);

    public void DBSend_ChangeCatAccessorySkill(int costumeGuid) =>
        UserRequest("cosskill", costumeGuid).Send(CostumeArea);

    /// <summary>Grows a costume with other costumes of its rarity, which are used up.</summary>
    public void DBSend_GrowCostumeWithCostumes(int guid, int gold, List<int> materials) =>
        UserRequest("cosgrowcos", guid, gold, materials).Send(CostumeArea);

    /// <summary>Evolves a fully grown costume with another fully grown costume of its rarity, which is used up.</summary>
    public void DBSend_EvolveCostumeWithCostume(int guid, int gold, int material) =>
        UserRequest("cosevolutioncos", guid, gold, material).Send(CostumeArea);
}
