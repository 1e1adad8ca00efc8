/*
 * Collects the player's picks for a merge and plays its animation. SetHeroMixInfo readies the page
 * and stores whom to call back; UpdateFocusSlotMixItem and CancelSelHero add and remove picks;
 * ClickMixHeroUse checks picks and gold and runs CoMixAni, which calls the stored method at its
 * end. The picks are kept twice, in selHeroList by order of choice and in selHeroUserIndexes by
 * box, with 0 for an empty box, so picking and cancelling must change both. DeleteSelMixHero takes
 * the picked cats out of the user's data.
 */
namespace Mewbury.Client.Characters;

/// <summary>The merge page: three cats of one grade become one new cat of the next grade, for gold.</summary>
public sealed class TrainHeroMixPanelScript : Element
{
    public const string Callback = "MixUpSelect";
    public const int IncompletePopup = 520;
    const int StarSpacing = 48;
    const int MostStars = 7;
    const int MixPanelGroup = 2;
    const int MixSound = Sounds.MergeStarts;
    const float GlowSeconds = 1;
    const float MixSeconds = 0.9f;

    public List<int> selHeroList = [];
    public int[] selHeroUserIndexes = new int[TrainingRules.MixCount];
    /// <summary>
    /// SetHeroMixInfo sets this to the full count and DeleteSelMixHero to 0. After that deletion
    /// IsNotMaxCount answers false, since 0 is not below 0, until the page is set up again.
    /// </summary>
    public int needHeroCnt = TrainingRules.MixCount;
    public int mixUseGold;
    public bool isMixAni;
    public Action<bool>? playAniState;
    public Node? callBackObj;
    public string methode_GradeUpClick = "";
    public Node[] mixHeroFxs = [];
    /// <summary>
    /// The resting places of the boxes and their glows, by box number; there must be one for each
    /// of the MixCount boxes.
    /// </summary>
    public Vector3[] mixPostion = [new(-180, 0, 0), new(0, 40, 0), new(180, 0, 0)];
    public TooltipSkill? skillTooltipObj;

    public Label mixTiteleInfo = null!;
    public Node[] heroNextStarGroup = [];
    public Node heroAddOnSlot_GObj = null!;
    public Node mixInfo_GOBJ = null!;
    public Button select_Cancel = null!;
    public Button mixBtn = null!;
    public Label mixBtnLabel = null!;
    public Node starInfoTextTr = null!;
    public Label startInfoLabel = null!;

    GradeBoxPrefabScript[] slots = [];

    static UserDataManager User => UserDataManager.Instance;
    UIPanelTrainingMainScript Screen => Node.GetInParents<UIPanelTrainingMainScript>()!;

    public static TrainHeroMixPanelScript Build()
    {
        TrainHeroMixPanelScript page = new();
        page.heroNextStarGroup = GradeMarks.Make(MostStars, 38);
        page.slots = Many(TrainingRules.MixCount, _ => GradeBoxPrefabScript.Build());
        page.mixHeroFxs = Many(TrainingRules.MixCount, _ => Shine(180).Hidden().Node);
        var slotArea = Box(560, 260, [.. page.slots.Select((slot, i) => slot.Node), .. page.mixHeroFxs])
            .Named("MixSlots");
        foreach (var (i, slot) in page.slots.Index())
            slot.Node.LocalPosition = page.mixHeroFxs[i].LocalPosition = page.mixPostion[i];
        page.heroAddOnSlot_GObj = slotArea.Node;
        var info = Column(
            8,
            GradeMarks.Holder(page.heroNextStarGroup, StarSpacing, 38),
            page.startInfoLabel = Paragraph(width: 520, lines: 2, size: 28)
        );
        page.starInfoTextTr = info.Node;
        page.mixInfo_GOBJ = info.Node;
        page.mixBtn = PriceButton("icon_gold", Tone.Go, page.ClickMixHeroUse, Texts.TrainMix).Named("Merge");
        page.mixBtnLabel = page.mixBtn.Label;
        page.select_Cancel = SmallButton(Texts.TrainClear, Tone.Plain, page.ClearSelHeroSlot).Wide(180).Hidden();
        return Plate(
                page.mixTiteleInfo = Heading(Texts.TrainMixTitle),
                slotArea,
                info,
                Row(16, page.select_Cancel, page.mixBtn)
            )
            .Spaced(18)
            .Wide(TrainHeroPowerPanelScript.PageWidth)
            .Node.Add(page);
    }

    public bool IsNotMaxCount() => selHeroList.Count < needHeroCnt;

    /// <summary>
    /// The first pick sets the grade for the rest; with no pick, any grade fits.
    /// UpdateFocusSlotMixItem does not compare grades itself, so this question belongs before it.
    /// </summary>
    public bool IsEqualsHeroGrade(int grade) =>
        selHeroList.Count == 0 || User.GetUserHeroDataByUserIndex(selHeroList[0]).grade == grade;

    public void ShowMixTitle(int text) => mixTiteleInfo.Text = Lang.Text(text);

    public int[] GetSelectUserIndexes() => selHeroUserIndexes;

    public IReadOnlyList<int> Picks => selHeroList;

    /// <summary>
    /// With clear false, earlier picks survive and the page is renewed around them. The callback
    /// changes only when both target and method are given, so a call with nulls keeps the earlier
    /// pair.
    /// </summary>
    public void SetHeroMixInfo(int target, Node? callback, string? method, bool clear)
    {
        isMixAni = false;
        needHeroCnt = TrainingRules.MixCount;
        SetUpSlots();
        if (clear)
        {
            selHeroList.Clear();
            Array.Clear(selHeroUserIndexes);
        }
        if (selHeroList.Count == 0)
            ShowEmpty();
        else
        {
            ShowInfo(Texts.TrainMixResult);
            mixBtn.Interactable = selHeroList.Count == TrainingRules.MixCount;
        }
        heroAddOnSlot_GObj.SetActive(true);
        mixInfo_GOBJ.SetActive(true);
        if (callback is not null && method is not null)
            (callBackObj, methode_GradeUpClick) = (callback, method);
        select_Cancel.SetActive(false);
        mixHeroFxs.ForEach(glow => glow.SetActive(false));
        // CoMixAni slides the boxes to the middle and leaves them there, so they are put back
        // here.
        foreach (var (i, slot) in slots.Index())
            slot.Node.LocalPosition = mixPostion[i];
    }

    public bool UpdateFocusSlotMixItem(int hero, bool refresh)
    {
        if (selHeroList.Count >= TrainingRules.MixCount)
            return false;
        var cat = User.GetUserHeroDataByUserIndex(hero);
        int top = GameDataManager.Instance.GetCharAllDataByCharIndex(cat.heroIndex).gradeMax;
        if (selHeroList.Count == 0)
        {
            // The row shows the grade of the result, one above the pick, but stops at the top
            // grade: with a gradeMax of 5, a cat of grade 3 shows 4 stars and one of grade 5 shows
            // 5.
            GradeMarks.Show(heroNextStarGroup, cat.grade == top ? cat.grade : cat.grade + 1, StarSpacing);
            ShowInfo(Texts.TrainMixResult);
        }
        selHeroList.Add(hero);
        // Takes the first free box, not the next in order: with boxes 0 and 2 filled after a
        // cancel, the new cat goes into box 1.
        int box = Array.FindIndex(selHeroUserIndexes, index => index == 0);
        if (box >= 0)
        {
            slots[box].SetHeroIcon(hero, StarSpacing, 0, 1, 0);
            selHeroUserIndexes[box] = hero;
        }
        foreach (var (i, slot) in slots.Index())
            if (selHeroUserIndexes[i] == 0)
                slot.SetTextLabel(cat.grade);
        mixBtn.Interactable = selHeroList.Count == TrainingRules.MixCount;
        ShowPrice(cat.grade);
        return true;
    }

    public bool CancelSelHero(int hero)
    {
        SetUpSlots();
        if (hero < 1)
            return false;
        int grade = User.GetUserHeroDataByUserIndex(hero).grade;
        if (selHeroList.Count > 0)
        {
            foreach (var (i, slot) in slots.Index())
            {
                if (selHeroUserIndexes[i] == hero)
                {
                    slot.SetHeroIcon(0, StarSpacing, 0, 0, 0);
                    selHeroUserIndexes[i] = 0;
                }
                if (selHeroUserIndexes[i] == 0)
                {
                    // The cancelled cat is still in the list here, so more than 1 means that
                    // another pick remains. Cancelling one of two leaves the wanted grade on the
                    // empty boxes; cancelling the only one clears their labels.
                    if (selHeroList.Count > 1)
                        slot.SetTextLabel(grade);
                    else
                        slot.TextLabelActive(false);
                }
            }
            selHeroList.Remove(hero);
        }
        User.TargetHero(hero, false);
        if (selHeroList.Count < TrainingRules.MixCount)
            mixBtn.Interactable = false;
        if (selHeroList.Count > 0)
            ShowPrice(grade);
        else
            ShowEmpty();
        return true;
    }

    public void ClearSelHeroSlot()
    {
        Sfx.Click();
        SetUpSlots();
        if (selHeroList.Count > 0)
        {
            selHeroList.Clear();
            Array.Clear(selHeroUserIndexes);
            foreach (var slot in slots)
            {
                slot.SetHeroIcon(0, StarSpacing, 0, 0, 0);
                slot.TextLabelActive(false);
            }
            Screen.ResetAllMixListPanel();
            User.ClearAllTargetHero();
        }
        mixBtn.Interactable = false;
    }

    public void ClickMixHeroUse()
    {
        Sfx.Click();
        if (StateManager.Instance.GetLevel_3_State() != LEVEL3_WORK_STATE.L3_OPEN_MENU_TRAINING_MIX)
            return;
        // The test for 0 is needed beside the comparison: after DeleteSelMixHero both counts are
        // 0, and being equal they would pass as a full set.
        if (selHeroList.Count == 0 || selHeroList.Count != needHeroCnt)
        {
            Screen.ShowPopup(IncompletePopup, null, "");
            return;
        }
        if (User.GetGold < mixUseGold)
        {
            UIPopupLackGoldCash.ShowGold();
            return;
        }
        // With the server the gold moves when its answer says what the merge cost, so a refused merge costs nothing.
        if (!StateManager.Instance.activeRealServer)
            User.AddGold(-mixUseGold, true);
        if (!isMixAni)
            Run(CoMixAni());
    }

    public IEnumerator CoMixAni()
    {
        playAniState?.Invoke(true);
        isMixAni = true;
        Sfx.Play(MixSound);
        mixHeroFxs.ForEach(glow => glow.SetActive(true));
        yield return Wait.Seconds(GlowSeconds);
        mixHeroFxs.ForEach(glow => glow.SetActive(false));
        foreach (var slot in slots)
            slot.Node.MoveTo(Vector3.Zero, MixSeconds);
        // The wait is as long as the slide, so the stored method is called once the boxes have
        // met, about 1.9 seconds after the start: 1 for the glow and 0.9 for the move.
        yield return Wait.Seconds(MixSeconds);
        callBackObj.OrNull()?.Call(methode_GradeUpClick, Node);
        isMixAni = false;
    }

    /// <summary>
    /// Deletes all the picks, not a single cat, and answers false when there are none.
    /// </summary>
    public bool DeleteSelMixHero(int hero)
    {
        if (selHeroList.Count == 0)
            return false;
        selHeroList.ForEach(cat => User.DeleteUserHero(cat));
        selHeroList.Clear();
        needHeroCnt = 0;
        User.IsChangeUserGradeList = true;
        return true;
    }

    public void SetTargetHero()
    {
        foreach (int hero in selHeroUserIndexes)
            if (hero != 0)
                User.TargetHero(hero, true);
    }

    public void LongPressToolTip(Node target, int hero, bool on) =>
        TooltipSkill.ShowForBox(ref skillTooltipObj, Screen.Node, target, hero, on);

    public void GradeMarkReposition(IReadOnlyList<Node> row, int count, int spacing) =>
        GradeMarks.Show(row, count, spacing);

    public void DeleteFocusSlotMix(int weapon) => Screen.SellWeaponFromPage(weapon);

    /// <summary>
    /// Build cannot do this, because Screen is found through the parents and the page has none
    /// until it is placed on the training screen.
    /// </summary>
    void SetUpSlots()
    {
        foreach (var slot in slots)
            (slot.callBackObj, slot.boxUsePanelGroup) = (Screen.Node, MixPanelGroup);
    }

    /// <summary>
    /// Empties the boxes and the price but does not touch selHeroList, so callers come here only
    /// once that list is empty; otherwise the two records of the picks would disagree.
    /// </summary>
    void ShowEmpty()
    {
        ShowMixTitle(Texts.TrainMixTitle);
        ShowInfo(Texts.TrainMixHint);
        heroNextStarGroup.ForEach(star => star.SetActive(false));
        Array.Clear(selHeroUserIndexes);
        mixBtn.Interactable = false;
        mixUseGold = 0;
        mixBtnLabel.Text = "0";
        foreach (var slot in slots)
        {
            slot.SetHeroIcon(0, StarSpacing, 0, 0, 0);
            slot.TextLabelActive(false);
        }
    }

    /// <summary>The hint under the slots; the stars of the result show once a cat is chosen.</summary>
    void ShowInfo(int text)
    {
        startInfoLabel.Text = Lang.Text(text);
        // The parent is the holder of the whole row, so the stars are hidden together, whatever
        // each star's own state is.
        heroNextStarGroup[0].Parent!.SetActive(text != Texts.TrainMixHint);
    }

    /// <summary>
    /// Prices the picks made so far, not the full three, so it must run after selHeroList has
    /// changed. ClickMixHeroUse compares the stored figure with the user's gold.
    /// </summary>
    void ShowPrice(int grade)
    {
        mixUseGold = TrainingRules.MixGold(grade, selHeroList.Count);
        mixBtnLabel.Text = Numerals.Grouped(mixUseGold);
    }
}
