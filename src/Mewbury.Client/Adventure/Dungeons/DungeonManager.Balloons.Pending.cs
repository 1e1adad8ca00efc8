/*
 * Gives both balloon methods empty bodies, so calling them changes nothing.
 */
namespace Mewbury.Client.Adventure;

public partial class DungeonManager
{
    public void FieldDungeonObjAddBalloon() { }

    public void DungeonHudCheck() { }
}
