/*
 * Declares an empty StartUIPanelAnimalUpgrade that ignores the unit it is given.
 */
namespace Mewbury.Client.Adventure;

public partial class UIPanelAnimalUpgrade : Component
{
    public void StartUIPanelAnimalUpgrade(FieldUnit unit) { }
}
