/*
 * Holds the current stage play type and an empty click handler.
 */
namespace Mewbury.Client.Adventure;

public partial class QzFieldCombatScript : Component
{
    public int stageNowPlayType;

    public void OnClickFieldCombatZone() { }
}
