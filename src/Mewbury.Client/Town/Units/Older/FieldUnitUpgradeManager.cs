namespace Mewbury.Client.Town;

/// <summary>The holder of the tables of the earlier upgrade design.</summary>
[ManagerName("FieldUnitUpgradeManager")]
public sealed class FieldUnitUpgradeManager : NamedManager<FieldUnitUpgradeManager>
{
    public string? json_full_unitupgrade_data;
    public int[] LoadUP_DBIndex = [1, 3, 5, 6, 7, 8, 9, 10, 11, 12, 13, 14, 15, 16, 17, 18, 19, 20, 21, 22, 23, 27, 28];
    public int LoadUP_DBCompleteCnt;
}
