/*
 * Answers null from GetSlotObj whatever the slot index, so callers must handle null.
 */
namespace Mewbury.Client.Trade;

public partial class UIAdvCraftProduction
{
    public Node? GetSlotObj(int _slotIndex) => null;
}
