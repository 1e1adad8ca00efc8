namespace Mewbury.Client.App;

/// <summary>Asks whether to skip the intro movie.</summary>
public class UIPanelIntroPopup : ClosablePanel
{
    ScaleTween gTweenScale = null!;
    Qz_VoidDelegate? gSkipDel;

    [Template(PanelNames.Folder + "UIPanelIntroPopup")]
    Node Layout()
    {
        var popup = Popup(
            Texts.IntroSkip,
            820,
            ExitBtnClick,
            Paragraph(Texts.IntroSkipQuestion, lines: 2),
            Row(
                32,
                Button(Texts.IntroKeepWatching, Tone.Plain, ExitBtnClick),
                Button(Texts.IntroSkip, Tone.Go, Skip).Named("ConfirmSkip")
            )
        );
        gTweenScale = popup.BodyScale;
        return popup;
    }

    protected override void OnEnabled() => gTweenScale.Restart();

    public void StartUI(Qz_VoidDelegate? skip) => gSkipDel = skip;

    void Skip()
    {
        VideoPlayerManager.Instance.onVideoClose("");
        UiManager.Instance.CloseUiPanelGameObj(Node);
        gSkipDel?.Invoke();
    }
}
