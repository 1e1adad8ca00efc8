namespace Mewbury.Client.UI;

// Currencies, level, happiness, population and the guild's blessing.
public sealed partial class UIMain
{
    const float PulseScale = 1.6f;
    const float PulseSeconds = 0.1f;
    const float LevelPlateHeight = 136;
    const float LevelPlateHeightWithHappiness = 190;
    const float LeastPopulationShare = 0.1f;
    const int BlessingFloor = 5;

    /// <summary>The experience bonus of each happiness tier.</summary>
    static readonly float[] TierBonuses = [0, 0.05f, 0.1f, 0.15f, 0.2f];

    /// <summary>The width of the happiness figure's ground for two, three, and four or more digits.</summary>
    static readonly float[] FigureBackWidths = [100, 110, 120];
    const int FewestWidenedDigits = 2;

    /// <summary>While set, the label keeps its old value until a flying icon lands on it.</summary>
    public bool goldLateUpdate,
        cashLateUpdate,
        spLateUpdate;

    /// <summary>Swallows the next happiness refresh.</summary>
    public bool hpLateUpdate;

    TooltipPress gHappyToolTipCnt,
        houseCatPressCount;

    enum TooltipPress
    {
        Closed,
        Held,
        Open,
    }

    public void SetGold() => Write(goldLabel, User.GetGold, goldLateUpdate);

    public void SetCash() => Write(cashLabel, User.GetCash, cashLateUpdate);

    public void SetSocialPoint() => Write(socialPointLabel, User.GetSocialPoint, spLateUpdate);

    public void SetCube() => Write(cubeLabel, User.GetCube, isHeldBack: false);

    public void GoldLabelUpdate()
    {
        goldLateUpdate = false;
        CountUp(goldLabel, gFriendFieldGoldLabel, User.GetGold, User.GoldLabelCallBack);
        User.GoldUiItemMoveEndCallBack?.Invoke();
    }

    public void CashLabelUpdate()
    {
        cashLateUpdate = false;
        CountUp(cashLabel, gFriendFieldCashLabel, User.GetCash, User.CashLabelCallBack);
        User.CashUiItemMoveEndCallBack?.Invoke();
    }

    public void SpLabelUpdate()
    {
        spLateUpdate = false;
        CountUp(socialPointLabel, gFriendFieldSocialLabel, User.GetSocialPoint, User.SpLabelCallBack);
        User.SpUiItemMoveEndCallBack?.Invoke();
    }

    public void ExpLabelUpdate() => SetExp();

    /// <summary>
    /// Brings the main screen's counter of a flown reward up to date when it is gold, gems or experience; false for a
    /// reward of another kind, which has no such counter.
    /// </summary>
    public static bool RefreshLandedCounter(e_RewardType kind)
    {
        var main = Existing;
        switch (kind)
        {
            case e_RewardType.Gold:
                main?.GoldLabelUpdate();
                return true;
            case e_RewardType.Cash:
                main?.CashLabelUpdate();
                return true;
            case e_RewardType.Exp:
                main?.ExpLabelUpdate();
                return true;
            default:
                return false;
        }
    }

    /// <summary>Brings the counter of a landed reward up to date: the main screen's own, or every counter for other kinds.</summary>
    public static void RefreshAfterLanding(s_RewardItemData reward)
    {
        if (!RefreshLandedCounter(reward.reward_kind))
            UserDataManager.Instance.UiUpdate(false);
    }

    /// <summary>A flying reward icon has landed.</summary>
    public void LabelEffUpdate(e_RewardType type)
    {
        if (!Node.IsActiveInTree)
            return;
        var (update, icon) = type switch
        {
            e_RewardType.Gold => (GoldLabelUpdate, goldSprite.Node),
            e_RewardType.Cash => (CashLabelUpdate, cashSprite.Node),
            e_RewardType.SocialPoint => (SpLabelUpdate, spSprite.Node),
            e_RewardType.CastellanCostume => (null, customizeButton.Node),
            _ => default((Action?, Node?)),
        };
        update?.Invoke();
        if (icon is not null)
            Pulse(icon);
    }

    public void BuildTweenAction() => buildBounce.Restart();

    /// <summary>
    /// Asked for as the screen shows, once a load has faded it in, by the quest links and by the quest balloon, and
    /// stopped as a screen opens over it: the gold and gem counters have no effect of their own to play or stop then.
    /// They swell only when a reward lands on them.
    /// </summary>
    public void UIGoldCashEffect(bool show) { }

    public void ShowExpIconStart() => After(0, () => expObj.LocalScale = Vector3.One);

    public void OnUIEffect(Node target)
    {
        var effect = GameResManager
            .Instance.LoadObjectAssetBundle(e_ResourceType.EFFECT, "Eff_ChangeCharEnd")
            ?.Instantiate(target);
        effect?.LocalEuler = new(-90, 0, 0);
        effect?.SetActive(true);
    }

    public void SetExp() => ShowExperience(User.GetExp, User.GetExpMax, User.UserLevel);

    public void SetExpFriend() =>
        ShowExperience(Host.friendExp, User.GetExpMaxLevel(Host.friendLevel), Host.friendLevel);

    /// <summary>For the steps of a level-up, before the player's record has caught up.</summary>
    public void SetExpTemp(int exp, int expMax)
    {
        ShowExperience(exp, expMax, User.UserLevel);
        expLabel.Text = $"{Numerals.Grouped(exp)}/{Numerals.Grouped(expMax)}";
    }

    public void SetLevel() => SetLevel(User.UserLevel);

    public void SetLevel(int level) => lvlLavel.Text = $"{level}";

    public void ShowHappyPoint()
    {
        var isShown = User.UserLevel >= Data.happyPointShowLevel;
        happyPointGObj.SetActive(isShown);
        levelBackSprite.Height = isShown ? LevelPlateHeightWithHappiness : LevelPlateHeight;
    }

    public void SetHappyPoint()
    {
        if (hpLateUpdate)
        {
            hpLateUpdate = false;
            return;
        }
        var (happy, need) = (User.GetHappyPoint, User.GetNeedHappiness);
        var thresholds = Data
            .happyPointDataList.Take(TierBonuses.Length)
            .Select(row => (long)MathF.Floor(row.point_dn * Percentage.One * need))
            .ToList();
        for (var tier = 0; tier < thresholds.Count; tier++)
            sessionSpecificHappinessLabels[tier].Text = Numerals.Grouped(thresholds[tier]);
        if (thresholds.FindLastIndex(threshold => happy >= threshold) is >= 0 and var reached)
            ApplyHappinessTier(reached);
        happyUISlider.Value = Share(happy, need);
        happyPointLabel.Text = $"{Numerals.Grouped(happy)}/{Numerals.Grouped(need)}";
    }

    public void HappyPress()
    {
        const string click = "HappinessGuage";
        if (gHappyToolTipCnt != TooltipPress.Closed || !Passes(click))
            return;
        SetHappyToolTip();
        ShowHappyToolTip(true);
        gHappyToolTipCnt = TooltipPress.Held;
        Tutorial.TutorialNextStep(click);
    }

    public void HappyRelease()
    {
        if (gHappyToolTipCnt == TooltipPress.Held)
            gHappyToolTipCnt = TooltipPress.Open;
        else
            HappyHide();
    }

    public void HappyHide()
    {
        if (gHappyToolTipCnt == TooltipPress.Open)
            ShowHappyToolTip(false);
        CloseTooltip(happyToolTip, ref gHappyToolTipCnt);
    }

    /// <summary>The card about happiness opens over the corner of the quest cards, and stands in for them.</summary>
    void ShowHappyToolTip(bool shown)
    {
        happyToolTip.SetActive(shown);
        questTracker.Node.SetActive(!shown);
    }

    public void SetHappyToolTip()
    {
        myCurrentHappinessPercentLabel.Text = Numerals.Grouped(User.GetHappyPoint);
        FitHappinessFigure(myCurrentHappinessPercentLabel.Text.Length);
        happinessInfoLabel.Color = Theme.White;
        happinessInfoLabel.Text = Lang.Text(
            Texts.HappinessInfo,
            Numerals.Grouped(User.GetNeedHappiness),
            Numerals.Grouped(User.GetHappyPoint)
        );
        SetHappyPoint();
    }

    /// <summary>The figure's ground widens a step for each digit from two to four; a single digit leaves it as it was.</summary>
    void FitHappinessFigure(int digits)
    {
        if (digits < FewestWidenedDigits)
            return;
        var width = FigureBackWidths[Math.Min(digits - FewestWidenedDigits, FigureBackWidths.Length - 1)];
        var flow = myCurrentHappinessPercentBack.Node.Require<Flow>();
        flow.LeastSize = flow.LeastSize with { X = width };
        myCurrentHappinessPercentBack.Width = width;
    }

    public void SetPopulation()
    {
        var (current, limit) = (User.GetCurrentPopulation, User.GetTotalPopulationLimit);
        populationLabel.Text = $"{Numerals.Grouped(current)}/{Numerals.Grouped(limit)}";
        (populationLabel.Color, populationLabel.Outline) = IsOverRoom
            ? (Theme.Bad, Theme.White)
            : (Theme.White, Theme.Ink);
        populationBalloonLabel.Text = Lang.Text(
            Texts.PopulationBalloon,
            Numerals.Grouped(current),
            Numerals.Grouped(limit)
        );
        popUISlider.Value = MathF.Max(Share(current, limit), LeastPopulationShare);
    }

    public void HouseCatPress()
    {
        if (houseCatPressCount != TooltipPress.Closed)
            return;
        SettingCatHouseTooltip();
        HouseCatTooltipActive();
    }

    public void HouseCatRelease()
    {
        if (houseCatPressCount == TooltipPress.Held)
            houseCatPressCount = TooltipPress.Open;
    }

    public void SettingCatHouseTooltip()
    {
        countOfCatPlaced.Text = Lang.Counted(Texts.CatsHoused, User.GetCurrentPopulation);
        maxCountOfCatAblePlaced.Text = Lang.Counted(Texts.CatsHousedLimit, User.GetTotalPopulationLimit);
        maxCountOfCatAblePlaced.Color = IsOverRoom ? Theme.Bad : Theme.Ink;
    }

    /// <summary>
    /// More residents than room: the room is what the building shop and the choice of a house's cat ask for, but a
    /// house restored on the map moves its residents in without asking. Such a count reads in the colour of a count
    /// that falls short, as the town is short of room: no new home is built and no cat moves in until public
    /// buildings add what is missing.
    /// </summary>
    static bool IsOverRoom => User.GetCurrentPopulation > User.GetTotalPopulationLimit;

    public void HouseCatTooltipActive()
    {
        houseCatTooltip.SetActive(true);
        houseCatPressCount = TooltipPress.Held;
    }

    public void HouseCatTooltipDeactive() => CloseTooltip(houseCatTooltip, ref houseCatPressCount);

    public void SetGuildBless()
    {
        var percent = Guild.gGuildDonationPercent;
        var remaining =
            Guild.IsInGuild && percent != 0
                ? WireTime.Short.Read(Guild.GetUserFloorDataByFloorIndex(BlessingFloor).nextPlayEndTime)
                    - GameTimeManager.Instance.g_ServerTime
                : TimeSpan.Zero;
        Show(remaining > TimeSpan.Zero, gBlessPointLabelObj, gBlessGroupObj);
        if (remaining <= TimeSpan.Zero)
            return;
        gGuildBlessPointLabel.Text = Numerals.Percent(-percent);
        gBlessGroupRemainTimeLabel.Text = Util.IntTimeSpanToTimeStringForLab(remaining, "");
        gBlessGroupPointLabel.Text = Lang.Text(Texts.GuildBlessing, percent);
    }

    static float Share(long part, long whole) => whole > 0 ? (float)part / whole : Math.Sign(part);

    static void Write(Label label, long amount, bool isHeldBack)
    {
        if (!isHeldBack)
            label.Text = Numerals.Grouped(amount);
    }

    /// <summary>Swells a node for a moment; the balloons keep clear of it at its own size all the while.</summary>
    void Pulse(Node node)
    {
        swelling.Add(node);
        node.LocalScale = new(PulseScale);
        node.ScaleTo(Vector3.One, PulseSeconds);
    }

    static void CloseTooltip(Node tooltip, ref TooltipPress press)
    {
        if (press != TooltipPress.Open)
            return;
        tooltip.SetActive(false);
        press = TooltipPress.Closed;
    }

    void CountUp(Label label, Label friendCopy, long target, Qz_LongDelegate? mirror)
    {
        var shown = Numerals.Read(label.Text) ?? target;
        mirror?.Invoke(target);
        foreach (var counter in (Label[])[label, friendCopy])
        {
            // A hidden label cannot count, and must not show an old amount when it comes back.
            counter.Text = Numerals.Grouped(counter.Node.IsActiveInTree ? shown : target);
            if (!counter.Node.IsActiveInTree)
                continue;
            Pulse(counter);
            Util.LabelStepUpdate(counter, shown, target);
        }
        if (!Node.IsActiveInTree)
            User.UiUpdate(false);
    }

    void ShowExperience(long exp, int needed, int level)
    {
        expLabel.Text = Lang.Text(Texts.ExperienceOfNeeded, Numerals.Grouped(exp), Numerals.Grouped(needed));
        expBalloonLabel.Text = Lang.Text(Texts.ExperienceBalloon);
        expUISlider.Value = level < Data.user_max_level ? Share(exp, needed) : 0;
    }

    void ApplyHappinessTier(int reached)
    {
        User.GetAddExp = TierBonuses[reached];
        sessionHappinessSlider.Value = (float)reached / (TierBonuses.Length - 1);
        for (var tier = 0; tier < TierBonuses.Length; tier++)
            sessionSpecificHappinessOffSprites[tier].Enabled = tier > reached;
        addlExpBonusLabel.Text = sessionSpecificAddExpBonusLabels[reached].Text;
    }
}
