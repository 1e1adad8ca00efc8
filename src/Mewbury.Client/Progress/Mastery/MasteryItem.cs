/*
 * Drives one row of the mastery list. itemSet binds the row to a unit and its mastery table entry,
 * and MasteryUpgradeItemReset then redraws grades, needs and price from the unit's current grade
 * and step. MasteryGaugeUp writes a bought step into the data first and animates afterwards; the
 * coroutine ends in EndUpgrade, which releases the screen and has its rows redrawn. The need list
 * and stepValue hold what the last redraw worked out, so itemSet must come before the other
 * instance methods.
 */
using static Mewbury.Client.Progress.QuestContext;

namespace Mewbury.Client.Progress;

/// <summary>One producer in the Academy: its grades, and the price of its next step.</summary>
public sealed partial class MasteryItem : Component
{
    public const int Grades = 3;
    public const int ExperienceBonus = 1;
    const float GaugeRisePerFrame = 0.01f;
    const float SparkSpeed = 2;
    static readonly (Color Text, Color Outline) Enough = (Theme.White, Color.Hex(0x53240D)),
        Lacking = (Color.Hex(0xFF1A00), Theme.White);

    public FieldUnit fieldUnit = null!;
    /// <summary>
    /// MasteryScroll passes its raw index as realIndex, which may be negative, and the absolute
    /// value as masteryItemIndex, the position in the unit list.
    /// </summary>
    public int masteryItemIndex,
        realIndex;

    /// <summary>The share of the gauge that one step of the grade fills.</summary>
    public float stepValue;
    /// <summary>
    /// Refilled on each redraw with the needs of the next step; empty once the unit is mastered or
    /// when the table has no such step.
    /// </summary>
    public List<s_MasteryNeedMtrl> masteryNeedMtrlList = [];
    readonly PowerUpEffect effect = new(SparkSpeed);
    s_MasteryData masteryData;

    bool IsLocked => User.UserLevel < masteryData.masteryLevel;
    /// <summary>
    /// masteryLevel counts finished grades and so doubles as the index of the grade in progress.
    /// With three grades in the table, 0 to 2 pick a grade and 3 means mastered.
    /// </summary>
    bool IsMastered => fieldUnit.masteryLevel >= masteryData.masteryNeedMtrlGradeDataList.Count;
    /// <summary>
    /// The mastered case must be caught first, because masteryLevel would then index past the last
    /// grade.
    /// </summary>
    List<s_MasteryNeedMtrlStepData> Steps =>
        IsMastered ? [] : masteryData.masteryNeedMtrlGradeDataList[fieldUnit.masteryLevel].masteryNeedMtrlStepDataList;
    /// <summary>
    /// masteryDetailStep counts from 1, so a value of 3 means two steps done; the floor keeps a
    /// value of 0 from giving -1.
    /// </summary>
    int StepsDone => Math.Max(0, fieldUnit.masteryDetailStep - 1);

    public void itemSet(FieldUnit _fieldUnit, MasteryScroll _masteryScroll, int _realIndex, int _masteryItemIndex)
    {
        (fieldUnit, masteryScroll, realIndex, masteryItemIndex) = (
            _fieldUnit,
            _masteryScroll,
            _realIndex,
            _masteryItemIndex
        );
        // Must be read before the lock and mastery checks below, which both look into it.
        masteryData = FieldUnitManager.MasteryTable[_fieldUnit.unit_index];
        effect.DeletePowerUpEffectIndex();
        unitName.Text = fieldUnit._unit_DB.name;
        itemTexture.Texture = MissionViews.IconOf(e_ResourceType.ICON_BUILD, fieldUnit._unit_DB.model_name);
        lockMentLabel.Text = Lang.Text(Texts.ProgressOpensAtLevel, masteryData.masteryLevel);
        lockCover.SetActive(IsLocked);
        // Set before the reset, which restarts this sprite when it finds it inactive on a mastered
        // unit. Binding a row to a mastered unit therefore does not replay it, while reaching the
        // last grade does.
        completeSprite.SetActive(IsMastered);
        MasteryUpgradeItemReset();
    }

    /// <summary>The reward of a grade, from 0.</summary>
    public s_MasteryRewardData GradeReward(int grade) => masteryData.masteryRewardDataList.ElementAtOrDefault(grade);

    /// <summary>The grade of a reward button by its name; another name is the first grade.</summary>
    public static int GradeOfButton(string name) =>
        name switch
        {
            "Button_Item_2" => 1,
            "Button_Item_3" => 2,
            _ => 0,
        };

    public void MasteryUpgradeItemReset()
    {
        // Past the last step the lookup yields a default entry whose list is null, hence the
        // fallback to an empty list.
        masteryNeedMtrlList = Steps.ElementAtOrDefault(StepsDone).masteryNeedMtrlList ?? [];
        academyRank.SetActive(fieldUnit.masteryLevel > 0);
        academyRankLabel.Text = $"{fieldUnit.masteryLevel}";
        // Four steps give 0.25 each. The floor of 1 avoids a division by zero for a mastered unit,
        // which has no steps, and makes its gauge read 1 of 1.
        stepValue = 1f / Math.Max(1, Steps.Count);
        gaugeSlider.Show(IsMastered ? 1 : StepsDone, Math.Max(1, Steps.Count));
        masteryGauge.Color = IsMastered ? Theme.Red : Theme.Orange;
        if (IsMastered)
            gaugeSlider.Label.Text = "MAX";
        // Has to precede the SetActive below, which would wipe out the inactive state that this
        // test looks for.
        if (IsMastered && !completeSprite.Node.IsActive)
            completeSprite.Restart();
        completeSprite.SetActive(IsMastered);
        ShowGrades();
        ShowNeeds();
        ShowPrice();
    }

    /// <summary>What the warehouse and the purse lack for the next step, apart from its price.</summary>
    public List<s_NeedItemData> Shortfalls() =>
        [
            .. masteryNeedMtrlList
                .Select(need => new s_NeedItemData(
                    need.need_mtrl_slotnum,
                    (int)Math.Max(0, need.need_mtrl_amount - Owned(need))
                ))
                .Where(missing => missing.value > 0),
        ];

    /// <summary>Books the step at once, so that closing the screen cannot lose it, and lets the gauge catch up.</summary>
    public void MasteryGaugeUp()
    {
        // Worked out before the loop below moves the unit on, since StepsDone follows the unit.
        // With four steps and one done, the target is 0.25 * 2 = 0.5.
        float filled = stepValue * (StepsDone + 1);
        int grade = fieldUnit.masteryLevel;
        // The price level rises with each step bought, whichever producer it was for, and stops at
        // the number of rows in the price table.
        User.masteryGoldLevel = Math.Min(User.masteryGoldLevel + 1, Tables.masteryGoldAllData.Count);
        // Mastery belongs to the kind of building, so the copies of this unit index advance
        // together. The comparison after the loop relies on the conversion having brought
        // masteryLevel up to date.
        foreach (var copy in Units.GetProductUnitListByIndex(fieldUnit.unit_index))
        {
            copy.masteryStep++;
            copy.MasteryAllStepConvertByLevel();
        }
        bool gradeUpState = fieldUnit.masteryLevel > grade;
        if (gradeUpState)
            Quests.QuestStateChange(eMissionKind.MASTERY_BUILDING_LEVEL, fieldUnit.unit_index, fieldUnit.masteryLevel);
        // Blocks further purchases before the first frame of the animation; EndUpgrade lifts the
        // block.
        masteryPanelScript.SetUpgrading(true);
        Run(FillGauge(filled, gradeUpState));
    }

    /// <summary>
    /// Pressing shows the material's bubble over the cell, and releasing passes a null subject,
    /// which hides it. The key joins the unit's guid and the cell's name, so it tells apart the
    /// same slot on different rows.
    /// </summary>
    public void RouletteOnPress(int slot, bool _press)
    {
        var material = Tables.MaterialDataByIndex(masteryNeedMtrlList.ElementAtOrDefault(slot).need_mtrl_slotnum);
        // The dungeon column is text. A positive number adds a second line with that board's name;
        // anything else, including 0, adds nothing.
        string source =
            int.TryParse(material.dungeon, out int board) && board > 0
                ? "\n" + DungeonManager.Instance.GetDungeonBoardDataByBoardIndex(board).dungeonName
                : "";
        masteryScroll.mtrlToolTip.MasteryToolTipSet(
            _press ? needCells[slot].Node : null,
            _press ? $"{fieldUnit.guid}{needCells[slot].Node.Name}" : MasteryToolTip.NoKey,
            material.name + source
        );
    }

    /// <summary>
    /// Gold can be listed among the materials, but its amount is kept in the purse and not in the
    /// warehouse.
    /// </summary>
    static long Owned(s_MasteryNeedMtrl need) =>
        need.need_mtrl_slotnum == UnitRules.GoldMaterial
            ? User.GetGold
            : Tables.MaterialInvenCountByIndex(need.need_mtrl_slotnum);

    /// <summary>
    /// The gauge rises by a fixed amount per frame, so a step of 0.25 takes about 25 frames, and
    /// fewer seconds at a higher frame rate. The clamp makes it stop exactly on the target.
    /// </summary>
    IEnumerator FillGauge(float filled, bool endsGrade)
    {
        while (gaugeSlider.Value < filled)
        {
            gaugeSlider.Value = Math.Min(filled, gaugeSlider.Value + GaugeRisePerFrame);
            yield return null;
        }
        if (endsGrade)
            yield return MasteryLevelUpEffect();
        else
            EndUpgrade();
    }

    IEnumerator MasteryLevelUpEffect()
    {
        // The spark of a finished grade sounds as the quest cards' power-up does; without it the grade-up is silent.
        Sfx.Play(Sounds.PowerUp);
        effect.AddPowerUpEffect(0, gaugeSlider, gaugeSlider, effectTarget);
        // EndUpgrade is handed over as a callback, so the screen stays blocked until the effect
        // calls it.
        return effect.EffectMoveCoroutine(EndUpgrade);
    }

    /// <summary>
    /// The redraw covers the other rows too, because the step has changed the stock and the gold
    /// that they share.
    /// </summary>
    void EndUpgrade()
    {
        masteryPanelScript.SetUpgrading(false);
        masteryPanelScript.RefreshAllMtrlAmountSet();
    }

    /// <summary>Each grade's reward, a tick on the reached ones, and the marker moved to the grade in progress.</summary>
    void ShowGrades()
    {
        // Hidden first, because a mastered unit has no grade in progress and the loop would then
        // leave the marker where it last stood.
        lineSprite.SetActive(false);
        foreach (var (i, grade) in grades.Index())
        {
            // At masteryLevel 1, grade 0 gets its tick, grade 1 takes the marker and loses its
            // rank item, and grade 2 has its icon greyed.
            var reward = GradeReward(i);
            bool isCurrent = i == fieldUnit.masteryLevel;
            grade.rewardAmount.Text = $"+{Numerals.Grouped(reward.mastery_reward_amount)}";
            grade.rewardIcon.SpriteName =
                reward.mastery_reward_type == ExperienceBonus ? "category_exp" : "academy_produce";
            grade.rewardIcon.Color = i > fieldUnit.masteryLevel ? MissionViews.Unavailable : Color.White;
            grade.academyRankItem.SetActive(!isCurrent);
            grade.checkSprite.SetActive(i < fieldUnit.masteryLevel);
            if (!isCurrent)
                continue;
            // The pose is reset after the change of parent, so that the marker lies exactly on the
            // new grade at its normal size.
            lineSprite.SetParent(grade.Whole.Node);
            (lineSprite.LocalPosition, lineSprite.LocalScale) = (Vector3.Zero, Vector3.One);
            lineSprite.SetActive(true);
        }
    }

    void ShowNeeds()
    {
        foreach (var (i, cell) in needCells.Index())
        {
            // For a cell beyond the list this is a default need; the cell is hidden and skipped
            // before the need is used.
            var need = masteryNeedMtrlList.ElementAtOrDefault(i);
            cell.SetActive(i < masteryNeedMtrlList.Count);
            if (!cell.Node.IsActive)
                continue;
            long owned = Owned(need);
            needMtrlTexture[i].Texture = UIMain.ItemIcon(Tables.MaterialDataByIndex(need.need_mtrl_slotnum).icon);
            myMtrlCount[i].Text = $"{Numerals.Grouped(owned)}/{Numerals.Grouped(need.need_mtrl_amount)}";
            (myMtrlCount[i].Color, myMtrlCount[i].Outline) = owned >= need.need_mtrl_amount ? Enough : Lacking;
        }
    }

    void ShowPrice()
    {
        // While the tutorial locks the screen, the first row counts as free; this matches
        // UIMastery, which then takes no gold for the step.
        bool isFree = TutorialGate.IsLocking && masteryItemIndex == 0;
        // Shortfalls leaves out the price of the step, so the purse is compared with it
        // separately.
        bool isReady = isFree || (Shortfalls().Count == 0 && User.GetGold >= User.UserMasteryGold());
        // A locked row names the level it opens at where its price would stand.
        upgradeButton.SetActive(!IsMastered && !IsLocked);
        masteryGoldLabel.Text = isFree ? Lang.Text(Texts.PriceFree) : Numerals.Grouped(User.UserMasteryGold());
        upgradeButton.Tone = isReady ? Tone.Go : Tone.Plain;
        masteryArrow.SetRunning(isReady);
    }
}
