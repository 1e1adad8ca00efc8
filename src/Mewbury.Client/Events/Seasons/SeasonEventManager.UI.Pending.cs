/*
 * Passes the check for an earlier event's reward straight to the start popup queue, and answers
 * mini-game and step reward queries with fixed results.
 */
namespace Mewbury.Client.Events;

public partial class SeasonEventManager
{
    public void CheckBeforeEventReward() => UiManager.Instance.DequeueStartPopup();

    public bool IsActiveMiniGame() => false;

    public s_MiniGameEventData CurrentMiniGameData() => new();

    public s_Reward_Info GetSeasonEventRewardInfo(int step) => new();
}
