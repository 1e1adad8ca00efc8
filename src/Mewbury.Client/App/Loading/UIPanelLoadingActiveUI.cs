namespace Mewbury.Client.App;

/// <summary>Says "Loading" with growing dots while an advertisement is fetched.</summary>
public class UIPanelLoadingActiveUI : Component
{
    const float DotSeconds = 0.7f;
    const int MostDots = 3;

    Label loadingLabel = null!;

    [Template(PanelNames.Folder + "UIPanelLoadingActiveUI")]
    Node Layout() =>
        Overlay(
            null,
            Column(Disc(150, Icon(Skin.Paw, 84).Tinted(Theme.Orange).Spin(1.6f)), loadingLabel = Title(size: 48))
        );

    protected override void OnEnabled()
    {
        StopRoutines();
        Run(CycleDots());
    }

    IEnumerator CycleDots()
    {
        for (int dots = 1; ; dots = dots % MostDots + 1)
        {
            loadingLabel.Text = "Loading" + new string('.', dots);
            yield return ExtraUtil.WaitDelayRealTime(DotSeconds);
        }
    }
}
