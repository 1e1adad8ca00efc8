namespace Mewbury.Client.Characters;

// The costume requests, each with what the client books before it sends, and what their replies change.
public partial class AccessoryManager
{
    const int LowestTarget = 2;
    const int AnyGrowth = 99;

    static DBSendManager Server => DBSendManager.Instance;

    public void AccessoryMake(int makeIdx, int jsonIdx) => Server.DBSend_MakeCatAccessory(makeIdx, jsonIdx);

    /// <summary>Takes the material and the gold at once, then asks for the growth or the evolution.</summary>
    public void CostumeUpgradeEvolution(
        eCatCostumeUpType upType,
        int goldAmount,
        int mainAcceGUID,
        int mtrlCount,
        int targetGrade
    )
    {
        GameDataManager.Instance.DeleteMaterialInven(CostumeMaterialIdx, mtrlCount);
        UserDataManager.Instance.AddGold(-goldAmount, true);
        UserDataManager.Instance.UiUpdate(false);
        gIsAcceChagnedOnCostumeMain = true;
        if (upType == eCatCostumeUpType.EVOLUTION)
            Server.DBSend_EvolutionCatAccessory(mainAcceGUID, goldAmount, mtrlCount);
        else
            Server.DBSend_UpgradeCatAccessory(
                mainAcceGUID,
                goldAmount,
                mtrlCount,
                Math.Clamp(targetGrade, LowestTarget, sAccessoryDBData.TopGrade)
            );
    }

    public void CostumeDecomposition(List<sAccessoryDBData> records) =>
        Server.DBSend_DecompositionCatAccessroy(records.ConvertAll(record => record.guid));

    /// <summary>Locks or frees a costume against recycling, only when that changes something.</summary>
    public void LockCostumeDecomposition(sAccessoryDBData record, bool decompLockState)
    {
        var stored = gAcceDBDataDic.GetValueOrDefault(record.guid, record);
        if (stored.isDecompLock == decompLockState)
            return;
        StoreAcceDBData(stored with { isDecompLock = decompLockState });
        Server.DBSend_LockDecompositionCatAccessory(record.guid, decompLockState ? 1 : 0);
    }

    public void ChangeCostumeSkill(sAccessoryDBData record) => Server.DBSend_ChangeCatAccessorySkill(record.guid);

    public void CallBackEquipCatAccessory(
        eEquipCatCostumeCallType callType,
        int acceGUID,
        int equipCatGUID,
        int prevCatGUID
    )
    {
        switch (callType)
        {
            case eEquipCatCostumeCallType.EQUIP_COSTUME:
                UIPanelEquipCostume.NAGet()?.CallBackEquipCostume(acceGUID);
                break;
            case eEquipCatCostumeCallType.EQUIP_COSTUME_MANAGE:
                UIPanelEquipCostumeManage.NAGet()?.CallBackItemClick();
                break;
            case eEquipCatCostumeCallType.EQUIP_COSTUME_PROFILE:
                UIPanelEquipCostumeCatProfile.NAGet()?.CallBackEquip(acceGUID);
                break;
        }
    }

    public void CallBackAccessoryMake(sAccessoryDBData record)
    {
        StoreAcceDBData(record);
        UIPanelCostumeMake.NAGet()?.CallBackAccessoryMake(record);
    }

    public void CallBackGetAccessoryMakeBookMark(List<int> bookmarks)
    {
        gAcceMakeBookMarkList.Clear();
        foreach (int idx in bookmarks)
        {
            if (gAcceMakeBookMarkList.Contains(idx))
                Debug.Log($"Acce Make BookMark Duplicate : {idx}");
            else
                gAcceMakeBookMarkList.Add(idx);
        }
        UIPanelCostumeMake.NAGet()?.CallBackStartUI();
    }

    /// <param name="withCostumes">The costume grew or evolved with other costumes, on the screen that uses them.</param>
    public void CallBackCostumeUpgradeEvolution(
        eCatCostumeUpType upType,
        int guid,
        int grade,
        int rarity,
        bool withCostumes = false
    )
    {
        if (upType is not (eCatCostumeUpType.UPGRADE or eCatCostumeUpType.EVOLUTION))
            return;
        var before = gAcceDBDataDic.GetValueOrDefault(guid);
        var after =
            upType == eCatCostumeUpType.EVOLUTION
                ? before with
                {
                    rarity = rarity,
                    grade = grade,
                }
                : before with
                {
                    grade = grade,
                };
        StoreAcceDBData(after);
        after = AcceEvolutionCheck([after])[0];
        if (upType == eCatCostumeUpType.EVOLUTION)
            ShowEvolved(after, withCostumes);
        else
            ShowGrown(after, withCostumes, grade - before.grade);
    }

    /// <summary>The screen that asked for the evolution shows the costume evolved, and the quests count it.</summary>
    static void ShowEvolved(sAccessoryDBData after, bool withCostumes)
    {
        if (withCostumes)
            UIPanelCostumeEvolution.NAGet()?.CallBack_Evolution(after);
        else
            CostumeEvolPopup.NAGet()?.CallBackEvol(after);
        QuestManager.Instance.QuestStateChange(eMissionKind.COSTUMEEVOLUTION, 0, 1);
        QuestManager.Instance.CountUserCostume();
    }

    /// <summary>The screen that asked for the growth shows the costume grown, and the quests count the grades gained.</summary>
    static void ShowGrown(sAccessoryDBData after, bool withCostumes, int gradesGained)
    {
        if (withCostumes)
            UIPanelCostumeGrow.NAGet()?.CallBackUpgrade(after);
        else
            CostumeGrowPopup.NAGet()?.CallBackUpgrade(after);
        QuestManager.Instance.QuestStateChange(eMissionKind.COSTUMEUPGRADE, AnyGrowth, gradesGained);
    }

    /// <summary>Forgets the recycled costumes; who wore them and their marks are left as they were.</summary>
    public void CallBackCostumeDecomposition(List<int> guids, int amount) =>
        guids.ForEach(guid => gAcceDBDataDic.Remove(guid));

    /// <summary>The lock was applied when it was sent.</summary>
    public void CallBackLockCostumeDecomposition() { }

    public void CallBackChangeCostumeSkill(int guid, int skillIdx, int cost)
    {
        GameDataManager.Instance.DeleteMaterialInvenCount(CostumeMaterialIdx, cost);
        var record = gAcceDBDataDic.GetValueOrDefault(guid) with { skillIdx = skillIdx };
        StoreAcceDBData(record);
        UIPanelCostumeReward.Get().StartUI(record);
    }
}
