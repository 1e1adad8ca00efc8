/*
 * Declares the advert callback with a body that does nothing.
 */
namespace Mewbury.Client.Adventure;

public partial class UIPanelAnimalDungeon : Component
{
    public void AdBtnCallback() { }
}
