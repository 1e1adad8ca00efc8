namespace Mewbury.Client.UI;

/// <summary>The icons that are packed into rows, in their order. Each row lies between its two markers.</summary>
public enum eMainIconOrder
{
    Right,
    OPTION,
    GUILD_CHAT,
    SCREENSHOT,
    MAIL,
    SYSTEM_NOTICE,
    POPUP_NOTICE,
    FRIEND,
    Right_Count,
    Right_2,
    BUSINESS_MODEL,
    PIGGY_BANK,
    MOTIVATION,
    DAILY_AD,
    INVITE_FRIEND,
    Right_2_Count,
    Left_Down,
    BATTLE_PASS,
    TIME_ATTACK,
    GUILD_MISSION,
    DAILY_MISSION,
    DAILY_GIFT,
    Left_Down_Count,
}
