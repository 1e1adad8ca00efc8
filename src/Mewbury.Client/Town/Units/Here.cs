namespace Mewbury.Client.Town;

/// <summary>The circumstances that nearly every unit operation asks about.</summary>
internal static class Here
{
    public static DateTime Now => GameTimeManager.Instance.g_ServerTime;
    public static bool IsOwnTown => StateManager.Instance.curRunFieldState == RUN_FIELD_STATE.RUN_MY_FIELD;
    public static bool IsFriendTown => StateManager.Instance.curRunFieldState == RUN_FIELD_STATE.RUN_FRIEND_FIELD;
    public static bool IsOnline => StateManager.Instance.activeRealServer;
    public static bool ShowsHappiness =>
        UserDataManager.Instance.UserLevel >= GameDataManager.Instance.happyPointShowLevel;
}
