namespace Mewbury.Client.UI;

/// <summary>
/// Announces a new season over the town: a picture in a burst of light, its title and a line beneath. A tap anywhere
/// fades it away as the burst grows, and then the season says where it starts.
/// </summary>
public abstract class SeasonStartPopup : AnimatedPanel
{
    const float OpeningScale = 0.6f;
    const float ClosingScale = 1.6f;
    const float FadeSeconds = 0.6f;

    protected Panel mainPanel = null!;
    protected Label titleLabel = null!,
        alarmLabel = null!;
    protected Picture titleTexture = null!;
    AlphaTween startTweenAlpha = null!,
        closeTweenAlpha = null!;
    ScaleTween startTweenScale = null!,
        closeTweenScale = null!;

    /// <summary>The tap anywhere around the announcement.</summary>
    protected Button bgListener = null!;

    /// <summary>The burst behind the picture, which grows and brightens as the popup fades away.</summary>
    Sprite closeSprite = null!;
    Node closeTr = null!;
    bool isStartCloseAni;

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

    /// <summary>The popup has faded out: it goes, and the season shows where it starts.</summary>
    public void OnFinishedTweenAlpha()
    {
        ExitPanel();
        Faded();
    }

    public void ExitPanel() => UiManager.Instance.CloseUiPanelGameObj(Node);

    public override void SystemCloseCall() => ExitPanel();

    protected abstract void Faded();

    /// <summary>Shows the announcement from the start, with its title and line already set.</summary>
    protected void PlayAnnouncement()
    {
        (mainPanel.Alpha, closeSprite.Alpha, closeTr.LocalScale) = (1, 0, Vector3.One);
        isStartCloseAni = false;
        Sfx.Play(Sounds.UnitPlaced);
        foreach (var closing in new Tween[] { mainTweenAlpha, closeTweenAlpha, closeTweenScale })
            closing.Enabled = false;
        startTweenAlpha.Play(0f, 1f);
        startTweenScale.Play(new Vector3(OpeningScale), Vector3.One);
    }

    protected Node AnnouncementLayout()
    {
        var burst = Box(
            300,
            300,
            Shine(640),
            closeSprite = Sprite(Skin.Rays, 760, 760).Tinted(Theme.White).At(0, 0),
            titleTexture = Picture(260)
        );
        var dialog = Overlay(
            null,
            Column(24, burst, titleLabel = Title(size: 76), alarmLabel = Outlined(size: 40)).GrowingInTallWindows()
        );
        (mainPanel, bgListener, closeTr) = (dialog.Panel, dialog.Backdrop, closeSprite.Node);
        (startTweenAlpha, startTweenScale) = (dialog.BodyFade, dialog.BodyScale);
        bgListener.Clicked = () => ExitBtnClick(bgListener.Node);
        mainPanel.WithTween(out mainTweenAlpha, FadeSeconds);
        mainTweenAlpha.Finished = OnFinishedTweenAlpha;
        closeSprite.WithTween(out closeTweenAlpha, FadeSeconds).WithTween(out closeTweenScale, FadeSeconds);
        return dialog;
    }
}
