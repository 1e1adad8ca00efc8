/*
 * Declares a slot lookup that returns null for every index.
 */
namespace Mewbury.Client.Production;

public partial class UIPanelThirdProductionScript
{
    public Node? GetSlotObj(int _slotIndex) => null;
}
