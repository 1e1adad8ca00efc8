/*
 * Holds a MissionRefreshTime whose body does nothing with the seconds.
 */
namespace Mewbury.Client.Events;

public partial class BattlePassMissionItem : Component
{
    public void MissionRefreshTime(int seconds) { }
}
