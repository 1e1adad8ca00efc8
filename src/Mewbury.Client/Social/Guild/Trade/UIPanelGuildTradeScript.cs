namespace Mewbury.Client.Social;

/// <summary>The guild's material trade: the player's own request and the other members' open ones.</summary>
public sealed partial class UIPanelGuildTradeScript : AnimatedPanel
{
    const int TooltipDepthSteps = 20;

    public Node? floorMyTradeObj;

    static QzGuildManager Guild => QzGuildManager.Instance;

    /// <param name="floor">The guild floor's own-request widget when opened from it; none when opened again.</param>
    public void StartGuildTradePanel(Node? floor)
    {
        if (floor is not null)
            floorMyTradeObj = floor;
        tooltipLayer.Depth = (Node.Get<Panel>()?.Depth ?? 0) + TooltipDepthSteps;
        ShowHelpsLeft();
        PlayOpening();
        tradeScroll.StartMemberTradeScroll();
    }

    /// <summary>The helps that the player has left today, as the server last counted them.</summary>
    public void ShowHelpsLeft() =>
        helpsLabel.Text = Lang.Text(Texts.GuildTradeHelpsLeft, Guild.userGuildData.userTradeHelpCnt);

    /// <summary>Opens the screen again, which reloads its list.</summary>
    public static void Reopen() =>
        UiManager.Instance.OpenThen<UIPanelGuildTradeScript>(
            e_UiPanel.GuildTrade,
            trade => trade.StartGuildTradePanel(null)
        );

    public void SelectMemberItem(MemberTradeItem cell)
    {
        Sfx.Click();
        if (cell.tradeMemberData.useMyOrder != 0)
            cell.ActionUserOrderState();
        else
            tooltip.SetTradeToolTip(cell);
    }

    public void HideTradeToolTip()
    {
        tooltip.Hide();
        tooltip.Node.LocalPosition = Vector3.Zero;
    }

    public void TradeTipDisable() => tooltip.Node.SetActive(false);

    public void GuideBtnClick()
    {
        if (TutorialManager.Instance.tutorialState)
            return;
        Sfx.Click();
        GameDataManager.Instance.UiTutorialDataByIndexForGuide(eUiTutorialGuideType.GUILDTRADE);
    }

    void ExitWithSound()
    {
        Sfx.Click();
        ExitBtnClick();
    }

    public void ExitBtnClick()
    {
        // The screen was opened from the trade floor, whose own request shows what was asked, withdrawn or collected here.
        floorMyTradeObj.OrNull()?.Get<GuildFloorHPrefabScript>()?.UpdateFloorMyTradeItem();
        UiManager.Instance.CloseUiPanelGameObj(Node);
    }

    public override void AndroidBackBtnClick() => ExitBtnClick();
}
