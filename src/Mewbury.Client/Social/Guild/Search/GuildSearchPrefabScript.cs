namespace Mewbury.Client.Social;

/// <summary>A guild of the search: its mark, master, members, entry level and introduction, and a way to join.</summary>
public sealed partial class GuildSearchPrefabScript : Component
{
    /// <summary>The popup of a rejoin wait that has not run out.</summary>
    const int RejoinWaitPopup = 18;

    /// <summary>The popup of a player below the guild's entry level.</summary>
    const int LevelTooLowPopup = 16;

    const int JoinPopup = 1;

    public s_GuildListData guildData;

    static QzGuildManager Guild => QzGuildManager.Instance;

    public void StartGuildRankPrefab(s_GuildListData guild)
    {
        guildData = guild;
        ShowRankChange(guild);
        markSprite.SpriteName = UIChat.MarkSprite(guild.guildMarkNum);
        levelSprite.SpriteName = $"guild_main_icon_level_{guild.gold}";
        rankLabel.Text = $"{guild.rank}";
        // The list's rows carry no rank; a "0" under the mark read as a score of nothing.
        rankLabel.Node.SetActive(guild.rank > 0);
        (nameLabel.Text, introLabel.Text, masterNameLabel.Text) = (
            guild.name,
            guild.introNotice,
            guild.guildMSTNickName
        );
        masterLevelLabel.Text = Lang.Text(Texts.LevelShort, guild.guildMSTLevel);
        memberLabel.Text = $"{guild.nowMember}/{guild.totalMember}";
        entryLevelLabel.Text = Lang.Text(Texts.LevelShort, guild.joinLevel);
        var (top, enabled, button) = JoinControls(guild.joinCheck);
        topLabel.Text = Lang.Text(top);
        joinButton.Interactable = enabled;
        joinLabel.Text = Lang.Text(button);
    }

    void ShowRankChange(s_GuildListData guild)
    {
        int change = guild.beforeRank - guild.rank;
        bool shown = guild.rank != guild.beforeRank;
        rankChangeLabel.Node.SetActive(shown);
        rankArrow.Node.SetActive(shown);
        if (!shown)
            return;
        rankChangeLabel.Text = $"{change}";
        rankChangeLabel.Color = change < 0 ? new Color(1, 0, 0, 1) : new Color(0, 0, 1, 1);
        rankArrow.SpriteName = change < 0 ? "guild_main_my_arrow_down" : "guild_main_my_arrow_up";
    }

    /// <summary>The join controls of a guild by how the player may join it; an asked guild says so.</summary>
    public static (int Top, bool Enabled, int Button) JoinControls(int joinCheck) =>
        joinCheck switch
        {
            GuildJoinCheck.ByApproval => (Texts.GuildJoinByApproval, true, Texts.GuildJoinAsk),
            GuildJoinCheck.AtOnce => (Texts.GuildJoinOpen, true, Texts.GuildJoinButton),
            GuildJoinCheck.Closed => (Texts.GuildJoinByApproval, false, Texts.GuildJoinAsk),
            _ => (Texts.GuildJoinByApproval, false, Texts.GuildJoinRequested),
        };

    public void JoinBtnClick()
    {
        Sfx.Click();
        if (!Guild.MayEnterAGuild())
        {
            Guild.OpenGuildPopUp(RejoinWaitPopup);
            return;
        }
        if (UserDataManager.Instance.UserLevel < guildData.joinLevel)
        {
            Guild.OpenGuildPopUp(LevelTooLowPopup);
            return;
        }
        var popup = UiManager.Instance.Open<UIPanelGuildJoinPopupScript>(e_UiPanel.GuildJoin);
        popup.StartUIPanelGuildPopup(guildData, JoinPopup, GuildGrade.Member);
        popup.OkbtnClickCallBack = _ => JoinOkBtnClick();
    }

    /// <summary>
    /// Asks to join. The chat keeps the guild as the room it waits for; the answer (<see
    /// cref="QzGuildManager.JoinAnswered"/>) marks the row asked and counts the join, or lets the room go on a refusal.
    /// </summary>
    public void JoinOkBtnClick()
    {
        var chat = SocketIOManager.Instance;
        (chat.guildRequestId, chat.guildMarkId, chat.guildName) = (
            guildData.id,
            guildData.guildMarkNum,
            guildData.name
        );
        DBSendManager.Instance.DBSend_ReqJoinGuild(guildData.id, guildData.joinCheck);
        joinButton.Interactable = false;
        joinLabel.Text = Lang.Text(Texts.GuildJoinRequested);
    }

    public void GuildHistory()
    {
        Sfx.Click();
        UIPanelGuildHistoryPopUp.Get().StartUI(guildData.id);
    }
}
