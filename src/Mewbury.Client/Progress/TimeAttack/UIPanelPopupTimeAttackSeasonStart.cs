using static Mewbury.Client.Progress.QuestContext;

namespace Mewbury.Client.Progress;

/// <summary>Announces a season of the time attack, then points at its button.</summary>
public sealed class UIPanelPopupTimeAttackSeasonStart : AnimatedPanel
{
    const float OpeningScale = 0.6f;
    const float ClosingScale = 1.6f;
    const float FadeSeconds = 0.6f;

    Panel mainPanel = null!;
    Label titleLabel = null!,
        alarmLabel = null!;
    Picture titleTexture = null!;
    AlphaTween startTweenAlpha = null!,
        closeTweenAlpha = null!;
    ScaleTween startTweenScale = null!,
        closeTweenScale = null!;

    /// <summary>The tap anywhere around the announcement.</summary>
    Button bgListener = null!;

    /// <summary>The burst behind the picture, which grows and brightens as the popup fades away.</summary>
    Sprite closeSprite = null!;
    Node closeTr = null!;
    bool isStartCloseAni;

    public void SetPopupTimeAttackSeasonStart()
    {
        (mainPanel.Alpha, closeSprite.Alpha, closeTr.LocalScale) = (1, 0, Vector3.One);
        var season = Quests.CurrentTimeAttackData;
        (titleLabel.Text, alarmLabel.Text, isStartCloseAni) = (season._title, season._alarm_text, false);
        titleTexture.ShowItemIcon(season._icon);
        Sfx.Play(Sounds.UnitPlaced);
        foreach (var closing in new Tween[] { mainTweenAlpha, closeTweenAlpha, closeTweenScale })
            closing.Enabled = false;
        startTweenAlpha.Play(0f, 1f);
        startTweenScale.Play(new Vector3(OpeningScale), Vector3.One);
    }

    /// <param name="_obj">What was tapped.</param>
    public void ExitBtnClick(Node? _obj)
    {
        if (isStartCloseAni)
            return;
        isStartCloseAni = true;
        Sfx.Click();
        mainTweenAlpha.Play(1f, 0f);
        closeTweenAlpha.Play(0f, 1f);
        closeTweenScale.Play(Vector3.One, new Vector3(ClosingScale));
    }

    /// <summary>The popup has faded out: it goes, and the finger shows where the season starts.</summary>
    public void OnFinishedTweenAlpha()
    {
        ExitPanel();
        Quests.TimeAttackFingerActive();
    }

    public void ExitPanel() => Ui.CloseUiPanelGameObj(Node);

    public override void AndroidBackBtnClick() => ExitBtnClick(null);

    public override void SystemCloseCall() => ExitPanel();

    [Template(PanelNames.Folder + "UIPanelPopupTimeAttackSeasonStart")]
    Node Layout()
    {
        var burst = Box(
            300,
            300,
            Shine(640),
            closeSprite = Sprite(Skin.Rays, 760, 760).Tinted(Theme.White).At(0, 0),
            titleTexture = Picture(260)
        );
        var dialog = Overlay(null, Column(24, burst, titleLabel = Title(size: 76), alarmLabel = Outlined(size: 40)));
        (mainPanel, bgListener, closeTr) = (dialog.Panel, dialog.Backdrop, closeSprite.Node);
        (startTweenAlpha, startTweenScale) = (dialog.BodyFade, dialog.BodyScale);
        bgListener.Clicked = () => ExitBtnClick(bgListener.Node);
        mainPanel.WithTween(out mainTweenAlpha, FadeSeconds);
        mainTweenAlpha.Finished = OnFinishedTweenAlpha;
        closeSprite.WithTween(out closeTweenAlpha, FadeSeconds).WithTween(out closeTweenScale, FadeSeconds);
        return dialog;
    }
}
