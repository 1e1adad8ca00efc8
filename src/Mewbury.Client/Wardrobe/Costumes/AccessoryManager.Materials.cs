namespace Mewbury.Client.Characters;

// Growing and evolving a costume with other costumes, which are used up.
public partial class AccessoryManager
{
    /// <summary>The gold of each growth step of a rarity: normal, rare and legend; none for another rarity.</summary>
    public List<int> GradeGoldList(int rarity)
    {
        var data = GameDataManager.Instance;
        return rarity switch
        {
            1 => data.costumeNormalGradeUpgradeGoldList,
            2 => data.costumeRareGradeUpgradeGoldList,
            3 => data.costumeLegendGradeUpgradeGoldList,
            _ => [],
        };
    }

    /// <summary>The gold for evolving a costume of a rarity.</summary>
    public int EvolutionGold(int rarity) =>
        GameDataManager.Instance.costumeRareUpgradeGoldList.ElementAtOrDefault(rarity - 1);

    /// <summary>Takes the gold and the materials at once, and asks the server to grow the costume by their stars.</summary>
    public void CostumeGrowWithCostumes(int guid, int gold, List<sAccessoryDBData> materials)
    {
        UseUp(gold, materials);
        Server.DBSend_GrowCostumeWithCostumes(guid, gold, materials.ConvertAll(material => material.guid));
    }

    /// <summary>Takes the gold and the material at once, and asks the server to evolve the costume.</summary>
    public void CostumeEvolveWithCostume(int guid, int gold, sAccessoryDBData material)
    {
        UseUp(gold, [material]);
        Server.DBSend_EvolveCostumeWithCostume(guid, gold, material.guid);
    }

    void UseUp(int gold, List<sAccessoryDBData> materials)
    {
        UserDataManager.Instance.AddGold(-gold, true);
        UserDataManager.Instance.UiUpdate(false);
        materials.ForEach(material => gAcceDBDataDic.Remove(material.guid));
        gIsAcceChagnedOnCostumeMain = true;
    }
}
