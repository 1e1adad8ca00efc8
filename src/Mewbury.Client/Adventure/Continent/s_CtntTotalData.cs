namespace Mewbury.Client.Adventure;

/// <summary>How far the player has come on the continent, and what the material store has sold in its period.</summary>
public struct s_CtntTotalData
{
    public int worldIndex;

    /// <summary>The stage to play inside the world, from 1; 0 when there is none.</summary>
    public int stageIndex;

    /// <summary>The objects of the stage already cleared, by their tile "x,y" counted from 1.</summary>
    public Dictionary<string, int> changeObjIndexDic;
    public int charPosX;
    public int charPosY;
    public TimeSpan ctntNextTimeSpan;

    /// <summary>When the next stage opens; zero while the stage is being played.</summary>
    public DateTime ctntNextTimeComplete;
    public TimeSpan ctntItemTimeSpan;
    public DateTime ctntItemTimeComplete;

    /// <summary>By material, the price slots, counted from 1, already bought in this period.</summary>
    public Dictionary<int, HashSet<int>> itemBuyInfoDic;

    public static s_CtntTotalData Empty => new() { changeObjIndexDic = [], itemBuyInfoDic = [] };

    public static string TileKey(int x, int y) => $"{x},{y}";
}
