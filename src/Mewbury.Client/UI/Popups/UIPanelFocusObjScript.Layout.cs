/*
 * Builds the panel from a single clear backdrop, kept in backImg.
 */
namespace Mewbury.Client.UI;

public sealed partial class UIPanelFocusObjScript
{
    public Node backImg = null!;

    [Template(PanelNames.Folder + "UIPanelFocusObj")]
    private Node Layout() => Screen(backImg = Backdrop(clear: true));
}
