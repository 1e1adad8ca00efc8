/*
 * Accepts the number of a slot to unlock and changes no state.
 */
namespace Mewbury.Client.Production;

public partial class UIProductV1 : Component
{
    public void UnlockSlot(int slot) { }
}
