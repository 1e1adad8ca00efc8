/*
 * Declares a start method and a button reset with empty bodies.
 */
namespace Mewbury.Client.Production;

public partial class UIPanelThirdProductionScript
{
    public void StartUIPanelThirdProduction(FieldUnit unit, bool moveCamera, bool zoom) { }

    public void CompleteButtonChangeInit() { }
}
