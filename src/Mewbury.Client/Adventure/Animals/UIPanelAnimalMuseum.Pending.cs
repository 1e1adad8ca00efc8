/*
 * Declares the panel's start, data callback and refresh with empty bodies.
 */
namespace Mewbury.Client.Adventure;

public partial class UIPanelAnimalMuseum : Component
{
    public void StartUIPanelAnimalMuseum() { }

    public void CallBackUserAnimalData() { }

    public void AnimalMuseumRefresh() { }
}
