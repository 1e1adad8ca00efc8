/*
 * Gives callers four field dungeon hooks with empty bodies, so calling them changes nothing.
 */
namespace Mewbury.Client.Adventure;

public partial class DungeonManager
{
    public void FieldCombatSetting(int eventIndex) { }

    public void EventDungeonObjectTouch(int eventIndex) { }

    public void FieldDungeonObjAddBalloon() { }

    public void DungeonHudCheck() { }
}
