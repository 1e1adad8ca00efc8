/*
 * Decides which tabs of the training screen can be seen and what happens when one is switched on.
 * A tab's change arrives in ClickItem, which goes by the node's name to the opener for roster,
 * practice, grade-up or merge. The opener sets cur_tab_type and the level 3 state, then starts the
 * mode's panel. The Show methods switch tabs from code, and ShowTabs and SetTab control which can
 * be seen and clicked.
 */
namespace Mewbury.Client.Characters;

// The training screen's tabs: which are shown in each mode, and what each opens behind its tutorial gate.
public sealed partial class UIPanelTrainingMainScript
{
    public void ShowHeroAllTab(bool value)
    {
        // Must be set before the tab is switched, because ClickItem reads it to let the first
        // opening pass without the tutorial's consent.
        FirstOpenHeroTab = value;
        SwitchOn(HeroAllToggle, value);
    }

    public void ShowHeroTab(bool value) => SwitchOn(HeroToggle, value);

    public void ShowHeroBTab(bool value) => SwitchOn(HeroBToggle, value);

    public void ShowEmptyTab(bool value)
    {
        // Set only on a real change, so the handler is not run for nothing.
        if (EmptyToggle.Value != value)
            EmptyToggle.Set(value, notify: true);
    }

    /// <summary>Switches a tab on anew even when it is on already, so that its handler runs.</summary>
    void SwitchOn(Toggle tab, bool value)
    {
        if (tab.Value == value)
        {
            // Switching the empty tab on without notice takes the selection away from this tab, so
            // the Set below is a change again and reaches the handler.
            EmptyToggle.Set(true, notify: false);
            value = true;
        }
        tab.Set(value, notify: true);
    }

    public void StartTrainingHeroManage(int jobGroup)
    {
        var tab = jobGroup switch
        {
            2 => HeroBToggle,
            1 => HeroToggle,
            0 => HeroAllToggle,
            _ => null,
        };
        // Switching the tab runs its handler too; a tab that is already on is left alone.
        if (tab is not null && !tab.Value)
            tab.Set(true, notify: true);
        // Called whether or not the tab changed, so the roster opens even when its tab was already
        // on. A negative group has no tab and only gets the screen's frame.
        StartTrainingMainPannel(jobGroup);
    }

    public void ClickTapSound(Toggle tab)
    {
        // A tab that is already on stays silent.
        if (!tab.Value)
            Sfx.Click();
    }

    /// <summary>The change of a tab: what each tab opens, behind its tutorial gate.</summary>
    public void ClickItem(Toggle tab)
    {
        // The handler also hears of tabs going off; only the one coming on opens something.
        if (!tab.Value)
            return;
        // Tabs are told apart by the names of their nodes, so renaming a node without changing
        // these cases would leave its tab dead.
        switch (tab.Node.Name)
        {
            case "Tab_HeroAll":
                if (!FirstOpenHeroTab && !TutorialGate.Allows("TabHeroAll"))
                    return;
                OpenHeroTab(TRAIN_TAB.TRAIN_HERO_ALL, 0, "TabHeroAll", NewTagTab.TAB_HERO, NewTagTab.TAB_HERO_B);
                break;
            case "Tab_Hero":
                OpenHeroTab(TRAIN_TAB.TRAIN_HERO, 1, "TabHero", NewTagTab.TAB_HERO);
                break;
            case "Tab_HeroB":
                // This tab goes by the tutorial name TabProductHero, not by its node's name;
                // Tab_SoulStoneB shares that name.
                if (!TutorialGate.Allows("TabProductHero"))
                    return;
                OpenHeroTab(TRAIN_TAB.TRAIN_HEROBATTLE, 2, "TabProductHero", NewTagTab.TAB_HERO_B);
                break;
            case "Tab_SoulStoneAll":
                OpenReinforceTab("TabSoulStoneAll", 0);
                break;
            case "Tab_SoulStone":
                OpenReinforceTab("TabSoulStone", 1);
                break;
            case "Tab_SoulStoneB":
                OpenReinforceTab("TabProductHero", 2);
                break;
            case "Tab_MtrlHero":
                OpenGradeTab();
                break;
            case "Tab_MixHeroAll":
                OpenMixTab(tab.Node.Name, 0);
                break;
            case "Tab_MixHero":
                OpenMixTab(tab.Node.Name, 1);
                break;
            case "Tab_MixHeroB":
                OpenMixTab(tab.Node.Name, 2);
                break;
        }
    }

    void OpenHeroTab(TRAIN_TAB kind, int group, string step, params NewTagTab[] marks)
    {
        cur_tab_type = kind;
        State.SetLevel_3_State(LEVEL3_WORK_STATE.L3_OPEN_MENU_TRAINING_MAN);
        // The mark of the tab for all cats is cleared along with those passed in, so opening any
        // cat tab clears it. This comes before RenewNewTagTab, which draws from the same states.
        foreach (var mark in marks.Append(NewTagTab.TAB_HERO_ALL))
            User.SetMyNewTagState(mark, false);
        RenewNewTagTab();
        guideBtn.SetActive(false);
        StartTrainingMainPannel(group);
        // Reported last, so the tutorial moves on only when the roster is already on screen.
        TutorialGate.Report(step);
    }

    void OpenReinforceTab(string gate, int group)
    {
        // Nothing is changed before the gate agrees, so a refused tab leaves the current mode in
        // place. The same name is reported when the tab has opened.
        if (!TutorialGate.Allows(gate))
            return;
        cur_tab_type = TRAIN_TAB.TRAIN_STONE;
        State.SetLevel_3_State(LEVEL3_WORK_STATE.L3_OPEN_MENU_TRAINING_POWER);
        ShowGuide(GuideBtnClickReinforce);
        StartReinforcePannel(group, false);
        TutorialGate.Report(gate);
    }

    void OpenGradeTab()
    {
        const string gate = "TabMtrlHero";
        if (!TutorialGate.Allows(gate))
            return;
        cur_tab_type = TRAIN_TAB.TRAIN_MTRL_HERO;
        State.SetLevel_3_State(LEVEL3_WORK_STATE.L3_OPEN_MENU_TRAINING_GRADE);
        // Marks the grade list as out of date before the panel that fills it is started.
        User.IsChangeUserGradeList = true;
        SetSubTitle(GradeMenu, Texts.TrainGradeUp);
        StartGradeUpPannel();
        TutorialGate.Report(gate);
    }

    void OpenMixTab(string gate, int group)
    {
        if (!TutorialGate.Allows(gate))
            return;
        cur_tab_type = TRAIN_TAB.TRAIN_MIX_HERO;
        State.SetLevel_3_State(LEVEL3_WORK_STATE.L3_OPEN_MENU_TRAINING_MIX);
        StartMixUpPannel(group, false);
        // Shown after the panel has started; the button is shared with practice and so gets its
        // handler anew here.
        ShowGuide(GuideBtnClickMix);
    }

    void ShowGuide(Action onClick)
    {
        // One button serves more than one mode, so it is pointed at the current guide before it is
        // shown.
        guideBtn.Clicked = onClick;
        guideBtn.SetActive(true);
    }

    public void RenewNewTagTab()
    {
        NewMark(HeroAllToggle).SetActive(User.GetMyNewTagState(NewTagTab.TAB_HERO_ALL));
        NewMark(HeroToggle).SetActive(User.GetMyNewTagState(NewTagTab.TAB_HERO));
        NewMark(HeroBToggle).SetActive(User.GetMyNewTagState(NewTagTab.TAB_HERO_B));
    }

    /// <summary>
    /// Each cat tab must have a child named NewMark; the result is used without a null check.
    /// </summary>
    static Node NewMark(Toggle tab) => tab.Node.Find("NewMark")!;

    /// <summary>
    /// Uses the same numbers as the roster's job groups: 2 and 1 have their own tabs, and any other
    /// number gets the tab for all cats.
    /// </summary>
    Toggle StoneTabOf(int group) =>
        group switch
        {
            2 => StoneBToggle,
            1 => StoneToggle,
            _ => StoneAllToggle,
        };

    Toggle MixTabOf(int group) =>
        group switch
        {
            2 => MixHeroBToggle,
            1 => MixHeroToggle,
            _ => MixHeroAllToggle,
        };

    Toggle[] HeroTabs => [HeroAllToggle, HeroToggle, HeroBToggle];

    /// <summary>
    /// A mode names just its own tabs; the ones left out are hidden, and a call without arguments
    /// hides them all.
    /// </summary>
    void ShowTabs(bool hero = false, bool reinforce = false, bool grade = false, bool mix = false)
    {
        SetTab(HeroTabs, hero);
        SetTab([StoneAllToggle, StoneToggle, StoneBToggle], reinforce);
        SetTab([MtrlHeroToggle], grade);
        SetTab([MixHeroAllToggle, MixHeroToggle, MixHeroBToggle], mix);
    }

    public void SetTabHero(bool on) => SetTab(HeroTabs, on);

    public void SetTabReinforceHero(bool on) => SetTab([StoneAllToggle, StoneToggle, StoneBToggle], on);

    public void SetTabGradeHero(bool on) => SetTab([MtrlHeroToggle], on);

    public void SetTabMixHero(bool on) => SetTab([MixHeroAllToggle, MixHeroToggle, MixHeroBToggle], on);

    static void SetTab(Toggle[] tabs, bool on)
    {
        foreach (var tab in tabs)
        {
            // Seeing and clicking are switched together. ShowHeroPage turns clicking off again
            // afterwards while the tutorial holds the screen.
            tab.SetActive(on);
            tab.Button.Interactable = on;
        }
    }
}
