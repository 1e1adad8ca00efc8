/*
 * Accepts a field unit for the slots and changes no state.
 */
namespace Mewbury.Client.Production;

public partial class ProductSlot
{
    public void ProductSlotStart(FieldUnit unit) { }
}
