/*
 * Looks up stage type rows by index, returning a blank row for an unknown index, so callers get no
 * exception.
 */
namespace Mewbury.Client.Adventure;

public partial class DungeonManager
{
    public s_DungeonStageTypeData GetStageTypeData(int _stageTypeIndex) =>
        dungeonStageTypeAllDataTable.TryGetValue(_stageTypeIndex, out var row)
            ? row
            : Rows.Blank<s_DungeonStageTypeData>();
}

public partial class DungeonManager
{
    public bool BossAniPlay;

    public void SetBossAniPlayValue(int _boardIndex, bool _value) { }
}
