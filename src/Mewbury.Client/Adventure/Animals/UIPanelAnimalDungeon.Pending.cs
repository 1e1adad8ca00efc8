/*
 * Declares the opening, key count and advert callbacks with bodies that do nothing.
 */
namespace Mewbury.Client.Adventure;

public partial class UIPanelAnimalDungeon : Component
{
    public void StartUIPanelAnimalDungeonCallback(bool firstVisit) { }

    public void KeyLabelUpdate(int keys, int openings, bool animate) { }

    public void AdBtnCallback() { }
}
