/*
 * Shows the achievement steps in two tabs, open and earned, under the player's gold, gems and
 * count of earned steps. Layout builds the widgets and has to run before StartUIPanelAchieveQz,
 * which hooks up the currency labels and opens the first tab. From there SelectToggle fetches a
 * list from the quest manager, sorts it and lets ScrollListEdit fill the cards. ExitBtnClick
 * undoes what the start changed outside the screen.
 */
using static Mewbury.Client.Progress.QuestContext;

namespace Mewbury.Client.Progress;

/// <summary>The achievement screen: the steps in progress, and those that have been earned.</summary>
public sealed class UIPanelAchieveQz : Component, QzUIPanelInterface
{
    const int ToggleGroup = 2;

    public List<s_UserAchieveData> nowList = [];
    Toggle[] toggleBtn = [];
    WrapList itemListScroll = null!;
    Label goldLabel = null!,
        cashLabel = null!,
        achieveLabel = null!;
    Sprite goldTexture = null!,
        cashTexture = null!;
    Template? listPrefab;

    /// <summary>The tabs' handlers are in place.</summary>
    bool setToggle;

    /// <summary>
    /// Loads the card template on first use and keeps it for the later cards.
    /// </summary>
    public Template GetListPrefab() => listPrefab ??= Assets.Load<Template>(AchieveListPrefab.Path)!;

    public void StartUIPanelAchieveQz(bool reset)
    {
        // Hides the main panel while this screen is open; ExitBtnClick sets it back to 1.
        Main.UiPanelAlpha(0, false);
        (User.GoldLabelCallBack, User.CashLabelCallBack) = (GoldLabelUpdateCallback, CashLabelUpdateCallback);
        // Fills both labels at once, so that they are right before the next change of gold or gems
        // calls back.
        GoldLabelUpdateCallback(User.GetGold);
        CashLabelUpdateCallback(User.GetCash);
        achieveLabel.Text = Lang.Text(
            Texts.AchievementsEarned,
            $"{Quests.ArchiveCompleteCount()}/{Quests.GetArchiveCount()}"
        );
        // The handlers outlive a closing of the screen, so a second opening does not set them
        // again.
        if (!setToggle)
            SetTogglePosition();
        toggleBtn[0].Value = true;
        // Called outright, so the list is rebuilt even if the first tab was already on and setting
        // its value changes nothing.
        SelectToggle(0);
    }

    public void SetTogglePosition()
    {
        setToggle = true;
        // Both loop variables are new in each round, so every handler keeps its own tab and
        // number.
        foreach (var (i, toggle) in toggleBtn.Index())
            (toggle.Changed, toggle.Group) = (() => ToggleClick(toggle, i), ToggleGroup);
    }

    /// <summary>The steps that have reached their goal come first, the last of them on top.</summary>
    public static List<s_UserAchieveData> AchieveListSort(List<s_UserAchieveData> list) =>
        [.. list.Where(step => step.IsReached).Reverse(), .. list.Where(step => !step.IsReached)];

    public void SelectToggle(int i)
    {
        Sfx.Click();
        nowList = AchieveListSort(
            i switch
            {
                0 => Quests.ArchiveShowList(),
                1 => Quests.ArchiveCompleteList(),
                _ => [],
            }
        );
        ScrollListEdit(nowList);
    }

    /// <summary>A card for each step, and the list back at its top.</summary>
    public void ScrollListEdit(List<s_UserAchieveData> list)
    {
        // Cards read from the list passed in, by position from 0; it must not shrink while the
        // cards are in use.
        itemListScroll.Show(
            list.Count,
            (card, position) => card.Require<AchieveListPrefab>().StartAchieveListPrefab(list[position], position)
        );
        itemListScroll.View.ResetPosition();
    }

    public void GoldLabelUpdateCallback(long gold) => goldLabel.Text = Numerals.Grouped(gold);

    public void CashLabelUpdateCallback(long gems) => cashLabel.Text = Numerals.Grouped(gems);

    public void ExitBtnClick()
    {
        Sfx.Click();
        // The closing work is handed over as a callback, so the screen stays open until the gate
        // runs it.
        TutorialGate.Run(
            TutorialGate.ExitButton,
            () =>
            {
                Main.UiPanelAlpha(1, true);
                // Clears the callbacks before closing, as they would otherwise go on writing to
                // the labels of a closed screen.
                User.GoldLabelCallBack = User.CashLabelCallBack = null;
                Ui.CloseUiPanelGameObj(Node);
            }
        );
    }

    public void AndroidBackBtnClick() => ExitBtnClick();

    public void SystemCloseCall() => ExitBtnClick();

    void ToggleClick(Toggle toggle, int i)
    {
        // The tab that is switched off has this handler too; without the check it could load its
        // own list over the chosen one.
        if (toggle.Value)
            SelectToggle(i);
    }

    [Template(PanelNames.Folder + "UIPanelAchieveQz")]
    Node Layout()
    {
        // The order must match the switch in SelectToggle: 0 is the open tab, 1 the earned one.
        toggleBtn =
        [
            Tab(Texts.AchievementsOpenTab, group: ToggleGroup),
            Tab(Texts.AchievementsEarnedTab, group: ToggleGroup),
        ];
        itemListScroll = VerticalList(630, _ => GetListPrefab().Instantiate()).OutlineFreePlaces();
        return Window(
            Texts.AchievementsTitle,
            ExitBtnClick,
            Row(
                Icon("trophy"),
                achieveLabel = Heading(size: 34).Sized(420, 46).Left(),
                goldTexture = Icon("icon_gold"),
                goldLabel = Amount().Sized(200, 46).Left(),
                cashTexture = Icon("icon_cash"),
                cashLabel = Amount().Sized(140, 46).Left()
            ),
            Tabs(toggleBtn, itemListScroll)
        );
    }
}
