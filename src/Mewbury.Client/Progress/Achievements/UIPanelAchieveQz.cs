using static Mewbury.Client.Progress.QuestContext;

namespace Mewbury.Client.Progress;

/// <summary>The achievement screen: the steps in progress, and those that have been earned.</summary>
public sealed class UIPanelAchieveQz : Component, QzUIPanelInterface
{
    public List<s_UserAchieveData> nowList = [];
    Toggle[] toggleBtn = [];
    WrapList itemListScroll = null!;
    Label goldLabel = null!,
        cashLabel = null!,
        achieveLabel = null!;

    public void StartUIPanelAchieveQz(bool reset)
    {
        Main.UiPanelAlpha(0, false);
        (User.GoldLabelCallBack, User.CashLabelCallBack) = (GoldLabelUpdateCallback, CashLabelUpdateCallback);
        GoldLabelUpdateCallback(User.GetGold);
        CashLabelUpdateCallback(User.GetCash);
        achieveLabel.Text =
            $"{Lang.Text(Texts.AchievementsEarned)}{Quests.ArchiveCompleteCount()}/{Quests.GetArchiveCount()}";
        toggleBtn[0].Value = true;
        SelectToggle(0);
    }

    /// <summary>The steps that have reached their goal come first, the last of them on top.</summary>
    public static List<s_UserAchieveData> AchieveListSort(List<s_UserAchieveData> list) =>
        [.. list.Where(step => step.IsReached).Reverse(), .. list.Where(step => !step.IsReached)];

    public void SelectToggle(int i)
    {
        nowList = AchieveListSort(i == 0 ? Quests.ArchiveShowList() : Quests.ArchiveCompleteList());
        itemListScroll.Show(
            nowList.Count,
            (card, position) => card.Require<AchieveListPrefab>().StartAchieveListPrefab(nowList[position], position)
        );
    }

    public void GoldLabelUpdateCallback(long gold) => goldLabel.Text = $"{gold:N0}";

    public void CashLabelUpdateCallback(long gems) => cashLabel.Text = $"{gems:N0}";

    public void ExitBtnClick() =>
        TutorialGate.Run(
            TutorialGate.ExitButton,
            () =>
            {
                Main.UiPanelAlpha(1, true);
                User.GoldLabelCallBack = User.CashLabelCallBack = null;
                Ui.CloseUiPanelGameObj(Node);
            }
        );

    public void AndroidBackBtnClick() => ExitBtnClick();

    public void SystemCloseCall() => ExitBtnClick();

    void ToggleClick(int i)
    {
        if (toggleBtn[i].Value)
            SelectToggle(i);
    }

    [Template(PanelNames.Folder + "UIPanelAchieveQz")]
    Node Layout()
    {
        toggleBtn =
        [
            Tab(Texts.AchievementsOpenTab, onChange: () => ToggleClick(0)),
            Tab(Texts.AchievementsEarnedTab, onChange: () => ToggleClick(1)),
        ];
        itemListScroll = VerticalList(630, _ => Assets.Instantiate(AchieveListPrefab.Path));
        return Window(
            Texts.AchievementsTitle,
            ExitBtnClick,
            Row(
                Icon("trophy"),
                achieveLabel = Heading(size: 34).Sized(420, 46).Left(),
                Icon("icon_gold"),
                goldLabel = Amount().Sized(200, 46).Left(),
                Icon("icon_cash"),
                cashLabel = Amount().Sized(140, 46).Left()
            ),
            Tabs(toggleBtn, itemListScroll)
        );
    }
}
