/*
 * Asks over the running movie whether to end it. UIPanelVideo opens the panel and hands StartUI
 * its VideoEndCallback; only the skip button calls that, while the other ways out just close the
 * question.
 */
namespace Mewbury.Client.App;

/// <summary>Asks whether to skip the intro movie.</summary>
public class UIPanelIntroPopup : ClosablePanel
{
    ScaleTween gTweenScale = null!;
    Label gContentLabel = null!;
    Label gSkipBtnLabel = null!;
    Label gCloseBtnLabel = null!;
    Button gSkipBtn = null!;
    Button gCloseBtn = null!;
    Qz_VoidDelegate? gSkipDel;

    [Template(PanelNames.Folder + "UIPanelIntroPopup")]
    Node Layout()
    {
        var popup = Popup(
            Texts.IntroSkip,
            820,
            ExitBtnClick,
            gContentLabel = Paragraph(lines: 2),
            Row(
                32,
                gCloseBtn = Button(Texts.IntroKeepWatching, Tone.Plain),
                gSkipBtn = Button(Texts.IntroSkip, Tone.Go).Named("ConfirmSkip")
            )
        );
        (gTweenScale, gSkipBtnLabel, gCloseBtnLabel) = (popup.BodyScale, gSkipBtn.Label, gCloseBtn.Label);
        ExtraUtil.SetBtnClickEvent(gSkipBtn, Skip);
        ExtraUtil.SetBtnClickEvent(gCloseBtn, ExitBtnClick);
        return popup;
    }

    protected override void OnEnabled() => gTweenScale.Restart();

    /// <summary>
    /// Sets the texts again on each opening, and replaces the callback of the one before.
    /// </summary>
    public void StartUI(Qz_VoidDelegate? skip)
    {
        gContentLabel.Text = Lang.Text(Texts.IntroSkipQuestion);
        gSkipBtnLabel.Text = Lang.Text(Texts.IntroSkip);
        gCloseBtnLabel.Text = Lang.Text(Texts.IntroKeepWatching);
        gSkipDel = skip;
    }

    void Skip()
    {
        // Marks the movie as skipped before the callback runs. That callback reports onVideoFinish
        // as well, which leaves skipState set.
        VideoPlayerManager.Instance.onVideoClose("");
        UiManager.Instance.CloseUiPanelGameObj(Node);
        gSkipDel?.Invoke();
    }
}
