namespace Mewbury.Client.App;

/// <summary>A host's own full-screen video view.</summary>
public interface IMediaPlayer
{
    void Init(
        string callbackObject,
        string movieUrl,
        string skipLabel,
        string popupTitle,
        string popupText,
        string leftLabel,
        string rightLabel
    );
    void ShowSkipBtn();
    void Term();
    void SetSubtitle(string json);
}

/// <summary>How a host's video view reports back.</summary>
public interface IMediaPlayerCallback
{
    void onVideoFinish(string message);
    void onVideoClose(string message);
}

/// <summary>The video view of a host that has none.</summary>
public sealed class IMediaPlayerNull : IMediaPlayer
{
    public void Init(
        string callbackObject,
        string movieUrl,
        string skipLabel,
        string popupTitle,
        string popupText,
        string leftLabel,
        string rightLabel
    ) { }

    public void ShowSkipBtn() { }

    public void Term() { }

    public void SetSubtitle(string json) { }
}

/// <summary>A host's own loading indicator. Positions are in pixels.</summary>
public interface IIndicator
{
    void Init();
    void StartLoadingIndicator(float x, float y, string text);
    void StopLoadingIndicator();
    void UpdateIndicatorText(string text);
}

/// <summary>The loading indicator of a host that has none.</summary>
public sealed class IIndicatorNull : IIndicator
{
    public void Init() { }

    public void StartLoadingIndicator(float x, float y, string text) { }

    public void StopLoadingIndicator() { }

    public void UpdateIndicatorText(string text) { }
}
