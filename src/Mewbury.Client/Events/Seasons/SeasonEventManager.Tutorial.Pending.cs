/*
 * Answers false for the mini-game start and does nothing on a schedule check without arguments.
 */
namespace Mewbury.Client.Events;

public partial class SeasonEventManager
{
    public bool IsShowMiniGameStart => false;

    public void StartCheckEventSchedule() { }
}
