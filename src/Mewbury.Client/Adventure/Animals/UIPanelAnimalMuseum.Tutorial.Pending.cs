/*
 * Declares a refresh method for the museum panel with an empty body.
 */
namespace Mewbury.Client.Adventure;

public partial class UIPanelAnimalMuseum
{
    public void AnimalMuseumRefresh() { }
}
