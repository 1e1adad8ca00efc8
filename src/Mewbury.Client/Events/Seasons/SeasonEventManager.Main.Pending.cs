/*
 * Reports index 0 for event and mini-game, and holds the waiting reward steps that festival items
 * and mini-game rounds both change.
 */
namespace Mewbury.Client.Events;

public partial class SeasonEventManager
{
    public bool UIShortCutState => false;
    public int CurrentEventIndex => 0;
    public int CurrentMiniGameIndex => 0;

    public s_SeasonEvent_UIInfo GetCurrentSeasonEventUIInfo() => default;

    public List<int> acquiredRewardList = [];
}
