/*
 * Gives the partial class its Component base; BuySlotComplete has no effect.
 */
namespace Mewbury.Client.Production;

public partial class WareItems : Component
{
    public void BuySlotComplete() { }
}
