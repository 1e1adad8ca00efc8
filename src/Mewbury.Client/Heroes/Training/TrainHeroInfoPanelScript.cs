/*
 * Shows one of the user's cats and stores the results of its training. SetHeroInfo chooses the
 * cat, and the other methods work from heroCharIndex and from _userheroData and _heroData, which
 * ReadCopies fetches for that index. A stone, practice or a raised grade goes through Write, which
 * stores points and grade and fetches both again; UpdateHeroInfo then redraws, and for a stone or
 * practice the glows start last, over figures that are already stored. Which buttons can be
 * pressed is settled separately by UpdateHeroButtonInfo, which the redraw does not call.
 */
using static Mewbury.Client.Town.Services;

namespace Mewbury.Client.Characters;

/// <summary>
/// The card of the focused cat on the training screen: its model, name, power within its grade, stars, skills or
/// workplaces, and the buttons that lead to training, selling and locking. Finished training is written here.
/// </summary>
public sealed partial class TrainHeroInfoPanelScript : UIPanelWithUICat
{
    const int AttackGroup = 1;
    const int StarSpacing = 48;
    const int WorkplaceIcons = 6;
    const int TrainingLevel = 8;
    const int TreatJob = 12;
    const int UntrainedJob = 99;
    const int KeepRarity = -1;
    const string AttackIcon = "t_attack_icon@sprite";

    public int heroCharIndex;
    public s_UserHeroData _userheroData;
    public s_HeroData _heroData;
    public s_SkillData _skillData;
    public s_SkillGradeData _skillGradeData;
    /// <summary>
    /// Set when practice raised the grade. EffectMoveCoroutine reads it after the last glow to
    /// decide whether to rebuild the stars, then clears it.
    /// </summary>
    public bool isGradeUp;
    public Node? callBackObj;
    public string methode_strenthClick = "";

    /// <summary>
    /// Once Build has run this is the well around the stage, which also holds the lock and the
    /// gear, so hiding it takes those buttons away too.
    /// </summary>
    public Node heroModelFrame = null!;
    public Node heroEffectFrame = null!;
    public Node itemEffectFrame = null!;
    public Node itemEffectMoveFrame = null!;
    public Label heroNameLabel = null!;
    public Label heroJobLabel = null!;
    public ProgressBar heroAtkGauge = null!;
    public ProgressBar heroAtkGaugeAdd = null!;
    public Sprite heroElement = null!;
    public Label heroAtkLabel = null!;
    public Label heroAtkLabelNew = null!;
    /// <summary>
    /// The surface that holds the tabs and both of their pages, not just a title: while it is
    /// hidden, skills and workplaces are hidden with it.
    /// </summary>
    public Sprite heroSkillTitle = null!;
    public HeroSkillItem[] heroSkillGroup = [];
    public Button heroPowerUpButton = null!;
    public Button heroMixUpButton = null!;
    public Button HeroSellButton = null!;
    public Button heroLockButton = null!;
    public Button heroUnLockButton = null!;
    public Node heroNoButtonWork = null!;
    public Node gradeMarkBG = null!;
    public Node gradeMarkGroup = null!;
    public Node[] heroRareGroup = [];
    public Node heroAtkGroup = null!;
    /// <summary>
    /// Attack gives this and heroAtkGroup the same node, so the last SetActive on either one
    /// decides for both.
    /// </summary>
    public Node heroAtkInfo = null!;
    public Toggle heroInfoSkillToggle = null!;
    public Toggle heroInfoProduceToggle = null!;
    public Node heroInfoToggleGroup = null!;
    public Node heroSkillContent = null!;
    public Node heroProduceContent = null!;
    public Node dragObj = null!;

    Node[] stars = [];

    /// <summary>The rows of the card's buttons, which the training pages cover.</summary>
    public Node[] buttonRows = [];
    (Picture Icon, Label Name)[] workplaces = [];
    ScaleTween? powerPulse;
    float rotation;

    static UserDataManager User => UserDataManager.Instance;
    static GameDataManager Data => GameDataManager.Instance;
    UIPanelTrainingMainScript Screen => Node.GetInParents<UIPanelTrainingMainScript>()!;
    s_HeroData Row => _heroData;

    public int GetHeroAtkPoint() => heroCharIndex < 1 ? -1 : _userheroData.point;

    public int GetHeroGrade() => heroCharIndex < 1 ? -1 : _userheroData.grade;

    public int GetHeroJob() => heroCharIndex < 1 ? -1 : _userheroData.job;

    public bool IsHeroMaxReinforce() => TrainingRules.IsAtCap(_userheroData, _heroData);

    public bool IsGradeUPSelHero() => IsHeroMaxReinforce();

    public void SetHeroInfo(int userIndex)
    {
        heroCharIndex = userIndex;
        ReadCopies();
        ShowModel();
        heroNameLabel.Text = _userheroData.ShownName;
        heroJobLabel.Text = Data.GetHeroJobNameByJobIndex(_userheroData.job);
        int start = TrainingRules.GradeStart(Row, _userheroData.grade);
        int span = TrainingRules.GradeCap(Row, _userheroData.grade) - start;
        ChangeReinForceValue(GaugeShare(_userheroData.point - start, span), AttackText());
        ShowFigures();
        // The toggles are set before the call below, because ShowHeroSkillContent returns at once
        // while its own toggle is off.
        heroInfoSkillToggle.Set(true, notify: false);
        heroInfoProduceToggle.Set(false, notify: false);
        ShowHeroSkillContent();
    }

    /// <summary>
    /// Redraws labels, stars and skills from fresh data but leaves the model and the gauges as they
    /// are. ShowFigures turns the stars back on, so the training methods call HideStars after this,
    /// not before.
    /// </summary>
    public void UpdateHeroInfo()
    {
        ReadCopies();
        heroAtkLabel.Text = AttackText();
        heroAtkLabelNew.Text = Numerals.Grouped(_userheroData.point);
        ShowFigures();
        HideSkills();
        LayOutByGroup();
        FillSkills();
    }

    /// <summary>
    /// Shows the buttons and stops the pulse first, then takes away what this cat may not do, so
    /// nothing lingers from the cat before it. With no cat, or outside the main training page and
    /// its sale and lock popups, the buttons keep their state.
    /// </summary>
    public void UpdateHeroButtonInfo()
    {
        var state = StateManager.Instance.GetLevel_3_State();
        if (
            heroCharIndex == 0
            || state
                is not (
                    LEVEL3_WORK_STATE.L3_OPEN_MENU_TRAINING_MAN
                    or LEVEL3_WORK_STATE.L3_OPEN_POPUP_HERO_FIRE
                    or LEVEL3_WORK_STATE.L3_OPEN_POPUP_HERO_LOCK
                )
        )
            return;
        _userheroData = User.GetUserHeroDataByUserIndex(heroCharIndex);
        heroPowerUpButton.SetActive(true);
        heroMixUpButton.SetActive(true);
        StopPulse();
        heroNoButtonWork.SetActive(false);
        heroAtkGroup.SetActive(true);
        HeroSellButton.Interactable = true;
        if (_heroData.job is UntrainedJob or TreatJob)
        {
            heroPowerUpButton.SetActive(false);
            heroMixUpButton.SetActive(false);
            heroAtkGroup.SetActive(false);
            heroNoButtonWork.SetActive(true);
        }
        else if (User.UserLevel < TrainingLevel)
            // Training waits for the level, but the lock is the cat's own at every level: a locked cat must not be
            // offered for sale, which the server refuses.
            heroPowerUpButton.Interactable = heroMixUpButton.Interactable = false;
        else
            ShowTrainingButtons();
        ShowLockButtons();
    }

    public void SetVisibleHeroInfo(bool shown)
    {
        foreach (var part in new[] { heroModelFrame, heroEffectFrame, heroNameLabel.Node, heroJobLabel.Node })
            part.SetActive(shown);
        gradeMarkBG.SetActive(shown);
        gradeMarkGroup.SetActive(shown);
        heroAtkLabel.SetActive(shown);
    }

    public void HideFocusHeroSkillBox()
    {
        ShowHeroGradeSkill(false);
        heroAtkGroup.SetActive(false);
        heroSkillTitle.SetActive(false);
        heroAtkInfo.SetActive(false);
        heroRareGroup.ForEach(mark => mark.SetActive(false));
        heroInfoToggleGroup.SetActive(false);
    }

    public void ShowHeroGradeSkill(bool shown)
    {
        gradeMarkBG.SetActive(shown);
        gradeMarkGroup.SetActive(shown);
        heroSkillGroup.ForEach(line => line.SetActive(shown));
    }

    /// <summary>
    /// The tab reports its changes through this method, and the guard keeps a tab that was switched
    /// off from showing its page.
    /// </summary>
    public void ShowHeroSkillContent()
    {
        if (!heroInfoSkillToggle.Value)
            return;
        if (heroInfoProduceToggle.Value)
            heroInfoProduceToggle.Set(false, notify: true);
        heroInfoToggleGroup.SetActive(true);
        heroSkillContent.SetActive(true);
        heroProduceContent.SetActive(false);
        HideSkills();
        LayOutByGroup();
        FillSkills();
    }

    public void ShowHeroProduceContent()
    {
        if (!heroInfoProduceToggle.Value)
            return;
        if (heroInfoSkillToggle.Value)
            heroInfoSkillToggle.Set(false, notify: true);
        heroSkillContent.SetActive(false);
        heroProduceContent.SetActive(true);
        var places = Data.GetHeroJobUnitInfoByJobIndex(_userheroData.job) ?? [];
        foreach (var (i, (icon, name)) in workplaces.Index())
        {
            // A job with four workplaces fills cells 0 to 3 and hides 4 and 5; a job without a
            // list hides all six. The parent is the column that holds icon and name, so both go
            // together.
            bool shown = i < Math.Min(places.Count, WorkplaceIcons);
            icon.Node.Parent!.SetActive(shown);
            if (!shown)
                continue;
            icon.Texture = BuildIcon(places[i].unitImage);
            name.Text = places[i].unitName;
        }
    }

    public void ToggleOnClickSound() => Sfx.Click();

    /// <summary>Adds a stone's points, up to the cap of the grade; false when the cat is at the cap already.</summary>
    public bool AddHeroPowerItem(int itemIndex)
    {
        var item = Data.PowerItemDataByIndex(itemIndex);
        int cap = TrainingRules.GradeCap(Row, _userheroData.grade);
        if (_userheroData.point >= cap)
            return false;
        // The sum is cut off at the cap: 95 points and a stone of 10 under a cap of 100 give 100,
        // and the 5 over are lost.
        Write(Math.Min(_userheroData.point + item.point, cap), _userheroData.grade);
        UpdateHeroInfo();
        HideStars();
        // One glow from box 0, without delay and carrying zero points: the stone's points are
        // already written, and the arrival adds nothing to the total for the practice gauge.
        AddPowerUpEffect(0, 0, 0);
        PlayPowerUpEffect();
        return true;
    }

    /// <summary>Writes practice: the new points and, when they reach it, the higher grade.</summary>
    public bool AddHeroReinforceHero(s_SendReinforceData data)
    {
        isGradeUp = false;
        if (IsHeroMaxReinforce())
            return false;
        // The grade only moves up here: a lower or equal rt_grade leaves the cat's own. The points
        // are different, since rf_total_point replaces the old figure and is not added to it.
        int grade = _userheroData.grade;
        if (grade < data.rt_grade)
            (grade, isGradeUp) = (data.rt_grade, true);
        Write(data.rf_total_point, grade);
        UpdateHeroInfo();
        // UpdateHeroInfo shows the skills and stars again, so hiding them must come after it.
        HideFocusHeroSkillBox();
        HideStars();
        // Each entry of rf_hero_slot names the box its glow starts from, and rf_hero_atk must hold
        // that glow's points at the same position. Starts are half a second apart, so three
        // materials leave after 0, 0.5 and 1 second. Without a slot list no glow is made.
        for (var i = 0; i < (data.rf_hero_slot?.Count ?? 0); i++)
            AddPowerUpEffect(data.rf_hero_slot![i], i * MaterialDelay, data.rf_hero_atk![i]);
        PlayPowerUpEffect();
        return true;
    }

    /// <summary>Raises the cat a grade; its points start the new grade.</summary>
    public bool FocusHeroGradeUP()
    {
        int grade = _userheroData.grade + 1;
        // Points do not carry over: they become the first value of the new grade, so the progress
        // text starts from 0 again.
        Write(TrainingRules.GradeStart(Row, grade), grade);
        var quests = QuestManager.Instance;
        quests.QuestStateChange(eMissionKind.HERO_EVOLUTION, grade, 1, false, false);
        quests.QuestStateChange(eMissionKind.TWENTY_SIX, grade, 1, false, false);
        quests.ArchiveStateChange(e_ArchiveKind.ARCHIVE_HeroGetGradeByJob, Row.job, grade, 0);
        quests.ArchiveStateChange(e_ArchiveKind.ARCHIVE_HeroEvolution, 0, 0, 1);
        UpdateHeroInfo();
        HideStars();
        return true;
    }

    /// <summary>Moves the focus to the cat that a merge made.</summary>
    public bool FocusHeroMixUP(int userIndex)
    {
        if (heroCharIndex == 0)
            return false;
        heroCharIndex = userIndex;
        // The new cat is read first, so that the write below gives it its own points and grade and
        // not those of the cat that was in focus.
        ReadCopies();
        User.SelectHeroUpdate(heroCharIndex, _userheroData.point, _userheroData.grade, KeepRarity);
        QuestManager.Instance.QuestStateChange(eMissionKind.HERO_SYNTHESIS, _userheroData.grade, 1, false, false);
        UpdateHeroInfo();
        HideStars();
        return true;
    }

    public void SellFocusHero()
    {
        if (!TutorialGate.Allows(nameof(SellFocusHero)))
            return;
        Sfx.Click();
        if (User.UserHeroAllDataCount > 0 && heroCharIndex != 0)
        {
            if (_userheroData.useHero != 0 || _userheroData.raidStageIdx != 0)
                Screen.StartMoveMsg(Lang.Text(Texts.TrainCatBusy));
            else
                Screen.ShowPopupFire(UIPanelTrainingMainScript.FirePopup, heroCharIndex);
        }
        TutorialGate.Report(nameof(SellFocusHero));
    }

    /// <summary>
    /// This button is the one visible while the cat is locked, so it hands the popup 0, where
    /// ClickUnLockHeroButton, visible on an unlocked cat, hands it 1.
    /// </summary>
    public void ClickLockHeroButton()
    {
        Sfx.Click();
        Screen.ShowPopupLockHero(0);
    }

    public void ClickUnLockHeroButton()
    {
        Sfx.Click();
        if (User.UserHeroAllDataCount > 0 && heroCharIndex != 0 && _userheroData.lock_hero == 0)
            Screen.ShowPopupLockHero(1);
    }

    public void ClickCallBack(Node target, string method) => (callBackObj, methode_strenthClick) = (target, method);

    public void ClickStrenthHero()
    {
        if (StateManager.Instance.GetLevel_3_State() == LEVEL3_WORK_STATE.L3_OPEN_MENU_TRAINING_MAN)
            callBackObj.OrNull()?.Call(methode_strenthClick, Node);
    }

    /// <summary>
    /// The angle is summed in degrees and the rotation rebuilt from the sum: at 30 degrees, a drag
    /// with an X of 10 turns the cat to 20.
    /// </summary>
    public void CharDrag(Vector2 delta)
    {
        rotation -= delta.X;
        gUICat.OrNull()?.Node.LocalRotation = Quaternion.CreateFromYawPitchRoll(float.DegreesToRadians(rotation), 0, 0);
    }

    public void CharClick()
    {
        heroModelFrame.SetActive(false);
        heroModelFrame.SetActive(true);
    }

    /// <summary>
    /// Width counts in units of TrainingRules.GaugeWidth, so half of that sets 0.5. Both bars get
    /// the same value, so neither shows a gain over the other.
    /// </summary>
    public void ChangeReinForceValue(int width, string text)
    {
        heroAtkGaugeAdd.Value = (float)width / TrainingRules.GaugeWidth;
        heroAtkGauge.Value = heroAtkGaugeAdd.Value;
        heroAtkLabel.Text = text;
        heroAtkLabelNew.Text = Numerals.Grouped(_userheroData.point);
    }

    /// <summary>Gives the model back to the pool, as the screen closes.</summary>
    public void ReleaseModel() => RetrieveUICat();

    void ReadCopies()
    {
        _userheroData = User.GetUserHeroDataByUserIndex(heroCharIndex);
        _heroData = Data.GetCharAllDataByCharIndex(_userheroData.heroIndex);
    }

    void ShowModel()
    {
        if (_userheroData.index < 1)
            return;
        // Without this the first drag of a new cat would start from the angle left over from the
        // last one.
        rotation = 0;
        SetUICatByCatGUID(CachingStr.animIdle, _userheroData.index, true, false, null);
    }

    void Write(int point, int grade)
    {
        User.SelectHeroUpdate(heroCharIndex, point, grade, KeepRarity);
        ReadCopies();
    }

    /// <summary>
    /// Gives the progress within the grade, not the full points: in a grade from 100 to 250, a cat
    /// with 160 points reads 60/150.
    /// </summary>
    string AttackText()
    {
        int start = TrainingRules.GradeStart(Row, _userheroData.grade);
        int span = TrainingRules.GradeCap(Row, _userheroData.grade) - start;
        return $"{Numerals.Grouped(_userheroData.point - start)}/{Numerals.Grouped(span)}";
    }

    static int GaugeShare(int reached, int span) => TrainingRules.GaugeFill(reached, span);

    void ShowFigures()
    {
        heroElement.SpriteName = AttackIcon;
        gradeMarkBG.SetActive(true);
        gradeMarkGroup.SetActive(true);
        GradeMarkReposition(_userheroData.grade);
        heroSkillGroup.ForEach(line =>
        {
            line.SetActive(false);
            line.ClearData();
        });
        heroRareGroup.ForEach(mark => mark.SetActive(false));
        // Rarity counts from 1 and the tags from 0, so rarity 2 lights tag 1. Zero, or a value
        // above the number of tags, lights none.
        if (Row.rare > 0 && Row.rare <= heroRareGroup.Length)
            heroRareGroup[Row.rare - 1].SetActive(true);
    }

    public void GradeMarkReposition(int grade) => GradeMarks.Show(stars, grade, StarSpacing);

    void HideStars()
    {
        gradeMarkBG.SetActive(false);
        gradeMarkGroup.SetActive(false);
    }

    void HideSkills()
    {
        heroSkillTitle.SetActive(false);
        heroAtkInfo.SetActive(false);
        heroSkillGroup.ForEach(line => line.SetActive(false));
    }

    void LayOutByGroup()
    {
        bool attacks = _userheroData.job_group == AttackGroup;
        heroAtkInfo.SetActive(attacks);
        heroInfoProduceToggle.SetActive(!attacks);
    }

    void FillSkills()
    {
        // Both callers run HideSkills first, so returning here leaves the whole block, tabs
        // included, hidden for a cat without skills.
        if (_userheroData.own_skillList is not { Count: > 0 } skills)
            return;
        heroSkillTitle.SetActive(true);
        foreach (var (i, skill) in skills.Index().Take(heroSkillGroup.Length))
        {
            // A skipped entry keeps its row: a list of 5, 0, 7 fills rows 0 and 2 and leaves row 1
            // hidden.
            if (skill == 0)
                continue;
            _skillData = Data.GetSkillAllDataByIndex(skill);
            if (_skillData.index == 0)
                continue;
            // Grades count from 1, so grade 3 reads element 2; a grade outside the list gives the
            // default value and not an exception.
            _skillGradeData = _skillData.grade_data.ElementAtOrDefault(_userheroData.grade - 1);
            heroSkillGroup[i].Fill(_skillData, _skillGradeData.amount);
            heroSkillGroup[i].SetActive(true);
        }
    }

    void ShowTrainingButtons()
    {
        bool open = TutorialManager.Instance.Is_TrainingLevelOK();
        foreach (var button in new[] { heroPowerUpButton, heroMixUpButton })
            button.Node.Find("LevelLock")?.SetActive(!open);
        heroPowerUpButton.Interactable = _userheroData.grade < Row.gradeMax;
        if (heroPowerUpButton.Interactable && User.IsFreeHeroByJob(TreatJob))
            powerPulse = heroPowerUpButton.Node.ScaleTo(new(1.08f), 0.6f);
        heroMixUpButton.Interactable = true;
    }

    /// <summary>
    /// Disabling the tween does not undo the size the button had reached, so the scale is set back
    /// by hand.
    /// </summary>
    void StopPulse()
    {
        powerPulse?.Enabled = false;
        powerPulse = null;
        heroPowerUpButton.Node.LocalScale = Vector3.One;
    }

    void ShowLockButtons()
    {
        bool locked = _userheroData.lock_hero == 1;
        heroLockButton.SetActive(locked);
        heroUnLockButton.SetActive(!locked);
        if (!locked)
            return;
        // These two override what was allowed earlier, which is why UpdateHeroButtonInfo calls
        // this method last. Practice is left as it was, so a lock does not close it.
        heroMixUpButton.Interactable = false;
        HeroSellButton.Interactable = false;
    }
}
