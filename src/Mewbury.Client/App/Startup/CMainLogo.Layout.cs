/*
 * Builds the logo scene's screen and fills the panel, popup and label fields that the rest of the
 * class uses without a null check, so it has to run before OnCreated.
 */
namespace Mewbury.Client.App;

public partial class CMainLogo
{
    [Template(Scenes.Folder + SceneNames.Intro)]
    Node Layout()
    {
        var screen = Screen(
            Wallpaper(Theme.Cream),
            panel_PubLogo = Logo("yarn", "Ball of Yarn"),
            panel_DevLogo = Logo("paw-prints", "Little Paws"),
            resourcePopup = Plate(
                    resourcePopupDescLabel = Paragraph("Some of the game's files are missing.", 700, lines: 2),
                    Button("Open the store", Tone.Go, ResourcePopupBtnClick).With(out Button storeButton)
                )
                .At(0, 0)
        );
        resourcePopupBtnLabel = storeButton.Label;
        screen.Node.SetParent(UiRoot.Current);
        return new Node();
    }

    static Panel Logo(string icon, string name)
    {
        var logo = Layer(Column(24, Disc(300, Icon(icon, 190)), Heading(name, 76), Note("G A M E S", 34)));
        // Both logos start clear; SwitchTo later shows one of them by raising its alpha.
        logo.Alpha = 0;
        return logo;
    }
}
