namespace Mewbury.Client.Social;

/// <summary>One floor of the guild hall: its picture and name, and the live widget of the content it carries.</summary>
public sealed partial class GuildFloorHPrefabScript : Component
{
    /// <summary>Which picture and name the contest floor shows for each kind of race.</summary>
    public record struct s_RaceTypeImage(int raceType, int imgNum, int topNameTextNum, int startRaceTextNum);

    static readonly Color Enterable = Theme.White;
    static readonly Color Closed = new(0.5f, 0.5f, 0.5f, 1);

    public List<s_RaceTypeImage> gRaceTypeImageList = [];
    public string gBackTexBasicName = "";
    public int floorIndex;
    public int gRaceTypeIndex;
    public GuildFloorHScroll guildFloorHScroll = null!;
    Routine? waiting;

    static QzGuildManager Guild => QzGuildManager.Instance;
    static DateTime Now => GameTimeManager.Instance.g_ServerTime;

    public int FloorIndex => floorIndex;

    /// <summary>The donation floor's button opens its board; every other floor's goes to what the floor carries.</summary>
    public void OnClick()
    {
        if (floorIndex == GuildFloors.Donation)
            guildFloorHScroll.guildMainScript.GuildDonationPanel(Node);
        else
            guildFloorHScroll.ClickFloor(this);
    }

    /// <summary>The floor's own popup: what it is for, and the gift of gold to it.</summary>
    public void InfoBtnClick() => guildFloorHScroll.guildMainScript.GuildFloorTypePanel(floorIndex);

    /// <summary>Draws a floor: its row of the floor table, and the widget of its content.</summary>
    public void StartGuildFloorPrefab(int floorIndex, int floorLevel)
    {
        this.floorIndex = floorIndex;
        var row = Guild.GetFloorDataByFloorIndex(floorIndex);
        mainBackTex.SpriteName = row.floorImg ?? "";
        singLabel.Text = row.floorName ?? "";
        foreach (var widget in (Node[])[myTradeItem, myMissionItem, myRaceItem, gDonationItem.Node])
            widget.SetActive(false);
        waiting?.Stop();
        switch (row.floorIndex)
        {
            case GuildFloors.Trade:
                ShowTrade();
                break;
            case GuildFloors.Contest:
                ShowContest();
                break;
            case GuildFloors.Raid:
                ShowRaid(floorLevel);
                break;
            case GuildFloors.Kitty:
                ShowKitty();
                break;
            case GuildFloors.Donation:
                ShowDonation(floorLevel);
                break;
        }
    }

    void Enter(bool open)
    {
        gComingSoonObj.SetActive(false);
        gEnterBtnObj.SetActive(true);
        gEnterBtnObj.Target!.Color = open ? Enterable : Closed;
    }

    void ShowTrade()
    {
        Enter(true);
        myTradeItem.SetActive(true);
        if (Guild.is_LoadMyTradeData)
            UpdateFloorMyTradeItem();
        else
            waiting = Run(WaitThen(() => Guild.is_LoadMyTradeData, UpdateFloorMyTradeItem));
    }

    void ShowContest()
    {
        Enter(true);
        int at = gRaceTypeImageList.FindIndex(image => image.raceType == Guild.gCurrentRaceType + 1);
        if (at >= 0)
            gRaceTypeIndex = at;
        if (gRaceTypeImageList.ElementAtOrDefault(gRaceTypeIndex) is { topNameTextNum: > 0 } image)
        {
            singLabel.Text = Lang.Text(image.topNameTextNum);
            if (gBackTexBasicName.Length > 0)
                mainBackTex.SpriteName = gBackTexBasicName + image.imgNum;
        }
        myMissionItem.SetActive(true);
        Guild.is_LoadCoworkMissionList = false;
        if (Guild.IsGuildMissionCalculating(true))
        {
            Guild.is_JoinedLeagueCowork = false;
            SetMissionItem();
            return;
        }
        DBSendManager.Instance.DBSend_GuildMission(e_ServerPHPType.Guild, 0);
        waiting = Run(WaitThen(() => Guild.is_LoadCoworkMissionList, SetMissionItem));
    }

    /// <summary>A raid floor not yet opened is covered as coming soon; an open one shows when its season runs.</summary>
    void ShowRaid(int floorLevel)
    {
        bool opened = floorLevel > 0;
        gComingSoonObj.SetActive(!opened);
        myRaceItem.SetActive(opened);
        RaidItem.SetItem();
    }

    void ShowKitty()
    {
        var kitty = Guild.GetUserFloorDataByFloorIndex(GuildFloors.Kitty);
        bool open =
            WireTime.Short.Read(kitty.nowPlayStartTime) <= Now && Now <= WireTime.Short.Read(kitty.nowPlayEndTime);
        Enter(open);
        gDonationItem.SetActive(true);
        gDonationItem.SetItem();
    }

    /// <summary>The donation board has no widget of its own; its button opens the board while it takes gifts.</summary>
    void ShowDonation(int floorLevel)
    {
        gComingSoonObj.SetActive(floorLevel == 0);
        gEnterBtnObj.SetActive(true);
        gEnterBtnObj.Target!.Color = Guild.IsDonationOpen() ? Enterable : Closed;
    }

    static IEnumerator WaitThen(Func<bool> ready, Action then)
    {
        while (!ready())
            yield return null;
        then();
    }

    /// <summary>The player's trade request, as the trade screen left it.</summary>
    public void UpdateFloorMyTradeItem()
    {
        Guild.UpdateTradeOwnerData();
        myTradeItemScript.itemSet(Guild.userTradeOwnerData);
    }

    /// <summary>The player's contest mission, once the guild's data has come again.</summary>
    public void UpdateFloorMyCoworkItem()
    {
        DBCallBackManager.Instance.gGuildRewardCheckCallBack = SetMissionItem;
        DBSendManager.Instance.DBSend_GetUserGuildData(e_ServerPHPType.Guild, MyGuildOpen.FloorCallback);
    }

    /// <summary>The raid's summary, once the guild's data has come again.</summary>
    public void UpdateRaidReward()
    {
        DBCallBackManager.Instance.gGuildRewardCheckCallBack = CheckRaidReward;
        DBSendManager.Instance.DBSend_GetUserGuildData(e_ServerPHPType.Guild, MyGuildOpen.FloorCallback);
    }

    void CheckRaidReward() => RaidItem.SetItem();

    public void SetMissionItem()
    {
        gEnterBtnObj.Target!.Color = Guild.is_JoinedLeagueCowork ? Enterable : Closed;
        myMissionItemScript.itemSet();
        myMissionItemScript.SetStartRaceLabel(gRaceTypeImageList.ElementAtOrDefault(gRaceTypeIndex).startRaceTextNum);
    }
}
