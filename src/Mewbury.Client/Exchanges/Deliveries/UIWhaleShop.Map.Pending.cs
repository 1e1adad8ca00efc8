/*
 * Declares StartUIWhaleShop with an empty body that ignores its unit.
 */
namespace Mewbury.Client.Trade;

public partial class UIWhaleShop : Component
{
    public void StartUIWhaleShop(FieldUnit unit) { }
}
