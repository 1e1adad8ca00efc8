/*
 * Runs the choice of one material cat for a grade-up. SetHeroGradeInfo comes first: it sets the
 * target, the number of cats needed and the callback. UpdateFocusSlotGradeItem then adds a pick,
 * while CancelSelHero and ClearSelHeroSlot take it back. selHeroList holds the picks, and the
 * slots are redrawn to match it. ClickGradeHeroUse calls the callback once the picks are complete,
 * and DeleteSelGradeHero removes the used cats from the player's data.
 */
using static Mewbury.Client.Town.Services;

namespace Mewbury.Client.Characters;

/// <summary>The grade-up page: the focused cat gains a star by taking in one cat of its kind and grade.</summary>
public sealed class TrainHeroGradePanelScript : Element
{
    public const string Callback = "GradeUpSelect";
    public const int IncompletePopup = 420;
    const int SlotSpacing = 155;
    const int StarSpacing = 48;
    /// <summary>
    /// The lower row shows the target's grade plus one, so seven stars are enough for a target of
    /// grade 6.
    /// </summary>
    const int MostStars = 7;
    const int GradePanelGroup = 1;

    public int selHeroIndex;
    public List<int> selHeroList = [];
    /// <summary>
    /// It is 1 once a target is set and 0 after DeleteSelGradeHero; at 0 no pick is accepted until
    /// SetHeroGradeInfo runs again with a target.
    /// </summary>
    public int needHeroCnt;
    public Node? callBackObj;
    /// <summary>
    /// The method is called by this name on callBackObj, with the page's node as its argument, so
    /// renaming the method means changing the string too.
    /// </summary>
    public string methode_GradeUpClick = "";

    public Picture heroIcon = null!;
    public Node[] heroNowStarGroup = [];
    public Node[] heroNextStarGroup = [];
    public Node heroAddOnSlot_GObj = null!;
    public Node gradeInfo_GOBJ = null!;
    public Button select_Cancel = null!;

    GradeBoxPrefabScript[] slots = [];

    static UserDataManager User => UserDataManager.Instance;
    UIPanelTrainingMainScript Screen => Node.GetInParents<UIPanelTrainingMainScript>()!;

    public static TrainHeroGradePanelScript Build()
    {
        TrainHeroGradePanelScript page = new();
        page.heroNowStarGroup = GradeMarks.Make(MostStars, 38);
        page.heroNextStarGroup = GradeMarks.Make(MostStars, 38);
        page.slots = [GradeBoxPrefabScript.Build()];
        var stars = Column(
            8,
            GradeMarks.Holder(page.heroNowStarGroup, StarSpacing, 38),
            Icon(Skin.Down, 40),
            GradeMarks.Holder(page.heroNextStarGroup, StarSpacing, 38)
        );
        var info = Row(30, page.heroIcon = Picture(150).OnTile(Theme.Peach), stars);
        page.gradeInfo_GOBJ = info.Node;
        var slotRow = Row(20, page.slots).Named("GradeMaterial");
        page.heroAddOnSlot_GObj = slotRow.Node;
        var actions = Row(
            16,
            page.select_Cancel = SmallButton(Texts.TrainClear, Tone.Plain, page.ClearSelHeroSlot).Wide(180),
            Button(Texts.TrainGradeUp, Tone.Go, page.ClickGradeHeroUse).Wide(260).Named("GainStar")
        );
        return Plate(info, Note(Texts.TrainGradeHint), slotRow, actions)
            .Spaced(22)
            .Wide(TrainHeroPowerPanelScript.PageWidth)
            .Node.Add(page);
    }

    public void GradeMarkReposition(IReadOnlyList<Node> row, int count, int spacing) =>
        GradeMarks.Show(row, count, spacing);

    /// <summary>
    /// Starts the page afresh for a target and drops earlier picks. A target below 1 hides the
    /// slots and stars. A null callback or method keeps the pair already stored, which lets the
    /// material list reset the page after a new sort without knowing the callback.
    /// </summary>
    public void SetHeroGradeInfo(int target, Node? callback, string? method)
    {
        selHeroList.Clear();
        selHeroIndex = target;
        if (target >= 1)
        {
            var hero = User.GetUserHeroDataByUserIndex(target);
            heroIcon.Texture = CharIcon(GameDataManager.Instance.GetCharAllDataByCharIndex(hero.heroIndex).thumb);
            needHeroCnt = 1;
            GradeMarkReposition([.. slots.Select(slot => slot.Node)], needHeroCnt, SlotSpacing);
            foreach (var slot in slots)
            {
                slot.boxUsePanelGroup = GradePanelGroup;
                slot.callBackObj = Screen.Node;
                slot.SetHeroIcon(0, StarSpacing, hero.grade, 0, target);
            }
            GradeMarkReposition(heroNowStarGroup, hero.grade, StarSpacing);
            GradeMarkReposition(heroNextStarGroup, hero.grade + 1, StarSpacing);
        }
        heroAddOnSlot_GObj.SetActive(target >= 1);
        gradeInfo_GOBJ.SetActive(target >= 1);
        if (callback is not null && method is not null)
            (callBackObj, methode_GradeUpClick) = (callback, method);
        select_Cancel.Interactable = false;
    }

    /// <summary>
    /// Returns false and changes nothing when enough cats are picked already.
    /// </summary>
    public bool UpdateFocusSlotGradeItem(int material, bool refresh)
    {
        if (selHeroList.Count >= needHeroCnt)
            return false;
        selHeroList.Add(material);
        // The pick goes into the first slot that holds no cat, found by an index below 1.
        Array.Find(slots, slot => slot.heroUserIndex < 1)?.SetHeroIcon(material, StarSpacing, 0, 1, 0);
        select_Cancel.Interactable = true;
        return true;
    }

    /// <summary>
    /// The page needs a single cat, so taking one back empties the whole list. The result is false
    /// only for an index below 1.
    /// </summary>
    public bool CancelSelHero(int material)
    {
        if (material < 1)
            return false;
        if (selHeroList.Count > 0)
        {
            selHeroList.Clear();
            DrawEmpty();
        }
        User.TargetHero(material, false);
        select_Cancel.Interactable = false;
        return true;
    }

    public void ClearSelHeroSlot()
    {
        Sfx.Click();
        if (selHeroList.Count > 0)
        {
            selHeroList.Clear();
            DrawEmpty();
            Screen.ResetGradeListPanel();
            User.ClearAllTargetHero();
        }
        select_Cancel.Interactable = false;
    }

    public void ClickGradeHeroUse()
    {
        Sfx.Click();
        if (StateManager.Instance.GetLevel_3_State() != LEVEL3_WORK_STATE.L3_OPEN_MENU_TRAINING_GRADE)
            return;
        // The test for an empty list is needed besides the comparison: after DeleteSelGradeHero
        // both counts are 0 and would match, and the callback would run with no material.
        if (selHeroList.Count == 0 || selHeroList.Count != needHeroCnt)
            Screen.ShowPopup(IncompletePopup, null, "");
        else
            callBackObj.OrNull()?.Call(methode_GradeUpClick, Node);
    }

    /// <summary>
    /// Removes the picked cats from the player's data; false when none was picked.
    /// </summary>
    public bool DeleteSelGradeHero()
    {
        if (selHeroList.Count == 0)
            return false;
        selHeroList.ForEach(hero => User.DeleteUserHero(hero));
        selHeroList.Clear();
        needHeroCnt = 0;
        // Makes the material list build its rows again when it next starts; otherwise it would
        // keep its old rows, with the removed cats among them, and only clear their marks.
        User.IsChangeUserGradeList = true;
        return true;
    }

    public void DeleteFocusSlotGrade(int weapon) => Screen.SellWeaponFromPage(weapon);

    /// <summary>The cats shown in the slots, for the confirmation.</summary>
    public IReadOnlyList<int> Picks => selHeroList;

    /// <summary>
    /// Draws the slots without a material, using the target's grade, so selHeroIndex and
    /// needHeroCnt must still be those of the current target.
    /// </summary>
    void DrawEmpty()
    {
        var target = User.GetUserHeroDataByUserIndex(selHeroIndex);
        foreach (var slot in slots.Take(needHeroCnt))
            slot.SetHeroIcon(0, StarSpacing, target.grade, 0, selHeroIndex);
    }
}
