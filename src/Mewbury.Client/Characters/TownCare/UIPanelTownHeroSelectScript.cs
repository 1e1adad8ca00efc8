/*
 * Lists the player's cats two to a row, highest point first, so that one can be put to a job.
 * Build gives the list the picker's node, since the cells call HeroIconClick on it by name.
 * StartTownHeroSelectPanel then sorts the player's own list in place and draws it for the job's
 * grade. A tap goes to the town panel, which checks the cat before it shows the hire popup.
 */
using static Mewbury.Client.Town.Services;

namespace Mewbury.Client.Characters;

/// <summary>Chooses a cat for a job, the ablest first.</summary>
public sealed class UIPanelTownHeroSelectScript : Element
{
    TownHeroSelectWrapContent hero_WarpContent = null!;
    int selHeroIndex = -1;

    static List<s_UserHeroData> userHeroList => User.userHeroAllData;
    UIPanelTownMainScript Town => Node.GetInParents<UIPanelTownMainScript>()!;
    List<InnHeroManPrefabScript> Cells => hero_WarpContent.Node.AllInChildren<InnHeroManPrefabScript>();

    /// <summary>The rows are the training screen's rows of two cats, which show a cat's bonus for the work.</summary>
    public static UIPanelTownHeroSelectScript Build()
    {
        UIPanelTownHeroSelectScript picker = new();
        picker.hero_WarpContent = VerticalList<TownHeroSelectWrapContent>(
            560,
            _ => InnUIWrapPrefabScript.Build(),
            TownHeroSelectWrapContent.childCount
        );
        // The picker has its node once it is added, and the cells call it there.
        var window = Window(Texts.TownWorkChooseCat, picker.ClosePanel, picker.hero_WarpContent).Node.Add(picker);
        picker.hero_WarpContent.Picker = picker.Node;
        return window;
    }

    /// <summary>
    /// Comparing b with a puts the higher point first: 80 comes before 50. List.Sort is not stable,
    /// so cats with equal points may change places.
    /// </summary>
    public static int Sort_TownHero_Level(s_UserHeroData a, s_UserHeroData b) => b.point.CompareTo(a.point);

    public void StartTownHeroSelectPanel(int work_grade)
    {
        // Focus and target marks are dropped only when the list last served another panel or has
        // changed; otherwise they outlast a reopening.
        if (User.UseHeroPanelType != HeroPanelType.TownWork || User.IsChangeUserHeroList)
        {
            (User.UseHeroPanelType, User.IsChangeUserHeroList) = (HeroPanelType.TownWork, false);
            User.ClearAllFocusHero();
            User.ClearAllTargetHero();
        }
        selHeroIndex = Math.Max(selHeroIndex, 0);
        userHeroList.Sort(Sort_TownHero_Level);
        hero_WarpContent.SetHeroGroup(userHeroList, work_grade);
    }

    public void HeroIconClick(Node cell) =>
        Town.ShowPopupSelHero(UIPanelTownMainScript.HirePopup, cell.Require<InnHeroManPrefabScript>().heroUserIndex);

    /// <summary>
    /// Rows are recycled, so a cat that has no cell at the moment is passed over.
    /// </summary>
    public void UpdateHeroPoint(int userIndex, int value) => CellOf(userIndex)?.SetPoint(value);

    public void SetSeletBoxHeroIndex(int userIndex, bool on) => CellOf(userIndex)?.SetSelectBox(on, false);

    public void UnFocusAllSeletBox() => Cells.ForEach(cell => cell.SetSelectBox(false, false));

    public void FocusHeroChageList(bool next)
    {
        if (userHeroList.Count == 0)
            return;
        // Adding the count keeps a step back from the first cat in range: with 5 cats, (0 + 5 - 1)
        // % 5 gives 4, and a step on from 4 gives 10 % 5 = 0.
        selHeroIndex = (selHeroIndex + userHeroList.Count + (next ? 1 : -1)) % userHeroList.Count;
        UnFocusAllSeletBox();
        SetSeletBoxHeroIndex(userHeroList[selHeroIndex].index, true);
    }

    /// <summary>
    /// Does nothing in another state, such as while the hire popup is up. Click_Popup_Move hides
    /// the picker and sets the state back to the menu.
    /// </summary>
    public void ClosePanel()
    {
        if (State.GetLevel_3_State() == LEVEL3_WORK_STATE.L3_OPEN_MENU_TOWN_HEROSELECT)
            Town.Click_Popup_Move();
    }

    InnHeroManPrefabScript? CellOf(int userIndex) => Cells.Find(cell => cell.heroUserIndex == userIndex);
}

/// <summary>The picker's recycling list, with two cats to a row.</summary>
public sealed class TownHeroSelectWrapContent : WrapList
{
    public const int PerRow = 2;
    public const int childCount = 6;
    const int RowsInView = 3;

    const string TapMethod = nameof(UIPanelTownHeroSelectScript.HeroIconClick);

    /// <summary>The picker, which the cells call by name when they are tapped.</summary>
    public Node? Picker { get; set; }

    public void SetHeroGroup(List<s_UserHeroData> cats, int work_grade)
    {
        // An odd cat stands alone in the last row: 7 cats make rows of 2, 2, 2 and 1, and that
        // fourth row turns scrolling on.
        var userDataListList = cats.Chunk(PerRow).ToList();
        Show(userDataListList.Count, (row, i) => ScrollUpdate(row, userDataListList[i], work_grade));
        View.Enabled = userDataListList.Count > RowsInView;
    }

    void ScrollUpdate(Node row, s_UserHeroData[] cats, int grade) =>
        row.Require<InnUIWrapPrefabScript>().SetChildData(cats, Picker, TapMethod, 0, HeroPanelType.TownWork, grade);
}
