/*
 * Lets callers start the gift panel; the call changes no state.
 */
namespace Mewbury.Client.Characters;

public partial class UIPanelCatGiftInfo : Component
{
    public void StartUI() { }
}
