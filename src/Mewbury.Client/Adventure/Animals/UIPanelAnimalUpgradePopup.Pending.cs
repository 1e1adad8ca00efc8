/*
 * Declares both upgrade panels as Components with empty start methods, the second also taking a
 * house node.
 */
namespace Mewbury.Client.Adventure;

public partial class UIPanelAnimalUpgradePopup : Component
{
    public void StartUIPanelAnimalUpgradePopup(int type, int unitIndex) { }
}

public partial class UIPanelAnimalUpgradeComplete : Component
{
    public void StartUIPanelAnimalUpgradePopup(int type, int unitIndex, Node house) { }
}
