namespace Mewbury.Client.App;

/// <summary>Plays the intro movie, once for each installation, while the loading screen waits.</summary>
public partial class VideoPlayerManager : QzSingleton<VideoPlayerManager>, IMediaPlayerCallback
{
    public const string MovieFile = "intro_1.mp4";

    public IMediaPlayer videoView = new IMediaPlayerNull();

    /// <summary>The player skipped the movie.</summary>
    public bool skipState;

    /// <summary>The movie's file is in the data folder.</summary>
    public bool videoFileCheck;

    bool isPlayIntro;

    public bool IsPlayIntro
    {
        get => isPlayIntro;
        set => isPlayIntro = value;
    }

    static UIPanelLoading? LoadingScreen => UiManager.Instance.Lookup<UIPanelLoading>(e_UiPanel.Loading);

    public void PlayIntroVideo()
    {
        skipState = false;
        Prefs.Set(UIPanelLoading.IntroPlayedKey, 1);
        QzSoundManager.Instance.StopBgmSound();
        IsPlayIntro = true;
        UIPanelVideo.Get().StartUI(MovieFile);
        LoadingScreen?.MakeOpaque();
    }

    public void onVideoFinish(string message)
    {
        GameUtilManager.Instance.SendAllAnalyticsCustomEvent("af_intro_end");
        ReturnToGame();
    }

    public void onVideoClose(string message)
    {
        skipState = true;
        ReturnToGame();
    }

    /// <summary>Stops the movie from outside, for a restart.</summary>
    public void onStopVideo()
    {
        videoView.Term();
        IsPlayIntro = false;
    }

    public IEnumerator ShowSkipBtn()
    {
        yield return null;
        LoadingScreen?.MakeOpaque();
        videoView.ShowSkipBtn();
    }

    /// <summary>The movie's subtitles in the form that a host's video view takes, or the empty text.</summary>
    public string ReadSubtitleData() =>
        QzAssetBundleManager.Instance.LoadBundleJsonTostring("subtitle") is { Length: > 0 } cues
            ? Subtitles.ToJson(cues)
            : "";

    void ReturnToGame()
    {
        IsPlayIntro = false;
        Sfx.Music();
        QzSoundManager.Instance.StartBgmSound();
        LoadingScreen?.blackFx.SetActive(false);
    }
}
