namespace Mewbury.Client.App;

public partial class UIPanelLoading
{
    [Template("Prefabs/UI_Panel_Prefabs/UIPanelLoading")]
    Node Layout() =>
        Screen(
            Backdrop(clear: true),
            Wallpaper(Theme.Sky),
            loadingBG = Picture(1920, 1080),
            tipLabel = Outlined(Texts.LoadingTownOf, 40).At(0, -330),
            gUVGroupObj = Spot(
                "Named",
                nickNameLabel = Outlined().At(0, 460),
                gUVProgressSlider = Gauge(1000).At(0, -420)
            ),
            gNormalGroupObj = Spot("Plain", progressBar = Gauge(1000, Tone.Info).At(0, -420)).Hidden(),
            blackFx = Wallpaper(Color.Black).Hidden()
        );
}
