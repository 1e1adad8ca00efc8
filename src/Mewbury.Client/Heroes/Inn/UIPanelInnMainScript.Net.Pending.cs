/*
 * Adds to the inn panel a RenewHeroSlotAtTime whose body is empty.
 */
namespace Mewbury.Client.Characters;

public partial class UIPanelInnMainScript : Component
{
    public void RenewHeroSlotAtTime() { }
}
