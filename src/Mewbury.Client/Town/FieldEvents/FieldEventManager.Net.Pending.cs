/*
 * Holds a three-day flag that the clearing call leaves unchanged.
 */
namespace Mewbury.Client.Town;

public partial class FieldEventManager
{
    public bool threeDayEventData;

    public void ClearThreeDayAndTodayMission() { }
}
