/*
 * The game list is read through Loaded, while SetNewMiniGame requests the fruit table when it
 * finds it empty.
 */
namespace Mewbury.Client.MiniGames;

// The static tables that this manager holds.
public partial class MiniGameManager : QzSingleton<MiniGameManager>
{
    public List<sMiniGameData> mMiniGameList = [];
    public Dictionary<int, sWaterMelonGameData> WaterMelonGameDataDic = [];

    public List<sMiniGameData> MiniGameList => Loaded(ref mMiniGameList, LocalJsonCallManager.Instance.GetMiniGameData);
}
