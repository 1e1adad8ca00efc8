/*
 * Shows one mail with its rewards and lets the player claim it, or watch a video for or delete an
 * ad mail. StartUIPopupPostReward has to run first, as it sets the row and post box that the other
 * methods use. It marks the mail read, makes enough slots and fills them. GetPostRewardItem then
 * sends the claim, books the rewards locally without waiting for the reply, takes the mail out of
 * the shared list and closes the popup.
 */
using static Mewbury.Client.Net.DBSendManager;

namespace Mewbury.Client.Social;

/// <summary>One mail in full, with all its rewards, and the way to claim it; an ad mail is claimed after a video.</summary>
public partial class UIPopupPostReward : AnimatedPanel
{
    const string ClaimGate = "GetPostRewardItem";
    const string ExitGate = "ExitButton";
    const string AdPicture = "image_icon";
    const int SummonBox = 2;
    const float SummonDepth = -3000;
    const float WarehouseNoticeDepth = -1200;
    const int FirstReviewState = 0;
    const int FirstReviewStage = 0;

    public PostItem postItem = null!;
    /// <summary>
    /// The number of rewards in this mail, whereas rewardMaxCount is the number of slots. Slots are
    /// added but not removed: seven rewards make seven slots, and a later mail with two in the same
    /// popup leaves five of them hidden.
    /// </summary>
    public int rewardCount;
    public int rewardMaxCount;
    public UIPost uiPost = null!;
    public Node? warePopup;
    /// <summary>
    /// True once any reward of the mail is of the Mater kind; such a mail can't be claimed without
    /// a warehouse.
    /// </summary>
    public bool mtrlState;

    static SocialShopManager Post => SocialShopManager.Instance;
    static DBSendManager Requests => DBSendManager.Instance;
    /// <summary>
    /// Read through the row each time, so it follows whatever postData the row holds at that
    /// moment.
    /// </summary>
    s_PostDataInfo Mail => postItem.postData;

    public void StartUIPopupPostReward(PostItem row, UIPost post)
    {
        (postItem, uiPost, mtrlState) = (row, post, false);
        // Both sets of buttons are hidden here, and ShowPicture brings back just one of them.
        ad.SetActive(false);
        normal.SetActive(false);
        postRewardItemTransform.SetActive(false);
        PlayOpening();
        boomPop.Restart();
        Sfx.Play(Sounds.BoxOpen);
        postTitle.Text = PostItem.TitleOf(Mail);
        postSubTitle.Text = Mail.postSubTitle;
        postMessage.Text = Mail.postMessage;
        if (Mail.IsUnread)
            MarkRead();
        // Has to come before the counts, because rewardMaxCount is the length of an array that
        // MakeSlots may enlarge.
        MakeSlots(Mail.postRewardList.Count);
        rewardMaxCount = rewardItemTexture.Length;
        rewardCount = Mail.postRewardList.Count;
        ShowPicture();
        ShowRewards();
    }

    /// <summary>
    /// Sends the same request as a claim, but with the read mark and no reward flag. The changed
    /// state then goes back into the shared list by postNum, before the counter and the main
    /// screen's mark are updated.
    /// </summary>
    void MarkRead()
    {
        Requests.DBSend_GetPostBoxReward(
            e_ServerPHPType.User,
            Mail.postNum,
            PostReadMark,
            e_PostBoxRewardFlag.NONE,
            false
        );
        postItem.postData.postReadState = 1;
        int place = Post.postDataInfoList.FindIndex(mail => mail.postNum == Mail.postNum);
        if (place >= 0)
            Post.postDataInfoList[place] = Mail;
        Post.newPostCount--;
        Post.CheckMainUIPostNew();
    }

    void ShowPicture()
    {
        bool isAd = Mail.postKind == ePostKind.AD;
        if (isAd)
            heroSprite.ShowItemIcon(AdPicture);
        else
            PostItem.ShowPicture(heroSprite, Mail, postItem._heroData);
        ad.SetActive(isAd);
        normal.SetActive(!isAd);
    }

    void ShowRewards()
    {
        postRewardItemTransform.SetActive(true);
        // Goes over all slots, not just the needed ones, so that those left from a longer mail are
        // hidden. Laying zero stars clears the old ones, and ShowReward lays them again for graded
        // rewards.
        for (int i = 0; i < rewardMaxCount; i++)
        {
            rewardSlots[i].SetActive(i < rewardCount);
            PostTimes.LayStars(npcRank[i], 0, gGradeStarCenterPos, gGradeStarXOffset);
            if (i < rewardCount)
                ShowReward(i, Mail.postRewardList[i]);
        }
        // Comes after the slots are switched on or off, so that the shown ones are centred.
        slotShelf.Reposition();
    }

    /// <summary>
    /// For a graded reward the amount is its grade and is drawn as stars: a 3 gives stars at -22, 0
    /// and 22 from the centre. A currency has its amount in place of the name. The count label is
    /// hidden for both, as it would repeat the number or show a grade as a quantity.
    /// </summary>
    void ShowReward(int slot, s_PostRewardDataInfo reward)
    {
        mtrlState |= reward.Kind == e_RewardType.Mater;
        var shown = new s_RewardItemData(reward.Kind, reward.postRewardValue, reward.postRewardAmount);
        rewardItemTexture[slot].ShowIcon(shown);
        rewardItemCount[slot].Text = Numerals.Grouped(reward.postRewardAmount);
        bool isGraded = PostRewards.IsGraded(reward.Kind);
        bool isCurrency = PostRewards.IsCurrency(reward.Kind);
        rewardItemCount[slot].Node.SetActive(!isGraded && !isCurrency);
        if (isGraded)
            PostTimes.LayStars(npcRank[slot], reward.postRewardAmount, gGradeStarCenterPos, gGradeStarXOffset);
        rewardItemName[slot].Text = isCurrency ? Numerals.Grouped(reward.postRewardAmount) : shown.DisplayName();
    }

    /// <summary>Claims the mail: the rewards are booked at once, and the reply runs the refreshes they need.</summary>
    public void GetPostRewardItem()
    {
        if (!TutorialGate.Allows(ClaimGate))
            return;
        // Emptied for each claim, since FlagOfShown only adds to it and would otherwise keep the
        // characters of an earlier mail.
        Post.postFieldCharIndex = [];
        // Returns before anything is sent or booked, so the mail stays in the list unclaimed.
        if (mtrlState && WarehouseRoom.Warehouse is null)
        {
            warePopup ??= ShowWarehouseNotice();
            return;
        }
        // Only the first reward decides this, and an empty list counts as no summon. A summon mail
        // is sent without a flag and opens the effect panel instead of booking anything here.
        bool isSummon = Mail.postRewardList is [{ Kind: e_RewardType.Summon }, ..];
        var flag = isSummon ? e_PostBoxRewardFlag.NONE : FlagOfShown();
        Requests.DBSend_GetPostBoxReward(e_ServerPHPType.User, Mail.postNum, PostClaim, flag, isSummon);
        if (isSummon)
            UiManager
                .Instance.Open<UIPanelHeroHotelRewardEff>(e_UiPanel.HeroHotelRewardEff, z: SummonDepth)
                .StartUIPanelHeroHotelRewardEff(SummonBox);
        else
            DropItemReward();
        // The mail leaves the list before the reset, so that the rows are not filled with it
        // again.
        Post.postDataInfoList.RemoveFirst(mail => mail.postNum == Mail.postNum);
        uiPost.RewardResetScroll();
        UiManager.Instance.CloseUiPanelGameObj(Node);
        TutorialGate.Report(ClaimGate);
        AskForReview();
    }

    /// <summary>
    /// Besides working out the flag, this notes the values of field characters in
    /// postFieldCharIndex, so it must run after the claim has emptied that list.
    /// </summary>
    e_PostBoxRewardFlag FlagOfShown()
    {
        var shown = Mail.postRewardList.Take(rewardCount).ToList();
        foreach (var reward in shown.Where(reward => reward.Kind == e_RewardType.FieldCharacter))
            Post.postFieldCharIndex.Add(reward.postRewardValue);
        return PostRewards.FlagOf(shown);
    }

    Node ShowWarehouseNotice()
    {
        // The notice has to open first, because the lookup below expects to find its popup.
        MessagePopup.Notice(Texts.NoWarehouse);
        var popup = UiManager.Instance.Lookup<Component>(e_UiPanel.QzPopupNew)!.Node;
        popup.SetLocalZ(WarehouseNoticeDepth);
        return popup;
    }

    void AskForReview()
    {
        // Asks only when the mail carries a review number and reviewLinkState is still 0.
        if (Mail.reviewConvNum > 0 && UserDataManager.Instance.reviewLinkState == 0)
            Requests.DBSend_CheckGoodRv(
                e_ServerPHPType.User,
                Mail.reviewConvNum,
                FirstReviewState,
                FirstReviewStage,
                firstCheck: true
            );
    }

    /// <summary>
    /// Takes the same path as the claim button, so the tutorial gate and the warehouse check apply
    /// here too.
    /// </summary>
    public void ServerViewBtnCallback() => GetPostRewardItem();

    public void AdPostAction()
    {
        Sfx.Click();
        // Only starts the video; nothing is claimed or removed at this point.
        AdManager.Instance.ShowRewardBasedVideo(e_AdRewardType.Post);
    }

    public void AdPostDel()
    {
        Sfx.Click();
        MessagePopup.Ask(
            e_UiPanel.QzPopupNew,
            Texts.PostDeleteAdQuestion,
            (Texts.Ok, AdPostDelCallBack),
            (Texts.PopupCancel, null)
        );
    }

    /// <summary>
    /// Runs only when the player answers Ok. The mail leaves the local list at once, without
    /// waiting for the server's reply, and no reward is booked.
    /// </summary>
    public void AdPostDelCallBack()
    {
        Requests.DBSend_GetPostBoxDel(e_ServerPHPType.User, Mail.postNum);
        Post.postDataInfoList.RemoveFirst(mail => mail.postNum == Mail.postNum);
        uiPost.RewardResetScroll();
        UiManager.Instance.CloseUiPanelGameObj(Node);
    }

    /// <summary>Books each shown reward and sends its icon flying to the main screen.</summary>
    public void DropItemReward()
    {
        bool isAd = Mail.postKind == ePostKind.AD;
        for (int i = 0; i < rewardCount; i++)
        {
            // Converted first, so that the booking and the flying icon both use what the player
            // really gets.
            var reward = Booked(Mail.postRewardList[i]);
            // An ad mail is logged as Cash whatever its reward is, though with the reward's own
            // amount.
            GameUtilManager.Instance.SendAnalyticsCustomEventGetCurrency(
                isAd ? e_RewardType.Cash : reward.reward_kind,
                isAd ? "ad reward" : "post reward",
                isAd ? 1 : 0,
                reward.reward_amount
            );
            // Booked before the icon flies, so the value is already there when DropCurveSingleEnd
            // refreshes the counter.
            reward.GrantLocally();
            var flight = FieldDropItemPrefab.FlyToCounter(rewardItemTexture[i].Node, reward);
            flight.ItemBezierCurveSingleEndCallBack = DropCurveSingleEnd;
        }
    }

    /// <summary>A cat that the player has already comes as the treats that grow cats.</summary>
    static s_RewardItemData Booked(s_PostRewardDataInfo reward)
    {
        // The amount of a graded character is its grade: a 5 becomes reward_grade 5 with an amount
        // of 0. Other rewards keep their amount and get grade 0.
        bool isGraded = reward.Kind == e_RewardType.GradedCharacter;
        var record = new s_RewardItemData(reward.Kind, reward.postRewardValue, isGraded ? 0 : reward.postRewardAmount)
        {
            reward_grade = isGraded ? reward.postRewardAmount : 0,
        };
        bool isCat = reward.Kind.IsCat();
        // The kind is checked too, because the value of another kind of reward could equal the
        // number of a cat the player has.
        if (isCat && UserDataManager.Instance.IsConstainsHero(reward.postRewardValue))
            (record.reward_kind, record.reward_value) = (
                e_RewardType.Mater,
                GameDataManager.Instance.gCatUpgradeMtrlIdx
            );
        return record;
    }

    public void DropCurveStart() { }

    /// <summary>
    /// Called as each icon lands. Experience has its own label on the main screen; other kinds are
    /// refreshed by their kind.
    /// </summary>
    public void DropCurveSingleEnd(s_RewardItemData reward)
    {
        if (reward.reward_kind == e_RewardType.Exp)
            UIMain.Current.ExpLabelUpdate();
        else
            UIMain.Current.LabelEffUpdate(reward.reward_kind);
    }

    public void DropCurveAllEnd() { }

    public override void AndroidBackBtnClick() => ExitBtnClick();

    /// <summary>
    /// The back button comes through here as well, so a tutorial step that forbids leaving holds
    /// for both. The marks are refreshed because opening the mail may have marked it read.
    /// </summary>
    public void ExitBtnClick()
    {
        if (!TutorialGate.Allows(ExitGate))
            return;
        Sfx.Click();
        uiPost.SetNewTag();
        UiManager.Instance.CloseUiPanelGameObj(Node);
        TutorialGate.Report(ExitGate);
    }
}
