namespace Mewbury.Client.App;

/// <summary>Says "Loading", in the chosen language, with growing dots while an advertisement is fetched.</summary>
public class UIPanelLoadingActiveUI : Component
{
    const float DotSeconds = 0.7f;
    const int MostDots = 3;

    static string Word => LocalizationManager.Instance.GetNowLanguageMessage_Loading();

    Label loadingLabel = null!;
    string tempString = ".";

    [Template(PanelNames.Folder + "UIPanelLoadingActiveUI")]
    Node Layout() =>
        Overlay(
            null,
            Column(Disc(150, Icon(Skin.Paw, 84).Tinted(Theme.Orange).Spin(1.6f)), loadingLabel = Title(size: 48))
        );

    protected override void OnEnabled()
    {
        tempString = ".";
        ShowDots();
        StopRoutines();
        Run(CycleDots());
    }

    IEnumerator CycleDots()
    {
        while (true)
        {
            ShowDots();
            yield return ExtraUtil.WaitDelayRealTime(DotSeconds);
            tempString = tempString.Length < MostDots ? tempString + "." : ".";
        }
    }

    /// <summary>The word stands still, centred with all its dots, while only some of them are drawn.</summary>
    void ShowDots() => loadingLabel.ShowAllBut(Word + new string('.', MostDots), MostDots - tempString.Length);
}
