namespace Mewbury.Client.Characters;

/// <summary>
/// A list of the cats that may serve as material beside a training page: it sorts them by the chosen order, keeps
/// the picks marked, and passes a tap to the training screen.
/// </summary>
public abstract class MaterialHeroList : Element
{
    public PopupList mPopupList = null!;
    public Label curPopupLabel = null!;
    public Node infoNoList = null!;
    public InnHeroManWrapContent hero_WarpContent = null!;
    public int ui_depth;
    public int list_sort_type;
    public int panel_hero_job_group;
    public int[] tab_sort_type = new int[3];

    protected static UserDataManager User => UserDataManager.Instance;
    protected UIPanelTrainingMainScript Screen => Node.GetInParents<UIPanelTrainingMainScript>()!;

    /// <summary>The name of the screen's method that a tap on a cell calls.</summary>
    protected abstract string TapMethod { get; }

    /// <summary>Whether a cat on a raid is left alone.</summary>
    protected virtual bool RefusesRaiders => true;

    public static T Build<T>(LongPressToolTip.ActiveToolTip tooltip)
        where T : MaterialHeroList, new()
    {
        T list = new();
        list.mPopupList = Dropdown(300, list.OnSortList).Named("SortMaterials");
        list.curPopupLabel = list.mPopupList.Label;
        list.hero_WarpContent = InnHeroManWrapContent.Build(UIPanelTrainingMainScript.ListHeight, tooltip);
        var empty = EmptyState("cat-face", Note(Texts.TrainNoMaterial, 32)).Hidden();
        list.infoNoList = empty.Node;
        var bar = Row(14, Icon("cat-face", 44), Space(), list.mPopupList).Wide(900);
        return Column(12, bar, Stack(list.hero_WarpContent.View, empty)).Node.Add(list);
    }

    public abstract void OnSortList();

    /// <summary>
    /// Takes the kind that the menu shows as the job group's sort; false when it is the sort in use already. The
    /// group's list is then marked for a rebuild, through the flag of group 1 or group 2.
    /// </summary>
    protected bool TakeGroupSort((int Text, int Kind)[] kinds, Action firstGroup, Action secondGroup)
    {
        int kind = KindOf(mPopupList.Value, kinds);
        list_sort_type = tab_sort_type[panel_hero_job_group];
        if (kind == list_sort_type)
            return false;
        Sfx.Click();
        list_sort_type = tab_sort_type[panel_hero_job_group] = kind;
        if (panel_hero_job_group == 2)
            secondGroup();
        else if (panel_hero_job_group == 1)
            firstGroup();
        return true;
    }

    public void PopupListOnClickSound() => Sfx.Click();

    public void UnFocusAllSeletBox() => hero_WarpContent.Cells.ForEach(cell => cell.SetSelectBox(false, false));

    /// <summary>Fills the rows with the cats offered, sorted when there is more than one.</summary>
    protected void Fill(List<s_UserHeroData> heroes, IComparer<s_UserHeroData>? order)
    {
        infoNoList.SetActive(heroes.Count == 0);
        if (heroes.Count > 1 && order is not null)
            heroes.Sort(order);
        hero_WarpContent.SetHeroGroup(heroes, Node, TapMethod, ui_depth, HeroPanelType.Material);
    }

    protected void SetMenu(IEnumerable<int> entries, string shown)
    {
        mPopupList.Items = [.. entries.Select(text => Lang.Text(text))];
        mPopupList.ShowQuietly(shown);
    }

    protected static int KindOf(string value, params (int Text, int Kind)[] kinds) =>
        kinds.FirstOrDefault(kind => Lang.Text(kind.Text) == value).Kind;

    /// <summary>The menu's words for a kind of sort; a kind that the list does not offer reads as its first.</summary>
    protected static string TextOf(int kind, params (int Text, int Kind)[] kinds) =>
        Lang.Text(kinds.FirstOrDefault(each => each.Kind == kind, kinds[0]).Text);

    protected InnHeroManPrefabScript? CellOf(int hero) =>
        hero_WarpContent.userDataListList.Count == 0
            ? null
            : hero_WarpContent.Cells.Find(cell => cell.heroUserIndex == hero);

    /// <summary>The first steps of a tap: busy and locked cats are left alone, a picked cat is put back.</summary>
    protected bool IsTapRefused(InnHeroManPrefabScript cell, Action<int> cancel)
    {
        if (cell.use_hero_dungeon != 0 || cell.heroLock != 0 || (RefusesRaiders && cell.use_raid_index != 0))
            return true;
        if (!cell.heroSelected)
            return false;
        cell.SetSelectBox(false, false);
        cancel(cell.heroUserIndex);
        return true;
    }

    protected static IComparer<s_UserHeroData>? Order(int kind, int job) =>
        kind switch
        {
            0 => new Sort_HeroInfo_grade(),
            1 => new Sort_HeroInfo_point(),
            2 => new Sort_HeroInfo_rare(),
            4 => new Sort_HeroInfo_power(job),
            5 => new Sort_HeroInfo_Available(),
            6 => new Sort_HeroInfo_job_new(),
            _ => null,
        };

    protected static List<int> Entries(int group, params int[] after) =>
        [Texts.SortHeroGrade, .. group == 1 ? [Texts.SortHeroPower] : Array.Empty<int>(), .. after];

    /// <summary>
    /// The menu of the practice and merge lists, the same for both: grade, power in job group 1 only, rarity, free
    /// cats first and new cats first; it shows the sort that the job group keeps.
    /// </summary>
    protected void SetGroupMenu(int group, (int Text, int Kind)[] kinds) =>
        SetMenu(
            Entries(group, Texts.SortHeroRarity, Texts.SortHeroFree, Texts.SortHeroNew),
            TextOf(tab_sort_type[group], kinds)
        );

    /// <summary>A tap on a cat's cell: a cat that may be picked goes to the page's material slots.</summary>
    protected void Pick(Node node, Action<int> cancel, Action<int, int> add)
    {
        var cell = node.Require<InnHeroManPrefabScript>();
        if (IsTapRefused(cell, cancel))
            return;
        add(cell.heroUserIndex, cell.heroUserGrade);
        User.TagGetNewHero(cell.heroUserIndex, false);
    }
}

/// <summary>The cats that practice can take: every cat but the target, of the job group.</summary>
public sealed class UIPanelInnSubReinforceListScript : MaterialHeroList
{
    public int reinTargetHeroIndex = -1;
    public List<s_UserHeroData> gradeHeroList = [];

    static readonly (int Text, int Kind)[] Kinds =
    [
        (Texts.SortHeroGrade, 0),
        (Texts.SortHeroPower, 1),
        (Texts.SortHeroRarity, 2),
        (Texts.SortHeroFree, 5),
        (Texts.SortHeroNew, 6),
    ];

    protected override string TapMethod => "HeroReinforceIconClick";

    public static string GetSortString(int kind) => TextOf(kind, Kinds);

    public void SetPopupListItems(int group) => SetGroupMenu(group, Kinds);

    public void StartInnSubReinforceListPanel(int target, int group)
    {
        SetPopupListItems(group);
        (panel_hero_job_group, reinTargetHeroIndex) = (group, target);
        hero_WarpContent.DeleteChild();
        gradeHeroList = target < 1 ? [] : User.GetReinforceHeroList(group, target);
        Fill(gradeHeroList, Order(list_sort_type, Screen.GetCurHeroJob()));
    }

    public override void OnSortList()
    {
        if (
            !TakeGroupSort(
                Kinds,
                () => User.IsChangeUserReinHeroList = true,
                () => User.IsChangeUserReinHeroBList = true
            )
        )
            return;
        var page = Screen.ReinforcePage;
        page.ClearSelReinforceItemSlot();
        page.SetHeroReinforceInfo(reinTargetHeroIndex, null, null, true);
        StartInnSubReinforceListPanel(reinTargetHeroIndex, panel_hero_job_group);
    }

    public bool SetSeletBoxHeroIndex(int hero, bool on)
    {
        if (hero_WarpContent.userDataListList.Count == 0)
            return false;
        User.TargetHero(hero, on);
        var cell = CellOf(hero);
        cell?.SetSelectBox(on, false);
        return cell is not null;
    }

    public void HeroReinforceIconClick(Node node) =>
        Pick(node, Screen.CancelSelHeroReinforceList, Screen.AddReinforceHeroInfo);

    public Vector3 HeroBoxPrefabPosition(int heroIndex) =>
        hero_WarpContent.userDataListList.Count == 0
            ? Vector3.Zero
            : hero_WarpContent
                .Cells.Find(cell => cell.heroIndex == heroIndex && !cell.TagDungeon.IsActive)
                ?.Node.Position
                ?? Vector3.Zero;
}

/// <summary>The cats that can give the target a star: those of its kind and grade.</summary>
public sealed class UIPanelInnSubGradeListScript : MaterialHeroList
{
    public int gradeTaretHeroIndex = -1;
    public List<s_UserHeroData> gradeHeroList = [];

    static readonly (int Text, int Kind)[] Kinds =
    [
        (Texts.SortHeroGrade, 0),
        (Texts.SortHeroPower, 1),
        (Texts.SortHeroRarity, 2),
        (Texts.SortHeroName, 5),
    ];

    protected override string TapMethod => "HeroGradeIconClick";

    protected override bool RefusesRaiders => false;

    public void SetPopupListItems(int group)
    {
        int shown = Math.Max(mPopupList.Items.IndexOf(mPopupList.Value), 0);
        var entries = Entries(group, Texts.SortHeroRarity, Texts.SortHeroName, Texts.SortHeroNew);
        SetMenu(entries, Lang.Text(entries[shown < entries.Count ? shown : 0]));
    }

    public void StartInnSubGradeListPanel(int target)
    {
        gradeTaretHeroIndex = target;
        if (User.IsChangeUserGradeList)
        {
            User.IsChangeUserGradeList = false;
            hero_WarpContent.DeleteChild();
            hero_WarpContent.userDataListList.Clear();
        }
        if (hero_WarpContent.userDataListList.Count > 0)
        {
            UnFocusAllSeletBox();
            return;
        }
        var cat = User.GetUserHeroDataByUserIndex(target);
        gradeHeroList = target < 1 ? [] : User.GetGradeHeroList(target, cat.heroIndex, cat.grade);
        SetPopupListItems(target < 1 ? 0 : cat.job_group);
        Fill(gradeHeroList, Order(list_sort_type == 5 ? 4 : list_sort_type, Screen.GetCurHeroJob()));
    }

    public override void OnSortList()
    {
        int kind = KindOf(mPopupList.Value, Kinds);
        if (kind == list_sort_type)
            return;
        Sfx.Click();
        list_sort_type = kind;
        User.IsChangeUserGradeList = true;
        Screen.GradePage.SetHeroGradeInfo(gradeTaretHeroIndex, null, null);
        StartInnSubGradeListPanel(gradeTaretHeroIndex);
    }

    public void SetSeletBoxHeroIndex(int hero, bool on)
    {
        if (hero_WarpContent.userDataListList.Count == 0)
            return;
        User.ClearAllTargetHero();
        User.TargetHero(hero, on);
        CellOf(hero)?.SetSelectBox(on, false);
    }

    public void HeroGradeIconClick(Node node) => Pick(node, Screen.CancelSelHeroGradeList, Screen.AddGradeHeroInfo);
}

/// <summary>The cats that a merge can take: all of the job group that can still rise.</summary>
public sealed class UIPanelInnSubMixListScript : MaterialHeroList
{
    public int mixTargetHeroIndex = -1;
    public List<s_UserHeroData> mixHeroList = [];

    static readonly (int Text, int Kind)[] Kinds =
    [
        (Texts.SortHeroGrade, 0),
        (Texts.SortHeroPower, 1),
        (Texts.SortHeroRarity, 2),
        (Texts.SortHeroLevel, 4),
        (Texts.SortHeroFree, 5),
        (Texts.SortHeroNew, 6),
    ];

    protected override string TapMethod => "HeroMixIconClick";

    public static string GetSortString(int kind) => TextOf(kind, Kinds);

    public void SetPopupListItems(int group) => SetGroupMenu(group, Kinds);

    public void StartInnSubMixListPanel(int target, int group)
    {
        SetPopupListItems(group);
        (panel_hero_job_group, mixTargetHeroIndex) = (group, target);
        hero_WarpContent.DeleteChild();
        mixHeroList = User.GetMixHeroList(group);
        list_sort_type = tab_sort_type[group];
        Fill(mixHeroList, Order(list_sort_type, Screen.GetCurHeroJob()));
        hero_WarpContent.View.Enabled = true;
    }

    public override void OnSortList()
    {
        if (!TakeGroupSort(Kinds, () => User.IsChangeUserMixList = true, () => User.IsChangeUserMixBList = true))
            return;
        Screen.MixPage.SetHeroMixInfo(mixTargetHeroIndex, null, null, false);
        StartInnSubMixListPanel(0, panel_hero_job_group);
    }

    public void SetSeletBoxHeroIndex(int hero, bool on)
    {
        if (hero_WarpContent.userDataListList.Count == 0)
            return;
        User.ClearAllTargetHero();
        var page = Screen.MixPage;
        page.SetTargetHero();
        foreach (var cell in hero_WarpContent.Cells)
            cell.SetSelectBox(page.selHeroUserIndexes.Contains(cell.heroUserIndex), false);
    }

    public void HeroMixIconClick(Node node) => Pick(node, Screen.CancelSelHeroMixList, Screen.AddMixHeroInfo);
}
