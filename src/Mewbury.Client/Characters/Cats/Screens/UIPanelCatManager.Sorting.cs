/*
 * Turns the player's cats into the ordered list behind the grid. The two filters join into one
 * predicate that picks the cats, GroupOf deals these into four groups, each group is sorted on its
 * own, and the groups are joined into gUserHeroList. A press on a sort or filter choice ends in
 * OnClickPopupListButton, which sorts first, then relabels the sort button and hands the finished
 * list to wrapContent. The chosen sort and filters are kept in fields, which the next sort reads.
 */
namespace Mewbury.Client.Characters;

// Which cats the roster shows, and in what order.
public sealed partial class UIPanelCatManager
{
    // The sorts are numbered as the picker's are; the roster breaks their ties in its own way.
    static readonly int[] ProductionSkills = [3, 4, 5, 7, 9];
    /// <summary>
    /// No type stands in both lists, yet a cat with several skills can pass both filters.
    /// </summary>
    static readonly int[] DungeonSkills = [1, 2, 6, 8];
    /// <summary>
    /// gSortIndex picks from these by position, 0 to 3, so the order here must stay in step with
    /// the numbers that the sort box hands over: 2 gives rarity ascending.
    /// </summary>
    static readonly Comparison<s_UserHeroData>[] SortComparisons =
    [
        GradeAscSort,
        GradeDesSort,
        RareAscSort,
        RareDesSort,
    ];

    public int gSortIndex;
    public eFilterCatSkill gFilterSkill = eFilterCatSkill.All;
    public eFilterWork gFilterWork = eFilterWork.All;

    // The four groups, in the order in which they are shown.
    public List<s_UserHeroData> gCatEvolNewList = [];
    public List<s_UserHeroData> gCatNewList = [];
    public List<s_UserHeroData> gCatEvolList = [];
    public List<s_UserHeroData> gCatNormalList = [];

    /// <summary>
    /// The values double as positions in the button and mark arrays, so Produce, Dungeon and All
    /// must keep the order in which FilterBox lays out its choices.
    /// </summary>
    public enum eFilterCatSkill
    {
        Produce,
        Dungeon,
        All,
        COUNT,
    }

    /// <summary>
    /// Ordered as the second row of the filter box, for the same reason as the skill filter.
    /// </summary>
    public enum eFilterWork
    {
        Working,
        Rest,
        All,
        COUNT,
    }

    /// <summary>What a sprite shows, to be shown again elsewhere.</summary>
    public readonly record struct sSpriteData(string spriteName);

    /// <summary>New cats and those ready to evolve come first, whatever the sort.</summary>
    public void CatManagerUISort()
    {
        // These are the member lists themselves, cleared and refilled in place; their order in
        // this array is the order on screen.
        List<s_UserHeroData>[] groups = [gCatEvolNewList, gCatNewList, gCatEvolList, gCatNormalList];
        Array.ForEach(groups, group => group.Clear());
        var cats = GetUserHeroDataList();
        // Goes by the filtered count, so a filter that passes no cat brings up the notice, and a
        // sort with any cats hides it.
        SetNoticeText(cats.Count == 0, Texts.NoCatsMatch);
        foreach (var cat in cats)
            GroupOf(cat).Add(cat);
        gCatEvolNewList.Sort(RareDesSort);
        gCatNewList.Sort(IdxSort);
        gCatEvolList.Sort(RareDesSort);
        // Only this group follows the chosen sort; the three before it keep fixed orders.
        gCatNormalList.Sort(SortComparisons[gSortIndex]);
        gUserHeroList.Clear();
        foreach (var group in groups)
            gUserHeroList.AddRange(group);
    }

    /// <summary>
    /// Only the rarity rises; a tie still puts the higher grade first. With equal rarity and grades
    /// 2 and 5, the second key compares 5 with 2 and sends the grade 2 cat behind.
    /// </summary>
    public static int RareAscSort(s_UserHeroData a, s_UserHeroData b) =>
        Keys(a.rare.CompareTo(b.rare), b.grade.CompareTo(a.grade), a, b);

    public static int RareDesSort(s_UserHeroData a, s_UserHeroData b) =>
        Keys(b.rare.CompareTo(a.rare), b.grade.CompareTo(a.grade), a, b);

    /// <summary>
    /// The grade rises, while cats of one grade still go from rarest to commonest.
    /// </summary>
    public static int GradeAscSort(s_UserHeroData a, s_UserHeroData b) =>
        Keys(a.grade.CompareTo(b.grade), b.rare.CompareTo(a.rare), a, b);

    public static int GradeDesSort(s_UserHeroData a, s_UserHeroData b) =>
        Keys(b.grade.CompareTo(a.grade), b.rare.CompareTo(a.rare), a, b);

    public static int IdxSort(s_UserHeroData a, s_UserHeroData b) => a.index.CompareTo(b.index);

    public static bool GetFilteredCatSkillProduce(s_UserHeroData cat) => HasSkillAmong(cat, ProductionSkills);

    public static bool GetFilteredCatSkillDungeon(s_UserHeroData cat) => HasSkillAmong(cat, DungeonSkills);

    public static bool GetFilteredCatWork(s_UserHeroData cat) =>
        cat.useHero is HeroUse.Expedition or HeroUse.Production;

    /// <summary>A cat in its house is neither working nor resting.</summary>
    public static bool GetFilteredCatRest(s_UserHeroData cat) => cat.useHero is HeroUse.Free or HeroUse.Lab;

    public void OnClickPopupButton()
    {
        if (TutorialGate.IsLocking)
            return;
        // Read before BackPress, which closes both boxes; read after it, the value would be true
        // at each press and the button could never close its own box.
        bool opens = !gDropDownBoxObj.IsActive;
        BackPress();
        gDropDownBoxObj.SetActive(opens);
        DropDownTweenState(opens);
    }

    public void OnClickPopupListButton(int sortIndex)
    {
        gSortIndex = sortIndex;
        CatManagerUISort();
        ChangePopupButton(sortIndex);
        wrapContent.UpdateWrapContent(gUserHeroList, rewind: true);
    }

    public void OnClickFilterBtn()
    {
        // Taken before BackPress for the same reason as in the sort button, so a second press
        // closes the box.
        bool opens = !gFilterObj.IsActive;
        BackPress();
        gFilterObj.SetActive(opens);
        if (opens)
            Drop(gFilterTweenScale, gFilterTweenPos);
    }

    /// <summary>
    /// Pressing the choice that is already active drops it back to All: Produce pressed twice
    /// leaves no skill filter.
    /// </summary>
    public void OnClickSetCatFilterBtn(eFilterCatSkill skill) =>
        SetCatFilter(skill == gFilterSkill ? eFilterCatSkill.All : skill, gFilterWork, refresh: true);

    public void OnClickSetCatFilterBtn(eFilterWork work) =>
        SetCatFilter(gFilterSkill, work == gFilterWork ? eFilterWork.All : work, refresh: true);

    /// <summary>
    /// Sets the filters and redraws their marks and icons, but sorts nothing; a caller that wants
    /// the list to follow must sort afterwards, as Open does.
    /// </summary>
    public void InitCatManagerFilter(eFilterCatSkill skill, eFilterWork work)
    {
        (gFilterSkill, gFilterWork) = (skill, work);
        SetFilterBtnSelect();
        SetCatFilterIcon();
        gFilterObj.SetActive(false);
    }

    /// <summary>The cats to group: the roster itself, which is only read, or the cats that the filters pass.</summary>
    public List<s_UserHeroData> GetUserHeroDataList() =>
        GetFilterCatDel() is { } passes ? User.GetCustomFilteredCatList(passes) : User.userHeroAllData;

    /// <summary>
    /// Null when both filters are All, which makes the caller take the whole roster. One active
    /// filter is returned as it is, and two are joined so that a cat must pass both, as with
    /// Dungeon and Working.
    /// </summary>
    public Predicate<s_UserHeroData>? GetFilterCatDel()
    {
        Predicate<s_UserHeroData>? skill = gFilterSkill switch
        {
            eFilterCatSkill.Produce => GetFilteredCatSkillProduce,
            eFilterCatSkill.Dungeon => GetFilteredCatSkillDungeon,
            _ => null,
        };
        Predicate<s_UserHeroData>? work = gFilterWork switch
        {
            eFilterWork.Working => GetFilteredCatWork,
            eFilterWork.Rest => GetFilteredCatRest,
            _ => null,
        };
        return (skill, work) switch
        {
            ({ }, { }) => cat => skill(cat) && work(cat),
            _ => skill ?? work,
        };
    }

    /// <summary>
    /// An index outside the known sorts leaves the label's text as it was.
    /// </summary>
    public static void SetDropDonwName(Label label, int index)
    {
        if (index is >= 0 and < SortChoices.Count)
            label.Text = Lang.Text(SortChoices.Caption(index));
    }

    /// <summary>The sort button names the sort, and its arrow points down for a descending one.</summary>
    public void ChangePopupButton(int index)
    {
        SetDropDonwName(gPopupButton.Label, index);
        SortChoices.Point(gPopupButton, SortChoices.IsAscending(index), SortChoices.Arrows.Swapped);
        SortChoices.Light(sortEntries, index);
    }

    /// <summary>
    /// Only opening is animated; a closing box is simply switched off.
    /// </summary>
    public void DropDownTweenState(bool isOpen)
    {
        if (isOpen)
            Drop(gTwDropDownScale, gTwDropDownPosition);
    }

    /// <summary>
    /// The scale gets its ends here, while the slide replays between the ends that
    /// InitTweenPosition gave it.
    /// </summary>
    static void Drop(ScaleTween swell, PositionTween slide)
    {
        swell.Play(TweenStart, Vector3.One);
        slide.Restart();
    }

    /// <summary>
    /// The pair reads (ready to evolve, new), and its four cases put a cat in exactly one group, so
    /// none is listed twice.
    /// </summary>
    List<s_UserHeroData> GroupOf(s_UserHeroData cat) =>
        (User.IsPossibleEvolution(cat), cat.get_new) switch
        {
            (true, true) => gCatEvolNewList,
            (false, true) => gCatNewList,
            (true, false) => gCatEvolList,
            _ => gCatNormalList,
        };

    /// <summary>
    /// The last key puts cats with a workplace index of 1 or more first: for a at 2 and b at 0 it
    /// compares false with true, giving -1. Cats equal on all three keys may change places between
    /// sorts, as List.Sort is not stable.
    /// </summary>
    static int Keys(int first, int then, s_UserHeroData a, s_UserHeroData b) =>
        first != 0 ? first
        : then != 0 ? then
        : (b.useWorkPlaceIndex >= 1).CompareTo(a.useWorkPlaceIndex >= 1);

    /// <summary>
    /// Only as many skills count as the cat's rarity: at rare 2, a matching third entry of
    /// own_skillList is ignored.
    /// </summary>
    static bool HasSkillAmong(s_UserHeroData cat, int[] types) =>
        cat.own_skillList.Take(cat.rare).Any(skill => types.Contains(Data.GetSkillAllDataByIndex(skill).type));

    static sSpriteData GetIconSpriteData(Sprite sprite) => new(sprite.SpriteName);

    /// <summary>
    /// With refresh, the list is sorted and shown again under the current sort.
    /// </summary>
    void SetCatFilter(eFilterCatSkill skill, eFilterWork work, bool refresh)
    {
        (gFilterSkill, gFilterWork) = (skill, work);
        SetFilterBtnSelect();
        SetCatFilterIcon();
        if (refresh)
            OnClickPopupListButton(gSortIndex);
    }

    void SetFilterBtnSelect()
    {
        Mark(gFilterSkillBtnSelectArr, (int)gFilterSkill);
        Mark(gFilterWorkBtnSelectArr, (int)gFilterWork);

        static void Mark(Node[] marks, int chosen)
        {
            foreach (var (index, mark) in marks.Index())
                mark.SetActive(index == chosen);
        }
    }

    /// <summary>The filter button carries the icons of the active filters; "all" needs no reminder.</summary>
    void SetCatFilterIcon()
    {
        // Holds at most one icon for each filter, so the two slots of gFilterIconArr suffice.
        // Icons fill from the first slot: with only Working chosen, slot 0 shows the hammer and
        // slot 1 is hidden.
        List<sSpriteData> icons = [];
        if (gFilterSkill != eFilterCatSkill.All)
            icons.Add(GetIconSpriteData(gFilterSkillBtnArr[(int)gFilterSkill].Icon));
        if (gFilterWork != eFilterWork.All)
            icons.Add(GetIconSpriteData(gFilterWorkBtnArr[(int)gFilterWork].Icon));
        gFilterDefaultObj.SetActive(icons.Count == 0);
        gFilterIconParentObj.SetActive(icons.Count > 0);
        foreach (var (slot, icon) in gFilterIconArr.Index())
        {
            icon.SetActive(slot < icons.Count);
            if (slot < icons.Count)
                icon.SpriteName = icons[slot].spriteName;
        }
    }
}
