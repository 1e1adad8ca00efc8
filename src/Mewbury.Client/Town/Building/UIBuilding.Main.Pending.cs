/*
 * Declares the shop's start call, which the event popup makes before ActiveTab.
 */
namespace Mewbury.Client.Town;

public partial class UIBuilding : Component
{
    public void StartUIBuilding() { }

    public void MenuCategoryClick(int category) { }

    public void ShowSkinTab() { }
}
