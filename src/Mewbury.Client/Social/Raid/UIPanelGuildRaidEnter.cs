/*
 * Runs the choice of a party for one raid stage, from opening the panel to sending the attack.
 * StartUI resets the panel and, unless the season is being settled, CallbackStartUI fills it from
 * the stage's data. HeroClick updates a party slot and starts CoCheckAttackGrade, which recomputes
 * the sums from the selection held in UserDataManager and sweeps the gauge through
 * SetAttackGradeProgress. During the sweep gPersonalPoint holds passing values, so
 * gIsDoingGradeAction makes the attack, auto and exit buttons do nothing until it ends. ExitUI is
 * the common way out and stops the sweep.
 */
using System.Globalization;

namespace Mewbury.Client.Social;

/// <summary>
/// The raid's party selection: up to four cats against one stage's boss, their attack and time cut summed, a gauge
/// against the player's personal mark with the grade it earns, and the attack sent.
/// </summary>
public sealed partial class UIPanelGuildRaidEnter : Component, QzUIPanelInterface
{
    public const float gAttackSpriteStartXPos = -352;
    const float Depth = -2000;
    /// <summary>
    /// Change of the gauge per frame as a share of its length, so an empty gauge takes about 20
    /// frames to fill.
    /// </summary>
    const float GaugeStep = 0.05f;
    const int TooltipPlace = 0;
    const int TooltipMargin = 350;

    public int gStageNum;
    public int gAttackPoint;
    public int gPersonalPoint;
    public int gReduceTime;
    public int gMonsterHealthPoint;
    /// <summary>
    /// The personal points last seen by SetAttackGradeProgress, so that the grade tweens replay on
    /// a change and not on each frame. ResetGauge puts it back to 0, which lets the first grade of
    /// a new visit play them.
    /// </summary>
    public int gTweenCheckPersonalPoint;
    /// <summary>
    /// The time cut for which the time's tween was last played, in the same manner.
    /// </summary>
    public int gTweenCheckRaidTime;
    public bool gIsDoingGradeAction;
    public GuildRaidEnterWrap.eSortType gCurrentSortType = GuildRaidEnterWrap.eSortType.Point;
    Routine? gCheckAttackCoroutine;
    Node? gSkiilToolTipObj;

    static QzGuildManager Guild => QzGuildManager.Instance;
    static UserDataManager User => UserDataManager.Instance;

    public static UIPanelGuildRaidEnter Get() =>
        UiManager.Instance.Open<UIPanelGuildRaidEnter>(e_UiPanel.GuildRaidEnter);

    /// <summary>
    /// Gives null when there is no such panel to be found, so callers have to check, while Get
    /// opens it.
    /// </summary>
    public static UIPanelGuildRaidEnter? NAGet() =>
        UiManager.Instance.Lookup<UIPanelGuildRaidEnter>(e_UiPanel.GuildRaidEnter);

    public void StartUI(int stageNum)
    {
        Node.LocalPosition = new(0, 0, Depth);
        gRaidEnterCharPosList.ForEach(position => position.Init());
        // The sort order is held in the dropdown's index, its label and gCurrentSortType. They are
        // reset together, because PopupListChange compares the index with gCurrentSortType and
        // would ignore a real choice if they had drifted apart.
        gPopupList.Index = (int)GuildRaidEnterWrap.eSortType.Point;
        gPopupListLabel.Text = gPopupList.Items[(int)GuildRaidEnterWrap.eSortType.Point];
        gCurrentSortType = GuildRaidEnterWrap.eSortType.Point;
        gStageNum = stageNum;
        gRaidEnterWrap.Init();
        if (ClosesWithTheLobbyWhileSettling())
            return;
        CallbackStartUI();
    }

    /// <summary>While the season's results are being settled the entry closes at once, and the lobby behind it.</summary>
    bool ClosesWithTheLobbyWhileSettling()
    {
        if (!Guild.IsGuildRaidCalculating(true))
            return false;
        ExitUI();
        UIPanelGuildRaidLobby.NAGet()?.ExitUI();
        return true;
    }

    public void CallbackStartUI()
    {
        var row = Guild.GetRaidStageData(gStageNum);
        var stage = Guild.GetRaidStageServerData(gStageNum);
        // The needed grade depends on the guild's league as well as on the stage.
        int grade = RaidTexts.RequiredGrade(row, Guild.gGuildRaidLeague);
        var job = GameDataManager.Instance.GetHeroJobNameByJobIndex(row.stageClass);
        gRaidNameLabel.Text = row.stageBossName;
        gClassQualificationLabel.Text = $"{job} · {string.Format(Lang.Text(Texts.RaidGradeNeeded), grade)}";
        gRewardBoxRedLabel.Text = $"{job} ★{grade}";
        User.ComputeHeroesTotalPoint();
        gRaidEnterWrap.SetHeroList(row);
        ResetGauge();
        gRaidTimeLabel.Text = GameUtilManager.Instance.IntSecondToTimeLabel_HMS(stage.raidTime);
        // A tween cut off halfway on an earlier visit would leave the time enlarged, so it is
        // switched off and the scale put back by hand.
        gRaidTimeTween.Enabled = false;
        gRaidTimeLabel.Node.LocalScale = Vector3.One;
        ShowGrade(false);
        // With no cat that may go, there is nothing to pick, and the note under the list says what is missing.
        gAutoSelectBtn.Node.SetActive(!gEmptyCharObj.IsActive);
        gSkillTimeLabel.Text = gSkillAttackLabel.Text = "";
        gSkillTimeSprite.SpriteName = "icon_clock_disable";
        gSkillAttackSprite.SpriteName = "dgstart_skil_diable";
        // ResetGauge empties the bar but leaves the arrow alone, so it is brought to the left end
        // here.
        MoveArrow(0);
    }

    void ResetGauge()
    {
        gMonsterHealthPoint = Guild.GetGuildRaidPersonalHP();
        // A mark of 1000 gives 700. Halves round away from zero, where Math.Round would by default
        // go to the even neighbour.
        gAttackMiddleLabel.Text = Numerals.Grouped(
            (long)Math.Round(gMonsterHealthPoint * 0.7f, MidpointRounding.AwayFromZero)
        );
        gAttackMaxLabel.Text = Numerals.Grouped(gMonsterHealthPoint);
        gAttackRateLabel.Text = $"0/{Numerals.Grouped(gMonsterHealthPoint)}";
        gAttackRateSprite.Value = 0;
        (gPersonalPoint, gAttackPoint, gTweenCheckPersonalPoint, gTweenCheckRaidTime) = (0, 0, 0, 0);
        gIsDoingGradeAction = false;
        gAcquirePersonalGPLabel.Text = "GP 0";
    }

    /// <summary>With an attack the grade shows in the box; without one the box's note does.</summary>
    void ShowGrade(bool attacking)
    {
        gRewardBoxTex.SetActive(attacking);
        gAttackRateBoxTex.SetActive(attacking);
        gAttackRateBoxSprite.SetActive(attacking);
        gRewardGradeSprite.SetActive(attacking);
        gRewardBoxLabel.SetActive(!attacking);
    }

    /// <summary>
    /// Turns a fill from 0 to 1 into a place measured from the gauge's middle: 0 gives -352, 0.5
    /// gives 0 and 1 gives 352.
    /// </summary>
    void MoveArrow(float value)
    {
        const float width = GaugeWidth;
        gAttackArrowTrf.LocalPosition = gAttackArrowTrf.LocalPosition with { X = width * value - width * 0.5f };
    }

    public void EmptyHeroCheck(bool isEmpty)
    {
        gEmptyCharObj.SetActive(isEmpty);
        gAutoSelectBtn.Node.SetActive(!isEmpty);
    }

    /// <summary>
    /// The cat's select_hero must already hold its new state when this is called: it decides
    /// whether a slot is filled or emptied, and the sums are then taken from the selection in
    /// UserDataManager.
    /// </summary>
    public void HeroClick(s_UserHeroData hero)
    {
        SetHeroModel(hero.index, hero.heroIndex, hero.select_hero == 1);
        // A sweep still running is dropped, so that two routines never move the gauge at once. The
        // new one sets out from wherever the gauge stands.
        gCheckAttackCoroutine?.Stop();
        gCheckAttackCoroutine = Run(CoCheckAttackGrade());
    }

    void SetHeroModel(int unique, int heroIndex, bool isSet)
    {
        // A CharUniqueIdx of -1 marks a free slot. A picked cat takes the first free one and a
        // dropped cat is found by its own id; when no slot matches, no face changes.
        var position = isSet
            ? gRaidEnterCharPosList.Find(each => each.CharUniqueIdx == -1)
            : gRaidEnterCharPosList.Find(each => each.CharUniqueIdx == unique);
        position?.SetChar(unique, heroIndex, isSet);
        // Auto-selecting is offered only while a slot is still free.
        gAutoSelectBtn.Node.SetActive(gRaidEnterCharPosList.Exists(each => each.CharUniqueIdx == -1));
    }

    public void CharPosClick(int uniqueIdx) => gRaidEnterWrap.CharPosClick(uniqueIdx);

    IEnumerator CoCheckAttackGrade()
    {
        gIsDoingGradeAction = true;
        var party = User.SelectDungeonUserHeroDataList();
        // Each cat's skill percentage goes with its own points before the sum is taken. The plain
        // sum of percentages on the next line serves only for display in ShowSkills.
        gAttackPoint = party.Sum(hero => RaidPartySums.AttackOf(hero.point_tot, Guild.HeroSkillAttackPercent(hero)));
        int attackSkills = party.Sum(Guild.HeroSkillAttackPercent);
        var stage = Guild.GetRaidStageServerData(gStageNum);
        gReduceTime = RaidPartySums.ReduceOf(
            stage.raidTime,
            party.Sum(Guild.HeroSkillTimeReducePercent),
            party.Sum(Guild.HeroSkillTimeReduceAbsolute)
        );
        gEnterBtn.Interactable = party.Count > 0;
        ShowSkills(attackSkills);
        ShowGrade(gAttackPoint != 0);
        // An attack of 600 against a mark of 1000 gives 0.6, and 1500 is capped at 1. A mark of 0
        // counts as reached, which also avoids dividing by zero.
        float target = gMonsterHealthPoint == 0 ? 1 : Math.Min((float)gAttackPoint / gMonsterHealthPoint, 1);
        float start = gAttackRateSprite.Value;
        // Shows one passing value per frame. From 0 towards 0.12 it shows 0, 0.05 and 0.1; the
        // next step, 0.15, is past the target and ends the loop. When the gauge already stands at
        // the target, the loop is skipped.
        for (float fill = start; !Reached(fill, start, target); fill = Step(fill, start, target))
        {
            SetAttackGradeProgress(fill, (int)(fill * gMonsterHealthPoint), stage, gReduceTime);
            yield return null;
        }
        // Lands on the exact target, which the steps may have passed. The attack is given
        // uncapped, so 1500 against 1000 shows in full beside a filled gauge, and gPersonalPoint
        // ends on the value of the real attack.
        SetAttackGradeProgress(target, gAttackPoint, stage, gReduceTime);
        gIsDoingGradeAction = false;
    }

    /// <summary>
    /// Moves towards the target and is kept within 0 and 1, but may pass the target itself.
    /// </summary>
    static float Step(float fill, float start, float target) =>
        target < start ? Math.Max(fill - GaugeStep, 0) : Math.Min(fill + GaugeStep, 1);

    /// <summary>
    /// Compares in the direction of travel, because steps of 0.05 need not land on the target
    /// exactly; testing for equality could miss it.
    /// </summary>
    static bool Reached(float fill, float start, float target) =>
        target < start ? fill <= target
        : target > start ? fill >= target
        : true;

    /// <summary>
    /// Reads the time cut from gReduceTime, so that field has to be set before the call; the attack
    /// percentage comes as an argument.
    /// </summary>
    void ShowSkills(int attackSkills)
    {
        bool attack = attackSkills != 0;
        gSkillAttackSprite.SpriteName = attack ? "dgstart_skill" : "dgstart_skil_diable";
        gSkillAttackLabel.Text = attack ? $"+{Numerals.Percent(attackSkills)} {Lang.Text(Texts.DungeonLuck)}" : "";
        bool time = gReduceTime != 0;
        gSkillTimeSprite.SpriteName = time ? "icon_clock" : "icon_clock_disable";
        gSkillTimeLabel.Text = time
            ? GameUtilManager.Instance.IntTimeSpanToTimeStringForProduct(TimeSpan.FromSeconds(gReduceTime), false)
            : "";
    }

    public void SetAttackGradeProgress(float value, int attackPoint, sGuildRaidStageServerData stage, int reduceTime)
    {
        gAttackRateSprite.Value = value;
        MoveArrow(value);
        gAttackRateLabel.Text = $"{Numerals.Grouped(attackPoint)}/{Numerals.Grouped(gMonsterHealthPoint)}";
        gPersonalPoint = RaidPartyRules.PersonalPoint(attackPoint, gMonsterHealthPoint);
        // ShowGradeLook gives the A icons to whatever is neither best nor good, so 0 points must
        // not reach it.
        if (gPersonalPoint != 0)
            ShowGradeLook(gPersonalPoint);
        gAcquirePersonalGPLabel.Text = "GP " + Numerals.Grouped(gPersonalPoint);
        // Replays once for each change, as when the sweep crosses into another grade. A 0 is
        // remembered too but plays nothing, so coming back from 0 to the same grade plays the
        // tweens again.
        if (gPersonalPoint != gTweenCheckPersonalPoint)
        {
            if (gPersonalPoint != 0)
                gGradeTweens.ForEach(Replay);
            gTweenCheckPersonalPoint = gPersonalPoint;
        }
        // A raid of 3600 seconds with a cut of 600 shows 3000 seconds. The cut is fixed before the
        // sweep starts, so the tween below plays on its first step at most.
        gRaidTimeLabel.Text = GameUtilManager.Instance.IntSecondToTimeLabel_HMS(stage.raidTime - reduceTime);
        if (reduceTime == gTweenCheckRaidTime)
            return;
        gRaidTimeTween.Enabled = true;
        Replay(gRaidTimeTween);
        gTweenCheckRaidTime = reduceTime;
    }

    static void Replay(Tween tween)
    {
        tween.ResetToStart();
        tween.PlayForward();
    }

    void ShowGradeLook(int personalPoint)
    {
        var (sprite, icon) = personalPoint switch
        {
            RaidPartyRules.BestPoint => ("dgstart_ssicon", "reward_ss_icon"),
            RaidPartyRules.GoodPoint => ("dgstart_sicon", "reward_s_icon"),
            _ => ("dgstart_aicon", "reward_a_icon"),
        };
        gAttackRateBoxSprite.SpriteName = gRewardGradeSprite.SpriteName = sprite;
        gRewardBoxTex.ShowItemIcon(icon);
        gAttackRateBoxTex.ShowItemIcon(icon);
    }

    public void EnterBtnClick()
    {
        if (ClosesWithTheLobbyWhileSettling())
            return;
        Sfx.Click();
        if (gIsDoingGradeAction)
            return;
        // The party is read anew from the selection, while the points and the cut are those the
        // last sweep left in the fields. An empty party sends nothing.
        var party = User.GetDungeonHeroUserIndexList();
        if (party.Count > 0)
            DBSendManager.Instance.DBSend_GuildRaidStageEnter(
                gStageNum,
                party,
                gAttackPoint,
                gPersonalPoint,
                gReduceTime
            );
    }

    public void ExitBtnClick()
    {
        if (gIsDoingGradeAction)
            return;
        Sfx.Click();
        gRaidEnterWrap.ExitUI();
        ExitUI();
    }

    /// <summary>
    /// Works during a sweep too, unlike the exit button, since ExitUI stops the routine and clears
    /// its flag.
    /// </summary>
    public void GoToInnBtnClick()
    {
        Sfx.Click();
        User.UnSelectAllHero();
        gRaidEnterWrap.ExitUI();
        ExitUI();
        foreach (var panel in new[] { e_UiPanel.GuildRaidLobby, e_UiPanel.GuildRaid, e_UiPanel.GuildMain })
            UiManager.Instance.CloseUiPanelType(panel);
        UIMain.Current.UIPanelInn();
    }

    public void AutoSelectBtnClick()
    {
        Sfx.Click();
        if (!gIsDoingGradeAction)
            gRaidEnterWrap.AutoSelect(gMonsterHealthPoint, gAttackPoint);
    }

    public void GuideBtnClick() => Sfx.Click();

    public void PopupListChange()
    {
        var order = (GuildRaidEnterWrap.eSortType)gPopupList.Index;
        // Choosing the order already in use brings neither a sound nor another sort.
        if (order == gCurrentSortType)
            return;
        gCurrentSortType = order;
        Sfx.Click();
        gPopupListLabel.Text = gPopupList.Value;
        gRaidEnterWrap.CheckSort(order);
    }

    public void LongPressToolTip(Node target, int heroUserIdx, bool state)
    {
        // Ids below 1 are ignored, on press and on release alike.
        if (heroUserIdx < 1)
            return;
        // Fetched on first use and kept. Its content is set only on a press, before it is shown; a
        // release just hides it.
        gSkiilToolTipObj ??= UiManager.Instance.GetTooltipSkill();
        if (state)
            gSkiilToolTipObj
                .Require<TooltipSkill>()
                .SetRaidToolTipSkill(heroUserIdx, target, Node, TooltipPlace, TooltipMargin, false);
        gSkiilToolTipObj.SetActive(state);
    }

    /// <summary>
    /// The routine is stopped before its last line can clear gIsDoingGradeAction, so the flag is
    /// cleared here; left set, it would block the buttons. The selection lives in UserDataManager
    /// and would outlast the panel, so it is emptied as well.
    /// </summary>
    public void ExitUI()
    {
        gCheckAttackCoroutine?.Stop();
        gIsDoingGradeAction = false;
        User.UnSelectAllHero();
        UiManager.Instance.CloseUiPanelGameObj(Node);
    }

    /// <summary>
    /// Takes the exit button's way, so it is ignored during a sweep, while SystemCloseCall closes
    /// at once.
    /// </summary>
    public void AndroidBackBtnClick() => ExitBtnClick();

    public void SystemCloseCall() => ExitUI();
}
