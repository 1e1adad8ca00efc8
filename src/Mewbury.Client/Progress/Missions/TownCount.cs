/*
 * Turns a mission's kind, value and goal into a number read from the town's units, the user's
 * cats, the guild and the map's event objects. Measure picks the source in one switch and answers
 * null when it has no number to give; Recount then keeps the amount the quest already holds. The
 * presets run the same code with different flags, which turn single kinds on or off or change
 * which buildings Standing lets through.
 */
using static Mewbury.Client.Progress.QuestContext;
using static Mewbury.Contract.eMissionKind;
using static Mewbury.Contract.FIELD_UNIT_TYPE;

namespace Mewbury.Client.Progress;

/// <summary>Measures the mission kinds that ask what the town holds now. Each kind of mission has its own variant.</summary>
public sealed record TownCount
{
    /// <summary>A kind without a name, which asks for the step of an event object as it stands.</summary>
    const eMissionKind RawEventStep = (eMissionKind)40;
    const int CraftAttribute = 3;
    const int FinishedStep = -1;

    public static readonly TownCount ForQuests = new() { CountsCraftStores = true, CountsUpgrades = true };
    public static readonly TownCount ForDailyMissions = new() { CountsRawSteps = true };
    /// <summary>
    /// The copy keeps CountsRawSteps on. Static fields are set in the order they are written, so
    /// ForDailyMissions has to stay above this one.
    /// </summary>
    public static readonly TownCount ForQuestList = ForDailyMissions with
    {
        CountsUnfinished = true,
        CountsVisitors = false,
    };

    bool CountsCraftStores { get; init; }
    bool CountsUpgrades { get; init; }
    bool CountsRawSteps { get; init; }
    bool CountsUnfinished { get; init; }
    bool CountsVisitors { get; init; } = true;

    static List<FieldUnit> Town => Units._fieldUnitList;

    /// <summary>Null for a kind that counts events.</summary>
    public int? Measure(int kind, int value, int goal)
    {
        // A kind whose flag is off fails its guard and ends at null, as does the capacity when no
        // storage is found. BUILDING_SPECIAL_LEVEL reads the last matching unit in the list, which
        // need not be the highest.
        return (eMissionKind)kind switch
        {
            BUILDING_HAVE_COUNT => Standing(false).Count(unit => Fits(unit.unit_att_type)),
            BUILDING_SPECIAL_HAVE_COUNT => Standing(CountsCraftStores)
                .Count(unit => value > 0 && unit.unit_index == value),
            BUILDING_SPECIAL_LEVEL => Town.FindLast(unit => unit.unit_index == value)?._upgrade_DB.level ?? 0,
            EIGHT => Town.Count(unit => unit.unit_att_type == CraftAttribute && unit.level >= value),
            TWENTY_SIX => User.userHeroAllData.Count(hero => Fits(hero.grade)),
            ACQUIRE_HERO => User.userHeroAllData.Count(hero => Fits(hero.heroIndex)),
            WARE_CAPACITY => Units.GetUnitOfType(FIELD_STORAGE)?._upgrade_DB.warehouse_capa,
            STORY_EVENT_STEP => StepsDone(EventObjects.MapEventObjDataByEventObjID(value), goal),
            POPULATION_COUNT => (int)User.GetCurrentPopulation,
            RawEventStep when CountsRawSteps => EventObjects.MapEventObjDataByEventObjID(value).event_step,
            // A building past the mastery grade asked for has reached it too.
            MASTERY_BUILDING_LEVEL => GoalIfAny(unit => IsFactory(unit.unit_type) && unit.masteryLevel >= goal),
            GUILD_JOIN => Guild.userGuildData.guildIndex > 0
            || Guild.guildSearchData?.Exists(guild => guild.joinCheck == 1) == true
                ? 1
                : 0,
            BUILDING_UPGRADE when CountsUpgrades => GoalIfAny(unit =>
                unit.unit_type is FIELD_FACTORY_V2 or FIELD_FACTORY_V3 or FIELD_FACTORY_V10 && unit.level >= goal
            ),
            FIELD_CHARACTER_BUY when CountsVisitors => CitizenManager
                .Instance.GetFieldCitizenListOnBuildingShop()
                .Exists(vip => vip.vip_guid > 0 && vip.vip_index == value)
                ? 1
                : 0,
            _ => null,
        };

        // Value 0 accepts any number, while a negative value accepts none.
        bool Fits(int number) => value == 0 || (value > 0 && number == value);
        // All or nothing: with goal 5 and the best factory at level 4, the answer is 0, not 4.
        int GoalIfAny(Predicate<FieldUnit> reaches) =>
            Town.Exists(unit => Fits(unit.unit_index) && reaches(unit)) ? goal : 0;
    }

    /// <summary>
    /// A measured 0 replaces the stored amount; null alone keeps it.
    /// </summary>
    public int Recount(s_QuestData quest) =>
        Measure(quest.quest1_kind, quest.quest1_value, quest.quest1_amount) ?? quest.quest_complete_amount;

    public static bool IsFactory(FIELD_UNIT_TYPE type) =>
        type is FIELD_FACTORY_V0 or FIELD_FACTORY_V1 or FIELD_FACTORY_V2 or FIELD_FACTORY_V3 or FIELD_FACTORY_V10;

    /// <summary>
    /// The two COMPLET states still count as being built, so Standing skips such a building unless
    /// CountsUnfinished is on.
    /// </summary>
    public static bool IsBeingBuilt(FieldUnit unit) =>
        unit.pro_state
            is PRODUCT_STATE.BUILDING_STATE_START
                or PRODUCT_STATE.BUILDING_STATE_COMPLET
                or PRODUCT_STATE.BUILDING_STATE_COMPLET_TOUCH;

    static bool IsCounted(FIELD_UNIT_TYPE type) =>
        IsFactory(type)
        || type is FIELD_HOUSE or FIELD_DECO or FIELD_PUBLIC or FIELD_WALL or FIELD_LAB or FIELD_JOIN_DECO;

    /// <summary>
    /// Step 3 gives 2, steps 0 and 1 give 0, and FinishedStep gives the whole goal. The object is
    /// tested first, so an object_id below 1 counts 0 whatever its step says.
    /// </summary>
    static int StepsDone(s_MapEventObj place, int goal) =>
        place.object_id < 1 ? 0
        : place.event_step == FinishedStep ? goal
        : Math.Max(0, place.event_step - 1);

    IEnumerable<FieldUnit> Standing(bool withCraftStores) =>
        Town.Where(unit =>
            (IsCounted(unit.unit_type) || (withCraftStores && unit.unit_type.IsCraftStore()))
            && (CountsUnfinished || !IsBeingBuilt(unit))
        );
}
