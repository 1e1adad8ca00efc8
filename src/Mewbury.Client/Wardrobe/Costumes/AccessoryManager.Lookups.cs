namespace Mewbury.Client.Characters;

using static eAccessoryEquipType;
using static eAccessorySubType;

// What the screens and other features ask of the costumes.
public partial class AccessoryManager
{
    const int GradesPerRarity = sAccessoryDBData.TopGrade;

    public string GetAccessoryIconName(int index) => AllAcceDataDic.GetValueOrDefault(index).iconName ?? "";

    public sAccessoryData GetAccessoryDataByRewardData(s_RewardItemData reward) =>
        AllAcceDataDic.GetValueOrDefault(reward.reward_value);

    /// <summary>Works out which of the records can evolve, and stores each back.</summary>
    public List<sAccessoryDBData> AcceEvolutionCheck(List<sAccessoryDBData> records)
    {
        for (int i = 0; i < records.Count; i++)
        {
            var record = records[i];
            record.EvolutionCheck(sAccessoryDBData.CanEvolve(record.grade, record.rarity));
            records[i] = record;
            gAcceDBDataDic[record.guid] = record;
        }
        return records;
    }

    /// <summary>What the costumes of a cat add to one kind of skill for one target; a step for target 0 counts for any.</summary>
    public int GetCostumeSkillAddAmount(int catGuid, int type, int gradeValue)
    {
        var cat = UserDataManager.Instance.gUserCatDic.GetValueOrDefault(catGuid);
        var worn = cat is null ? null : gCatEquipAcceListDic.GetValueOrDefault(cat);
        int sum = 0;
        foreach (int guid in (worn ?? []).Where(guid => guid != 0))
        {
            var record = gAcceDBDataDic.GetValueOrDefault(guid);
            if (GameDataManager.Instance.GetSkillAllDataByIndex(record.skillIdx).type != type)
                continue;
            var step = GetSkillGradeDataList(record.skillIdx, record.rarity).ElementAtOrDefault(record.grade - 1);
            if (step.value == gradeValue || step.value == 0)
                sum += step.amount;
        }
        return sum;
    }

    /// <summary>Costume material paid out for recycling one costume.</summary>
    public int GetDecomAcqCount(int rarity, int grade) =>
        GameDataManager.Instance.gAcceDecomAcqList.ElementAtOrDefault((rarity - 1) * GradesPerRarity + (grade - 1));

    /// <summary>Whether the costume stands apart from the cat rather than on it.</summary>
    public bool IsSeperatedFromCat(eAccessoryEquipType slot, int acceIdx)
    {
        var row = AllAcceDataDic.GetValueOrDefault(acceIdx);
        return slot switch
        {
            PET => true,
            VEHICLE => row.accessoryTrfType
                is eAccessoryTrfType.SPINE1
                    or eAccessoryTrfType.CAT_PREFAB
                    or eAccessoryTrfType.CAT_BIP,
            ACCESSORY => row.accessoryTrfType == eAccessoryTrfType.CAT_PREFAB
                || row.accessorySubType is PET_NORMAL or PET_SPECIAL or HEAD_PARTICLE or FOOT_PARTICLE or AIR_BALLOON,
            _ => false,
        };
    }

    /// <summary>Puts a costume object back to its own origin, for a scene that hangs it elsewhere.</summary>
    public void InitAcceTrf(Node costume)
    {
        costume.ResetLocalPose();
        if (
            costume.Get<CatAccessory>()?.gAccessoryData.accessorySubType == AIR_BALLOON
            && costume.Children.FirstOrDefault() is { } basket
        )
            (basket.LocalPosition, basket.LocalEuler) = (Vector3.Zero, Vector3.Zero);
    }

    public void ChangeParticleSortingLayer(List<ParticleEmitter>? particles, eUISortingLayer layer)
    {
        if (particles is null)
            return;
        if (layer is not (eUISortingLayer.UI or eUISortingLayer.DEFAULT))
        {
            Debug.LogError($"Unknown SortingLayer : {layer}");
            return;
        }
        particles.ForEach(particle => particle.Order = (int)layer);
    }

    public void ChangeParticleSortingLayer(Node costume, eUISortingLayer layer) =>
        ChangeParticleSortingLayer([.. costume.AllInChildren<ParticleEmitter>()], layer);

    /// <summary>Hangs a lamp at a cat's work place.</summary>
    public void SetLampPlace(int idx, CatWorkPlaceBase place)
    {
        if (gAllLampDataDic.Count == 0)
            LocalJsonCallManager.Instance.GetCatLampData();
        if (!gAllLampDataDic.ContainsKey(idx))
        {
            Debug.Log($"Lamp Index Not Contain : {idx}");
            return;
        }
        place.SetLamp(ObjectPoolManager.Instance.Pooling(eObjectPoolList.LAMP, idx, null).Get<Lamp>());
    }
}
