/*
 * Gives the quest code one-word access to the game's managers, brought in elsewhere with a using
 * static. Each property asks for the current instance when it is read and stores nothing here, and
 * SecondsTo measures against the server time in Now.
 */
namespace Mewbury.Client.Progress;

/// <summary>Short names for the managers that quests, missions and levels all work with.</summary>
static class QuestContext
{
    public static UserDataManager User => UserDataManager.Instance;
    public static GameDataManager Tables => GameDataManager.Instance;
    public static LocalJsonCallManager Loader => LocalJsonCallManager.Instance;
    public static UiManager Ui => UiManager.Instance;
    public static StateManager State => StateManager.Instance;
    public static FieldUnitManager Units => FieldUnitManager.Instance;
    public static DBSendManager Requests => DBSendManager.Instance;
    public static QuestManager Quests => QuestManager.Instance;
    public static GameUtilManager Util => GameUtilManager.Instance;
    public static QzGuildManager Guild => QzGuildManager.Instance;
    public static QzEventObjectsManager EventObjects => QzEventObjectsManager.Instance;
    public static UIMain Main => UIMain.Current;
    public static UIMain? MainIfMade => UIMain.Existing;
    public static bool IsTownPlayed => State.GetLevel_2_State() == LEVEL2_WORK_STATE.L2_PLAY_FIELD_GAME;
    public static DateTime Now => GameTimeManager.Instance.g_ServerTime;

    /// <summary>
    /// The cast drops the fraction, so a time 0.6 seconds past gives 0 and turns negative only
    /// after a full second. The clamp keeps far-off dates within an int.
    /// </summary>
    public static int SecondsTo(DateTime time) =>
        (int)Math.Clamp((time - Now).TotalSeconds, int.MinValue, int.MaxValue);
}
