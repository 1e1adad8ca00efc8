/*
 * Declares a slot finish that returns false and an empty unlock.
 */
namespace Mewbury.Client.Production;

public partial class UIPanelThirdProductionScript : Component
{
    public bool ProductSlotComplet(int cash, int couponCount) => false;

    public void UnlockSlot(int slot) { }
}
