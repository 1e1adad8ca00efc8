/*
 * Gives the popup an empty, zero-sized box as its template, and an Open that returns at once.
 */
namespace Mewbury.Client.Progress;

public partial class QuestWorkPopup
{
    public void Open(bool first) { }

    [Template(PanelNames.Folder + nameof(QuestWorkPopup))]
    public Node MainScreenWidget() => Box(0, 0);
}
