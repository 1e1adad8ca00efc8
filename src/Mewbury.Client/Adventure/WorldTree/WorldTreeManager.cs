namespace Mewbury.Client.Adventure;

/// <summary>Holds the world tree's level and what its next level-up costs, which the tree unit pays.</summary>
[ManagerName("_WorldTreeManager")]
public partial class WorldTreeManager : NamedManager<WorldTreeManager>
{
    public int RunState;
    public int CurLevel;
    public sWorldTreeLocalData Cur_worldTreeData = Rows.Blank<sWorldTreeLocalData>();
    public s_UpgradeMaterialInfo Cur_UpgradeMaterialInfo;

    /// <summary>Raises the level, never lowers it, and takes that level's cost in gold.</summary>
    public void SetLevel(int Level)
    {
        if (CurLevel >= Level)
            return;
        CurLevel = Level;
        Cur_worldTreeData = GameDataManager.Instance.WorldTreeLocalDataByLevel(Level);
        Cur_UpgradeMaterialInfo = new()
        {
            up_material_index = UnitRules.GoldMaterial,
            up_material_amount = Cur_worldTreeData.upgradeGold,
        };
    }
}
