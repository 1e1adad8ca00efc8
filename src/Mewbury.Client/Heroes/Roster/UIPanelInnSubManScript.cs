/*
 * Fills the training screen's cat list and slot counter. StartInnSubManPanel is the one path that
 * redraws the list: it sets the sort menu, fetches and sorts the group's cats, hands them to the
 * wrap content and has the parent screen show one of them. OnSortList stores the new sort for the
 * current group and runs that path again. Build must come first, since it assigns the labels and
 * the list, and the element must hang under a UIPanelTrainingMainScript, which Screen searches for
 * among its parents.
 */
namespace Mewbury.Client.Characters;

/// <summary>The roster of the training screen: the cats of one job group in a chosen order, and the cat slots.</summary>
public sealed class UIPanelInnSubManScript : Element
{
    public const int SlotSound = Sounds.MailArrives;
    /// <summary>
    /// Lists of ten cats or fewer are left unscrolled when a cat is chosen.
    /// </summary>
    const int ScrollFrom = 11;
    const float EffectSeconds = 1;
    const string SlotEffect = "Eff_enchant_start";

    /// <summary>The order of each sort; sorts 3 to 5 keep the roster's order.</summary>
    static readonly HeroOrder?[] Orders =
    [
        new Sort_HeroInfo_grade_new(),
        new Sort_HeroInfo_point_new(),
        new Sort_HeroInfo_rare_new(),
        null,
        null,
        null,
        new Sort_HeroInfo_job_new(),
    ];

    /// <summary>The words of each sort in the menu.</summary>
    public static readonly int[] SortTexts =
    [
        Texts.SortHeroGrade,
        Texts.SortHeroPower,
        Texts.SortHeroRarity,
        Texts.SortHeroJob,
        Texts.SortHeroLevel,
        Texts.SortHeroName,
        Texts.SortHeroNew,
    ];

    public PopupList mPopupList = null!;
    public Label hero_slot_label = null!;
    public Label buy_slot_label = null!;
    public InnHeroManWrapContent hero_WarpContent = null!;
    /// <summary>
    /// A roster id, where 0 means that no cat was asked for and the first of the list is taken.
    /// </summary>
    public int selHeroIndex_guid;
    public List<s_UserHeroData> userHeroList = [];
    public int ui_depth;
    public int panel_hero_job_group;
    public int list_sort_type;
    /// <summary>
    /// One sort for each job group, indexed by the group itself, so only groups 0 to 2 are valid.
    /// Each starts at 0, the order by grade.
    /// </summary>
    public int[] tab_sort_type = new int[3];
    public Node? eff_slot;
    public Routine? gCoEffCheck;

    static UserDataManager User => UserDataManager.Instance;
    UIPanelTrainingMainScript Screen => Node.GetInParents<UIPanelTrainingMainScript>()!;

    public static UIPanelInnSubManScript Build(LongPressToolTip.ActiveToolTip tooltip)
    {
        UIPanelInnSubManScript list = new();
        list.mPopupList = Dropdown(300, list.OnSortList).Named("SortCats");
        list.hero_WarpContent = InnHeroManWrapContent.Build(UIPanelTrainingMainScript.ListHeight, tooltip);
        var slots = Row(
            10,
            Icon("cat-face", 50),
            list.hero_slot_label = Amount(size: 34).Named("CatSlotCount"),
            SmallButton(Texts.TrainSlots, Tone.Go, list.HeroSlotBuy, Skin.Plus).Wide(200).Named("MoreCatSlots"),
            Row(4, Icon("icon_cash", 34), list.buy_slot_label = Amount(size: 28))
        );
        var bar = Row(14, slots, Space(), list.mPopupList).Wide(900);
        return Column(12, bar, list.hero_WarpContent.View).Node.Add(list);
    }

    /// <summary>
    /// A sort outside the table is clamped to its ends: -1 reads as grade, 9 as entry 6.
    /// </summary>
    public static string GetSortString(int sort) => Lang.Text(SortTexts[Math.Clamp(sort, 0, SortTexts.Length - 1)]);

    public void StartInnSubManPanel(int group)
    {
        SetPopupListItems(group);
        mPopupList.Node.Require<Button>().Interactable = !TutorialGate.IsLocking;
        panel_hero_job_group = group;
        // A rebuild may come while UpdateSlotCnt's enlarged counter is still shrinking, so its
        // size is set back here.
        hero_slot_label.Node.LocalScale = Vector3.One;
        selHeroIndex_guid = Screen.focus_SelUserIndex;
        // The old cells go before the check for an empty roster, which returns early and would
        // otherwise leave them standing.
        hero_WarpContent.DeleteChild();
        WriteSlots();
        if (User.UserHeroAllDataCount == 0)
        {
            Screen.ClearHeroInfo();
            Screen.ShowHeroNoneInfo(false);
            return;
        }
        ListHeroesOf(group);
        ShowChosenHero();
    }

    /// <summary>The cats of a job group, or all of them for group 0, in the group's order.</summary>
    void ListHeroesOf(int group)
    {
        User.ComputeHeroesTotalPoint();
        userHeroList = group == 0 ? User.userHeroAllData : User.GetJobGroupHeroList(group);
        // With one cat or none, list_sort_type keeps its former value; OnSortList reads the
        // group's stored sort again before comparing.
        if (userHeroList.Count > 1)
        {
            list_sort_type = tab_sort_type[group];
            if (Orders[list_sort_type] is { } order)
                userHeroList.Sort(order);
        }
        hero_WarpContent.SetHeroGroup(userHeroList, Node, nameof(HeroIconClick), ui_depth, HeroPanelType.Roster);
    }

    /// <summary>The cat that the screen asked for, or else the first of the list, beside the list scrolled to it.</summary>
    void ShowChosenHero()
    {
        // An empty group gives a default entry with index 0, which leads to the branch that clears
        // the cat's details.
        if (selHeroIndex_guid == 0)
            selHeroIndex_guid = userHeroList.FirstOrDefault().index;
        // The request is used up here, so the next rebuild falls back to the first cat unless the
        // screen asks again.
        Screen.focus_SelUserIndex = 0;
        if (selHeroIndex_guid > 0)
        {
            Screen.ShowHeroInfo(selHeroIndex_guid);
            if (userHeroList.Count >= ScrollFrom)
                hero_WarpContent.HeroAutoScroll(selHeroIndex_guid);
        }
        else
        {
            Screen.ClearHeroInfo();
            Screen.ShowHeroNoneInfo(false);
        }
    }

    public void SetPopupListItems(int group)
    {
        List<int> entries = [Texts.SortHeroGrade];
        // Only group 1 offers the order by power.
        if (group == 1)
            entries.Add(Texts.SortHeroPower);
        entries.AddRange([Texts.SortHeroRarity, Texts.SortHeroNew]);
        mPopupList.Items = [.. entries.Select(text => Lang.Text(text))];
        mPopupList.ShowQuietly(GetSortString(tab_sort_type[group]));
    }

    public void OnSortList()
    {
        // The choice is found by its displayed words, as the menu leaves some sorts out and its
        // positions differ from the table's. In group 0 the third entry is SortHeroNew, which is
        // sort 6. Unknown words give -1, raised to 0.
        int chosen = Math.Max(Array.FindIndex(SortTexts, text => Lang.Text(text) == mPopupList.Value), 0);
        list_sort_type = tab_sort_type[panel_hero_job_group];
        if (chosen == list_sort_type)
            return;
        Sfx.Click();
        // Stored before the rebuild, which takes the sort from tab_sort_type.
        list_sort_type = tab_sort_type[panel_hero_job_group] = chosen;
        User.IsChangeUserHeroList = true;
        StartInnSubManPanel(panel_hero_job_group);
    }

    public void PopupListOnClickSound() => Sfx.Click();

    public void UpdateSlotCnt()
    {
        WriteSlots();
        hero_slot_label.Node.LocalScale = new(1.3f);
        hero_slot_label.Node.ScaleTo(Vector3.One, 0.3f);
        eff_slot ??= PowerUpEffect.CreatePart(SlotEffect, hero_slot_label.Node);
        Sfx.Play(SlotSound);
        // Switching the effect off and on restarts it when it is still showing from an earlier
        // call.
        eff_slot.SetActive(false);
        eff_slot.SetActive(true);
        StartEffCheck();
    }

    public void StartEffCheck()
    {
        // The earlier timer must stop, or it would hide a restarted effect too soon: with calls at
        // 0 and 0.6 seconds, at 1 instead of 1.6.
        gCoEffCheck?.Stop();
        gCoEffCheck = Run(CoEffCheck());
    }

    IEnumerator CoEffCheck()
    {
        yield return Wait.Seconds(EffectSeconds);
        eff_slot?.SetActive(false);
    }

    /// <summary>
    /// Writes to the cell alone; the list is neither changed nor sorted again.
    /// </summary>
    public void UpdateHeroPoint(int userIndex, int point) =>
        CellOf(cell => cell.heroUserIndex == userIndex)?.SetPoint(point);

    public void UnFocusAllSeletBox() => hero_WarpContent.Cells.ForEach(cell => cell.SetSelectBox(false, false));

    public void SetSeletBoxHeroIndex(int userIndex, bool value, bool firstSel)
    {
        // Targets are cleared even when no cell matches or the box is being switched off.
        User.ClearAllTargetHero();
        CellOf(cell => cell.heroUserIndex == userIndex)?.SetSelectBox(value, firstSel);
    }

    /// <summary>Where the first free cat of a kind is, for the tutorial's finger.</summary>
    public Vector3 HeroBoxPrefabPosition(int heroIndex) =>
        CellOf(cell => cell.heroIndex == heroIndex && !cell.TagDungeon.IsActive)?.Node.Position ?? Vector3.Zero;

    public void HeroIconClick(Node cell)
    {
        int hero = cell.Require<InnHeroManPrefabScript>().heroUserIndex;
        User.TagGetNewHero(hero, false);
        Screen.ShowHeroInfo(hero);
    }

    public void HeroSlotBuy()
    {
        const string key = nameof(HeroSlotBuy);
        if (!TutorialGate.Allows(key))
            return;
        Sfx.Click();
        if (User.Have_HeroSlot < GameDataManager.Instance.heroslot_max_cap)
            Screen.ShowPopupBuyHeroSlot(UIPanelTrainingMainScript.CatSlotPopup);
        else
            Screen.ShowPopup(UIPanelTrainingMainScript.SlotsAtMostPopup, null, "");
        // Reported after either popup, under the same key that the gate was asked about.
        TutorialGate.Report(key);
    }

    /// <summary>
    /// Both labels follow the slots owned now, so call this after that number changes. With 12 cats
    /// and 20 slots the counter reads 12/20.
    /// </summary>
    void WriteSlots()
    {
        buy_slot_label.Text = Lang.Text(
            Texts.SlotPrice,
            Numerals.Grouped(TrainingRules.HeroSlotPrice(User.Have_HeroSlot))
        );
        hero_slot_label.Text = $"{User.UserHeroAllDataCount}/{User.Have_HeroSlot}";
    }

    /// <summary>
    /// Gives null for an empty list or no match, and its callers then do nothing or fall back to a
    /// zero position.
    /// </summary>
    InnHeroManPrefabScript? CellOf(Predicate<InnHeroManPrefabScript> match) =>
        hero_WarpContent.userDataListList.Count == 0 ? null : hero_WarpContent.Cells.Find(match);
}
