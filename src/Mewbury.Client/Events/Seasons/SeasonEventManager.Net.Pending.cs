/*
 * Empty bodies, so calling Init or StopSeasonCoroutine changes nothing.
 */
namespace Mewbury.Client.Events;

public partial class SeasonEventManager
{
    public void CheckActiveEventScheduleByLevelup(int level) { }

    public void StopSeasonCoroutine() { }

    public void Init() { }
}
