/*
 * Accepts a field unit in StartAdvCraftProduction and does nothing with it.
 */
namespace Mewbury.Client.Trade;

public partial class UIAdvCraftProduction : Component
{
    public void StartAdvCraftProduction(FieldUnit unit) { }
}
