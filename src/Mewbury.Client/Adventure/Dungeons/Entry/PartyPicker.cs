namespace Mewbury.Client.Adventure;

/// <summary>What a cat's skills do on one board, as the stage entry screen asks for them.</summary>
public interface IDungeonSkills
{
    /// <summary>The percent that the cat adds to the party's power.</summary>
    int SuccessPercent(s_UserHeroData cat);

    /// <summary>The seconds that the cat takes off the stage.</summary>
    int ReduceSeconds(s_UserHeroData cat);

    /// <summary>The percent of the stage's time that the cat takes off.</summary>
    int ReducePercent(s_UserHeroData cat);

    /// <summary>Whether the cat is the bonus cat of the running season event.</summary>
    bool IsEventCat(s_UserHeroData cat);

    /// <summary>Whether one of the cat's skills works on this board.</summary>
    bool HasBoardSkill(s_UserHeroData cat);
}

/// <summary>
/// Orders the cats that may join a stage's party, and picks a party by itself: the weakest that reach the stage's
/// power, those that take the most time off, or the strongest whose skills fit the board.
/// </summary>
public sealed class PartyPicker(IDungeonSkills skills)
{
    public const int SortByGrade = 0;
    public const int SortByPower = 1;
    public const int SortByTime = 2;
    const float PercentToShare = 0.01f;

    /// <summary>The power that the stage asks for.</summary>
    public int stagePoint;

    /// <summary>The power that the guild's blessing adds.</summary>
    public int gGuildPlusAtt;

    /// <summary>The stage's time in its table, in seconds.</summary>
    public int stageTime;

    /// <summary>The share of <see cref="stagePoint"/> at which the first reward rank begins.</summary>
    public float firstRewardStep;

    /// <summary>A stage of the season event, where the event's bonus cat counts twice.</summary>
    public bool isEventStage;

    /// <summary>The device's clock, against which the cool-downs of the sort orders are read.</summary>
    public Func<DateTime> now = () => Clock.UtcNow;

    /// <summary>The server's clock, against which the cool-downs of the choosable cats are read.</summary>
    public Func<DateTime> serverNow = () => Here.Now;

    /// <summary>The cat's power with the event's and its own success bonus.</summary>
    public int EffectivePower(s_UserHeroData cat)
    {
        float power = cat.point_tot;
        if (isEventStage && skills.IsEventCat(cat))
            power += cat.point_tot;
        return (int)(power + SuccessShare(cat));
    }

    /// <summary>What the cat's success bonus adds to its power.</summary>
    public int SuccessShare(s_UserHeroData cat) =>
        skills.SuccessPercent(cat) is var percent and > 0
            ? (int)MathF.Ceiling(cat.point_tot * PercentToShare * percent)
            : 0;

    public List<s_UserHeroData> SortUserHeroList(List<s_UserHeroData> list, int sortType)
    {
        switch (sortType)
        {
            case SortByGrade:
                list.Sort(CombatGreadLow);
                break;
            case SortByPower:
                for (int i = 0; i < list.Count; i++)
                    list[i] = list[i] with
                    {
                        point_tot = list[i].point_tot + SuccessShare(list[i]),
                        sort_event_hero = isEventStage && skills.IsEventCat(list[i]) ? 1 : 0,
                    };
                list.Sort(CombatPointLow);
                break;
            case SortByTime:
                list.Sort(CombatTimeLow);
                break;
        }
        return list;
    }

    /// <summary>Free cats first; then the rarer, then the higher grade.</summary>
    public int CombatGreadLow(s_UserHeroData a, s_UserHeroData b) =>
        CoolDownOrder(a, b) is var cooling and not 0 ? cooling
        : b.rare != a.rare ? b.rare.CompareTo(a.rare)
        : b.grade.CompareTo(a.grade);

    /// <summary>Free cats first; the event's cat, then the stronger, then the rarer.</summary>
    public int CombatPointLow(s_UserHeroData a, s_UserHeroData b) =>
        CoolDownOrder(a, b) is var cooling and not 0 ? cooling
        : b.sort_event_hero != a.sort_event_hero ? b.sort_event_hero.CompareTo(a.sort_event_hero)
        : PowerThenRarity(a, b);

    /// <summary>Free cats first, those that take the most time off; cooling cats by their end, then power.</summary>
    public int CombatTimeLow(s_UserHeroData a, s_UserHeroData b)
    {
        var (coolingA, coolingB) = (IsCooling(a), IsCooling(b));
        if (coolingA != coolingB)
            return coolingA ? 1 : -1;
        if (coolingA)
            return a.cool_end_time != b.cool_end_time
                ? a.cool_end_time.CompareTo(b.cool_end_time)
                : PowerThenRarity(a, b);
        var (reductionA, reductionB) = (Reduction(a), Reduction(b));
        return reductionA != reductionB ? reductionB.CompareTo(reductionA) : CombatPointLow(a, b);
    }

    /// <summary>The weaker first; of equal power, the rarer.</summary>
    public static int SortAutoRegRecommend(s_UserHeroData a, s_UserHeroData b) => s_UserHeroData.WeakestFirst(a, b);

    /// <summary>The rarer first, for no list as yet.</summary>
    public static int SortRare(s_UserHeroData a, s_UserHeroData b) => b.rare.CompareTo(a.rare);

    /// <summary>The higher grade first, for no list as yet.</summary>
    public static int SortGrade(s_UserHeroData a, s_UserHeroData b) => b.grade.CompareTo(a.grade);

    /// <summary>
    /// The candidates free of cool-down and not chosen yet, with their effective power; the chosen ones only add their
    /// power and number.
    /// </summary>
    public List<s_UserHeroData> GetSelectableCatList(
        List<s_UserHeroData> candidates,
        out int selectedPoint,
        out int selectedCount
    )
    {
        (selectedPoint, selectedCount) = (0, 0);
        var selectable = new List<s_UserHeroData>();
        foreach (var cat in candidates.Where(cat => (cat.cool_end_time - serverNow()).TotalSeconds < 1))
        {
            var counted = cat with { point_tot = EffectivePower(cat), sort_event_hero = 0 };
            if (cat.select_hero == 1)
                (selectedPoint, selectedCount) = (selectedPoint + counted.point_tot, selectedCount + 1);
            else
                selectable.Add(counted);
        }
        return selectable;
    }

    public List<s_UserHeroData> GetDungeonSkillCat(List<s_UserHeroData> list) =>
        [.. list.Where(skills.HasBoardSkill).DistinctBy(cat => cat.index)];

    /// <summary>The fewest and weakest cats that together reach the target power, or the first reward step.</summary>
    public List<s_UserHeroData> AutoSelectRecommend(
        List<s_UserHeroData> list,
        int maxCount,
        int selectCount,
        int targetPoint,
        int selectedPoint
    )
    {
        list.Sort(SortAutoRegRecommend);
        var (window, target) = FindWindow(list, maxCount, selectCount, targetPoint, selectedPoint, out int start);
        var total = DropSpareCats(window, target);
        if (start < 2 || total - target < 1)
            return window;
        SwapForWeaker(window, list[..(start - 1)], target, total, start);
        return window;
    }

    /// <summary>The cats that take the most time off.</summary>
    public List<s_UserHeroData> AutoSelectMinTime(List<s_UserHeroData> list, int selectCount)
    {
        list.Sort(CombatTimeLow);
        return list.Count <= selectCount ? list : list[..selectCount];
    }

    /// <summary>The strongest of the cats whose skills work on this board.</summary>
    public List<s_UserHeroData> AutoSelectSkillFit(List<s_UserHeroData> list, int selectCount)
    {
        var fitting = GetDungeonSkillCat(list);
        fitting.Sort(SortAutoRegRecommend);
        return fitting.Count <= selectCount ? fitting : fitting[^selectCount..];
    }

    public static int SumAutoRegistrationTotalPoint(List<s_UserHeroData> list) => list.Sum(cat => cat.point_tot);

    /// <summary>Where a power stands in a list ordered by power: the cat that has it, or the last one looked at.</summary>
    public static int GetAverageIndex(List<s_UserHeroData> list, int targetPoint)
    {
        var (low, high, middle) = (0, list.Count - 1, 0);
        while (high >= low)
        {
            middle = (int)((low + high) * 0.5f);
            var power = list[middle].point_tot;
            if (power == targetPoint)
                return middle;
            if (targetPoint < power)
                high = middle - 1;
            else
                low = middle + 1;
        }
        return middle;
    }

    /// <summary>
    /// The first window of cats, from about the average power a cat must bring, that reaches the target; the weakest
    /// when even the strongest fall short of the first reward step. <paramref name="start"/> is where the search stood.
    /// </summary>
    (List<s_UserHeroData> Window, int Target) FindWindow(
        List<s_UserHeroData> list,
        int count,
        int slots,
        int target,
        int selectedPoint,
        out int start
    )
    {
        start = 1;
        if (slots >= count)
            return ([.. list], target);
        var strongest = SumAutoRegistrationTotalPoint(list[^slots..]);
        if (strongest < target)
            target = (int)(firstRewardStep * stagePoint) - selectedPoint - gGuildPlusAtt;
        if (strongest < target)
        {
            start = 2;
            return (list[..slots], target);
        }
        start = Math.Max(0, GetAverageIndex(list, target / slots) - slots / 2);
        while (true)
        {
            if (slots + start >= count)
                return (list[^slots..], target);
            var window = list.GetRange(start++, slots);
            if (SumAutoRegistrationTotalPoint(window) >= target)
                return (window, target);
        }
    }

    /// <summary>Leaves out, from the strongest down, every cat without whom the rest still reach the target.</summary>
    static int DropSpareCats(List<s_UserHeroData> window, int target)
    {
        var total = SumAutoRegistrationTotalPoint(window);
        for (int i = window.Count - 1; i >= 0; i--)
            if (total - window[i].point_tot >= target)
            {
                window.RemoveAt(i);
                total = SumAutoRegistrationTotalPoint(window);
            }
        return total;
    }

    /// <summary>Puts the weakest cat below the window that still reaches the target in place of its weakest member.</summary>
    static void SwapForWeaker(
        List<s_UserHeroData> window,
        List<s_UserHeroData> weaker,
        int target,
        int total,
        int start
    )
    {
        var least = window[0].point_tot - (total - target);
        if (least < 1)
            return;
        var at = Math.Max(1, GetAverageIndex(weaker, least));
        if (weaker.Count >= 2)
            at = WalkDown(weaker, at, least);
        for (; at < start - 1; at++)
            if (weaker[at].point_tot >= least)
            {
                window[0] = weaker[at];
                return;
            }
    }

    static int WalkDown(List<s_UserHeroData> weaker, int at, int least)
    {
        while (true)
        {
            if (at <= 0)
                return 0;
            var (below, here) = (weaker[at - 1].point_tot, weaker[at].point_tot);
            if (below >= least && below < here)
                return at - 1;
            if (here <= least)
                return at;
            at--;
        }
    }

    bool IsCooling(s_UserHeroData cat) => cat.cool_end_time > now();

    /// <summary>A free cat before a cooling one; of two cooling cats, the one that is free sooner.</summary>
    int CoolDownOrder(s_UserHeroData a, s_UserHeroData b)
    {
        var (coolingA, coolingB) = (IsCooling(a), IsCooling(b));
        if (coolingA != coolingB)
            return coolingA ? 1 : -1;
        return coolingA ? a.cool_end_time.CompareTo(b.cool_end_time) : 0;
    }

    static int PowerThenRarity(s_UserHeroData a, s_UserHeroData b) =>
        b.point_tot != a.point_tot ? b.point_tot.CompareTo(a.point_tot) : b.rare.CompareTo(a.rare);

    float Reduction(s_UserHeroData cat) =>
        stageTime * PercentToShare * skills.ReducePercent(cat) + skills.ReduceSeconds(cat);
}
