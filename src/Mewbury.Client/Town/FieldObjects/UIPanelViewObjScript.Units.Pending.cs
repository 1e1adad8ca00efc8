/*
 * Accepts a FieldUnit for the panel view and keeps nothing of it.
 */
namespace Mewbury.Client.Town;

public partial class UIPanelViewObjScript : Component
{
    public void StartUIPanelViewObjScript(FieldUnit unit) { }
}
