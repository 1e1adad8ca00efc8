/*
 * Gives the component a StartUI that runs no code.
 */
namespace Mewbury.Client.Progress;

public partial class UIPanelQuest : Component
{
    public void StartUI() { }
}
