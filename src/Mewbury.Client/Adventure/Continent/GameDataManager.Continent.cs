namespace Mewbury.Client.Data;

// The player's progress on the continent, and the worlds it leads through.
public partial class GameDataManager
{
    public s_CtntTotalData ctntTotalData = s_CtntTotalData.Empty;

    public s_ContWorldData ContWorldDataByIndex(int wIndex) =>
        ContWorldDataList.FirstOrBlank(world => world.worldIndex == wIndex);

    /// <summary>The world shown on a page of the map, counted from 1.</summary>
    public s_ContWorldData ContWorldDataByPage(int pIndex) =>
        ContWorldDataList.FirstOrBlank(world => world.worldState == pIndex);

    /// <summary>Stage n of a world, counted from 1; all zero when there is none.</summary>
    public s_ContStageData ContStageOfWorld(s_ContWorldData world, int n) =>
        world.worldStageDataList?.ElementAtOrDefault(n - 1) is { worldStageIndex: var index } && n >= 1
            ? ContStageDataDic.GetValueOrDefault(index, Rows.Blank<s_ContStageData>())
            : Rows.Blank<s_ContStageData>();

    public static (int X, int Y) StartTileOf(s_ContStageData stage) =>
        ((int)stage.stageCharPos.X, (int)stage.stageCharPos.Y);
}
