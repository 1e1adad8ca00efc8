/*
 * Declares a StartUIElephantShop whose empty body ignores both arguments.
 */
namespace Mewbury.Client.Trade;

public partial class UIElephantShop : Component
{
    public void StartUIElephantShop(FieldUnit unit, bool moveCamera) { }
}
