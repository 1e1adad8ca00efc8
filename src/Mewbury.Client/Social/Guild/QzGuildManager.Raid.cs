namespace Mewbury.Client.Social;

// The state of the guild raid that the guild's screens and the raid's own screens share.
public partial class QzGuildManager
{
    const int TimePercentSkill = 6,
        TimeSecondsSkill = 1,
        AttackPercentSkill = 8;
    const float RaidRewardCheckDelay = 1;

    public List<sGuildRaidStageServerData> gGuildRaidStageServerDataList = [];
    public sGuildRaidRewardData gGuildRaidRewardData;
    public int gGuildRaidPoint,
        gPersonalRaidPoint;

    /// <summary>The guild's raid league counted from 0; −1 until known.</summary>
    public int gGuildRaidLeague = -1;
    public int gGuildRaidGroupIdx = -1;
    public float gGuildRaidInstantDonePercent;

    public int GuildRaidPoint
    {
        get => gGuildRaidPoint;
        set => gGuildRaidPoint = value;
    }

    public int PersonalRaidPoint
    {
        get => gPersonalRaidPoint;
        set => gPersonalRaidPoint = value;
    }

    public int GuildRaidLeague
    {
        get => gGuildRaidLeague;
        set => gGuildRaidLeague = value;
    }

    public int GuildRaidGroupIdx
    {
        get => gGuildRaidGroupIdx;
        set => gGuildRaidGroupIdx = value;
    }

    public float GuildRaidInstantDonePercent
    {
        get => gGuildRaidInstantDonePercent;
        set => gGuildRaidInstantDonePercent = value;
    }

    public void SetGuildRaidStageDataList(List<sGuildRaidStageData> list) => gGuildRaidStageDataList = list;

    public void SetGuildRaidStageServerDataList(List<sGuildRaidStageServerData> list) =>
        gGuildRaidStageServerDataList = list;

    public void SetGuildRaidMonsterDataList(List<sGuildRaidMonsterData> list) => gGuildRaidMonsterDataList = list;

    public void SetGuildRaidCharacterDataList(List<sGuildRaidCharacterData> list) => gGuildRaidCharacterDataList = list;

    public void SetGuildRaidPersonalHPDataList(List<sGuildRaidPersonalHP> list) => gGuildRaidPersonalHPDataList = list;

    public List<sGuildRaidStageData> GetRaidStageDataList() => gGuildRaidStageDataList;

    public void SetGuildRaidRewardData(sGuildRaidRewardData reward) => gGuildRaidRewardData = reward;

    public sGuildRaidRewardData GetGuildRaidRewardData() => gGuildRaidRewardData;

    public sGuildRaidStageData GetRaidStageData(int stage) =>
        ByStage(gGuildRaidStageDataList, row => row.stageNum == stage, "Cant find RaidStageData : ", stage);

    public sGuildRaidStageServerData GetRaidStageServerData(int stage) =>
        ByStage(gGuildRaidStageServerDataList, row => row.stageNum == stage, "Cant find RaidStageServerData : ", stage);

    public sGuildRaidMonsterData GetGuildRaidMonsterData(int stage) =>
        ByStage(gGuildRaidMonsterDataList, row => row.stageNum == stage, "Cant find RaidMonsterData : ", stage);

    public sGuildRaidCharacterData GetGuildRaidCharacterData(int stage) =>
        ByStage(gGuildRaidCharacterDataList, row => row.stageNum == stage, "Cant find RaidCharacterData : ", stage);

    static T ByStage<T>(List<T> rows, Predicate<T> match, string miss, int stage)
        where T : struct
    {
        int at = rows.FindIndex(match);
        if (at >= 0)
            return rows[at];
        Debug.LogError(miss + stage);
        return default;
    }

    /// <summary>The player's own hit points in the raid, by level and league; 0 when the level or league has none.</summary>
    public int GetGuildRaidPersonalHP()
    {
        if (gGuildRaidPersonalHPDataList.Count == 0)
            LocalJsonCallManager.Instance.GetGuildRaidPersonalHP();
        int level = UserDataManager.Instance.UserLevel;
        int at = gGuildRaidPersonalHPDataList.FindIndex(row => row.idx == level);
        if (at < 0)
        {
            Debug.LogError("Can't find raidPersonalHPData : " + level);
            return 0;
        }
        return gGuildRaidPersonalHPDataList[at].hpList?.ElementAtOrDefault(gGuildRaidLeague) ?? 0;
    }

    public int HeroSkillTimeReducePercent(s_UserHeroData hero) => SkillBonus(hero, TimePercentSkill);

    public int HeroSkillTimeReduceAbsolute(s_UserHeroData hero) => SkillBonus(hero, TimeSecondsSkill);

    public int HeroSkillAttackPercent(s_UserHeroData hero) => SkillBonus(hero, AttackPercentSkill);

    /// <summary>What a cat's skills of one kind add in a raid, at the cat's grade.</summary>
    static int SkillBonus(s_UserHeroData hero, int type)
    {
        int sum = 0;
        foreach (int index in hero.own_skillList ?? [])
        {
            var skill = GameDataManager.Instance.GetSkillAllDataByIndex(index);
            var grade = skill.grade_data?.ElementAtOrDefault(hero.grade - 1) ?? default;
            if (grade.value == 0 && skill.type == type)
                sum += grade.amount;
        }
        return sum;
    }

    /// <summary>
    /// Whether the raid is being settled: for the lock's seconds after its window ended or after the next one began.
    /// When it is, the raid screen closes.
    /// </summary>
    public bool IsGuildRaidCalculating(bool showMessage)
    {
        if (!IsInLock(GetUserFloorDataByFloorIndex(GuildFloors.Raid)))
            return false;
        RaidMainClose(showMessage);
        return true;
    }

    /// <summary>Whether a floor's content is in the settlement lock that follows its windows.</summary>
    public bool IsInLock(s_UserGuildFloorData floor)
    {
        var (start, end) = (Read(floor.nowPlayStartTime), Read(floor.nowPlayEndTime));
        var nextStart = Read(floor.nextPlayStartTime);
        var now = Now;
        var lockSpan = TimeSpan.FromSeconds(gContentsLockTime);
        if (end > now && start < now)
            return false;
        if (end < now && end + lockSpan > now)
            return true;
        return nextStart < now && nextStart + lockSpan > now;
    }

    /// <summary>A window time; none reads as far in the future, so that an absent floor never runs nor locks.</summary>
    static DateTime Read(string? time) => string.IsNullOrEmpty(time) ? DateTime.MaxValue : WireTime.Short.Read(time);

    public bool RaidEndTimeCheck() =>
        (Read(GetUserFloorDataByFloorIndex(GuildFloors.Raid).nowPlayEndTime) - Now).TotalSeconds <= 0;

    public void RaidMainClose(bool showMessage)
    {
        if (UiManager.Instance.Shown<QzUIPanelInterface>(e_UiPanel.GuildRaid) is { } raid)
            raid.SystemCloseCall();
        if (showMessage)
            GameAlertManager.Slide(Texts.ContestSettling);
    }

    public void OpenRewardBox(sGuildRaidRewardBoxData box)
    {
        var boxes = gGuildRaidRewardData.rewardBoxDataList;
        int at = boxes?.FindIndex(each => each.rewardIdx == box.rewardIdx) ?? -1;
        if (at >= 0)
            boxes![at] = box;
    }

    public void AllRaidListClear()
    {
        gGuildRaidStageDataList = [];
        gGuildRaidStageServerDataList = [];
        gGuildRaidMonsterDataList = [];
        gGuildRaidCharacterDataList = [];
        gGuildRaidPersonalHPDataList = [];
        // Only a lobby that was made holds data; making one here, as the client resets, would word it without tables.
        UiManager
            .Instance.CheckCreateUIPanelGameObject(e_UiPanel.GuildRaidLobby)
            ?.Get<UIPanelGuildRaidLobby>()
            ?.ResetStructData();
    }

    /// <summary>Shows the guild hall's reward balloon while the raid has a reward ready.</summary>
    public IEnumerator CoRewardCheck()
    {
        yield return Wait.Seconds(RaidRewardCheckDelay);
        if (GuildHall is not { cur_Prefab: not null } hall)
            yield break;
        if (GetUserFloorDataByFloorIndex(GuildFloors.Raid).nowRewardState == 1)
            hall.Object.ShowReadyMissionReward();
        else
            hall.Object.DeleteBalloonVisible();
    }
}
