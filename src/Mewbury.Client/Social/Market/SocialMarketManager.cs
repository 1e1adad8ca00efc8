namespace Mewbury.Client.Social;

/// <summary>
/// The market of stalls: its tables, the map that the player last opened, the stall that a screen works on, the
/// main screen's alarm when something has sold, and the look of the market building in the town.
/// </summary>
public partial class SocialMarketManager : QzSingleton<SocialMarketManager>
{
    /// <summary>The only market map that the client opens.</summary>
    public const int HomeMap = 1;

    /// <summary>The user id of the mascot's stall, which keeps its own number of slots.</summary>
    public const int MascotId = 100;

    /// <summary>The goods that sell with a bonus today, shown on the map and in the picker.</summary>
    public const int BonusIcons = 5;

    const float ShowDelaySeconds = 10;
    const float CloseDelaySeconds = 30;
    const float SellCheckSeconds = 300;

    public int lastOpenMapIndex;
    public int marketMapDataByMapArrayIndex;
    public int mapShopArrayIndex;
    public bool userMarketSellMtrlAddState;
    public MarketMapShopPrefab? marketMapShopPrefab;
    public Dictionary<int, s_MarketMapWareData> marketMapWareMtrlAllData = [];
    public e_MainAlramType nowAlramType;
    public float alramShowDelayTime = ShowDelaySeconds;
    public float alramCloseDelayTime = CloseDelaySeconds;
    public float sellCheckTime = SellCheckSeconds;
    public int mainAlramType;
    public List<s_MarketMapEmployeeData> marketMapEmployeeList = [];
    public List<s_MarketMapShopData> marketMapShopList = [];
    public Dictionary<int, s_MarketBonusData> marketBonusDataDic = [];
    public bool myShopOpenDelay;

    /// <summary>0 nothing; 1 the rented stall ended, 2 the clerk left, 3 both, while the player was away.</summary>
    public int myShopChangeFlag;

    public Routine? CoWaitToast;
    public bool ToastState = true;

    public int LastMapIndex => lastOpenMapIndex;

    public ref Dictionary<int, s_MarketMapWareData> MarketMapWareMtrlAllData => ref marketMapWareMtrlAllData;

    public ref List<s_MarketMapShopData> MarketMapShopList => ref marketMapShopList;

    public ref List<s_MarketMapEmployeeData> MarketMapEmployeeList => ref marketMapEmployeeList;

    static UserDataManager User => UserDataManager.Instance;
    static StateManager State => StateManager.Instance;
    static UiManager Ui => UiManager.Instance;

    /// <summary>The player owns the stall.</summary>
    public static bool IsOwn(s_UserMarketMapShopData stall) => stall.userGameId == User.UserGuid;

    protected override void OnUpdate()
    {
        if (State.IsFriendField || State.activeChangeScene)
            return;
        if (State.activeGamePause || State.activeAppPause)
            return;
        StepButton(Clock.Delta);
        StepSellCheck(Clock.Delta);
    }
}
