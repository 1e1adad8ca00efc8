using static Mewbury.Client.Progress.QuestContext;

namespace Mewbury.Client.Progress;

/// <summary>Announces a season of the time attack, then points at its button.</summary>
public sealed class UIPanelPopupTimeAttackSeasonStart : AnimatedPanel
{
    Label titleLabel = null!,
        alarmLabel = null!;
    Picture titleTexture = null!;
    bool isStartCloseAni;

    public void SetPopupTimeAttackSeasonStart()
    {
        var season = Quests.CurrentTimeAttackData;
        (titleLabel.Text, alarmLabel.Text, isStartCloseAni) = (season._title, season._alarm_text, false);
        titleTexture.ShowItemIcon(season._icon);
        Sfx.Play(Sounds.UnitPlaced);
        PlayOpening();
    }

    public void ExitBtnClick()
    {
        if (isStartCloseAni)
            return;
        isStartCloseAni = true;
        PlayClosing();
        mainTweenScale.Finished += Quests.TimeAttackFingerActive;
    }

    public override void AndroidBackBtnClick() => ExitBtnClick();

    public override void SystemCloseCall() => Ui.CloseUiPanelGameObj(Node);

    [Template(PanelNames.Folder + "UIPanelPopupTimeAttackSeasonStart")]
    Node Layout() =>
        Animated(
            Overlay(
                ExitBtnClick,
                Column(
                    24,
                    Box(300, 300, Shine(640), titleTexture = Picture(260)),
                    titleLabel = Title(size: 76),
                    alarmLabel = Outlined(size: 40)
                )
            )
        );
}
