namespace Mewbury.Client.Events;

/// <summary>
/// The first four weeks of a new player: a card for every day, the days received ticked and today's marked. Any close
/// hands today's gift, if it was just given, to the reward panel.
/// </summary>
public sealed class UIPanelNewbieDailyBonus : AnimatedPanel
{
    public const int Cards = 28;
    const int Columns = 7;

    public Panel mainPanel = null!;
    public Button exitBtn = null!;
    public Node itemGroupTr = null!;
    public NewbieDailyBonusItem[] itemInfoArr = [];
    public int rewardIndex;
    public bool rewardState;
    public List<s_RewardItemData> rewardAllList = [];

    /// <summary>Set once the screen is on its way out, so that a second close does nothing.</summary>
    bool isClosing;

    /// <param name="resetTime">Not shown: the screen has no countdown.</param>
    /// <param name="byButton">Not used: every close moves the start popups on.</param>
    public void StartNewbieDailyBonus(
        List<s_RewardItemData> calendar,
        int dayIndex,
        bool granted,
        DateTime resetTime,
        bool byButton
    )
    {
        (rewardAllList, rewardState, isClosing) = (calendar, granted, false);
        rewardIndex = granted ? dayIndex - 1 : dayIndex;
        PlayOpening();
        var special = GameDataManager.Instance.dailyBonusList;
        foreach (var (i, card) in itemInfoArr.Index())
        {
            (card.parentScript, card.index) = (this, i);
            card.SetAcvite(i < calendar.Count);
            if (i >= calendar.Count)
                continue;
            card.SetItemInfo(calendar[i], false);
            if (special.ElementAtOrDefault(i) == 1)
                card.MakeSpecial();
            card.SetActiveCheckObject(granted ? i < rewardIndex : i <= rewardIndex);
        }
        if (rewardIndex >= 0 && rewardIndex < itemInfoArr.Length)
            itemInfoArr[rewardIndex].SetRewardBtn(granted);
    }

    /// <summary>Closes, and shows today's gift when it was just given.</summary>
    public void RewardBtnClick()
    {
        if (isClosing)
            return;
        ExitPanel();
        if (!rewardState || rewardIndex < 0 || rewardIndex >= itemInfoArr.Length)
            return;
        var panel = UIPanelDGRewardScriptV2.Open(UIPanelDGRewardScriptV2.NewbieBonusZ);
        panel.StartNewbieDailyBonusReward(rewardAllList[rewardIndex]);
        panel.PanelCloseCallback = () => rewardState = false;
    }

    public void ExitPanel()
    {
        Sfx.Click();
        if (isClosing || !TutorialManager.Instance.TutorialPassByValue("ExitPanel"))
            return;
        isClosing = true;
        UiManager.Instance.DequeueStartPopup();
        UIMain.Existing?.SetNewbieDailyIcon(UserDataManager.Instance.IsShowNewbieDailyBonus);
        PlayClosing();
    }

    public void ExitBtnClick()
    {
        Sfx.Click();
        ExitPanel();
    }

    public override void AndroidBackBtnClick()
    {
        if (rewardState)
            RewardBtnClick();
        else
            ExitBtnClick();
    }

    public override void SystemCloseCall() => ExitPanel();

    [Template(PanelNames.Folder + "UIPanelSpecialDay")]
    Node Layout()
    {
        itemInfoArr = Many(Cards, NewbieDailyBonusItem.Build);
        var grid = Cells(Columns, 12, [.. itemInfoArr.Select(card => card.Node)]);
        var dialog = Popup(Texts.NewbieBonusTitle, 1320, RewardBtnClick, Note(Texts.NewbieBonusText), grid);
        (mainPanel, exitBtn, itemGroupTr) = (dialog.Panel, dialog.CloseButton, grid.Node);
        return Animated(dialog);
    }
}
