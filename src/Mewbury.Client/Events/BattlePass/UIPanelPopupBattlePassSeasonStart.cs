namespace Mewbury.Client.Events;

/// <summary>Announces a new season of the pass, shows how the pass works, and then points at its button.</summary>
public sealed class UIPanelPopupBattlePassSeasonStart : SeasonStartPopup
{
    const int RewardGuide = 59;
    const int GuideDepth = -3000;

    static QuestManager Quests => QuestManager.Instance;

    public void SetPopupBattlePassSeasonStart()
    {
        var season = UIBattlePass.CurrentSeason();
        (titleLabel.Text, alarmLabel.Text) = (season.bp_title ?? "", season.bp_start_ment ?? "");
        titleTexture.Texture = GameResManager.Instance.LoadTextureResAssetBundle(
            e_ResourceType.UI_BG,
            season.bp_start_bg
        );
        PlayAnnouncement();
    }

    /// <summary>The back key goes on as a tap anywhere does, as the time attack's announcement takes it.</summary>
    public override void AndroidBackBtnClick() => ExitBtnClick(null);

    /// <summary>The guide follows, and when it closes the finger points at the pass's button.</summary>
    protected override void Faded()
    {
        var guide = UiManager.Instance.Open<UITutorialExplainWithPage>(e_UiPanel.GuideWithPage);
        guide.StartUITutorialExplainWithPage(RewardGuide, GuideDepth);
        guide.closeCallback = () => UIMain.Existing?.ShowBattlePassFinger();
    }

    [Template(PanelNames.Folder + "UIPanelPopupBattlePassSeasonStart")]
    Node Layout() => AnnouncementLayout();
}
