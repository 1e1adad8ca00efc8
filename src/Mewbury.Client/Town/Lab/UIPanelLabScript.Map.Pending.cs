/*
 * Takes a lab and does nothing with it.
 */
namespace Mewbury.Client.Town;

public partial class UIPanelLabScript : Component
{
    public void StartUIPanelLab(FieldUnit lab) { }
}
