/*
 * Unpacks the sign-in record, an array whose items are known by position alone, into the user,
 * game, tutorial, social and other managers. LoadPlayer creates the reader, calls Apply once and
 * then looks at AsksPushConsent. Apply runs the sections in turn, identity first, and the contest
 * just when item 52 has content. Items 52 to 55 are read through Optional, so a shorter record may
 * lack them, while the lower positions are indexed directly. The lists filled here are cleared
 * first, so signing in again does not double them.
 */
namespace Mewbury.Client.Player;

/// <summary>Carries the items of the sign-in reply's user array to the managers that they belong to.</summary>
sealed class UserInfoReader(WireValue item)
{
    const int DefaultStaminaSeconds = 1800;
    /// <summary>
    /// Stands for no photo and for no payment in the text of an item.
    /// </summary>
    const string None = "0";

    readonly UserDataManager user = UserDataManager.Instance;
    readonly GameDataManager data = GameDataManager.Instance;

    public bool AsksPushConsent => item[27].Flag;

    public void Apply()
    {
        ReadIdentity();
        ReadBalances();
        ReadProgress();
        ReadStamina();
        ReadTutorial();
        ReadSettings();
        ReadOffers();
        if (item.Optional(52) is { Count: > 0 } contest)
            ReadContest(contest[0], contest[1]);
    }

    void ReadIdentity()
    {
        user.UserGuid = item[0].Long;
        user.LastAccessDate = item[6].LongTime;
        user.NickName = item[7].Text;
        user.ProfileIndex = item[29].Int;
        if (user.ProfileIndex == UserDataManager.OwnPhotoIndex && item[33].Text is not (None or "") and var photo)
            SocialManager.Instance.LoadProfileThumbnail((int)user.UserGuid, photo, null, 0, null);
        user.CreateCharDate = item[32].LongTime;
        user.CVC_mst = item[35].Text;
        // Starts the check code counter from UserGuid, so it must follow the guid's assignment
        // above.
        user.CVC_make();
        user.uInfoCallCount = item[36].Int;
        user.reviewLinkState = item[37].Int;
        // The wire value is inverted: 0 allows the change, and other numbers forbid it.
        user.IsNicknameChangeable = item[46][0].Int == 0;
        (user.isUpdate_InviteInfo, user.isLoad_InviteInfo, user.curInviteState) = (
            false,
            false,
            UserDataManager.InviteIdle
        );
    }

    // Stored rather than added: a balance is no gain to report to quests, and there is no main screen yet.
    void ReadBalances()
    {
        user.cur_UserData.gold = item[3].Long;
        user.cur_UserData.cash = item[4].Long;
        user.AddSocialPoint(item[5].Long, update: false);
        user.AddCustomMileage(item[28].Long, update: false, addValue: false);
        user.maxGachaMileage = item[31].Int;
        user.AddGachaMileage(item[30].Long, update: false, addValue: false);
    }

    void ReadProgress()
    {
        user.UserLevel = item[1].Int;
        user.UserExp = item[2].Long;
        user.Have_HeroSlot = item[8].Int;
        user.Have_WeaponSlot = item[9].Int;
        // A missing item, or one that holds nothing, leaves the slot count as it was.
        if (item.Optional(55) is { IsNothing: false } stoneSlots)
            user.Have_PowerItemSlot = stoneSlots.Int;
        user.AddPublicPopulationLimit = user.Base_Population = item[14].Long;
        user.masteryGoldLevel = item[15].Int;
        user.UserLevelupMid = item[16].Int;
        user.DailyLastDay = item[19].Day;
        SocialShopManager.Instance.dragonshop_level = item[23].Int;
        user.LastDailyBonusIndex = item[34].Int;
        user.LastNewbieDailyBonusRewardCount = item[42].Int;
    }

    void ReadStamina()
    {
        // Take keeps the index inside the array: with 3 slots and 5 entries the last 2 are
        // dropped, and with 2 entries the third slot stays unchanged.
        foreach (var (position, bought) in item[44].Take(user.healthItem_buyInfo.Length).Index())
            user.SetHealthItemBuyInfo(position, bought.Int);
        // An empty item falls back to 1800 seconds, half an hour, and 1 point.
        var (seconds, points) = item[45].Count == 0 ? (DefaultStaminaSeconds, 1) : (item[45][0].Int, item[45][1].Int);
        user.SetServerHealthResetData(seconds, points);
        var counted = GameTimeManager.Instance.AfterSeccondFromSystemDateTime(item[12].Time);
        user.SetServerHealthGageDefult(item[11].Int, item[13].Int, counted);
        data.InitHealth();
        user.healthUpdateHour = item[47].Int;
        user.SetHealthUpdateTime();
    }

    void ReadTutorial()
    {
        var tutorial = TutorialManager.Instance;
        foreach (var (gate, step) in item[18].Take(tutorial.tutorialActiveEndStep.Length).Index())
            tutorial.tutorialActiveEndStep[gate] = step.Int;
        // Item 38 is nested: its first list gives the delay and the level, its second gives the
        // finger level at position 1, and position 0 there is not read.
        tutorial.workGuideFindDelayTime = item[38][0][0].Float;
        tutorial.workGuideLevel = item[38][0][1].Int;
        tutorial.workGuideFingerLevel = item[38][1][1].Int;
    }

    void ReadSettings()
    {
        // Just -1 turns the preload off; 0 and positive numbers leave it on.
        StateManager.Instance.activeUI2ndPreload = item[22].Int != -1;
        data.transNeedGoldCashStandard = item[25].Int;
        foreach (var delay in item[26])
            GameUtilManager.Instance.PushMinSecTable[delay[0].Int] = delay[1].Int;
        data.happyPointDataList.Clear();
        data.happyPointDataList.AddRange(
            item[43]
                .Select(step => new s_HappPointData
                {
                    point_dn = step[0].Int,
                    point_up = step[1].Int,
                    bonus = step[2].Int,
                })
        );
        data.gIOSCouponShow = item[49].Int;
        data.PopupNoticeDBClear();
        data.gPopupNoticeDBIndexList.AddRange(item[51].Ints);
    }

    void ReadOffers()
    {
        data.StarterPackageAlarmAllData.Clear();
        // Of two alarms with one index the later one wins, since the indexer overwrites.
        foreach (var alarm in item[39])
            data.StarterPackageAlarmAllData[alarm[0].Int] = new()
            {
                index = alarm[0].Int,
                minLevel = alarm[1].Int,
                maxLevel = alarm[2].Int,
            };
        user.InitOfferwallTime();
        // Slot 0 comes from item 40 and slot 1 from item 50; the two are not adjacent in the
        // record.
        user.userADUnitReopenTimeArr = [item[40].LongTime, item[50].LongTime];
        user.userADUnitData = item[41].Ints;
        user.userDAEventUnitData = item[48].Ints;
        AuthManager.Instance.gLinkRewards = item.Optional(53) is { Count: > 0 } rewards
            ? [.. rewards.RewardItems]
            : null;
        // The text "0" gives the default date, and other text is read as a time.
        if (item.Optional(54).FirstOrDefault() is { } payment)
            user.gLastPaymentDay = payment.Text == None ? default : payment.LongTime;
    }

    void ReadContest(WireValue icons, WireValue contest)
    {
        var social = SocialManager.Instance;
        (social.gIsOnSocialContestIcon, social.gIsOnVoteIcon) = (icons[0].Flag, icons[1].Flag);
        (social.gIsSocialContest, social.gIsVoteFinished, user.IsScreenshotAttend) = (
            contest[0].Flag,
            contest[1].Flag,
            contest[2].Flag
        );
        var vote = contest[3];
        // An empty start becomes the latest date there is, so no present time reaches it.
        social.gVoteStartDate = vote[0].Text.Length == 0 ? DateTime.MaxValue : vote[0].LongTime;
        (social.gVoteEndDate, social.gVoteCountEndDate) = (vote[1].LongTime, vote[2].LongTime);
    }
}
