/*
 * Picks cats out of userHeroAllData by work, job, grade, rarity or mark, and answers yes-or-no and
 * counting questions about them, without changing the roster. FilterSortedCatList first stores the
 * wanted content and the caller's order in two fields; SortCatByContent and its two helpers read
 * them back while sorting, so it has to run before they are used alone. The entries returned are
 * structs, so altering one leaves the roster as it was, but the lists inside an entry are shared
 * with it.
 */
namespace Mewbury.Client.Player;

// The lists that screens pick cats from. Each is a new list of copies, in roster order unless it is sorted.
public partial class UserDataManager
{
    const int CoolingContent = 2;
    const int SettledContent = 4;
    const int UnmixableJob = 12;
    const int RarestJobs = 3;

    /// <summary>
    /// SortCatByContent compares this with useHero, which works because Explore and Produce have
    /// the same numbers, 1 and 3, as HeroUse.Expedition and HeroUse.Production. The starting -1
    /// matches no HeroUse value.
    /// </summary>
    public int gFilterCatContent = -1;
    public FilterCatSort? gFilterCatSort;

    public delegate int FilterCatSort(s_UserHeroData x, s_UserHeroData y);

    /// <summary>The cats doing a content, or with the except flag those that are free for it.</summary>
    public List<s_UserHeroData> FilterCatList(int _content, bool _onExceptFilter) =>
        userHeroAllData.FindAll(hero =>
            _content switch
            {
                (int)eFilterCatContent.Explore => _onExceptFilter ? IsFree(hero) : hero.useHero == HeroUse.Expedition,
                CoolingContent => IsFree(hero) && hero.IsCoolTime,
                (int)eFilterCatContent.Produce => !hero.IsCoolTime
                    && (_onExceptFilter ? IsFree(hero) : hero.useHero == HeroUse.Production),
                SettledContent => !hero.IsCoolTime
                    && (_onExceptFilter ? IsFree(hero) : hero.useHero is HeroUse.Production or HeroUse.House),
                _ => false,
            }
        );

    public List<s_UserHeroData> FilterSortedCatList(
        eFilterCatContent _content,
        bool _isAllCat,
        bool _onExceptFilter,
        FilterCatSort _sort
    )
    {
        (gFilterCatContent, gFilterCatSort) = ((int)_content, _sort);
        // With _isAllCat the filter is skipped, so _onExceptFilter has no effect and the content
        // only decides who comes first.
        var cats = _isAllCat ? userHeroAllData : FilterCatList(gFilterCatContent, _onExceptFilter);
        // Order is stable, so cats that compare equal keep their roster order, and the spread into
        // a new list leaves the roster itself unsorted.
        return [.. cats.Order(Comparer<s_UserHeroData>.Create(SortCatByContent))];
    }

    /// <summary>Cats doing the content come first, then rested free ones, then those busy elsewhere, then tired free ones.</summary>
    public int SortCatByContent(s_UserHeroData x, s_UserHeroData y) =>
        x.useHero == y.useHero ? (IsFree(x) ? SortCatByCoolTime(x, y) : gFilterCatSort!(x, y))
        : x.useHero == gFilterCatContent ? -1
        : y.useHero == gFilterCatContent ? 1
        : SortCatByContentSub(x, y);

    public int SortCatByCoolTime(s_UserHeroData x, s_UserHeroData y) =>
        x.IsCoolTime == y.IsCoolTime ? gFilterCatSort!(x, y) : x.IsCoolTime.CompareTo(y.IsCoolTime);

    /// <summary>
    /// SortCatByContent comes here when the useHero values differ and neither is the content, so at
    /// most one cat is free. With content 3, an expedition cat as x against a cooling free cat as y
    /// gives -1 and goes first; against a rested free cat it gives 1.
    /// </summary>
    public int SortCatByContentSub(s_UserHeroData x, s_UserHeroData y) =>
        IsFree(x) ? (x.IsCoolTime ? 1 : -1)
        : IsFree(y) ? (y.IsCoolTime ? -1 : 1)
        : gFilterCatSort!(x, y);

    public List<s_UserHeroData> GetCustomFilteredCatList(Predicate<s_UserHeroData> _customFilter) =>
        userHeroAllData.FindAll(_customFilter);

    /// <summary>
    /// Narrows the grow list, which already leaves out the target and asks for equal rarity, to the
    /// same character and grade; _isCheck also drops busy cats.
    /// </summary>
    public List<s_UserHeroData> GetEvolutionUserHeroList(int _guid, bool _isCheck)
    {
        var target = GetUserHeroDataByUserIndex(_guid);
        return GetGrowUserHeroList(_guid, _isCheck)
            .FindAll(hero => hero.grade == target.grade && hero.heroIndex == target.heroIndex);
    }

    public List<s_UserHeroData> GetGrowUserHeroList(int _guid, bool _isCheck)
    {
        // An unknown _guid yields an all-zero record, so the rarity is 0 and only cats of rarity 0
        // can match.
        var rarity = GetUserHeroDataByUserIndex(_guid).rare;
        return userHeroAllData.FindAll(hero =>
            hero.index != _guid && hero.rare == rarity && (!_isCheck || IsFree(hero))
        );
    }

    /// <summary>The cats that a dungeon stage accepts, which is all of them.</summary>
    public List<s_UserHeroData> AllAttackHeroList() => [.. userHeroAllData];

    public List<s_UserHeroData> WaitHeroList() => userHeroAllData.FindAll(IsFree);

    public List<s_UserHeroData> GetJobGroupHeroList(int job_group) =>
        userHeroAllData.FindAll(hero => hero.job_group == job_group);

    public List<s_UserHeroData> GetGradeHeroList(int remove_id_index, int find_heroIndex, int grade) =>
        userHeroAllData.FindAll(hero =>
            hero.index != remove_id_index && hero.heroIndex == find_heroIndex && hero.grade == grade
        );

    public List<s_UserHeroData> GetMixHeroList(int job_group) =>
        userHeroAllData.FindAll(hero =>
            hero.job != UnmixableJob
            && IsInGroup(hero, job_group)
            && hero.grade <= GameData.GetCharAllDataByCharIndex(hero.heroIndex).gradeMax
        );

    public List<s_UserHeroData> GetReinforceHeroList(int job_group, int remove_hero_index) =>
        userHeroAllData.FindAll(hero => hero.index != remove_hero_index && IsInGroup(hero, job_group));

    public List<s_UserHeroData> GetDungeonRequireUserHeroList(int _conditionIndex)
    {
        // Condition 0 means no requirement, so nothing is looked up and every free cat passes.
        if (_conditionIndex == 0)
            return WaitHeroList();
        var requirement = DungeonManager.Instance.GetDungeonRequireData(_conditionIndex);
        return WaitHeroList().FindAll(hero => DungeonManager.Instance.CheckDungeonRequire(requirement, hero));
    }

    public List<s_UserHeroData> GetGuildRaidQualificationHeroList(int _class, int _grade) =>
        userHeroAllData.FindAll(hero => hero.job == _class && hero.grade >= _grade);

    public List<s_UserHeroData> GetUserHeroAllDataByJob(int _job, int _heroUserIndex, int _freepass_job) =>
        userHeroAllData.FindAll(hero =>
            hero.index != _heroUserIndex && (hero.job == _job || hero.job == _freepass_job)
        );

    public List<s_UserHeroData> GetNewMarkHeroList() => userHeroAllData.FindAll(hero => hero.get_new);

    /// <summary>Whether any cat still wears its new mark, asked without copying the cats that do.</summary>
    public bool HasNewMarkedCat => userHeroAllData.Exists(hero => hero.get_new);

    public List<s_UserHeroData> SelectDungeonUserHeroDataList() =>
        userHeroAllData.FindAll(hero => hero.select_hero == 1);

    public List<int> GetDungeonHeroUserIndexList() => SelectDungeonUserHeroDataList().ConvertAll(hero => hero.index);

    public bool IsConstainsHero(int _charIdx) => userHeroAllData.Exists(hero => hero.heroIndex == _charIdx);

    public bool IsFreeHeroByJob(int _job) => userHeroAllData.Exists(hero => hero.job == _job && IsFree(hero));

    public int GetTuroHoreCount(int needHeroIndex) =>
        userHeroAllData.Count(hero => hero.heroIndex == needHeroIndex && IsFree(hero));

    /// <summary>
    /// The pattern is tested first and guards the list reads: rare 1 uses entry 0, rare 2 uses
    /// entry 1, and any other rarity gives false before an index is formed.
    /// </summary>
    public bool IsPossibleEvolution(s_UserHeroData _userHeroData) =>
        _userHeroData is { rare: 1 or 2, grade: CatRules.TopGrade }
        && GetGold >= GameData.catRareUpgradeGoldList[_userHeroData.rare - 1]
        && GameData.MaterialInvenCountByIndex(GameData.gCatUpgradeMtrlIdx)
            >= GameData.gCatEvolMtrlList[_userHeroData.rare - 1];

    /// <summary>The three jobs with the fewest cats; a job counts only while it has fewer cats than there are jobs left.</summary>
    public int[] SmallAmountUserHeroJobIndex(int _tempIndex)
    {
        var jobs = GameData.heroJobAllData.Select(job => job.jobIndex).Distinct().ToList();
        var picks = new int[RarestJobs];
        for (var slot = 0; slot < picks.Length; slot++)
        {
            // Ties go to the job listed first. With jobs 1, 2 and 3 holding 0, 5 and 2 cats, the
            // first slot takes job 1; two jobs are then left, neither 5 nor 2 is below 2, and the
            // result is 1, 0, 0.
            picks[slot] = jobs.Where(job => CatsOf(job) < jobs.Count).OrderBy(CatsOf).FirstOrDefault();
            jobs.Remove(picks[slot]);
        }
        return picks;

        // A non-zero _tempIndex counts as one more cat of that job, as if it were already in the
        // roster.
        int CatsOf(int job) =>
            userHeroAllData.Count(hero => hero.job == job) + (_tempIndex != 0 && job == _tempIndex ? 1 : 0);
    }

    /// <summary>
    /// Looks at useHero alone, so unlike IsFullFree it also accepts a cat that is cooling down or
    /// has a workplace index.
    /// </summary>
    static bool IsFree(s_UserHeroData hero) => hero.useHero == HeroUse.Free;

    /// <summary>
    /// Group 0 matches every cat.
    /// </summary>
    static bool IsInGroup(s_UserHeroData hero, int jobGroup) => jobGroup == 0 || hero.job_group == jobGroup;
}
