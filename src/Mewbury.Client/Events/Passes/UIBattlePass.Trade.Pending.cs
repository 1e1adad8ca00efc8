/*
 * Does nothing on exit or time refresh, and finds no mission row.
 */
namespace Mewbury.Client.Events;

public partial class UIBattlePass
{
    public void BpExit() { }

    public void BpRefreshTime(int seconds) { }

    public void BpRefreshNormalTime(int seconds) { }

    public BattlePassMissionItem? NormalMissionRow(int position) => null;
}
