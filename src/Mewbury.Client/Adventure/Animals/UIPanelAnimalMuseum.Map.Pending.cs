/*
 * Declares a start method for the museum panel with an empty body.
 */
namespace Mewbury.Client.Adventure;

public partial class UIPanelAnimalMuseum : Component
{
    public void StartUIPanelAnimalMuseum() { }
}
