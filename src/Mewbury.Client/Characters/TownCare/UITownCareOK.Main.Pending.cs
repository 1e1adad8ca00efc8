/*
 * Gives the component an empty start, an empty exit and a zero-sized template.
 */
namespace Mewbury.Client.Characters;

public partial class UITownCareOK : Component
{
    public void StartUITownCareOK(int workIndex) { }

    public void AchieveOKExit() { }

    [Template(PanelNames.Folder + nameof(UITownCareOK))]
    public Node MainScreenWidget() => Box(0, 0);
}
