namespace Mewbury.Client.Shop;

/// <summary>
/// The gift of a first purchase: its days side by side, each with its presents, marked taken, ready or waiting with the
/// time until it comes, and a button that takes the first ready day's presents.
/// </summary>
public sealed partial class UIPanelFirstBuy : AnimatedPanel
{
    const int FirstBuyStatusIndex = (int)ContentStatus.FirstBuy;
    const int NoDay = -1;
    const float TickSeconds = 1;

    Routine? clock;

    static UserDataManager User => UserDataManager.Instance;

    /// <summary>A gift is the player's once a first purchase has begun it; before that, the one on offer is shown.</summary>
    static bool IsBegun => User.firstBuybonusIdx != 0;

    static sFirstBuyBonusData Gift =>
        IsBegun
            ? GameDataManager.Instance.GetMyFirstBuyBonusData()
            : GameDataManager.Instance.GetFirstBuyBonusDataByTime(GameTimeManager.Instance.g_ServerTime);

    public static UIPanelFirstBuy? NAGet() => UiManager.Instance.Shown<UIPanelFirstBuy>(e_UiPanel.FirstBuyPopup);

    public void StartUIPanelFisrtBuy()
    {
        PlayOpening();
        var gift = Gift;
        dialog.Title.Text = gift.packageName ?? "";
        explanation.Text = gift.desc ?? "";
        for (int day = 0; day < DayCount; day++)
            ShowPresents(day, PresentsOf(gift, day));
        clock?.Stop();
        clock = Run(CoShowDays());
    }

    /// <summary>Each day's mark, and whether the button has a present to take.</summary>
    public void ShowDays()
    {
        User.CheckFirstBuyBonusDay();
        int ready = User.ReadyFirstBuyDay();
        for (int day = 0; day < DayCount; day++)
            ShowDay(day, ready);
        takeButton.Interactable = ready != NoDay;
        hintLabel.Text = ready == NoDay ? Lang.Text(Hint()) : "";
    }

    /// <summary>Takes the first ready day: its presents are booked and fly home, and the server is told which day.</summary>
    public void ClickGetRewardBtn()
    {
        int day = User.ReadyFirstBuyDay();
        if (day == NoDay)
            return;
        Sfx.Click();
        foreach (var present in PresentsOf(Gift, day))
        {
            present.GrantLocally();
            FieldDropItemPrefab.FlyToCounter(dayCards[day].Node, present);
        }
        User.sendRewardIdx = day;
        DBSendManager.Instance.DBSend_UIStatusCheck(e_ServerPHPType.User, FirstBuyStatusIndex, false, 0, true);
        User.sendRewardIdx = NoDay;
        ShowDays();
    }

    /// <summary>What a day's card says of it: taken, ready, or when it comes.</summary>
    public string DayState(int day) => dayStates[day].Text;

    public void ExitPanel()
    {
        clock?.Stop();
        PlayClosing();
    }

    public override void AndroidBackBtnClick() => ExitPanel();

    static s_RewardItemData[] PresentsOf(sFirstBuyBonusData gift, int day) =>
        gift.rewardArr is { } days && day < days.Length ? days[day] : [];

    static int Hint() =>
        !IsBegun ? Texts.FirstBuyAfterPurchase
        : User.receiveFirstBuybonus is { } taken && taken.All(each => each) ? Texts.FirstBuyAllTaken
        : Texts.FirstBuyComeBack;

    void ShowPresents(int day, s_RewardItemData[] presents)
    {
        var cells = presentCells[day];
        for (int place = 0; place < cells.Length; place++)
        {
            bool shows = place < presents.Length;
            cells[place].Node.SetActive(shows);
            if (!shows)
                continue;
            cells[place].Icon.ShowIcon(presents[place]);
            cells[place].Show(cells[place].Icon.Texture, presents[place].reward_amount);
        }
    }

    void ShowDay(int day, int ready)
    {
        bool taken = User.receiveFirstBuybonus is { } received && day < received.Length && received[day];
        dayTicks[day].Node.SetActive(taken);
        var (text, colour) =
            !IsBegun ? ("", Theme.Faded)
            : taken ? (Lang.Text(Texts.FirstBuyTaken), Theme.Good)
            : day == ready || day < User.nowUnlockDay ? (Lang.Text(Texts.FirstBuyReady), Theme.Orange)
            : (Lang.Text(Texts.FirstBuyComesIn, TimeUntil(day)), Theme.Faded);
        (dayStates[day].Text, dayStates[day].Color) = (text, colour);
    }

    static string TimeUntil(int day)
    {
        var left = User.FirstBuyDayStart(day) - GameTimeManager.Instance.g_ServerTime;
        return GameUtilManager.Instance.IntTimeSpanToTimeStringForLab(left > TimeSpan.Zero ? left : TimeSpan.Zero);
    }

    IEnumerator CoShowDays()
    {
        while (true)
        {
            ShowDays();
            yield return Wait.Seconds(TickSeconds);
        }
    }
}
