namespace Mewbury.Client.Social;

// The guild's kitty: the client's copy, its lookups in the kitty tables, mission progress and the window watcher.
public partial class QzGuildManager
{
    /// <summary>The content kind of the kitty's floor.</summary>
    public const int KittyFloor = 7;

    public sKittyDBData KittyDBData = Blank();
    public bool IsEnableKittyContent;
    public List<List<sKittyRewardRankData>> gKittyRewardRankList = [];
    public Routine? gCoKittyTimeCheck;

    public List<List<sKittyRewardRankData>> KittyRewardRankList
    {
        get => gKittyRewardRankList;
        set => gKittyRewardRankList = value;
    }

    /// <summary>The kitty's window is open now, so its state is live and the butterfly may come.</summary>
    public bool IsKittyEventTime => IsInKittyWindow(KittyDBData.startTime, KittyDBData.endTime);

    /// <summary>The kitty's window holds both its ends: its last second still belongs to it.</summary>
    public static bool IsInKittyWindow(DateTime start, DateTime end) => start <= ServerNow && ServerNow <= end;

    /// <summary>Whether the server clock lies in the window of a kitty floor.</summary>
    public static bool IsInKittyWindow(s_UserGuildFloorData floor) =>
        IsInKittyWindow(WindowTime(floor.nowPlayStartTime), WindowTime(floor.nowPlayEndTime));

    static sKittyDBData Blank()
    {
        var kitty = new sKittyDBData();
        kitty.Init();
        return kitty;
    }

    public sKittySettingData GetCurrentKittySettingData() =>
        FirstOr(KittySettingDataList, row => row.index == KittyDBData.index);

    public sKittyStepData GetCurrentKittyStepData() =>
        FirstOr(KittyStepDataList, row => row.index == KittyDBData.currentStep);

    public sKittyRewardData GetCurrentKittyRewardData(int index) =>
        FirstOr(KittyRewardDataList, row => row.index == index);

    /// <summary>What the butterfly brings at the kitty's present big step.</summary>
    public List<sKittyRewardData> GetKittyRewardDataByStep()
    {
        int step = GetCurrentKittyStepData().butterflyStep;
        return KittyRewardDataList.FindAll(row => row.step == step);
    }

    static T FirstOr<T>(List<T> rows, Predicate<T> match)
        where T : struct
    {
        int place = rows.FindIndex(match);
        return place >= 0 ? rows[place] : Rows.Blank<T>();
    }

    /// <summary>
    /// Progress on a kitty mission: counted at once and sent as the increment, or, for a total that the report
    /// carries, only set.
    /// </summary>
    public void UpdateKittyMission(int arrIndex, int currentCount, bool isSwap)
    {
        if (KittyDBData.missionArr is not { } missions || arrIndex >= missions.Length)
            return;
        if (isSwap)
        {
            missions[arrIndex].currentCount = currentCount;
            return;
        }
        missions[arrIndex].currentCount += currentCount;
        DBSendManager.Instance.DBSend_GuildKittyActivityTask(
            e_ServerPHPType.Guild,
            missions[arrIndex].missionIndex,
            currentCount
        );
    }

    public void CheckKittyTime()
    {
        gCoKittyTimeCheck?.Stop();
        gCoKittyTimeCheck = Run(CoKittyTimeCheck());
    }

    /// <summary>Watches the end of the kitty's window, in sleeps that shrink as it nears, and then clears the kitty.</summary>
    IEnumerator CoKittyTimeCheck()
    {
        var (start, end) = (DateTime.MaxValue, DateTime.MinValue);
        foreach (var floor in userGuildData.userFloorData ?? [])
            if (floor.floorIndex == KittyFloor)
                (start, end) = (WindowTime(floor.nowPlayStartTime), WindowTime(floor.nowPlayEndTime));
        if (!IsInKittyWindow(start, end))
            KittyDBData.Init();
        while (true)
        {
            var remaining = end - ServerNow;
            if (remaining < TimeSpan.Zero)
            {
                KittyDBData.Init();
                EnviromentManager.Instance.HideButterfly();
                yield break;
            }
            yield return GameDataManager.Instance.GetLazyWaitForSecReal(remaining.TotalSeconds);
        }
    }

    /// <summary>Takes the kitty's window from its floor: the screen counts down to its end, and butterflies come in it.</summary>
    public void KeepKittyWindow(s_UserGuildFloorData floor) =>
        (KittyDBData.startTime, KittyDBData.endTime) = (
            WindowTime(floor.nowPlayStartTime),
            WindowTime(floor.nowPlayEndTime)
        );

    static DateTime WindowTime(string? text) => WireTime.Short.TryRead(text, out var time) ? time : DateTime.MinValue;

    /// <summary>Forgets the kitty and its tables, when the game goes back to its start.</summary>
    public void DataClear()
    {
        KittyDBData = new();
        gKittySettingDataList = [];
        gKittyStepDataList = [];
        gKittyMissionDataList = [];
        gKittyRewardDataList = [];
        gKittyRewardRankList = [];
    }
}
