/*
 * Prepare stores one of these in uiType, and the exit code branches on it; several start methods
 * share LEVELUPCONTENTREWARD, so it does not identify a single feature.
 */
namespace Mewbury.Client.UI;

/// <summary>The feature whose rewards the reward panel is showing.</summary>
public enum e_DGRewardPopupType
{
    DUNGEON = 0,
    DUNGEON_DAILY = 1,
    HEROCOLLECT = 2,
    SEASONEVENT = 3,
    ANIMALDUNGEON = 4,
    FBINTERWORKING = 5,
    WHALESHOP = 6,
    MINIGAME = 7,
    EVENT_REWARD_BUILD = 8,
    LEVELUPCONTENTREWARD = 9,
    TOWNSKIN_REWARD = 10,
    NEWBIE_DAILY_BONUS = 11,
    SELECTIVE_REWARD_HERO = 12,
    CTNT = 13,
    GUILD_RAID_CLEAR = 14,
    COSTUME_DECOMPOSITION = 15,
}
