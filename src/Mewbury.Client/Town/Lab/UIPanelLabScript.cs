/*
 * Runs the lab window: it shows the cat at work, the time left and the rest's price, and starts,
 * collects and cuts short the work. StartUIPanelLab resets the panel for a lab and starts a
 * routine that calls CheckWorkingTime every second. The picker popups come back through
 * HeroIndexSet, which stores the new work and tells the server. The phase lives in the User
 * service's work record, not in the panel, so each action writes a changed record and then redraws
 * from it.
 */
using static Mewbury.Client.Town.Services;
using static Mewbury.Contract.FIELD_UNIT_TYPE;

namespace Mewbury.Client.Town;

/// <summary>A lab: the cat at work in it, what it helps, and its next level.</summary>
public sealed partial class UIPanelLabScript : UpgradeScreen
{
    public const int Guide = 56;
    const int StarSpacing = 26;
    const float LeavingSeconds = 2;
    const float SecondsPerBubble = 0.8f;
    const int WorkingAct = 20;
    const int FinishedAct = 21;
    const float SlowestPace = 0.8f;
    const float FastestPace = 1.2f;
    const int FingerDepth = 1201;
    const int FingerDirection = 4;
    const string CatChangeEffect = "Eff_ChangeChar";
    const float SkillLineSpacing = 36;
    const float itemMoveTime = 0.2f;

    /// <summary>How far above its place the title stands when the lab opens.</summary>
    static readonly Vector3 TitleDrop = new(0, 167, 0);

    public s_UserHeroData _userData;

    /// <summary>
    /// Set by NpcInteractionCheck and read by NpcInteractionAction, so the check has to run first.
    /// </summary>
    int work_act_kind;

    /// <summary>The lab's times of work and of rest, in seconds, for the gauge.</summary>
    float activeMaxTime,
        restMaxTime;

    /// <summary>The bubbles that tell the skills of a cat that has just come.</summary>
    readonly List<Node> heroBuffList = [];
    Node? heroSetCompleteEffect;
    TutorialClickFingerScript? clickFinger;

    /// <summary>Where the title's slide begins and ends: above the window, and on it.</summary>
    Vector3 titleMoveStartPosition,
        titleMoveEndPosition;

    /// <summary>
    /// Looked up again at each use, so it shows the latest stored record. A copy changed by "with"
    /// has no effect until it goes through UpdateUserBuffLabWork.
    /// </summary>
    s_UserBuffLabWork cur_BuffLabWork => User.GetUserBuffLabWorkListByUnitGuid(fieldUnit.guid);

    protected override float ViewSize(FieldUnit unit) => CloseUp;

    public void StartUIPanelLab(FieldUnit fieldUnit)
    {
        // The once-a-second routine never ends by itself, so a reopened panel would otherwise
        // gather one more each time. Effect and bubbles of the previous visit go as well.
        StopRoutines();
        heroSetCompleteEffect.OrNull()?.Destroy();
        ClearBuffBubbles();
        // Hides what the last lab left showing until CheckWorkingTime picks the view for this one.
        foreach (var part in (Node[])[buffSkill_L1, buffSkill_L2, buffSkill_L3, npcInfoData, npcEmpty, npcCoolData])
            part.SetActive(false);
        State.SetLevel_3_State(LEVEL3_WORK_STATE.L3_OPEN_MENU_LAB);
        StartUpgradeArea(fieldUnit);
        dialog.Ribbon.Node.LocalPosition = titleMoveStartPosition;
        mainTitle.Text = $"{Lang.Text(Texts.LevelShort, fieldUnit.level)} {fieldUnit._unit_DB.name}";
        maxLevelLabel.Text = Lang.Text(Texts.LabAtTopLevel, fieldUnit._unit_DB.name);
        (activeMaxTime, restMaxTime) = (fieldUnit._unit_DB.lab_activetime, fieldUnit._unit_DB.lab_resttime);
        Run(SlideTitleIn());
        npcInfoGroup.SetActive(true);
        message.MsgAction(fieldUnit.cur_hero_user_index != 0 ? Texts.LabHasCat : Texts.LabNeedsCat);
        // The cat is already in the lab, so only its portrait, name and skills are filled in and
        // its model is left alone.
        HeroSet(heroChange: false);
        TownBuffManager.Instance.cur_BuffUnitList = TownBuffManager.LevelGroupsOf(fieldUnit);
        levelGroups.StartMemberBuffLevelScroll(this);
        MakeBuffDataSetting();
        // The finger invites the player to choose a cat, so it needs an empty, idle lab and no
        // tutorial holding the screen.
        PointAtSlot(
            !TutorialGate.IsLocking && fieldUnit.cur_hero_user_index == 0 && cur_BuffLabWork.work_state == LabPhase.Idle
        );
    }

    IEnumerator SlideTitleIn()
    {
        // Lets one frame pass with the title at its start before the move begins.
        yield return null;
        dialog.Ribbon.Node.MoveTo(titleMoveEndPosition, itemMoveTime);
    }

    /// <summary>Settles a finished outbreak, and shows the work or the rest from now on, once a second.</summary>
    public void MakeBuffDataSetting()
    {
        SettleOutbreak();
        // The first pass runs CheckWorkingTime straight away, so the right view appears without
        // waiting a second.
        Run(UpdateLabRestTime());
    }

    /// <summary>
    /// Puts a cat to work: frees the old one, stores the new work, tells the server, then redraws.
    /// The steps build on each other, so keep their order.
    /// </summary>
    public void HeroIndexSet(int heroUserIndex, int heroUserListIndex)
    {
        // Must come before the unit's cat index is overwritten, since ReleaseLabCat is given only
        // the unit to find the old cat by.
        DeleteHero();
        fieldUnit.Object.DeleteBalloonVisible();
        fieldUnit.cur_hero_user_index = heroUserIndex;
        Units.FieldHeroGuidSet(fieldUnit.guid, heroUserIndex);
        // The outbreak starts at the later check with the second interval, whereas a work with no
        // outbreak state that is resumed at load starts at the first check.
        User.UpdateUserBuffLabWork(
            cur_BuffLabWork with
            {
                use_hero_user_index = heroUserIndex,
                work_state = LabPhase.Working,
                Complete_DateTime = Here.Now.AddSeconds(fieldUnit._unit_DB.lab_activetime),
                work_outbraek = LabIncident.LaterCheck,
                outbraek_time = Here.Now.AddSeconds(Holder.lab_second_interact_time),
                aniUpdate = true,
            }
        );
        // Sent after the local record has changed, and nothing here waits for the answer.
        if (Here.IsOnline)
            Requests.DBSend_SetLabHero(e_ServerPHPType.Funit, fieldUnit.unit_index, fieldUnit.guid, heroUserIndex);
        User.RenewHeroListAll();
        // Marked as in the lab, as the roster marks it when the town loads: a working cat has a workplace.
        User.UseDungeonHeroListByUserIndex(heroUserIndex, HeroUse.Lab);
        // Loads the new cat into _userData, which the bubbles started below read.
        HeroSet(heroChange: true);
        CheckWorkingTime();
        Run(heroBuffLabelShow());
    }

    /// <summary>
    /// One tap, three outcomes: a finished work is collected and the panel leaves, an idle lab
    /// opens the cat list, and in any other phase no list opens.
    /// </summary>
    public void OpenHeroListSelect()
    {
        if (!TutorialGate.Allows(ProductionSteps.OpenCatList) || upgradeBtnHide)
            return;
        Sfx.Click();
        if (cur_BuffLabWork.work_state == LabPhase.Complete)
        {
            // Collected matches none of the three views, so the redraw below empties the slot
            // while the panel waits to close.
            User.UpdateUserBuffLabWork(cur_BuffLabWork with { work_state = LabPhase.Collected });
            CheckWorkingTime();
            Run(ExitOnceTheCatHasLeft());
            return;
        }
        PointAtSlot(false);
        if (cur_BuffLabWork.work_state == LabPhase.Idle)
            Ui.Open<UIPopupLabHeroScroll>(e_UiPanel.PopupLabHeroScroll).LabHeroScrollStart(this);
        TutorialGate.Report(ProductionSteps.OpenCatList);
    }

    /// <summary>
    /// Ends the rest for the gems that the rest button shows: the price of the time left, as the server and the
    /// timer over the lab charge it, rather than one fixed price; too few gems say so.
    /// </summary>
    public void UseCashEndCoolTime()
    {
        // Read once, because the price follows the time left; the shortage check and the charge
        // then use the same figure.
        var price = CurrentRestPrice;
        if (cur_BuffLabWork.work_state != LabPhase.Resting || Prices.ReportShortage((int)e_RewardType.Cash, price))
            return;
        TownBuffManager.BuyRestOff(fieldUnit, price);
        // Redraws at once, so the rest view and its button give way to the empty slot without
        // waiting for the next second.
        CheckWorkingTime();
    }

    public void DeleteHero() => FieldUnitManager.ReleaseLabCat(fieldUnit);

    public void OpenHeroList() => Ui.Open<UIPopupV3HeroScroll>(e_UiPanel.PopupV3HeroScroll);

    public void PlayHeroSetCompleteEffect()
    {
        if (fieldUnit.cur_CitizenPrefab.OrNull() is not { } cat)
            return;
        // Removes an earlier effect first, so that choosing again does not pile them up on the
        // cat.
        heroSetCompleteEffect.OrNull()?.Destroy();
        heroSetCompleteEffect = UnitEffects.Spawn(CatChangeEffect, cat.Position);
        // Made a child of the cat so that it follows it, then set to the cat's own origin.
        heroSetCompleteEffect?.SetParent(cat);
        heroSetCompleteEffect?.LocalPosition = Vector3.Zero;
    }

    /// <summary>Shows the first <paramref name="count"/> skill lines, at most three, a line apart about the middle, at <paramref name="start_x"/>.</summary>
    public void SkillLabelReposition(int count, float start_x)
    {
        CostRow[] lines = [buffSkill_L1, buffSkill_L2, buffSkill_L3];
        // Half the height of the block, upward or downward from the middle: three lines start at
        // -(108 - 36) / 2 = -36 and stand at -36, 0 and 36; two stand at -18 and 18.
        var top = -(SkillLineSpacing * count - SkillLineSpacing) / 2;
        foreach (var (k, line) in lines.Index())
        {
            bool shown = k < Math.Min(count, lines.Length);
            line.SetActive(shown);
            if (shown)
                line.Node.LocalPosition = new Vector3(start_x, top + SkillLineSpacing * k, 0);
        }
    }

    /// <summary>
    /// Phases without a cat to animate give 0, as does a work already collected.
    /// </summary>
    public void NpcInteractionCheck() =>
        work_act_kind = cur_BuffLabWork.work_state switch
        {
            LabPhase.Working => WorkingAct,
            LabPhase.Complete => FinishedAct,
            _ => 0,
        };

    /// <summary>
    /// Plays only if the lab has an interaction entry for the current kind and material, and a cat
    /// model stands there. The random pace, 0.8 to 1.2, varies the movement from one call to the
    /// next.
    /// </summary>
    public void NpcInteractionAction(int mtrlNum)
    {
        if (Holder.UiNpcDataByInteractionKind(fieldUnit.unit_index, work_act_kind, mtrlNum).index < 1)
            return;
        var pace = Dice.Range(SlowestPace, FastestPace);
        fieldUnit
            .cur_CitizenPrefab.OrNull()
            ?.GetOrAdd<CharAniController>()
            .CharAniStartByUserCharIndex(fieldUnit.cur_hero_user_index, "Etc", "Pullinglever", false, pace);
    }

    /// <summary>
    /// With an outbreak showing, the first call only settles it and the panel stays open; the next
    /// call leaves. The close button, the back key and the delayed exit all come through here.
    /// </summary>
    public void ExitLab()
    {
        if (!SettleOutbreak())
            Exit();
    }

    public override void AndroidBackBtnClick() => ExitLab();

    public void GuideBtnClick() => Guides.Show(Guide);

    /// <summary>
    /// A drop is ignored while a tutorial locks the screen, so that the player cannot leave its
    /// path this way.
    /// </summary>
    public override void SlotDropped()
    {
        if (!TutorialGate.IsLocking)
            base.SlotDropped();
    }

    public void UpgreadBtnClick()
    {
        if (upgradeBtnHide || !TutorialGate.Allows("BuildUpgadeStartButton"))
            return;
        Sfx.Click();
        OpenUpgrade(fieldUnit);
    }

    /// <summary>Leaves for the warehouse's upgrade, as the upgrade button leaves for the lab's, but silently.</summary>
    public void WareUpgrade()
    {
        if (!upgradeBtnHide && Units.GetUnitOfType(FIELD_STORAGE) is { } warehouse)
            OpenUpgrade(warehouse);
    }

    /// <summary>
    /// Falls as the rest runs out, so two reads a moment apart may differ.
    /// </summary>
    int CurrentRestPrice => Holder.GemsToSkip(cur_BuffLabWork.Complete_DateTime - Here.Now);

    void OpenUpgrade(FieldUnit unit)
    {
        Close(zoomOut: false);
        OpenFull<UIUpgrade>(e_UiPanel.Upgrade).UIUpgradeStart(unit, false);
        State.activeFullDragUI = false;
    }

    void PointAtSlot(bool points)
    {
        // Made on first use, on the first child of the empty view, and then kept. It may be
        // missing, hence the null checks.
        clickFinger ??= TutorialFingers.Make(npcEmpty.Child(0));
        clickFinger?.Node.SetActive(points);
        if (points)
            clickFinger?.StartTutorialClickFingerDepth(FingerDepth, FingerDirection);
    }

    /// <summary>
    /// Returns true only if an outbreak was showing in a running work and has now been marked as
    /// touched; ExitLab uses that answer to stay open.
    /// </summary>
    bool SettleOutbreak()
    {
        if (cur_BuffLabWork is not { work_state: LabPhase.Working, work_outbraek: LabIncident.Showing } work)
            return false;
        User.UpdateUserBuffLabWork(
            work with
            {
                aniUpdate = true,
                work_outbraek = LabIncident.Touched,
                outbraek_time = Here.Now,
            }
        );
        fieldUnit.Object.CreateEffect(UnitEffect.Light);
        return true;
    }

    void HeroSet(bool heroChange)
    {
        _userData = User.GetUserHeroDataByUserIndex(fieldUnit.cur_hero_user_index);
        // Index 0 means no cat. The old portrait and text stay in place, hidden by
        // CheckWorkingTime while the lab is idle or resting.
        if (_userData.index == 0)
            return;
        var character = Holder.GetCharAllDataByCharIndex(_userData.heroIndex);
        (portrait.Texture, nameLabel.Text) = (
            CharIcon(character.thumb),
            _userData.job == 0
                ? character.name
                : $"{character.name}  [96744F]{Holder.GetHeroJobNameByJobIndex(_userData.job)}[-]"
        );
        Util.GradeMarkReposition(npcRank, _userData.grade, StarSpacing, 0);
        skills.Show(_userData);
        // The model in the town is placed only for a newly chosen cat; opening the panel must not
        // place it again.
        if (heroChange)
            FieldUnitManager.PutCatInLab(fieldUnit);
    }

    void CheckWorkingTime()
    {
        var work = cur_BuffLabWork;
        npcEmpty.SetActive(work.work_state == LabPhase.Idle);
        npcInfoData.SetActive(work.work_state is LabPhase.Working or LabPhase.Complete);
        npcCoolData.SetActive(work.work_state == LabPhase.Resting);
        // Reads the views set just above, so it has to follow them; the choice of full time and of
        // text below depends on them too.
        gauge.SetActive(npcInfoData.IsActive || npcCoolData.IsActive);
        var left = work.Complete_DateTime - Here.Now;
        // The share of time that has passed: 900 seconds left of 3600 give 1 - 0.25 = 0.75. The
        // lower bound of 1 prevents a division by zero when a lab's time is 0.
        gauge.Value = 1 - (float)left.TotalSeconds / Math.Max(1, npcCoolData.IsActive ? restMaxTime : activeMaxTime);
        gauge.Label.Text =
            left > TimeSpan.Zero
                ? Util.IntSecondToTimeStringForLab((int)left.TotalSeconds)
                : Lang.Text(npcCoolData.IsActive ? Texts.LabRestOver : Texts.LabWorkDone);
        restButton.Label.Text = Numerals.Grouped(CurrentRestPrice);
    }

    /// <summary>
    /// Runs until StopRoutines ends it, and so also moves the gauge and the gem price along.
    /// </summary>
    IEnumerator UpdateLabRestTime()
    {
        for (var second = Wait.Seconds(1); ; )
        {
            CheckWorkingTime();
            yield return second;
        }
    }

    IEnumerator ExitOnceTheCatHasLeft()
    {
        yield return Wait.Seconds(LeavingSeconds);
        ExitLab();
    }

    void ClearBuffBubbles()
    {
        // Bubbles that finished rising have destroyed themselves but are still listed, so each is
        // checked before it is destroyed.
        heroBuffList.ForEach(bubble => bubble.OrNull()?.Destroy());
        heroBuffList.Clear();
    }

    /// <summary>
    /// One bubble starts every 0.8 seconds and rises for 1.6, so two are in the air at a time. The
    /// skills come from _userData, which HeroSet must have filled.
    /// </summary>
    IEnumerator heroBuffLabelShow()
    {
        ClearBuffBubbles();
        foreach (var (icon, text) in LabSkills.Of(_userData))
        {
            var bubble = Toast(Icon(icon, 40), Outlined(text, 28)).Node;
            bubble.SetParent(gBuffPanel);
            // Listed so that reopening the panel can clear bubbles still on their way.
            heroBuffList.Add(bubble);
            bubble.MoveTo(Vector3.UnitY * BubbleRise, 2 * SecondsPerBubble).Finished = () => bubble.Destroy();
            yield return Wait.Seconds(SecondsPerBubble);
        }
    }
}
