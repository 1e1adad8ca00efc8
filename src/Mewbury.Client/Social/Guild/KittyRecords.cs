namespace Mewbury.Client.Social;

/// <summary>The guild's kitty as the player's client knows it: points, step, snacks and the day's missions.</summary>
public struct sKittyDBData : ITimeData
{
    public const int Groups = 3;

    public int index;
    public DateTime startTime { get; set; }
    public DateTime endTime { get; set; }
    public int myPoint;
    public int currentStep;
    public int currentPoint;

    /// <summary>Per big-step group: [g, 0] its first step, [g, 1] its last.</summary>
    public int[,] rewardStepArr;
    public DateTime refreshTime;
    public sKittySnackData snackData;
    public sKittyMissionInfoData[]? missionArr;

    /// <summary>The kitty of a window that is over, or not yet open.</summary>
    public void Init() =>
        this = new()
        {
            startTime = DateTime.MaxValue,
            endTime = DateTime.MinValue,
            rewardStepArr = new int[0, 0],
            snackData = new() { snackCoolTime = DateTime.MinValue, snackRefreshTime = DateTime.MinValue },
            refreshTime = DateTime.MaxValue,
            missionArr = [],
        };

    public readonly int FirstStepOf(int group) => group < rewardStepArr?.GetLength(0) ? rewardStepArr[group, 0] : 0;

    public readonly int LastStepOf(int group) => group < rewardStepArr?.GetLength(0) ? rewardStepArr[group, 1] : 0;
}

/// <summary>The player's snacks for the kitty today.</summary>
public struct sKittySnackData
{
    public int snackPoint;
    public int snackCount;
    public int snackMaxCount;
    public DateTime snackCoolTime;
    public DateTime snackRefreshTime;
}

/// <summary>A mission of the guild's kitty, with the player's and the guild's progress.</summary>
public struct sKittyMissionInfoData
{
    public int missionIndex;
    public int currentCount;
    public int familyCount;
    public bool isJoined;
    public eMissionKind MissionKind;
    public int MissionValue;
    public int Amount;
    public int FamilyLimitCount;

    /// <summary>Takes the kind and the counts from the mission's row; a mission without a row is complete.</summary>
    public sKittyMissionInfoData(int missionIndex, int currentCount, bool isJoined, int familyCount)
    {
        (this.missionIndex, this.currentCount, this.isJoined, this.familyCount) = (
            missionIndex,
            currentCount,
            isJoined,
            familyCount
        );
        MissionKind = eMissionKind.BUILDING_BUILD_COUNT;
        foreach (var row in QzGuildManager.Instance.KittyMissionDataList)
            if (row.index == missionIndex)
            {
                (MissionKind, MissionValue, Amount, FamilyLimitCount) = (
                    row.kind,
                    row.value,
                    row.amount,
                    row.limitCount
                );
                break;
            }
    }

    public readonly bool IsUserComplete => currentCount >= Amount;
    public readonly bool IsFamilyComplete => familyCount >= FamilyLimitCount;
    public readonly bool IsComplete => IsUserComplete || IsFamilyComplete;
}

/// <summary>A member's place in the kitty's reward ranking of one big-step group.</summary>
public struct sKittyRewardRankData
{
    public int rank;
    public int guid;
    public string nickName;
    public int point;
}
