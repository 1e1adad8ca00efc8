namespace Mewbury.Client.App;

/// <summary>The version line. Pressed often enough, it shows the build and the content server while it is held.</summary>
public class UIPanelOptionSys : Component, IPressHandler
{
    public const int PressesToReveal = 11;

    int openCnt;

    public Node sysGroup = null!;

    /// <summary>The version that the line shows, which steps aside while the system line stands over it.</summary>
    public Label versionLabel = null!;
    public Label sysInfo1 = null!;
    public Label sysInfo2 = null!;

    public void Reset()
    {
        openCnt = 0;
        Reveal(false);
    }

    public void OnPress(bool pressed)
    {
        Reveal(pressed && ++openCnt >= PressesToReveal);
        if (!sysGroup.IsActive)
            return;
        var client = AppClientManager.Instance;
        string content = client.GameInfoDigits is "" ? "0" : client.GameInfoDigits;
        sysInfo1.Text =
            $"App Ver : {client.GetAppVersion()}  BuildType : {client.buildType}  Platform : {client.Market_Type()}  GIVer : {content}";
        sysInfo2.Text = client.cdnUrl;
    }

    void Reveal(bool shown)
    {
        sysGroup.SetActive(shown);
        versionLabel.Node.SetActive(!shown);
    }
}
