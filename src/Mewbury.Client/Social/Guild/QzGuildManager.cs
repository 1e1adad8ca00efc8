namespace Mewbury.Client.Social;

/// <summary>
/// Everything the client knows about guilds: the player's membership and guild as the last guild reply gave them, the
/// guild's floors and their windows, the leave and rejoin counts and the state of every guild feature.
/// </summary>
public partial class QzGuildManager
{
    const float OneSecond = 1;

    public s_UserGuildData userGuildData;
    public s_GuildOutData userGuildOutData;

    /// <summary>Set when a guild reply that a waiting screen polls for has arrived.</summary>
    public bool gIsLoadMyGuildData;
    Template? floorPrefab;

    float guildSecond;
    public bool isJoinOkAlert,
        isJoinOkAlertSave;
    float joinOkAlerSecond;

    static DateTime Now => GameTimeManager.Instance.g_ServerTime;

    public s_UserGuildData UserGuildData
    {
        get => userGuildData;
        set
        {
            userGuildData = value;
            if (value.guildIndex == 0 || value.userFloorData is not { } floors)
                return;
            foreach (var floor in floors.Where(floor => floor.floorLevel != 0))
                GetFloorDataByFloorIndex(floor.floorIndex);
        }
    }

    public s_GuildOutData UserGuildOutData
    {
        get => userGuildOutData;
        set => userGuildOutData = value;
    }

    public List<s_GuildFloorData> GuildFloorAllDataList
    {
        get => guildFloorAllDataList;
        set => guildFloorAllDataList = value;
    }

    public bool IsJoinOkAlert
    {
        get => isJoinOkAlert;
        set => isJoinOkAlert = value;
    }

    public bool IsJoinOkAlertSave
    {
        get => isJoinOkAlertSave;
        set => isJoinOkAlertSave = value;
    }

    public bool IsMissionOpenAlert
    {
        get => isMissionOpenAlert;
        set => isMissionOpenAlert = value;
    }

    public bool IsInGuild => userGuildData.guildIndex != 0;

    /// <summary>The first floor of the player's guild that carries a content; an all-zero record when there is none.</summary>
    public s_UserGuildFloorData GetUserFloorDataByFloorIndex(int floorIndex) =>
        userGuildData.userFloorData?.FirstOrDefault(floor => floor.floorIndex == floorIndex) ?? default;

    /// <summary>The row of the floor table for a content; an all-zero row when the table lacks it.</summary>
    public s_GuildFloorData GetFloorDataByFloorIndex(int floorIndex)
    {
        if (guildFloorAllDataList.Count == 0)
            LocalJsonCallManager.Instance.GetGuildFloorData();
        return guildFloorAllDataList.FirstOrDefault(row => row.floorIndex == floorIndex);
    }

    public void AddUserFloorData(s_UserGuildFloorData floor)
    {
        if (floor.floorIndex == 0)
            return;
        var floors = userGuildData.userFloorData ??= [];
        int at = floors.FindIndex(each => each.floorIndex == floor.floorIndex);
        if (at >= 0)
            floors[at] = floor;
        else
            floors.Add(floor);
    }

    /// <summary>A member now has charge of a floor; the floors that member had pass to the player.</summary>
    public void UserFloorDataMemberChange(string memberName, int floorIndex)
    {
        if (userGuildData.userFloorData is not { } floors)
            return;
        int count = floors.Count;
        for (int i = 0; i < count; i++)
            if (floors[i].floorMember == memberName)
                floors[i] = floors[i] with { floorMember = UserDataManager.Instance.NickName };
        for (int i = 0; i < count; i++)
            if (floors[i].floorIndex == floorIndex)
                floors[i] = floors[i] with { floorMember = memberName };
    }

    /// <summary>Takes the settings of the guild from a settings reply; the rest of the record stays.</summary>
    public void UpdateGuildInfo(s_UserGuildData settings)
    {
        userGuildData.guildMark = settings.guildMark;
        userGuildData.guildJoinType = settings.guildJoinType;
        userGuildData.guildJoinLv = settings.guildJoinLv;
        userGuildData.guildMainLang = settings.guildMainLang;
        userGuildData.guildNotice = settings.guildNotice;
        userGuildData.guildIntroNotice = settings.guildIntroNotice;
    }

    public void UpdateMyHelpCount(int count) => (userGuildData.userTradeHelpCnt, helpsDay) = (count, Now.Date);

    /// <summary>The server's day of the trade helps left, as its latest count gave them; unset before any count.</summary>
    DateTime helpsDay;

    /// <summary>
    /// Midnight gives the day's trade helps back, as the server counts them afresh, so that the day before's count is
    /// neither shown nor keeps a give from being sent.
    /// </summary>
    void StartTheHelpsOverAfterMidnight()
    {
        if (helpsDay == default || Now.Date <= helpsDay)
            return;
        (userGuildData.userTradeHelpCnt, helpsDay) = (GuildTrades.HelpsADay, Now.Date);
        UiManager.Instance.Shown<UIPanelGuildTradeScript>(e_UiPanel.GuildTrade)?.ShowHelpsLeft();
    }

    public void ComputeRejoinTime()
    {
        if (userGuildOutData.guildOutCnt > 0)
            userGuildOutData.rejoin_RestTime = userGuildOutData.rejoin_CompleteTime - Now;
    }

    /// <summary>
    /// Whether the wait after the last leave has run out, or the player never left; a founder enters its own guild, so
    /// founding asks it as joining does.
    /// </summary>
    public bool MayEnterAGuild()
    {
        ComputeRejoinTime();
        return userGuildOutData.guildOutCnt == 0 || userGuildOutData.rejoin_RestTime <= TimeSpan.Zero;
    }

    public void GuildOut() => userGuildData.guildIndex = 0;

    /// <summary>A guild adds nothing to the town's buffs.</summary>
    public int GetGuildBuff(int floorIndex) => 0;

    public Template GetGuildFloorPrefab() => floorPrefab ??= Templates.At(GuildFloorHPrefabScript.Path);

    public void ClearGameAlert()
    {
        isMissionOpenAlert = false;
        userGuildOutData.isShowGameAlert = false;
    }

    protected override void OnUpdate()
    {
        if (StateManager.Instance.activeChangeScene)
            return;
        if (Elapsed(ref guildSecond))
            ComputeUserGuildTradeDate();
        StartTheHelpsOverAfterMidnight();
        CheckMissionRewardMark();
        if (isJoinOkAlert && Elapsed(ref joinOkAlerSecond))
            TryJoinOkPopUp();
        if (userGuildOutData.isShowGameAlert)
            ShowMissionOpenIcon();
    }

    /// <summary>Adds the frame's time to a count of seconds, and tells when it passes a second, starting again.</summary>
    static bool Elapsed(ref float seconds)
    {
        seconds += Clock.Delta;
        if (seconds <= OneSecond)
            return false;
        seconds = 0;
        return true;
    }

    void CheckMissionRewardMark()
    {
        if (!is_UpdateMissionRewardIcon || !StateManager.Instance.IsTownLoaded)
            return;
        is_UpdateMissionRewardIcon = false;
        if (myMissionCheckState != 0)
            return;
        myMissionCheckState = 1;
        ShowMissionRewardIcon();
    }

    void TryJoinOkPopUp()
    {
        bool free =
            StateManager.Instance.IsNotActiveUIWork()
            && !TutorialManager.Instance.TutorialState
            && UiManager.Instance.ActivePanelCount() == 0;
        if (!free)
            return;
        isJoinOkAlert = false;
        if (IsInGuild)
            JoinOkPopUp();
    }
}
