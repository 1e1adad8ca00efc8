/*
 * Lays a spinning paw icon and the wait text over the screen.
 */
namespace Mewbury.Client.UI;

public sealed partial class UIPanelServerProgress
{
    [Template(PanelNames.Folder + "UIPanelServerProgress")]
    private Node Layout() => Overlay(null, Column(24, Icon(Skin.Paw, 120).Spin(1.5f), Outlined(Texts.ServerWait, 40)));
}
