/*
 * Keeps two wait flags and the current step as plain values for callers to set, while the event
 * data and step reward come back blank.
 */
namespace Mewbury.Client.Events;

public partial class SeasonEventManager
{
    public bool WaitCreateLevelUp;
    public bool WaitDestroyEventFieldChar;
    public int CurrentEventStep { get; set; }
    public s_SeasonEventData CurrentSeasonEventData => default;

    public void UpdateSeasonEventStep(s_VipData vipData) { }

    public s_SeasonEvent_StepRewardItemInfo GetCurrentEventStepItemInfo(s_VipData vipData) => default;
}
