namespace Mewbury.Client.Events;

/// <summary>
/// Three days in a row: a card for each day, today's marked while its gift waits, and the days before it done. The gift
/// is in the post already; collecting flies it to the mailbox.
/// </summary>
public sealed class UIDailyBonus : AnimatedPanel
{
    const int Days = 3;
    const int MostBonuses = 2;
    const int SecondsPerMinute = 60;

    /// <summary>The rays that today's gift gives off once collected, a little wider than its card.</summary>
    const float ShineSize = 360;

    public Label timeLabel = null!;
    public Button exitBtn = null!;
    public Node exitBtnObj = null!;
    public readonly List<DailyItemPrefab> itemScriptList = [];
    public DateTime resetTime;
    public Routine? Co_TimeLabelUpdate;
    public bool isOpenState;
    public bool rewardState;
    public Node effObj = null!;

    /// <summary>Set once the screen is on its way out, so that a second exit does nothing.</summary>
    bool isClosing;

    public void StartDailyBonus(
        List<s_RewardItemData> days,
        List<s_RewardItemData> bonus,
        int dayIndex,
        bool waiting,
        DateTime reset,
        bool byButton
    )
    {
        effObj.SetActive(false);
        (isOpenState, rewardState, resetTime, isClosing) = (byButton, waiting, reset, false);
        exitBtnObj.SetActive(!waiting);
        PlayOpening();
        foreach (var (i, card) in itemScriptList.Index())
            card.SetItemInfo(days.ElementAtOrDefault(i), i, dayIndex, waiting, i == Days - 1 ? bonus : []);
        itemScriptList.ElementAtOrDefault(dayIndex)?.PutBehindGift(effObj);
        Co_TimeLabelUpdate?.Stop();
        Co_TimeLabelUpdate = Run(CoTimeLabelUpdate());
    }

    public void GetDailyRewardCallback()
    {
        effObj.SetActive(true);
        rewardState = false;
        exitBtnObj.SetActive(true);
    }

    /// <summary>A waiting gift is collected first; only then does the screen close.</summary>
    public void ExitBtnClick()
    {
        Sfx.Click();
        if (rewardState)
            CollectToday();
        else if (TutorialManager.Instance.TutorialPassByValue("ExitButton"))
            UIDailyBonusExit();
    }

    public void UIDailyBonusExit()
    {
        if (rewardState)
        {
            CollectToday();
            return;
        }
        if (isClosing)
            return;
        isClosing = true;
        PlayClosing();
        if (!isOpenState)
            AfterClosing();
        else if (FieldUnitManager.Instance.skin_CastleUnit is not null)
            GameDataManager.Instance.StartCheckCastleSkinEndTime();
    }

    /// <summary>What follows the screen when the start popups asked for it, also when there was nothing to show.</summary>
    public static void AfterClosing()
    {
        if (FieldUnitManager.Instance.skin_CastleUnit is not null)
            GameDataManager.Instance.StartCheckCastleSkinEndTime();
        UiManager.Instance.DequeueStartPopup();
    }

    public override void AndroidBackBtnClick() => ExitBtnClick();

    public override void SystemCloseCall() => UIDailyBonusExit();

    void CollectToday() => itemScriptList.FirstOrDefault(card => card.todayObj.IsActive)?.RewardBtnClick();

    IEnumerator CoTimeLabelUpdate()
    {
        for (TimeSpan left; (left = resetTime - GameTimeManager.Instance.g_ServerTime) > TimeSpan.Zero; )
        {
            timeLabel.Text = Countdown(left);
            yield return null;
        }
        timeLabel.Text = Countdown(TimeSpan.Zero);
    }

    /// <summary>Minutes and seconds under an hour, else whole hours and minutes.</summary>
    public static string Countdown(TimeSpan left) =>
        left.TotalHours < 1
            ? Lang.Text(Texts.AttendanceResetsIn, left.Minutes, left.Seconds)
            : Lang.Text(Texts.AttendanceResetsIn, (int)left.TotalHours, left.Minutes % SecondsPerMinute);

    [Template(PanelNames.Folder + "UIPanelDailyBonus")]
    Node Layout()
    {
        var cards = Many(Days, day => DailyItemPrefab.Build(this, day, day == Days - 1 ? MostBonuses : 0));
        itemScriptList.AddRange(cards);
        var dialog = Popup(
            Texts.DailyBonusTitle,
            1180,
            ExitBtnClick,
            Paragraph(Texts.DailyBonusText, lines: 2),
            Box(1080, 470, Row(30, [.. cards.Select(card => card.Node)]), effObj = Shine(ShineSize).Node),
            timeLabel = Note()
        );
        (exitBtn, exitBtnObj) = (dialog.CloseButton, dialog.CloseButton.Node);
        return Animated(dialog);
    }
}
