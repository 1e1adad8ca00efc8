/*
 * Runs the practice page, where up to five material cats give points to a target cat.
 * SetHeroReinforceInfo loads the target, UpdateFocusSlotReinforceItem and CancelSelHero fill and
 * empty the boxes, and ReComputeAtkValue then derives the totals that the gauge and labels show.
 * Three arrays with one entry per box hold the cat, its points and its gold, and must change
 * together. ClickReinforceHeroUse packs this state into a record and passes it to a callback by
 * name. Afterwards DeleteSelReinforceHero removes the used cats from the player's data, while
 * ClearSelReinforceHero only empties the choice.
 */
using static Mewbury.Client.Town.Services;

namespace Mewbury.Client.Characters;

/// <summary>
/// The practice page: up to five material cats whose points the focused cat learns within its grade, with the
/// points before and after, a gauge and the gold. It builds the practice record and hands it to the training screen.
/// </summary>
public sealed class TrainHeroReinforcePanelScript : Element
{
    public const string Callback = "ReinforceSelect";
    const int AttackGroup = 1;
    const int StarSpacing = 48;
    const float SkillWidth = 224;
    const int BoxSpacing = 160;
    const int BoxItemSize = 18;
    const int MostStars = 6;
    const float FadeSeconds = 0.5f;
    const float StarSeconds = 0.2f;
    const int RefusalDepth = 2000;

    public int selHeroIndex;
    public s_UserHeroData cur_userheroData;
    public s_HeroData cur_heroData;
    public int needHeroCnt = TrainingRules.ReinforceBoxes;
    /// <summary>
    /// User index of the cat in each box, with 0 for an empty box. The points and gold arrays below
    /// use the same positions.
    /// </summary>
    public int[] selHeroArray = new int[TrainingRules.ReinforceBoxes];
    public int[] selHeroAtkPointArray = new int[TrainingRules.ReinforceBoxes];
    public int[] selHeroGoldArray = new int[TrainingRules.ReinforceBoxes];
    public int selectHeroCnt;
    /// <summary>
    /// Box that takes the next cat. It is -1 until a box gains focus, and
    /// UpdateFocusSlotReinforceItem treats that as box 0.
    /// </summary>
    public int focusReinforceBoxIndex = -1;
    /// <summary>
    /// The target's absolute points, while selHeroAtkPoint and selHeroAtkPointAdded count from the
    /// start of its grade.
    /// </summary>
    public int selHeroNowAtkPoint;
    public int selHeroMaxAtkPoint;
    public int selHeroAtkPointAdded;
    public int selHeroTotalAtkPoint;
    public int selHeroTotalGold;
    /// <summary>
    /// Points within the grade with the materials included, cut off at Span. What does not fit goes
    /// to selHeroAtkPointOver.
    /// </summary>
    public int selHeroAtkPoint;
    public int selHeroAtkPointOver;
    public s_SendReinforceData reinforceData;
    public Node? callBackObj;
    public string methode_ReinforceClick = "";
    public TooltipSkill? skillTooltipObj;

    public Node itemHeroPanel = null!;
    public Picture heroIcon = null!;
    public Node[] heroNowStarGroup = [];
    public ProgressBar heroAtkGauge = null!;
    public ProgressBar heroAtkGauge_now = null!;
    public Label heroAtkLabel = null!;
    public Label heroAtkLabelNew = null!;
    public Node heroAtkGroup = null!;
    public Sprite heroElement = null!;
    public Node heroAddOnSlot_GObj = null!;
    public Node gradeInfo_GOBJ = null!;
    public Button select_Cancel = null!;
    public Label totalGoldLabel = null!;
    public HeroSkillItem[] heroSkillGroup = [];
    public Node heroSkillContent = null!;

    ReinforceBoxPrefabScript[] boxes = [];

    static UserDataManager User => UserDataManager.Instance;
    UIPanelTrainingMainScript Screen => Node.GetInParents<UIPanelTrainingMainScript>()!;
    int Start => TrainingRules.GradeStart(cur_heroData, cur_userheroData.grade);
    /// <summary>
    /// Points needed to fill the current grade. If a grade runs from 100 to 300, Span is 200 and a
    /// cat with 250 points has filled 150 of it.
    /// </summary>
    int Span => TrainingRules.GradeCap(cur_heroData, cur_userheroData.grade) - Start;

    public static TrainHeroReinforcePanelScript Build()
    {
        TrainHeroReinforcePanelScript page = new();
        page.heroNowStarGroup = GradeMarks.Make(MostStars, 40);
        page.boxes = Many(TrainingRules.ReinforceBoxes, _ => ReinforceBoxPrefabScript.Build());
        page.heroSkillGroup = Many(CatRules.MostSkills, _ => HeroSkillItem.Build(SkillWidth, descLines: 2));
        var gauge = Stack(
            page.heroAtkGauge = Gauge(TrainingRules.GaugeWidth, Tone.Warm, 36),
            page.heroAtkGauge_now = OverGauge(TrainingRules.GaugeWidth, Tone.Go, 36)
        );
        var points = Row(
            10,
            page.heroElement = Icon(size: 40),
            Column(0, page.heroAtkLabel = Amount(size: 30), page.heroAtkLabelNew = Amount(size: 28)),
            gauge
        );
        page.heroAtkGroup = points.Node;
        var info = Row(
            18,
            page.heroIcon = Picture(120).OnTile(Theme.Peach),
            Column(12, GradeMarks.Holder(page.heroNowStarGroup, StarSpacing, 40), points)
        );
        page.gradeInfo_GOBJ = info.Node;
        var slots = Row(10, page.boxes).Named("MaterialBoxes");
        page.heroAddOnSlot_GObj = slots.Node;
        page.itemHeroPanel = slots.Node;
        // The skills stand side by side, so that the page leaves the cat's name in sight above it.
        var skills = Cells(CatRules.MostSkills, 8, page.heroSkillGroup);
        page.heroSkillContent = skills.Node;
        var actions = Row(
            16,
            Row(6, Icon("icon_gold", 44), page.totalGoldLabel = Amount(size: 36)).Named("PracticeGold"),
            page.select_Cancel = SmallButton(Texts.TrainClear, Tone.Plain, page.ClearSelReinforceItemSlot)
                .Wide(180)
                .Named("ClearMaterials"),
            Button(Texts.TrainReinforce, Tone.Go, page.ClickReinforceHeroUse).Wide(240).Named("Practise")
        );
        return Plate(info, slots, actions, skills).Spaced(14).Wide(TrainHeroPowerPanelScript.PageWidth).Node.Add(page);
    }

    /// <summary>
    /// Resets the arrays and totals but not the box pictures, so a caller that stays on the page
    /// must redraw the boxes itself.
    /// </summary>
    public void ResetBoxes()
    {
        Array.Clear(selHeroArray);
        Array.Clear(selHeroAtkPointArray);
        Array.Clear(selHeroGoldArray);
        selHeroTotalAtkPoint = selHeroTotalGold = selectHeroCnt = 0;
    }

    protected override void OnEnabled() => ResetBoxes();

    /// <summary>
    /// Loads a target cat, or hides its details and the boxes when target is below 1. Clearing
    /// comes first because ShowTarget draws the boxes from selHeroArray. A null callback or method
    /// leaves the earlier pair in place, so later refreshes need not repeat it.
    /// </summary>
    public void SetHeroReinforceInfo(int target, Node? callback, string? method, bool clear)
    {
        selHeroIndex = target;
        if (clear)
            ResetBoxes();
        foreach (var (i, box) in boxes.Index())
            box.callBackObj = Screen.Node;
        if (target < 1)
        {
            heroAddOnSlot_GObj.SetActive(false);
            gradeInfo_GOBJ.SetActive(false);
        }
        else
            ShowTarget();
        totalGoldLabel.Text = Numerals.Grouped(selHeroTotalGold);
        if (callback is not null && method is not null)
            (callBackObj, methode_ReinforceClick) = (callback, method);
        FocusOnEmptyBoxSlot();
        select_Cancel.Interactable = false;
        ShowHeroSkillContent();
    }

    void ShowTarget()
    {
        cur_userheroData = User.GetUserHeroDataByUserIndex(selHeroIndex);
        cur_heroData = GameDataManager.Instance.GetCharAllDataByCharIndex(cur_userheroData.heroIndex);
        heroIcon.Texture = CharIcon(cur_heroData.thumb);
        needHeroCnt = TrainingRules.ReinforceBoxes;
        foreach (var (i, box) in boxes.Index())
            box.SetHeroIcon(i, selHeroArray[i], BoxItemSize, 0, selHeroArray[i] > 0 ? 1 : 0);
        selectHeroCnt = selHeroArray.Count(hero => hero > 0);
        selHeroNowAtkPoint = cur_userheroData.point;
        int reached = cur_userheroData.point - Start;
        // Points already earned in this grade, held to Span so that a cat past its cap cannot
        // overfill the gauge.
        selHeroAtkPointAdded = Math.Min(reached, Span);
        selHeroAtkPoint = Math.Min(Span, reached + selHeroTotalAtkPoint);
        selHeroMaxAtkPoint = Span;
        ShowPoints();
        GradeMarkSetTween(false, 1);
        GradeMarks.Show(heroNowStarGroup, cur_userheroData.grade, StarSpacing);
        heroElement.SpriteName = "t_attack_icon@sprite";
        heroAddOnSlot_GObj.SetActive(true);
        gradeInfo_GOBJ.SetActive(true);
        // The row of points and gauge appears only for cats whose job_group equals AttackGroup.
        heroAtkGroup.SetActive(cur_userheroData.job_group == AttackGroup);
    }

    public void FocusOnEmptyBoxSlot()
    {
        if (selHeroIndex < 1)
            return;
        SelectBoxAllHide();
        // Finds the first empty box, so cats 7, 0, 9, 0, 0 give box 1. When all are taken the
        // focus falls back to box 0, and the next cat replaces the one there.
        int empty = Array.FindIndex(selHeroArray, hero => hero < 1);
        Focus(empty < 0 ? 0 : empty);
    }

    public void SelectBoxAllHide() => boxes.ForEach(box => box.SetSelectBox(false));

    /// <summary>
    /// Changes the index alone; it neither lights the box nor tells the screen, as Focus does.
    /// </summary>
    public void SetFocusBox(int box) => focusReinforceBoxIndex = box;

    /// <summary>Puts a cat into the focused box; false when the gauge is full and the box was empty.</summary>
    public bool UpdateFocusSlotReinforceItem(int material, bool refresh)
    {
        int box = Math.Max(focusReinforceBoxIndex, 0);
        // Replacing a cat is allowed even with a full gauge: the old one is released in the list
        // and the count stays the same. Only an empty box is refused, and since fullness is tested
        // before adding, the last accepted cat may overshoot the grade.
        if (selHeroArray[box] > 0)
            Screen.UnlockHeroReinforceList(selHeroArray[box]);
        else if (selHeroAtkPoint >= Span)
        {
            UiManager.Instance.UiTextHud(Node, Lang.Text(Texts.TrainGaugeFull), Theme.Bad, RefusalDepth);
            return false;
        }
        else
            selectHeroCnt++;
        selHeroArray[box] = material;
        // The box must be given the cat first, because its points and gold are read back from it
        // on the next statement.
        boxes[box].SetHeroIcon(box, material, BoxItemSize, 0, 1);
        (selHeroAtkPointArray[box], selHeroGoldArray[box]) = (boxes[box].totalAtkpoint, boxes[box].reinforceGold);
        ReComputeAtkValue();
        gradeInfo_GOBJ.SetActive(true);
        FocusOnEmptyBoxSlot();
        return true;
    }

    public bool CancelSelHero(int material)
    {
        // The test for an index below 1 is needed because empty boxes hold 0, so a search for 0
        // would find one of them and lower the count wrongly.
        int box = material < 1 ? -1 : Array.IndexOf(selHeroArray, material);
        if (box < 0)
            return false;
        SelectBoxAllHide();
        (selHeroArray[box], selHeroAtkPointArray[box], selHeroGoldArray[box]) = (0, 0, 0);
        boxes[box].SetHeroIcon(box, 0, BoxItemSize, 0, 0);
        // The freed box takes the focus, so the next chosen cat lands there.
        Focus(box);
        User.TargetHero(material, false);
        selectHeroCnt--;
        ReComputeAtkValue();
        return true;
    }

    /// <summary>
    /// Derives totals, overflow and labels from the occupied boxes; call it after each change to
    /// the arrays. With Span 200, 150 points earned and materials worth 80, the sum is 230, so the
    /// overflow is 30 and the shown value 200.
    /// </summary>
    public void ReComputeAtkValue()
    {
        selHeroTotalAtkPoint = selHeroAtkPointArray.Where((_, i) => selHeroArray[i] > 0).Sum();
        selHeroTotalGold = selHeroGoldArray.Where((_, i) => selHeroArray[i] > 0).Sum();
        select_Cancel.Interactable = selHeroTotalAtkPoint > 0;
        selHeroAtkPoint = selHeroAtkPointAdded + selHeroTotalAtkPoint;
        // The overflow must be taken before the next statement cuts the sum to Span, or it would
        // come out as 0.
        selHeroAtkPointOver = Math.Max(selHeroAtkPoint - Span, 0);
        selHeroAtkPoint = Math.Min(selHeroAtkPoint, Span);
        ShowPoints();
    }

    /// <summary>
    /// Empties all boxes at the player's request, if the tutorial permits it. The arrays are reset
    /// before the boxes are redrawn and the totals recomputed, and the tutorial hears of it only
    /// once everything is done.
    /// </summary>
    public void ClearSelReinforceItemSlot()
    {
        if (!TutorialGate.Allows(nameof(ClearSelReinforceItemSlot)))
            return;
        Sfx.Click();
        Screen.ResetReinforceListPanel();
        ResetBoxes();
        foreach (var (i, box) in boxes.Index())
            box.SetHeroIcon(i, 0, BoxItemSize, 0, 0);
        SelectBoxAllHide();
        Focus(0);
        User.ClearAllTargetHero();
        ReComputeAtkValue();
        gradeInfo_GOBJ.SetActive(true);
        select_Cancel.Interactable = false;
        TutorialGate.Report(nameof(ClearSelReinforceItemSlot));
    }

    /// <summary>
    /// Sends the practice record to the callback, provided that the tutorial allows it and the
    /// training menu is the current state. The tutorial is told even when there is no live
    /// callback, but not when the state check stops the click.
    /// </summary>
    public void ClickReinforceHeroUse()
    {
        const string key = "ClickStartPowerUpButton";
        if (!TutorialGate.Allows(key))
            return;
        Sfx.Click();
        if (StateManager.Instance.GetLevel_3_State() != LEVEL3_WORK_STATE.L3_OPEN_MENU_TRAINING_POWER)
            return;
        if (callBackObj is not null)
            callBackObj.OrNull()?.Call(methode_ReinforceClick, BuildRecord());
        TutorialGate.Report(key);
    }

    /// <summary>The record of a practice: every point of the materials counts, so it can pass several grades.</summary>
    public s_SendReinforceData BuildRecord()
    {
        reinforceData = new()
        {
            rf_hero_list = [],
            rf_hero_slot = [],
            rf_hero_atk = [],
        };
        // The gain inside the grade and the overflow add up to the materials' full worth. A cat at
        // 250 with 150 earned, a shown value of 200 and 30 over gets 250 + 50 + 30 = 330.
        int total = selHeroNowAtkPoint + (selHeroAtkPoint - selHeroAtkPointAdded) + selHeroAtkPointOver;
        reinforceData.rf_total_point = total;
        reinforceData.rt_grade = GetNextGrade(total);
        // On reaching the top grade the total is set to the cap of the grade before it, and the
        // overflow is dropped.
        if (reinforceData.rt_grade == cur_heroData.gradeMax)
        {
            reinforceData.rf_total_point = TrainingRules.GradeCap(cur_heroData, cur_heroData.gradeMax - 1);
            selHeroAtkPointOver = 0;
        }
        reinforceData.rf_total_gold = selHeroTotalGold;
        for (var box = 0; box < selHeroArray.Length; box++)
        {
            // Empty boxes are left out, so the three lists stay aligned and rf_hero_slot keeps the
            // true box. Cats 7, 0, 9, 0, 0 give the list 7, 9 with slots 0, 2.
            if (selHeroArray[box] < 1)
                continue;
            reinforceData.rf_hero_list.Add(selHeroArray[box]);
            reinforceData.rf_hero_slot.Add(box);
            reinforceData.rf_hero_atk.Add(selHeroAtkPointArray[box]);
        }
        // The caller gets its own copies of the lists, so changes to them do not reach the record
        // kept in reinforceData.
        return reinforceData with
        {
            rf_hero_list = [.. reinforceData.rf_hero_list],
            rf_hero_slot = [.. reinforceData.rf_hero_slot],
            rf_hero_atk = [.. reinforceData.rf_hero_atk],
        };
    }

    public int GetNextGrade(int total) => TrainingRules.NextGrade(cur_heroData, cur_userheroData.grade, total);

    /// <summary>
    /// Deletes the chosen cats from the player's data and empties the boxes' entries. Both list
    /// flags are set so that the cat lists are known to be out of date. Returns false, changing
    /// nothing, when no cat was chosen.
    /// </summary>
    public bool DeleteSelReinforceHero()
    {
        if (selectHeroCnt < 1 && selHeroArray.All(hero => hero < 1))
            return false;
        for (var box = 0; box < selHeroArray.Length; box++)
        {
            if (selHeroArray[box] > 0)
                User.DeleteUserHero(selHeroArray[box]);
            selHeroArray[box] = selHeroAtkPointArray[box] = selHeroGoldArray[box] = 0;
        }
        selectHeroCnt = 0;
        User.IsChangeUserReinHeroList = User.IsChangeUserReinHeroBList = true;
        return true;
    }

    /// <summary>
    /// Drops the choice without deleting a cat, and marks both cat lists as changed.
    /// </summary>
    public bool ClearSelReinforceHero()
    {
        if (selHeroArray.All(hero => hero < 1))
            return false;
        ResetBoxes();
        User.IsChangeUserReinHeroList = User.IsChangeUserReinHeroBList = true;
        return true;
    }

    /// <summary>
    /// Reads the grade afresh from the player's data, not from the copy in cur_userheroData. The
    /// test for gradeMax above 0 keeps an unloaded cat, with both values 0, from counting as
    /// finished.
    /// </summary>
    public bool IsHeroGradeMax() =>
        User.GetUserHeroDataByUserIndex(selHeroIndex).grade == cur_heroData.gradeMax && cur_heroData.gradeMax > 0;

    public void UpdateReinForceData(s_SendReinforceData record)
    {
        // A record for a different rt_hero_index is ignored. Otherwise points, gold and grade are
        // taken over, and the material lists stay as built.
        if (record.rt_hero_index != reinforceData.rt_hero_index)
            return;
        (reinforceData.rf_total_point, reinforceData.rf_total_gold, reinforceData.rt_grade) = (
            record.rf_total_point,
            record.rf_total_gold,
            record.rt_grade
        );
    }

    public void GradeMarkSetTween(bool on, float alpha)
    {
        foreach (var star in heroNowStarGroup)
        {
            star.Require<Widget>().Alpha = alpha;
            star.LocalScale = Vector3.One;
        }
    }

    public void GradeMarkSetHide(int grade)
    {
        foreach (var star in heroNowStarGroup.Take(grade))
            star.FadeTo(0, FadeSeconds);
    }

    /// <summary>
    /// Brings in one star, where star is a zero-based position and grade sets the layout of the
    /// row. It is placed and made transparent first, then fades in while shrinking from 1.4 to its
    /// normal size.
    /// </summary>
    public void PlayGradeMark(int grade, float spacing, int star)
    {
        var mark = heroNowStarGroup[star];
        mark.SetActive(true);
        mark.LocalPosition = new(TrainingRules.MarkX(grade, spacing, star), 0, 0);
        mark.Require<Widget>().Alpha = 0;
        mark.FadeTo(1, StarSeconds);
        mark.LocalScale = new(1.4f);
        mark.ScaleTo(Vector3.One, StarSeconds);
    }

    /// <summary>
    /// Blanks the picture only; the cat stays in the arrays, so it can still be deleted or counted.
    /// </summary>
    public void HideSelHero(int box) => boxes[box].SetHeroIcon(-1, 0, BoxItemSize, 0, 0);

    /// <summary>
    /// Moves only the front gauge, to the points earned plus added, stopping at Span. With 150
    /// earned, Span 200 and 80 added, it stops at 200.
    /// </summary>
    public void UpdateHeroPointGauge(int added) =>
        heroAtkGauge_now.Value =
            (float)TrainingRules.GaugeFill(Math.Min(Span, selHeroAtkPointAdded + added), Span)
            / TrainingRules.GaugeWidth;

    public Vector3 BoxPosition(int box) => boxes[box].Node.Position;

    /// <summary>
    /// Hides and clears all skill lines before filling them, so nothing of the previous cat
    /// remains. A skill without a data row leaves its line hidden, and skills beyond the number of
    /// lines are not shown.
    /// </summary>
    public void ShowHeroSkillContent()
    {
        heroSkillContent.SetActive(true);
        heroSkillGroup.ForEach(line =>
        {
            line.SetActive(false);
            line.ClearData();
        });
        if (cur_userheroData.own_skillList is not { Count: > 0 } skills || selHeroIndex < 1)
            return;
        foreach (var (i, skill) in skills.Index().Take(heroSkillGroup.Length))
        {
            var row = GameDataManager.Instance.GetSkillAllDataByIndex(skill);
            if (row.index == 0)
                continue;
            // Grades count from 1 and the data from 0, so grade 3 reads entry 2. A grade outside
            // the data gives the default entry instead of an exception.
            heroSkillGroup[i].Fill(row, row.grade_data.ElementAtOrDefault(cur_userheroData.grade - 1).amount);
            heroSkillGroup[i].SetActive(true);
        }
    }

    public void LongPressToolTip(Node target, int hero, bool on) =>
        TooltipSkill.ShowForBox(ref skillTooltipObj, Screen.Node, target, hero, on);

    public void DeleteFocusSlotReinforce(int weapon) => Screen.SellWeaponFromPage(weapon);

    /// <summary>
    /// Lights the box and copies the focus to the screen. It does not darken the others, so callers
    /// run SelectBoxAllHide first.
    /// </summary>
    void Focus(int box)
    {
        focusReinforceBoxIndex = box;
        boxes[box].SetSelectBox(true);
        (Screen.focus_ReinforceBoxIndex, Screen.focus_ReinforceBoxHeroIndex) = (box, 0);
    }

    /// <summary>
    /// Draws the value with materials on the back gauge and the earned points on the front one, so
    /// the difference shows as the gain. With the cat at 250, 150 earned and 200 reached, the
    /// labels read 200/200 and 250 +50; overflow is not part of that gain.
    /// </summary>
    void ShowPoints()
    {
        heroAtkGauge.Value = (float)TrainingRules.GaugeFill(selHeroAtkPoint, Span) / TrainingRules.GaugeWidth;
        heroAtkGauge_now.Value = (float)TrainingRules.GaugeFill(selHeroAtkPointAdded, Span) / TrainingRules.GaugeWidth;
        heroAtkLabel.Text = $"{Numerals.Grouped(selHeroAtkPoint)}/{Numerals.Grouped(Span)}";
        heroAtkLabelNew.Text =
            $"{Numerals.Grouped(cur_userheroData.point)} +{Numerals.Grouped(selHeroAtkPoint - selHeroAtkPointAdded)}";
        totalGoldLabel.Text = Numerals.Grouped(selHeroTotalGold);
    }
}
