/*
 * Computes the bonuses that shorten, double or enrich a piece of work, each as an amount for the
 * caller to apply. A cat's own share comes from its skills and costume, the labs' share from the
 * cats working in them, and the rest from guild buffs, town jobs and character buffs.
 * UpdateBuffLabWork has to run first: it takes over the player's map of lab works and settles each
 * one's phase, and the lab share counts only works in the Working phase. The panel and BuyRestOff
 * change those works later through the User service.
 */
using static Mewbury.Client.Town.Services;
using static Mewbury.Contract.FIELD_UNIT_TYPE;

namespace Mewbury.Client.Town;

/// <summary>Adds up what cats, costumes, labs and the guild do for a piece of work.</summary>
public sealed partial class TownBuffManager : NamedManager<TownBuffManager>
{
    const int DungeonTime = 1;
    internal const int SecondsOff = 3;
    internal const int DoubleChance = 4;
    internal const int FlatExperience = 5;
    const int DungeonProductionTime = 6;
    internal const int PercentOff = 7;
    const int DungeonSuccess = 8;
    internal const int PercentExperience = 9;
    /// <summary>
    /// Kinds for GetGuildBuff, numbered apart from the skill types above: 5 here is the doubling
    /// chance, while skill type 5 is flat experience. The two sets must not be mixed.
    /// </summary>
    const int GuildDoubleChance = 5;
    const int GuildSellPrice = 6;
    const int GuildProductionTime = 7;
    const int GuildBuildTime = 8;
    const int GroupSpan = 99;
    const int Percent = 100;

    /// <summary>
    /// Empty until UpdateBuffLabWork swaps in the player's map, so before that every lab share is
    /// zero.
    /// </summary>
    public Dictionary<string, s_UserBuffLabWork> cur_UserBuffLabWorkList = [];

    /// <summary>The lab works: the very map that the player state holds.</summary>
    public Dictionary<string, s_UserBuffLabWork> Cur_UserBuffLabWorkList => cur_UserBuffLabWorkList;
    public List<s_LabLevelGroupUnit> cur_BuffUnitList = [];

    public static List<s_LabLevelGroupUnit> LevelGroupsOf(FieldUnit lab) =>
        Units.GetLabLevelGroupUniByGroup(lab._unit_DB.buff_group, GroupSpan, lab.upgrade_max_level);

    /// <summary>Every skill of a cat at its plain strength, as it counts in a lab.</summary>
    public static IEnumerable<(int Type, s_SkillGradeData Grade)> FullSkills(s_UserHeroData cat) =>
        SkillsOf(cat, int.MaxValue, skill => skill.grade_data);

    /// <summary>Ends a lab's rest. Online, the gems are taken when the server names the price.</summary>
    public static void BuyRestOff(FieldUnit lab, int offlinePrice)
    {
        // Read before the update below, because the request needs the end time of the rest that is
        // being cut short.
        var work = User.GetUserBuffLabWorkListByUnitGuid(lab.guid);
        if (Here.IsOnline)
            Requests.DBSend_InstantDoneLabRest(e_ServerPHPType.Funit, lab.guid, work.Complete_DateTime - Here.Now);
        else
            User.AddCash(-offlinePrice, update: true);
        // The idle state is stored at once, online too, without waiting here for the server's
        // answer. The changed copy counts only once it is handed back through this call.
        User.UpdateUserBuffLabWork(
            work with
            {
                work_state = LabPhase.Idle,
                use_hero_user_index = 0,
                Complete_DateTime = Here.Now.AddSeconds(lab._unit_DB.lab_activetime),
            }
        );
    }

    /// <summary>Works out, as the town loads, what each lab is doing by now.</summary>
    public void UpdateBuffLabWork()
    {
        User.GetRef_userBuffLabWorkList(out cur_UserBuffLabWorkList);
        // Walks a copy of the entries, since each pass writes its result back into the same map.
        foreach (var (guid, work) in cur_UserBuffLabWorkList.ToList())
            cur_UserBuffLabWorkList[guid] = Resumed(work);
        // The cat list may have come before the lab works that name its cats, so they are marked at work again here.
        User.ResetHeroUserBuffLabWork();
    }

    public int Is_Active_ReduceCost(int group, int cost) => 0;

    /// <summary>
    /// Rolls from 1 and wins only when the roll is below the summed chances, so a total of 0 or 1
    /// never doubles. Guild, cat and labs add up to one chance rather than rolling one by one.
    /// </summary>
    public bool Is_Active_DoubleProduct(int group, int unitIndex = 0, int catIndex = 0) =>
        Dice.Range(1, Percent)
        < GuildBuff(GuildDoubleChance)
            + OwnAmount(catIndex, DoubleChance, unitIndex)
            + LabAmounts(group, DoubleChance).Sum();

    /// <summary>
    /// Returns the seconds to take off, not the time that remains. Every percentage is taken from
    /// the full time, so the sources add up and do not compound.
    /// </summary>
    public int Is_Active_ReduceTime_Pro(
        int group,
        int time,
        int unitIndex = 0,
        int catIndex = 0,
        bool eventItem = false
    )
    {
        // Rounds down, and treats a percentage below 1 as nothing: 250 seconds at 15 percent give
        // 37.5, so 37.
        int Share(int percent) => percent < 1 ? 0 : (int)(time / (float)Percent * percent);
        var byCat = OwnAmount(catIndex, SecondsOff, unitIndex) + Share(OwnAmount(catIndex, PercentOff, unitIndex));
        // A lab counts when its base is below the group and its upper bound is at or above it:
        // base 0 and bound 3 cover groups 1 to 3. Each lab's percentage is rounded down on its
        // own, so two labs at 15 percent on 250 seconds save 37 + 37 = 74, not 75.
        var byLabs = LabAmounts(group, SecondsOff).Sum() + LabAmounts(group, PercentOff).Sum(Share);
        return byCat
            + byLabs
            + time * GuildBuff(GuildProductionTime) / Percent
            + BuffCharacterSeconds(unitIndex, time)
            + Share(TownWork(TownCareEffect.ProductionTime));
    }

    public int Is_Active_SellPriceRate(int catIndex) => GuildBuff(GuildSellPrice);

    /// <summary>
    /// Both savings are worked out from the full build time and then added, so the order of guild
    /// and town job does not matter.
    /// </summary>
    public int Is_Active_ReduceTime_Build(int time, int catIndex) =>
        UnitRules.BuildSecondsSaved(time, GuildBuff(GuildBuildTime))
        + UnitRules.BuildSecondsSaved(time, TownWork(TownCareEffect.Building));

    public int Is_Active_ExpAdd(int group, int unitIndex, int catIndex, int exp)
    {
        // Rounds up, unlike the share of time: 15 experience at 10 percent is (150 + 99) / 100 =
        // 2, so a small reward still gains something.
        int Share(int percent) => percent < 1 ? 0 : (exp * percent + Percent - 1) / Percent;
        var cat = CatOf(catIndex);
        // The costume's percentage counts only for a cat that has skills, the same rule that
        // OwnAmount keeps for the flat amount.
        var worn = HasSkills(cat) ? Costume(catIndex, PercentExperience, unitIndex) : 0;
        // The cat's skills are rounded up apart from costume and labs. With 15 experience, 10
        // percent from skills and 10 from labs give 2 + 2 = 4, where one share of 20 percent would
        // give 3.
        return OwnAmount(catIndex, FlatExperience, unitIndex)
            + LabAmounts(group, FlatExperience).Sum()
            + Share(Sum(RaritySkills(cat), PercentExperience, unitIndex))
            + Share(worn + LabAmounts(group, PercentExperience).Sum());
    }

    /// <summary>
    /// Uses all the cat's skills at plain strength, where the other two dungeon bonuses use the
    /// rarity-bound ones. No cat, or a cat without skills, gives 0 and its costume is not asked.
    /// </summary>
    public int Is_Active_ReduceTime_Dungeon(int catIndex, int dungeonIndex) =>
        CatOf(catIndex) is var cat && HasSkills(cat)
            ? Sum(FullSkills(cat), DungeonTime, DungeonTarget(dungeonIndex))
                + Costume(catIndex, DungeonTime, dungeonIndex)
            : 0;

    public int Is_Active_ReduceTime_Pro_Dungeon(int catIndex, int dungeonIndex) =>
        HasSkills(CatOf(catIndex)) ? DungeonAmount(catIndex, DungeonProductionTime, dungeonIndex) : 0;

    /// <summary>
    /// Checks only that a cat is named, so a cat without skills still brings its costume's amount,
    /// unlike in the production time above.
    /// </summary>
    public int Is_Active_Success_Pro_Dungeon(int catIndex, int dungeonIndex) =>
        catIndex < 1 ? 0 : DungeonAmount(catIndex, DungeonSuccess, dungeonIndex);

    /// <summary>
    /// Takes the first skill of type 5 alone; further skills of that type are not added.
    /// </summary>
    public int Is_Active_BattlePointAdd(int catIndex) =>
        FullSkills(CatOf(catIndex)).FirstOrDefault(skill => skill.Type == FlatExperience).Grade.amount;

    public int ADD_Event_HeroPoint(int characterIndex, int points) => IsEventCat(characterIndex) ? points : 0;

    public int Get_Event_Hero_Count(List<s_UserHeroData> cats) => cats.Count(cat => IsEventCat(cat.heroIndex));

    /// <summary>
    /// The index is checked first, so that an empty slot is not looked up and counts as 0.
    /// </summary>
    public int Get_Event_Hero_Mtrl_Count(int catIndex) =>
        catIndex >= 1 && IsEventCat(CatOf(catIndex).heroIndex) ? 1 : 0;

    /// <summary>
    /// Derives the phase afresh from two facts, whether a cat is set and whether time is left, and
    /// ignores the stored phase.
    /// </summary>
    static s_UserBuffLabWork Resumed(s_UserBuffLabWork work)
    {
        (work.aniUpdate, work.rest_time) = (true, work.Complete_DateTime - Here.Now);
        // Less than a full second left counts as over. A cat with 40 seconds left is Working, the
        // same cat with half a second left is Complete; without a cat the same times give Resting
        // and Idle.
        var (hasCat, isRunning) = (work.use_hero_user_index >= 1, work.rest_time.TotalSeconds >= 1);
        work.work_state = hasCat
            ? (isRunning ? LabPhase.Working : LabPhase.Complete)
            : (isRunning ? LabPhase.Resting : LabPhase.Idle);
        // Only a running work with no outbreak state yet gets its first check scheduled; one that
        // already has a state keeps it and its time.
        if (work is { work_state: LabPhase.Working, work_outbraek: 0 })
            (work.work_outbraek, work.outbraek_time) = (
                LabIncident.FirstCheck,
                Here.Now.AddSeconds(Holder.lab_first_interact_time)
            );
        // An idle lab has no end to announce. In the other phases the cat decides whether the
        // notice tells of finished work or of a finished rest.
        if (work.work_state != LabPhase.Idle)
            Util.AddLocalPushDataForPushType(
                hasCat ? e_LocalPushType.LAB_COMPLETE : e_LocalPushType.LAB_REST,
                work.Complete_DateTime,
                work.use_unit_guid_s
            );
        return work;
    }

    static bool IsEventCat(int characterIndex) =>
        SeasonEventManager.Instance.IsCurrentSeasonEventBuffChar(characterIndex);

    static int GuildBuff(int kind) => QzGuildManager.Instance.GetGuildBuff(kind);

    /// <summary>The percent that the castle's town jobs of that effect give while their cats work.</summary>
    static int TownWork(int effect) => User.TownWorkPercent(effect, Here.Now);

    static int Costume(int catIndex, int type, int target) =>
        AccessoryManager.Instance.GetCostumeSkillAddAmount(catIndex, type, target);

    /// <summary>
    /// An index below 1 means no cat and gives a default value, whose missing skill list HasSkills
    /// and SkillsOf both accept.
    /// </summary>
    static s_UserHeroData CatOf(int catIndex) => catIndex < 1 ? default : User.GetUserHeroDataByUserIndex(catIndex);

    static bool HasSkills(s_UserHeroData cat) => cat.own_skillList is { Count: > 0 };

    /// <summary>
    /// Null lets Sum count skills for any dungeon, while a real index narrows them to that dungeon.
    /// </summary>
    static int? DungeonTarget(int dungeonIndex) => dungeonIndex > 0 ? dungeonIndex : null;

    /// <summary>A cat at its own work uses one skill for each step of rarity, at the strength of that rarity.</summary>
    static IEnumerable<(int Type, s_SkillGradeData Grade)> RaritySkills(s_UserHeroData cat) =>
        SkillsOf(cat, cat.rare, skill => skill.GradesAt(cat.rare));

    /// <summary>
    /// Takes the first skills up to the count and then drops unknown ones, so an unknown skill
    /// still uses up a place. The cat's grade counts from 1: grade 2 reads the second entry, and a
    /// grade past the list's end gives a default entry.
    /// </summary>
    static IEnumerable<(int Type, s_SkillGradeData Grade)> SkillsOf(
        s_UserHeroData cat,
        int count,
        Func<s_SkillData, List<s_SkillGradeData>> grades
    ) =>
        from skill in (cat.own_skillList ?? []).Take(count).Select(Holder.GetSkillAllDataByIndex)
        where skill.index >= 1
        select (skill.type, grades(skill).ElementAtOrDefault(cat.grade - 1));

    /// <summary>
    /// A skill whose value is 0 fits every target, and a null target accepts every skill of the
    /// type. Otherwise the value must equal the target.
    /// </summary>
    static int Sum(IEnumerable<(int Type, s_SkillGradeData Grade)> skills, int type, int? target) =>
        skills
            .Where(skill =>
                skill.Type == type && (target is null || skill.Grade.value == 0 || skill.Grade.value == target)
            )
            .Sum(skill => skill.Grade.amount);

    /// <summary>
    /// The unit index is passed on as it is, so 0 matches only skills whose value is 0; it does not
    /// mean any unit, as a null target does.
    /// </summary>
    static int OwnAmount(int catIndex, int type, int unitIndex) =>
        CatOf(catIndex) is var cat && HasSkills(cat)
            ? Sum(RaritySkills(cat), type, unitIndex) + Costume(catIndex, type, unitIndex)
            : 0;

    static int DungeonAmount(int catIndex, int type, int dungeonIndex) =>
        Sum(RaritySkills(CatOf(catIndex)), type, DungeonTarget(dungeonIndex)) + Costume(catIndex, type, dungeonIndex);

    /// <summary>
    /// Without a unit the first product kind's buff applies. With one, only second and third stage
    /// factories have a buff, and any other or unknown unit gets 0.
    /// </summary>
    static int BuffCharacterSeconds(int unitIndex, int time) =>
        unitIndex == 0 ? Holder.GetBuffByBuffType(eBuffType.PRODUCT_V1_TIME, time)
        : Units.FieldUnitByIndex(unitIndex)?.unit_type is FIELD_FACTORY_V2 or FIELD_FACTORY_V3
            ? Holder.GetBuffByBuffType(eBuffType.PRODUCT_V2_V3_TIME, time)
        : 0;

    /// <summary>One amount for each lab at work whose range holds the group.</summary>
    IEnumerable<int> LabAmounts(int group, int type) =>
        from work in cur_UserBuffLabWorkList.Values
        where
            work.work_state == LabPhase.Working
            && work.target_buff_group_base < @group
            && @group <= work.target_buff_group
        select Sum(FullSkills(CatOf(work.use_hero_user_index)), type, target: null);
}
