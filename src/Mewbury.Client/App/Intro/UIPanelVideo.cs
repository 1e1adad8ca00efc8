/*
 * Runs one movie from StartUI to its end. Playback prepares and plays the file, then waits until
 * it has really run out. Running out, skipping and the account panel's second callback all lead to
 * VideoEndCallback, which tells VideoPlayerManager and destroys this panel. The flags for focus
 * and account linking tell a paused movie from a finished one.
 */
namespace Mewbury.Client.App;

/// <summary>Shows the intro movie, which the player may skip, or pause to link an account.</summary>
public class UIPanelVideo : Component, QzUIPanelInterface
{
    const float gPrepareWaitTime = 0.5f;

    MoviePlayer gVideoPlayer = null!;

    /// <summary>Where the movie's pictures show, from the moment it is prepared.</summary>
    Widget gVideoTex = null!;
    Routine? gCoVideo;
    bool gIsTryToAuthLink;
    bool gIsFocused = true;

    public static UIPanelVideo Get() => UiManager.Instance.Open<UIPanelVideo>(e_UiPanel.IntroVideo);

    [Template(PanelNames.Folder + "UIPanelVideo")]
    Node Layout() =>
        Screen(
            Backdrop(clear: true),
            Wallpaper(Color.Black),
            gVideoTex = Spot("Movie").With(out gVideoPlayer).Hidden(),
            Layer(
                    Row(
                        SmallButton(Texts.IntroLinkAccount, Tone.Info, AuthLinkBtnClick),
                        SmallButton(Texts.IntroSkip, Tone.Plain, SkipBtnClick)
                    )
                )
                .Edge(Pivot.BottomRight, -40, 40)
        );

    public void StartUI(string movieFile)
    {
        gVideoPlayer.File = movieFile;
        ExtraUtil.s_StartRoutine(this, ref gCoVideo, Playback());
    }

    /// <summary>
    /// Clears the old picture and lets a frame pass before the movie's widget shows, then looks
    /// every half second whether the file is ready.
    /// </summary>
    IEnumerator Playback()
    {
        GameUtilManager.Instance.ClearVideoPlayerRenderTexture(gVideoPlayer);
        yield return null;
        gVideoTex.Node.SetActive(true);
        gVideoPlayer.Prepare();
        while (!gVideoPlayer.IsPrepared)
            yield return ExtraUtil.WaitDelay(gPrepareWaitTime);
        gVideoPlayer.Play();
        // A paused movie does not count as playing either, so without the two flags a lost focus
        // or an open account panel would end the intro.
        yield return Wait.Until(() => !gVideoPlayer.IsPlaying && gIsFocused && !gIsTryToAuthLink);
        VideoEndCallback();
    }

    /// <summary>
    /// The movie plays on behind the question; the back button and a system close ask it too.
    /// </summary>
    public void SkipBtnClick() =>
        UiManager.Instance.Open<UIPanelIntroPopup>(e_UiPanel.PopupIntroVideoSkip).StartUI(VideoEndCallback);

    public void AndroidBackBtnClick() => SkipBtnClick();

    public void SystemCloseCall() => SkipBtnClick();

    public void AuthLinkBtnClick()
    {
        gVideoPlayer.Pause();
        gIsTryToAuthLink = true;
        UIPanelAuthLinkOnIntroVideo.Get().StartUI(VideoPlayCallback, VideoEndCallback);
    }

    public void VideoPlayCallback()
    {
        gIsTryToAuthLink = false;
        gVideoPlayer.Play();
    }

    /// <summary>The movie may have run out behind the popup whose button calls this.</summary>
    public void VideoEndCallback()
    {
        // A second call can come after the panel is destroyed, and must not report the end again.
        if (!this.Exists())
            return;
        gIsTryToAuthLink = false;
        // Otherwise the routine could see the movie stop and end it a second time.
        gCoVideo?.Stop();
        // A movie that runs out while its skip question is asked takes the question with it.
        UiManager.Instance.Shown<UIPanelIntroPopup>(e_UiPanel.PopupIntroVideoSkip)?.ExitBtnClick();
        Log.Guard(() => VideoPlayerManager.Instance.onVideoFinish(""));
        UiManager.Instance.CloseUiPanelGameObj(Node);
        Node.DestroyNow();
    }

    protected override void OnFocus(bool focused)
    {
        gIsFocused = focused;
        // The movie stays paused behind the account panel until VideoPlayCallback resumes it; the
        // focus itself is still noted above for Playback.
        if (gIsTryToAuthLink)
            return;
        if (focused)
            gVideoPlayer.Play();
        else
            gVideoPlayer.Pause();
    }
}
