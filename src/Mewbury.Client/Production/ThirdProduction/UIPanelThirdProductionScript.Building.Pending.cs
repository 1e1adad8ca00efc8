/*
 * Accepts calls to TutorialMtrlDragActive and does nothing, whatever the flag.
 */
namespace Mewbury.Client.Production;

public partial class UIPanelThirdProductionScript
{
    public void TutorialMtrlDragActive(bool active) { }
}
