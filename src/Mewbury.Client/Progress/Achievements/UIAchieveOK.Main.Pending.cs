/*
 * Gives the component a start method without effect and an empty template.
 */
namespace Mewbury.Client.Progress;

public partial class UIAchieveOK : Component
{
    public void StartUIAchieveOK(s_UserAchieveData data) { }

    [Template(PanelNames.Folder + nameof(UIAchieveOK))]
    public Node MainScreenWidget() => Box(0, 0);
}
