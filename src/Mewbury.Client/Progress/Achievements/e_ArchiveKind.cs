/*
 * Numbers the kinds of count that achievement rows refer to. ArchiveStateChange compares
 * archiv_kind with these values as integers, so a member given another number would no longer
 * match its rows.
 */
namespace Mewbury.Client.Progress;

/// <summary>What an achievement counts.</summary>
public enum e_ArchiveKind
{
    ARCHIVE_None = 0,
    ARCHIVE_FieldUnitGet = 1,
    ARCHIVE_FieldUnitHave = 2,
    ARCHIVE_FieldUnitUpgrade = 3,
    ARCHIVE_FieldUnitUpgradeLevel = 4,
    ARCHIVE_FieldUnitUpgradeLevelCategory = 5,
    ARCHIVE_GoldGet = 10,
    ARCHIVE_MtrlProduct = 11,
    ARCHIVE_EventObjClear = 12,
    ARCHIVE_Craft = 13,
    ARCHIVE_HeroGetByJob = 15,
    ARCHIVE_HeroGetGradeByJob = 16,
    ARCHIVE_HeroReinforcement = 17,
    ARCHIVE_HeroSynthesis = 18,
    ARCHIVE_HeroEvolution = 19,
    ARCHIVE_DungeonPlay = 20,
    ARCHIVE_DungeonBossKill = 21,
}
