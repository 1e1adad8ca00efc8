/*
 * Supplies a start method with no body and a zero-sized template widget.
 */
namespace Mewbury.Client.Town;

public partial class CastleSkinToastPopup : Component
{
    public void StartCastleSkinToastPopup() { }

    [Template(PanelNames.Folder + nameof(CastleSkinToastPopup))]
    public Node MainScreenWidget() => Box(0, 0);
}
