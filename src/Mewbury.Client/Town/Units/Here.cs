namespace Mewbury.Client.Town;

/// <summary>The circumstances that nearly every unit operation asks about.</summary>
internal static class Here
{
    public static DateTime Now => GameTimeManager.Instance.g_ServerTime;
    public static bool IsOwnTown => StateManager.Instance.IsMyField;
    public static bool IsFriendTown => StateManager.Instance.IsFriendField;
    public static bool IsOnline => StateManager.Instance.activeRealServer;
    public static bool ShowsHappiness =>
        UserDataManager.Instance.UserLevel >= GameDataManager.Instance.happyPointShowLevel;
}
