namespace Mewbury.Client.MiniGames;

/// <summary>The player's progress in the tower game, and its prices for today.</summary>
public struct s_UserTowerGameData
{
    public int playCount;
    public int floorLevel;
    public int rewardServerIndex;
    public int replayCount;
    public int continuCount;
    public List<int> replayGoldPrice;
    public List<int> continuCashPrice;
    public int blockSpeed;
    public int blockAlpha;
    public int saveFloorStep;
    public int todayTopFloor;
    public int fieldUnitFloor;
    public List<s_RewardItemData> rewardItemList;
    public bool adViewability;
    public DateTime gameResetTime;
}

/// <summary>A row of a tower ranking: its place, the best floor, and whose it is; 100 is the built-in friend.</summary>
public record struct s_TowerGameRankData(int rank, int score, string name, int friendUserId);
