/*
 * Makes the screen a Component and gives three tab methods empty bodies.
 */
namespace Mewbury.Client.Characters;

public partial class UIPanelTrainingMainScript : Component
{
    public void ShowHeroTab(bool shown) { }

    public void ShowHeroBTab(bool shown) { }

    public void ShowHeroAllTab(bool shown) { }
}
