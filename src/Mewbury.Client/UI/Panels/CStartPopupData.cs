namespace Mewbury.Client.UI;

/// <summary>A popup waiting to greet the player, and the lowest player level that sees it.</summary>
public sealed record CStartPopupData(
    e_StartPopupType type = e_StartPopupType.NONE,
    int level = 0,
    bool ignoreTutorial = false
);

[Flags]
public enum e_StartPopupType
{
    NONE = 0,
    SORVI_NOTICE = 1,
    TAPJOY_NOTICE = 2,
    DAILY_BONUS = 4,
    SEASON_EVENT = 8,
    PERIOD_PACKAGE = 16,
    CHANGE_GUILD_MASTER = 32,
    NEWBIE_DAILY_BONUS = 64,
    NEW_BATTLEPASS_SEASON = 128,
    NOTICE_POPUP = 256,
    NEW_TIMEATTACK_SEASON = 512,
    SEASON_DAILY_BONUS = 1024,
}
