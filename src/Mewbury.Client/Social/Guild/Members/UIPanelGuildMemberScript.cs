namespace Mewbury.Client.Social;

/// <summary>The guild's members and the players who ask to join, with what the player's grade allows on them.</summary>
public sealed partial class UIPanelGuildMemberScript : AnimatedPanel
{
    /// <summary>How far above the screen's panel its tooltips are drawn, clear of the list's rows.</summary>
    const int TooltipDepthSteps = 20;

    static QzGuildManager Guild => QzGuildManager.Instance;

    void RaiseToolTips()
    {
        int depth = (Node.Get<Panel>()?.Depth ?? 0) + TooltipDepthSteps;
        foreach (var layer in tooltipLayers)
            layer.Depth = depth;
    }

    /// <param name="_tParentObj">Not used: the screen stands on its own.</param>
    public void StartGuildMemberPanel(Node? _tParentObj = null)
    {
        countLabel.Text = "";
        PlayOpening();
        UpdateGuildMemberPanel();
    }

    /// <summary>Reloads the guild's data, whose reply comes back to <see cref="CallbackGetUserGuildData"/>.</summary>
    public void UpdateGuildMemberPanel()
    {
        Guild.gIsLoadMyGuildData = false;
        DBSendManager.Instance.DBSend_GetUserGuildData(e_ServerPHPType.Guild, 3);
    }

    public void CallbackGetUserGuildData()
    {
        RaiseToolTips();
        var own = Guild.userGuildData;
        if (own.guildIndex == 0)
        {
            ExitBtnClick();
            return;
        }
        countLabel.Text =
            own.guilReqtMember < 1
                ? Lang.Text(Texts.GuildMemberCount, own.guildMember, own.guildMemberMax)
                : Lang.Text(
                    Texts.GuildMemberCountWithRequests,
                    own.guildMember,
                    own.guildMemberMax,
                    own.guilReqtMember
                );
        memberList.StartGuildMemberPanel();
    }

    void ExitWithSound()
    {
        Sfx.Click();
        ExitBtnClick();
    }

    public void ExitBtnClick()
    {
        memberList.HideToolTip();
        UiManager.Instance.CloseUiPanelGameObj(Node);
    }

    public override void AndroidBackBtnClick() => ExitBtnClick();
}
