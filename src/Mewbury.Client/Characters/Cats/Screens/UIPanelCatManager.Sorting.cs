namespace Mewbury.Client.Characters;

// Which cats the roster shows, and in what order.
public sealed partial class UIPanelCatManager
{
    // The sorts are grade and then rarity, each ascending and then descending.
    const int Sorts = 4;
    const int FirstRaritySort = 2;
    const int RarestFirst = 3;

    static readonly int[] ProductionSkills = [3, 4, 5, 7, 9];
    static readonly int[] DungeonSkills = [1, 2, 6, 8];

    public int gSortIndex;
    public eFilterCatSkill gFilterSkill = eFilterCatSkill.All;
    public eFilterWork gFilterWork = eFilterWork.All;

    public enum eFilterCatSkill
    {
        Produce,
        Dungeon,
        All,
        COUNT,
    }

    public enum eFilterWork
    {
        Working,
        Rest,
        All,
        COUNT,
    }

    /// <summary>New cats and those ready to evolve come first, whatever the sort.</summary>
    public static List<s_UserHeroData> CatManagerUISort(List<s_UserHeroData> cats, int sortIndex)
    {
        var groups = cats.ToLookup(cat => (IsNew: cat.get_new, CanEvolve: User.IsPossibleEvolution(cat)));
        return
        [
            .. Sorted(groups[(true, true)], RarestFirst),
            .. groups[(true, false)].OrderBy(cat => cat.index),
            .. Sorted(groups[(false, true)], RarestFirst),
            .. Sorted(groups[(false, false)], sortIndex),
        ];
    }

    public void OnClickPopupButton()
    {
        if (!TutorialGate.IsLocking)
            Toggle(gDropDownBoxObj, gTwDropDownScale);
    }

    public void OnClickPopupListButton(int sortIndex)
    {
        gSortIndex = sortIndex;
        BackPress();
        ShowCats(rewind: true);
    }

    public void OnClickFilterBtn() => Toggle(gFilterObj, gFilterTweenScale);

    public void OnClickSetCatFilterBtn(eFilterCatSkill skill) =>
        SetCatFilter(skill == gFilterSkill ? eFilterCatSkill.All : skill, gFilterWork, refresh: true);

    public void OnClickSetCatFilterBtn(eFilterWork work) =>
        SetCatFilter(gFilterSkill, work == gFilterWork ? eFilterWork.All : work, refresh: true);

    static IEnumerable<s_UserHeroData> Sorted(IEnumerable<s_UserHeroData> cats, int sortIndex)
    {
        bool byRarity = sortIndex >= FirstRaritySort;
        return cats.OrderBy(cat => (byRarity ? cat.rare : cat.grade) * (IsDescending(sortIndex) ? -1 : 1))
            .ThenByDescending(cat => byRarity ? cat.grade : cat.rare)
            .ThenBy(cat => cat.useWorkPlaceIndex == 0);
    }

    static bool IsDescending(int sortIndex) => sortIndex % 2 == 1;

    static int SortName(int sortIndex) => sortIndex < FirstRaritySort ? Texts.SortByGrade : Texts.SortByRarity;

    static string SortArrow(int sortIndex) => IsDescending(sortIndex) ? Skin.Down : Skin.Up;

    static bool HasSkillAmong(s_UserHeroData cat, int[] types) =>
        cat.own_skillList.Take(cat.rare).Any(skill => types.Contains(Data.GetSkillAllDataByIndex(skill).type));

    bool PassesFilters(s_UserHeroData cat) =>
        (
            gFilterSkill == eFilterCatSkill.All
            || HasSkillAmong(cat, gFilterSkill == eFilterCatSkill.Produce ? ProductionSkills : DungeonSkills)
        )
        && gFilterWork switch
        {
            eFilterWork.Working => cat.useHero is HeroUse.Expedition or HeroUse.Production,
            eFilterWork.Rest => cat.useHero is HeroUse.Free or HeroUse.Lab,
            _ => true,
        };

    void ShowCats(bool rewind)
    {
        gUserHeroList = CatManagerUISort(User.GetCustomFilteredCatList(PassesFilters), gSortIndex);
        SetNoticeText(gUserHeroList.Count == 0, Texts.NoCatsMatch);
        (gPopupButton.Label.Text, gPopupButton.Icon.SpriteName) = (
            Lang.Text(SortName(gSortIndex)),
            SortArrow(gSortIndex)
        );
        wrapContent.UpdateWrapContent(gUserHeroList, rewind);
    }

    void SetCatFilter(eFilterCatSkill skill, eFilterWork work, bool refresh)
    {
        (gFilterSkill, gFilterWork) = (skill, work);
        Mark(gFilterSkillBtnArr, (int)skill, gFilterIconArr[0]);
        Mark(gFilterWorkBtnArr, (int)work, gFilterIconArr[1]);
        if (refresh)
            ShowCats(rewind: true);

        // The last button is "all", which needs no reminder on the filter button.
        static void Mark(Button[] buttons, int chosen, Sprite reminder)
        {
            foreach (var (index, button) in buttons.Index())
                button.Tone = index == chosen ? Tone.Warm : Tone.Plain;
            reminder.SetActive(chosen < buttons.Length - 1);
            reminder.SpriteName = buttons[chosen].Icon.SpriteName;
        }
    }

    void Toggle(Node box, ScaleTween opening)
    {
        bool wasOpen = box.IsActive;
        BackPress();
        box.SetActive(!wasOpen);
        opening.Play(new Vector3(1, 0.6f, 1), Vector3.One);
    }
}
