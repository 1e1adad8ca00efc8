/*
 * Fills the announcement with the current season's title, text and icon and plays it; once it has
 * faded, the finger is put on the main screen's start button, unless one is there already.
 */
using static Mewbury.Client.Progress.QuestContext;

namespace Mewbury.Client.Progress;

/// <summary>Announces a season of the time attack, then points at its button.</summary>
public sealed class UIPanelPopupTimeAttackSeasonStart : SeasonStartPopup
{
    public void SetPopupTimeAttackSeasonStart()
    {
        var season = Quests.CurrentTimeAttackData;
        (titleLabel.Text, alarmLabel.Text) = (season._title, season._alarm_text);
        titleTexture.ShowItemIcon(season._icon);
        PlayAnnouncement();
    }

    public override void AndroidBackBtnClick() => ExitBtnClick(null);

    protected override void Faded() => Quests.TimeAttackFingerActive();

    [Template(PanelNames.Folder + "UIPanelPopupTimeAttackSeasonStart")]
    Node Layout() => AnnouncementLayout();
}
