namespace Mewbury.Client.MiniGames;

// The static tables that this manager holds.
public partial class MiniGameManager : QzSingleton<MiniGameManager>
{
    public List<sMiniGameData> mMiniGameList = [];
    public Dictionary<int, sWaterMelonGameData> WaterMelonGameDataDic = [];
}
