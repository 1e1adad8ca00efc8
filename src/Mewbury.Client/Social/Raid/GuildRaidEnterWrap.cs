/*
 * Keeps the cats that qualify for one stage and feeds them to the reused cells. SetRaidEnterUI has
 * to run first to collect the cells and the screen; SetHeroList then loads a stage, and
 * InitializeItem refills cells from the list. Choices come from a cell's tap, a party place or
 * AutoSelect, and pass through HeroClick, which counts them and tells the screen. The list holds
 * copies, so a change must be written back to it, or a refilled cell would show the old state.
 */
namespace Mewbury.Client.Social;

/// <summary>
/// The row of cats that may attack a raid stage: seven cells refilled as the row scrolls, two orders, a tap to choose a
/// cat and an auto selection. The choice lives in the roster's selection flags, mirrored in the row's copies.
/// </summary>
public sealed partial class GuildRaidEnterWrap : WrapList
{
    public enum eSortType
    {
        Grade = 0,
        Point = 1,
    }

    public const int gInitCreateCount = 7;
    public const int gScrollEnableCount = 6;
    public const string gItemPrefabPath = GuildRaidEnterCharacter.Path;

    public UIPanelGuildRaidEnter? gRaidEnterUI;
    public ScrollView? gScrollView;
    public List<GuildRaidEnterCharacter> gEnterCharList = [];
    public List<s_UserHeroData> gUserHeroDataList = [];
    public Vector3 gOriginalScrollLocalPos;
    public sGuildRaidStageData gStageData;
    public int gSelectHeroCount;

    static QzGuildManager Guild => QzGuildManager.Instance;
    static UserDataManager User => UserDataManager.Instance;

    public int SelectHeroCount => gSelectHeroCount;

    public void SetRaidEnterUI(UIPanelGuildRaidEnter screen, ScrollView view)
    {
        (gRaidEnterUI, gScrollView) = (screen, view);
        gEnterCharList = [.. Node.Children.Select(child => child.Require<GuildRaidEnterCharacter>())];
        foreach (var cell in gEnterCharList)
        {
            cell.SetRaidEnterWrap(this);
            if (cell.Node.Get<LongPressToolTip>() is { } tip)
                tip.ActiveTooltipCallback = screen.LongPressToolTip;
        }
        // ShowItemList returns the view to this spot, so it has to be taken before the player
        // scrolls.
        gOriginalScrollLocalPos = view.Node.LocalPosition;
    }

    public void Init()
    {
        gUserHeroDataList.Clear();
        foreach (var cell in gEnterCharList)
        {
            cell.Init();
            cell.Node.SetActive(false);
        }
    }

    public void SetHeroList(sGuildRaidStageData stage)
    {
        gSelectHeroCount = 0;
        gStageData = stage;
        gUserHeroDataList = Qualifying();
        gRaidEnterUI?.EmptyHeroCheck(gUserHeroDataList.Count == 0);
        CheckSort(eSortType.Point);
    }

    List<s_UserHeroData> Qualifying() =>
        User.GetGuildRaidQualificationHeroList(
            gStageData.stageClass,
            RaidTexts.RequiredGrade(gStageData, Guild.gGuildRaidLeague)
        );

    /// <summary>
    /// Grade order sorts the list as it stands, with the raid attack worked out by the last Point
    /// sort. Point order fetches the cats again and works it out anew; SetHeroList starts with it,
    /// so the values are there before a Grade sort.
    /// </summary>
    public void CheckSort(eSortType order)
    {
        if (order == eSortType.Grade)
            gUserHeroDataList.Sort(SortCombatGradeLow);
        else
        {
            // From here on point_tot in the list means raid attack with the skill percentage
            // applied. Starting from freshly fetched cats keeps the percentage from being applied
            // on top of an earlier result.
            gUserHeroDataList = Qualifying()
                .ConvertAll(hero =>
                    hero with
                    {
                        point_tot = RaidPartySums.AttackOf(hero.point_tot, Guild.HeroSkillAttackPercent(hero)),
                    }
                );
            gUserHeroDataList.Sort(SortCombatPointLow);
            User.ComputeHeroesTotalPoint();
        }
        ShowItemList();
    }

    public void ShowItemList()
    {
        int count = gUserHeroDataList.Count;
        if (gScrollView is { } view)
        {
            view.Node.LocalPosition = gOriginalScrollLocalPos;
            // Five cats leave the row fixed; from six on it scrolls.
            view.Enabled = count >= gScrollEnableCount;
        }
        Show(count, InitializeItem);
    }

    public void InitializeItem(Node item, int index)
    {
        if (index >= gUserHeroDataList.Count)
            return;
        var hero = gUserHeroDataList[index];
        item.Require<GuildRaidEnterCharacter>().SetItem(hero, gStageData.stageNum);
        // Set on each refill, since the same cell shows another cat after scrolling.
        item.Get<LongPressToolTip>()?.SetHeroUserIndex(hero.index);
    }

    public void HeroClick(s_UserHeroData hero)
    {
        // Expects select_hero to hold the new state already: 1 counts up, anything else counts
        // down, but not below 0.
        gSelectHeroCount = hero.select_hero == 1 ? gSelectHeroCount + 1 : Math.Max(0, gSelectHeroCount - 1);
        gRaidEnterUI?.HeroClick(hero);
    }

    public void SetHeroSelectData(s_UserHeroData hero)
    {
        int at = gUserHeroDataList.FindIndex(each => each.index == hero.index);
        if (at >= 0)
            gUserHeroDataList[at] = hero;
    }

    public void CharPosClick(int uniqueIdx)
    {
        // Visible cells only reset their own look here. The roster, list and count are handled
        // once below, which also covers a cat scrolled out of view.
        foreach (var cell in VisibleCells)
            cell.CharPosClick(uniqueIdx);
        int at = gUserHeroDataList.FindIndex(each => each.index == uniqueIdx);
        if (at < 0)
            return;
        User.SelectHero(uniqueIdx, false);
        var hero = gUserHeroDataList[at] with { select_hero = 0 };
        SetHeroSelectData(hero);
        HeroClick(hero);
    }

    IEnumerable<GuildRaidEnterCharacter> VisibleCells => gEnterCharList.Where(cell => cell.Node.IsActive);

    public void AutoSelect(int totalPoint, int currentPoint)
    {
        // Leaves out cats with a second or more of rest to go and those already in the party.
        var candidates = gUserHeroDataList.FindAll(hero =>
            GameTimeManager.Instance.RemainSeccondFromSystemDateTime(hero.raidCoolTime) < 1 && hero.select_hero == 0
        );
        // The points compared are the list's raid attack. Only the free places are offered, so
        // with two cats chosen the limit is PartySize - 2.
        var chosen = RaidPartyRules.AutoSelect(
            candidates,
            hero => hero.point_tot,
            SortCombatPointLow,
            SortAuto,
            RaidPartyRules.PartySize - gSelectHeroCount,
            totalPoint,
            currentPoint
        );
        chosen.ForEach(Choose);
    }

    void Choose(s_UserHeroData hero)
    {
        foreach (var cell in VisibleCells)
            cell.AutoItemClick(hero.index);
        // If a visible cell showed the cat, its own Choose has already marked the list entry and
        // counted it, so the method stops here instead of counting twice. For a cat out of view no
        // cell reacted, and the steps below do the same work.
        int at = gUserHeroDataList.FindIndex(each => each.index == hero.index);
        if (at < 0 || gUserHeroDataList[at].select_hero != 0)
            return;
        User.SelectHero(hero.index, true);
        var selected = gUserHeroDataList[at] with { select_hero = 1 };
        SetHeroSelectData(selected);
        HeroClick(selected);
    }

    public void ExitUI() => gEnterCharList.ForEach(cell => cell.ExitUI());

    static bool IsResting(s_UserHeroData hero) => hero.raidCoolTime > Clock.UtcNow;

    /// <summary>Resting cats last, the sooner back first; then the stronger, then the rarer.</summary>
    public static int SortCombatPointLow(s_UserHeroData a, s_UserHeroData b) =>
        Rest(a, b) is var rest and not 0 ? rest
        : b.point_tot != a.point_tot ? b.point_tot.CompareTo(a.point_tot)
        : b.rare.CompareTo(a.rare);

    /// <summary>
    /// Resting cats last, then the higher grade, the rarer and the stronger.
    /// </summary>
    public static int SortCombatGradeLow(s_UserHeroData a, s_UserHeroData b) =>
        Rest(a, b) is var rest and not 0 ? rest
        : b.grade != a.grade ? b.grade.CompareTo(a.grade)
        : b.rare != a.rare ? b.rare.CompareTo(a.rare)
        : b.point_tot.CompareTo(a.point_tot);

    /// <summary>The weaker first; of equal power, the rarer.</summary>
    public static int SortAuto(s_UserHeroData a, s_UserHeroData b) => s_UserHeroData.WeakestFirst(a, b);

    /// <summary>
    /// Rest plays no part in this order: the rarer first, then the stronger.
    /// </summary>
    public static int SortCombatRareLow(s_UserHeroData a, s_UserHeroData b) =>
        b.rare != a.rare ? b.rare.CompareTo(a.rare) : b.point_tot.CompareTo(a.point_tot);

    /// <summary>
    /// Compares rarity alone. Cats of the same rarity compare as equal, and List.Sort doesn't
    /// promise to keep their order.
    /// </summary>
    public static int SortAutoCombat(s_UserHeroData a, s_UserHeroData b) => b.rare.CompareTo(a.rare);

    /// <summary>
    /// A positive result puts a after b, so a resting cat goes behind a ready one. Two resting cats
    /// are ordered by the end of their rest, and 0 lets the caller go on to its next key.
    /// </summary>
    static int Rest(s_UserHeroData a, s_UserHeroData b) =>
        (IsResting(a), IsResting(b)) switch
        {
            (true, false) => 1,
            (false, true) => -1,
            (true, true) => a.raidCoolTime.CompareTo(b.raidCoolTime),
            _ => 0,
        };

    /// <summary>
    /// ConvertAll keeps the positions, so an index into the points is also an index into the list.
    /// </summary>
    public static int GetAverageIndex(List<s_UserHeroData> list, int target) =>
        RaidPartyRules.GetAverageIndex(list.ConvertAll(hero => hero.point_tot), target);
}
