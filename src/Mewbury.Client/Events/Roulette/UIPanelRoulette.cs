using static Mewbury.Client.Town.Services;

namespace Mewbury.Client.Events;

/// <summary>
/// The prize wheel: turned with a finger and let go, it spins until the server has drawn the prize and then slows down
/// onto it. Stars give the spin back, and three in a row pay the gold they gathered. The spins come back each day;
/// more are bought with hearts or earned with an advert.
/// </summary>
public sealed partial class UIPanelRoulette : Component, QzUIPanelInterface
{
    public int itemCount = 10;
    public int angleCount = 10;
    public List<int> angleList = [];

    /// <summary>The character who hosts the wheel.</summary>
    public int npcIndex = 3000;

    public s_UserRoulretteData userRouletteData;
    public bool rouletteUse,
        waitRoulette,
        roulettePlay,
        rouletteStop,
        starCountReset,
        gIsStarReward,
        gIsThreeStar,
        gIsCanReset,
        gIsResetTime,
        gIsStartCallReceieve,
        gIsMovedNPC;
    public int rouletteSelectIndex;
    public float roulTouchAngle,
        deltaAngle;
    public List<s_RewardItemData> rewardDataList = [];
    public int gResetTime;
    Routine? coasting,
        spinning,
        resetCountdown,
        hostWalk,
        starCount;

    static DBCallBackManager Replies => DBCallBackManager.Instance;

    static ref s_UserRoulretteData Saved => ref User.userRoulretteData;

    void FillAngles()
    {
        if (angleList.Count == angleCount)
            return;
        int step = FullTurn / angleCount;
        angleList = [.. Enumerable.Range(0, angleCount).Select(i => i * step)];
    }

    public void StartUIPanelRoulette()
    {
        FillAngles();
        resetTimeGroup.SetActive(false);
        (gIsCanReset, gIsMovedNPC, gIsThreeStar, waitRoulette) = (false, false, false, true);
        UIMain.Current.UiPanelAlpha(0);
        WareInfo.RaiseOver(Node, 1);
        rewardDataList = [];
        starCountReset = false;
        if (!gIsStartCallReceieve)
        {
            Replies.gRouletteReset += StartCallReceieve;
            Requests.DBSend_RouletteInfo(e_ServerPHPType.roulette);
            return;
        }
        roulettePlay = false;
        userRouletteData = Saved;
        InstallCounters();
        BuildWheel();
        RouletteCountCheck();
        ShowStars();
        ShowHost();
        if (Units.GetUnitOfType(FIELD_UNIT_TYPE.FIELD_ROULETTE) is { } unit)
            Tutorial.TutorialUnitClickCheck(unit.unit_index, unit.guid, unit.unit_DB.tutorial, null);
    }

    void StartCallReceieve()
    {
        Replies.gRouletteReset -= StartCallReceieve;
        gIsStartCallReceieve = true;
        StartUIPanelRoulette();
    }

    void ResetCallback()
    {
        Replies.gRouletteReset -= ResetCallback;
        StartUIPanelRoulette();
    }

    void InstallCounters()
    {
        GoldLabel(User.GetGold);
        CashLabel(User.GetCash);
        SpLabel(User.GetSocialPoint);
        (User.GoldLabelCallBack, User.CashLabelCallBack, User.SpLabelCallBack) = (GoldLabel, CashLabel, SpLabel);
    }

    void ClearCounters() => (User.GoldLabelCallBack, User.CashLabelCallBack, User.SpLabelCallBack) = (null, null, null);

    /// <summary>While the prizes fly, the counters wait for them rather than show the new balances at once.</summary>
    public void HoldCounters() => ClearCounters();

    const float CountersFollowAgain = 0.5f;

    /// <summary>The wheel's own counter or star that a prize of this kind flies to; none for other kinds.</summary>
    public Node? CounterOf(e_RewardType kind) =>
        kind switch
        {
            e_RewardType.Gold => goldLabel.Node,
            e_RewardType.Cash => cashLabel.Node,
            e_RewardType.RouletteStar when userRouletteData.roulretteStarCount > 0 => starMarks[
                Math.Min(userRouletteData.roulretteStarCount, starMarks.Length) - 1
            ],
            _ => null,
        };

    /// <summary>Gold or gems have landed: their counter counts up to the balance, and then follows it again.</summary>
    public void CounterReached(e_RewardType kind)
    {
        if (kind == e_RewardType.Gold)
            Util.LabelStepUpdate(goldLabel, ShownAmount(goldLabel), User.GetGold);
        else if (kind == e_RewardType.Cash)
            Util.LabelStepUpdate(cashLabel, ShownAmount(cashLabel), User.GetCash);
        FollowCountersSoon();
    }

    /// <summary>Once a prize has landed, or when none flies, the counters follow the balances again.</summary>
    public void FollowCountersSoon() => Run(CoFollowCounters());

    static long ShownAmount(Label label) => Numerals.Read(label.Text) ?? 0;

    IEnumerator CoFollowCounters()
    {
        yield return Wait.Seconds(CountersFollowAgain);
        if (gIsStartCallReceieve)
            (User.GoldLabelCallBack, User.CashLabelCallBack, User.SpLabelCallBack) = (GoldLabel, CashLabel, SpLabel);
    }

    void GoldLabel(long gold) => goldLabel.Text = Numerals.Grouped(gold);

    void CashLabel(long gems) => cashLabel.Text = Numerals.Grouped(gems);

    void SpLabel(long points) => spLabel.Text = Numerals.Grouped(points);

    /// <summary>Slot i stands i tenths of a turn clockwise from the top, under the pointer when the wheel has turned back by as much.</summary>
    void BuildWheel()
    {
        var prizes = userRouletteData.rewardItemList ?? [];
        for (int i = 0; i < slots.Length; i++)
        {
            bool shown = i < itemCount && i < prizes.Count;
            slots[i].SetActive(shown);
            if (!shown)
                continue;
            slots[i].SetRouletteItem(prizes[i]);
            float angle = i * ((float)FullTurn / itemCount);
            float radians = float.DegreesToRadians(angle);
            slots[i].Node.LocalPosition = new(SlotRadius * MathF.Sin(radians), SlotRadius * MathF.Cos(radians), 0);
            slots[i].Node.LocalEuler = new(0, 0, -angleList[i]);
        }
    }

    /// <summary>Shows the buttons that fit the spins left: a spin for hearts, an advert, or neither while spins remain.</summary>
    public void RouletteCountCheck()
    {
        var wheel = userRouletteData;
        var prices = wheel.cashPrice ?? [];
        if (wheel.roulretteUseCount < 1)
        {
            cover.SetActive(true);
            rouletteUse = false;
            if (TutorialGate.IsLocking || wheel.adViewability < 1)
                ShowExtraSpin(prices, pulse: !TutorialGate.IsLocking);
            else
                ShowAdvert(pulse: true);
            resetCountdown?.Stop();
            resetCountdown = Run(CoResetTime());
            return;
        }
        cover.SetActive(false);
        if (wheel.adViewability < 1)
            ShowExtraSpin(prices, pulse: false);
        else
            ShowAdvert(pulse: false);
        rouletteUse = true;
    }

    void ShowExtraSpin(List<int> prices, bool pulse)
    {
        adButton.SetActive(false);
        oneMoreButton.SetActive(true);
        oneMoreOkButton.SetActive(false);
        int index = userRouletteData.roulretteCashUseCount;
        bool onSale = index < prices.Count;
        if (prices.Count > 0)
            oneMorePrice.Text = Numerals.Grouped(prices[Math.Min(index, prices.Count - 1)]);
        Pulse(oneMoreButton, oneMorePulse, pulse && onSale);
    }

    void ShowAdvert(bool pulse)
    {
        oneMoreButton.SetActive(false);
        oneMoreOkButton.SetActive(false);
        adButton.SetActive(true);
        Pulse(adButton, adPulse, pulse);
    }

    static void Pulse(Button button, ScaleTween tween, bool on)
    {
        button.Interactable = on;
        tween.ResetToStart();
        tween.Enabled = on;
        button.Node.LocalScale = Vector3.One;
    }

    void ShowStars()
    {
        for (int k = 0; k < starMarks.Length; k++)
        {
            starMarks[k].SetActive(k < userRouletteData.roulretteStarCount);
            starMarks[k].LocalScale = new(k == MiddleStar ? MiddleStarScale : StarScale);
            starMarks[k].Require<Widget>().Alpha = 1;
        }
        starGoldLabel.Text = Numerals.Grouped(userRouletteData.roulretteStarTotalGold);
        var prices = userRouletteData.starPrice ?? [];
        for (int k = 0; k < starPriceLabels.Length; k++)
            starPriceLabels[k].Text = k < prices.Count ? Numerals.Grouped(prices[k]) : "";
    }

    /// <summary>Keeps the player state's record the same as the panel's.</summary>
    void WriteBack() => Saved = userRouletteData;

    public void CashStoreClick(bool gold)
    {
        if (!TutorialGate.IsLocking)
            Trade.StoreLink.Open(gold);
    }

    public void GuideBtnClick()
    {
        if (TutorialGate.IsLocking)
            return;
        Sfx.Click();
        Ui.Open<UITutorialExplain>(e_UiPanel.TutoExplain).StartUITutorialExplain(GuidePage, false);
    }

    const int GuidePage = 112;

    public void ExitBtnClick()
    {
        Sfx.Click();
        if (!TutorialGate.Allows(TutorialGate.ExitButton) || roulettePlay)
            return;
        Array.ForEach([coasting, spinning, resetCountdown, hostWalk, starCount], routine => routine?.Stop());
        ClearCounters();
        (gIsStartCallReceieve, gIsMovedNPC) = (false, false);
        HideHost();
        var main = UIMain.Current;
        (main.goldLateUpdate, main.cashLateUpdate, main.spLateUpdate) = (false, false, false);
        main.UiPanelAlpha(1);
        WareInfo.RaiseOver(main.Node, 1);
        Ui.CloseUiPanelGameObj(Node, zoomOut: false);
        TutorialGate.Report(TutorialGate.ExitButton);
    }

    public void AndroidBackBtnClick() => ExitBtnClick();

    public void SystemCloseCall() => ExitBtnClick();
}
