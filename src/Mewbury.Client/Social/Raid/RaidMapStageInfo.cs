namespace Mewbury.Client.Social;

/// <summary>The box beside the raid map: the player's guild, and for the chosen stage its leading guilds and the way in.</summary>
public sealed partial class RaidMapStageInfo : Component
{
    public UIPanelGuildRaid? gGuildRaidUI;
    public List<RaidMapStageTop3> gRaidMapStageTop3List = [];

    static QzGuildManager Guild => QzGuildManager.Instance;

    public void Init()
    {
        var guild = Guild.userGuildData;
        gMyGuildNameLabel.Text = guild.guildName;
        gMyGuildParticipateLabel.Text = gMyGuildTotalAttackLabel.Text = "0";
        gMyGuildTotalMemberLabel.Text = $"{guild.guildMember}";
        gMyGuildSprite.SpriteName = RaidTexts.GuildMark(guild.guildMark);
        gRaidMapStageTop3List.ForEach(row => row.Empty());
        // Until a stage is chosen the box has no leaders to show, which is not to say that nobody attacked.
        emptyNote.Text = Lang.Text(Texts.RaidChooseStage);
        gTop3EmptyCheckObj.SetActive(true);
        gEnterBtn.Node.SetActive(false);
    }

    public void SelectStage(int stageNum)
    {
        var stage = Guild.GetRaidStageServerData(stageNum);
        var leaders = stage.stageTop3DataList ?? [];
        emptyNote.Text = Lang.Text(Texts.RaidNoLeaders);
        gTop3EmptyCheckObj.SetActive(leaders.Count == 0);
        for (int i = 0; i < gRaidMapStageTop3List.Count; i++)
        {
            if (i < leaders.Count)
                gRaidMapStageTop3List[i].SetItem(leaders[i]);
            else
                gRaidMapStageTop3List[i].Empty();
        }
        gMyGuildParticipateLabel.Text = $"{stage.myGuildPeople}";
        gMyGuildTotalAttackLabel.Text = Numerals.Grouped(stage.myGuildDamage);
        gEnterBtn.Node.SetActive(true);
    }

    public void EnterBtnClick() => gGuildRaidUI?.EnterStageLobby();
}

/// <summary>One of the guilds that lead on a stage.</summary>
public sealed partial class RaidMapStageTop3 : Component
{
    public void SetItem(sGuildRaidMapTop3Data leader)
    {
        Node.SetActive(true);
        gGuildMarkSprite.SpriteName = RaidTexts.GuildMark(leader.guildIconNum);
        gGuildNameLabel.Text = leader.guildName;
        gGuildPointLabel.Text = Numerals.Grouped(leader.guildPoint);
    }

    public void Empty() => Node.SetActive(false);
}
