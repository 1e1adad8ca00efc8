/*
 * Answers a tap on a citizen with gifts and a spoken line. TouchOnCitizen first checks level and
 * town state, then hands over a waiting costume reward, or greets, or attends to a due delivery,
 * and last picks a line by the citizen's kind. A subscriber's gifts take a detour: a request is
 * sent, and CallBackDailyReward hands the items out. touch_first, touch_count and charIconType
 * carry the state from tap to tap, and the citizen's moods and icons depend on them too.
 */
using static Mewbury.Client.Data.e_CitizenType;
using static Mewbury.Client.Town.Services;

namespace Mewbury.Client.Characters;

// What a citizen gives and says when it is touched.
public sealed partial class CitizenController
{
    const int FirstTouchLevel = 5;
    const int ClosingLineTouch = 4;
    const float LineSeconds = 5;
    const float RewardStagger = 0.7f;
    /// <summary>
    /// Less than this left on a subscription counts as ending soon.
    /// </summary>
    static readonly TimeSpan SubscriptionWarning = TimeSpan.FromHours(72);
    /// <summary>
    /// One hour short of seven days; at this or less, a tap opens the alert.
    /// </summary>
    static readonly TimeSpan NoAdsWarning = TimeSpan.FromHours(167);

    /// <summary>
    /// Set by the first greeting and cleared by InitCitizen. Until it is set the citizen shows a
    /// marker instead of its moods.
    /// </summary>
    bool touch_first;
    int touch_count;
    /// <summary>
    /// The delivery state last shown or acted on, which may lag behind DueIcon; the difference
    /// tells StandInAnyPose to renew the icon.
    /// </summary>
    PassIcon charIconType;

    enum PassIcon
    {
        None,
        RewardWaiting = 1001,
        EndingSoon,
        Subscribed,
        HasSpoken,
    }

    static DateTime Now => GameTimeManager.Instance.g_ServerTime;

    /// <summary>The monthly package whose deliveries a subscriber brings; none for other citizens.</summary>
    public s_FixedChargeData Subscription =>
        (Holder.gFixedChargePackge.subscribeFixedChargeList ?? []).ElementAtOrDefault(fixedChangeSlotIndex);

    /// <summary>
    /// An untaken reward comes before the expiry warning. With the reward taken, 71 hours left
    /// gives EndingSoon and exactly 72 gives Subscribed.
    /// </summary>
    PassIcon DueIcon =>
        !Subscription.isReceivedReward ? PassIcon.RewardWaiting
        : Subscription.fixedChargeEndTime - Now < SubscriptionWarning ? PassIcon.EndingSoon
        : PassIcon.Subscribed;

    /// <summary>
    /// A delivery that came due after the citizen was greeted keeps its balloon over the citizen's moods, and is handed
    /// over at the next tap.
    /// </summary>
    bool IsDeliveryWaiting => citizenType == CitizenType5 && DueIcon == PassIcon.RewardWaiting;

    /// <summary>
    /// The town's citizens answer taps from level 5; the monthly package's citizen answers at every level, since the
    /// package is sold from the first and a delivery not taken on its day is gone.
    /// </summary>
    bool AnswersAtThisLevel => citizenType == CitizenType5 || User.UserLevel >= FirstTouchLevel;

    public override void TouchOnCitizen()
    {
        if (!AnswersAtThisLevel || IsTownBusy)
            return;
        // This tap only pays the reward: it does not greet, count or speak, so a first greeting is
        // still to come.
        if (citizenType == CitizenType3 && SkillRewardType > 0)
        {
            HandOverCostumeReward();
            return;
        }
        // Greet attends to the subscription itself, so the delivery branch is only for later taps.
        if (!touch_first)
            Greet();
        else if (IsDeliveryWaiting)
            AttendToSubscription();
        if (citizenType == CitizenType3 && nowAiState == e_AiStateType.Idle)
            CutPauseShort();
        // While an icon is still up, the tap brings no line and is not counted.
        if (IsEmoticon())
            return;
        // Counted before the line is picked, because LineInTurn takes the first tap as 1.
        touch_count++;
        if (NextLine() is { } line)
            Say(line, LineSeconds);
    }

    /// <summary>
    /// Records the state it shows, so that a later change of DueIcon can be noticed.
    /// </summary>
    public void SetCharageCharIcon()
    {
        charIconType = DueIcon;
        if (charIconType == PassIcon.RewardWaiting)
            ShowTouchIcon($"{Emoticons.Reward}", "1", bgNum: 7);
        else if (charIconType == PassIcon.EndingSoon)
            ShowTouchIcon($"{Emoticons.EndingSoon}", "0");
        else
            ShowTouchIcon($"{Emoticons.Dots}", "101");
    }

    /// <summary>
    /// AttendToSubscription passes this method's name to the reward request, so the name and the
    /// empty parameter list are part of that contract.
    /// </summary>
    public void CallBackDailyReward() => Run(TakeDailyReward());

    IEnumerator TakeDailyReward()
    {
        foreach (var reward in Subscription.rewardItemList ?? [])
        {
            Holder.AddInvenItem(reward, saveType: e_SaveActivityType.CHAR);
            FolkRewards.Fly(Node.Position, reward);
            // Spaces the flying rewards; three items start at 0, 0.7 and 1.4 seconds.
            yield return Wait.Seconds(RewardStagger);
        }
    }

    /// <summary>
    /// Puts the clock at 11, so the next Waited(LongPause) succeeds.
    /// </summary>
    void CutPauseShort() => change_AITime = LongPause + 1;

    void HandOverCostumeReward()
    {
        // Cleared before paying, so the next tap takes the ordinary path and does not pay again.
        SkillRewardType = 0;
        var rewards = QzCharCustomizeManager.Instance.GetCustomReward();
        rewards.ForEach(reward =>
            Util.SendAnalyticsCustomEventGetCurrency(
                reward.reward_kind,
                "코스튬 타임 태스킹",
                _value: reward.reward_amount
            )
        );
        CitizenManager.Instance.StartCustomSkillReward(Node, rewards);
        DeleteEmoticon();
        CutPauseShort();
    }

    /// <summary>
    /// Runs once per InitCitizen. Subscribers attend to their package, CitizenType6 gives nothing,
    /// and the other kinds give gold.
    /// </summary>
    void Greet()
    {
        Sfx.Click();
        touch_first = true;
        if (citizenType == CitizenType5)
            AttendToSubscription();
        else if (citizenType != CitizenType6)
            GiveGold();
        // Removes the untouched marker, which would otherwise stop TouchOnCitizen from speaking.
        DeleteEmoticon();
    }

    /// <summary>
    /// Renews the state that SubscriberLine reads afterwards; a running subscription with its
    /// reward taken needs no action here.
    /// </summary>
    void AttendToSubscription()
    {
        charIconType = DueIcon;
        if (charIconType == PassIcon.EndingSoon)
            UIPanelFixedChargeAlert.Get().StartUI(fixedChangeIdx, citizenHeroIndex);
        else if (charIconType == PassIcon.RewardWaiting)
            Requests.DBSend_FixedChargeReward(e_ServerPHPType.User, fixedChangeIdx, Node, nameof(CallBackDailyReward));
    }

    void GiveGold()
    {
        s_RewardItemData gold = Reward.Gold(Holder.GetFieldNpcRewardGold());
        Holder.AddInvenItem(gold, IsUpdateServer: true, saveType: e_SaveActivityType.CHAR);
        Util.SendAnalyticsCustomEventGetCurrency(
            gold.reward_kind,
            "주민 터치",
            _value: gold.reward_amount,
            _correction: true
        );
        FolkRewards.Fly(Node.Position, gold);
    }

    /// <summary>
    /// Returns null when the citizen has no lines, and then no bubble appears.
    /// </summary>
    string? NextLine()
    {
        if (citizenType == CitizenType6)
            return NoAdsLine();
        if (citizenType == CitizenType3)
            return CitizenManager.Instance.GetNpcMentByLevel();
        // Takes the lines from the current row; an index of 0 means no row, and the lines already
        // held stay.
        if (CitizenManager.Instance.GetCitizenDataByIndex(citizenIndex) is { index: not 0 } row)
            (citizenNpcData.mentList, citizenNpcData.ment_complete) = (row.mentList, row.ment_complete);
        if (citizenNpcData.mentList is not { Count: > 0 } lines)
            return null;
        return citizenType == CitizenType5 ? SubscriberLine(lines) : LineInTurn(lines);
    }

    string NoAdsLine()
    {
        var left = AdManager.Instance.GetEndTimeByNoAdsPackageDataIndex(noAdsPackageDataIndex) - Now;
        if (left <= NoAdsWarning)
            UIPanelFixedChargeAlert.Get().StartUINoAds(noAdsPackageDataIndex);
        // A package that has run out shows zero time, not a negative one.
        return $"{Lang.Text(Texts.NoAdsTimeLeft)}\n{Util.IntSecondToTimeString((int)Math.Max(0, left.TotalSeconds))}";
    }

    string SubscriberLine(List<string> lines)
    {
        string line = charIconType == PassIcon.RewardWaiting ? citizenNpcData.ment_complete : Dice.Pick(lines);
        // DueIcon has no such value, so the next new pose in StandInAnyPose brings the icon back.
        charIconType = PassIcon.HasSpoken;
        return line;
    }

    /// <summary>
    /// With three lines, taps 1 to 3 speak them in order, and the fourth and later taps give the
    /// closing line. With two lines the third tap starts again at the first, so the count does not
    /// reach 4.
    /// </summary>
    string LineInTurn(List<string> lines)
    {
        touch_count = Math.Min(touch_count, ClosingLineTouch);
        if (touch_count == ClosingLineTouch)
            return citizenNpcData.ment_complete;
        if (touch_count > lines.Count)
            touch_count = 1;
        return lines[touch_count - 1];
    }
}
