/*
 * Declares the rank-up panel as a Component whose start method has an empty body.
 */
namespace Mewbury.Client.Adventure;

public partial class UIPanelAnimalUpgradeComplete : Component
{
    public void StartUIPanelAnimalUpgradePopup(int kind, int unitIndex, Node unit) { }
}
