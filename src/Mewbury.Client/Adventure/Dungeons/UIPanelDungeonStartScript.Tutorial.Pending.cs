/*
 * Takes a hero number and returns without changing anything.
 */
namespace Mewbury.Client.Adventure;

public partial class UIPanelDungeonStartScript : Component
{
    public void DungeonTutorialFingerSet(int hero) { }
}
