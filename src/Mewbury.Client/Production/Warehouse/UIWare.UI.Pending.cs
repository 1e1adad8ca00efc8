/*
 * Declares a nullable building reference and an opening step with an empty body.
 */
namespace Mewbury.Client.Production;

public partial class UIWare : Component
{
    public FieldUnit? upgradeFieldUnit;

    public void StartWareUI() { }
}
