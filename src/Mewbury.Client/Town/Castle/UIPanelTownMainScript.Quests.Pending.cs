/*
 * Holds the panel's current unit object and an empty StartTownMainPanel.
 */
namespace Mewbury.Client.Town;

public partial class UIPanelTownMainScript : Component
{
    public FieldUnitObject? cur_FieldUnitObj;

    public void StartTownMainPanel() { }
}
