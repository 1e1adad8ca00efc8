/*
 * Reports no daily popup and a blank current unit, and its methods for event objects, schedule and
 * ticket balloon do nothing.
 */
namespace Mewbury.Client.Events;

public partial class SeasonEventManager
{
    public bool IsShowMiniGameTicket;
    public bool DailyPopupState => false;

    public s_SeasonEvent_UnitInfo GetCurrentSeasonEventUnitInfo() => default;

    public void MakeCurrentEventObjData() { }

    public void FocusCheckEventSchedule(bool focus) { }

    public void CheckMiniGameTicketIconBallon() { }
}
