namespace Mewbury.Client.UI;

/// <summary>What an icon explains when it is pressed or clicked.</summary>
public enum e_UITooltipType
{
    ACQUISITION = 0,
    USAGE = 1,
    HERO = 3,
    SUMMON = 4,
    BUILDING = 5,
    COSTUME = 6,
    EVENT_STEP_REWARD = 7,
    TOWNSKIN_REWARD = 8,
    SELECTIVE_HERO_REWARD = 9,
    COUPON = 10,
    FIELD_CHARACTER = 11,
    NO_ADS = 12,
    WARE_BUFF = 13,
    PRESS_ACQUISITION = 14,
}
