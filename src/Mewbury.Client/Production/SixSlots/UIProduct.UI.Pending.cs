/*
 * Accepts a slot to unlock and an item's details, changing no state.
 */
namespace Mewbury.Client.Production;

public partial class UIProduct : Component
{
    public void UnlockSlot(int slot) { }

    public void ProductItemStart(Node item, string materialPicture, int materialId, int materialCount) { }
}
