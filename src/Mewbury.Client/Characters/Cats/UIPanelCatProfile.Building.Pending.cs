/*
 * Takes a cat index and three display flags, and stores none.
 */
namespace Mewbury.Client.Characters;

public partial class UIPanelCatProfile : Component
{
    public void StartUI(int catIndex, bool evolution, bool equip, bool fullUI) { }
}
