/*
 * Shows one mail in a row of the gifts tab and keeps its countdown current. itemSet stores the
 * mail and draws all parts of the row; from then on OnUpdate recomputes the time left and has the
 * screen remove the mail once that runs out. The mail is a struct, so the time left written here
 * changes the row's own copy and not the shared list. TitleOf and ShowPicture are static and work
 * from their arguments, without a row.
 */
namespace Mewbury.Client.Social;

/// <summary>A mail of the gifts tab: its sender, title, up to three rewards and the time it has left.</summary>
public partial class PostItem : Component
{
    /// <summary>
    /// Also sizes the slot arrays in Rewards, so the layout and the filling loop change together.
    /// </summary>
    public const int ShownRewards = 3;
    const string AdPicture = "image_icon";

    public s_PostDataInfo postData;
    public UIPost? uiPost;
    public s_HeroData _heroData;
    public int listIndex;

    static GameDataManager Holder => GameDataManager.Instance;

    public void itemSet(s_PostDataInfo mail, UIPost screen, int index)
    {
        _heroData = Holder.GetCharAllDataByCharIndex(mail.postHeroNum);
        (listIndex, uiPost, postData) = (index, screen, mail);
        // Reads postData, so it may run only after the assignment above.
        ShowTimeLeft();
        ShowPicture(heroSprite, mail, _heroData);
        normal.SetActive(mail.postKind != ePostKind.AD);
        ad.SetActive(mail.postKind == ePostKind.AD);
        postTitle.Text = TitleOf(mail);
        postSubTitle.Text = mail.postSubTitle;
        ShowRewards();
    }

    /// <summary>The title, in which a thank-you names the friend who helped.</summary>
    public static string TitleOf(s_PostDataInfo mail) =>
        mail.postKind == ePostKind.FRIEND_HELP_REWARD
            ? string.Format(mail.postTitle, mail.postNickName)
            : mail.postTitle;

    /// <summary>The picture of the sender: a cat's portrait, a friend's photo, or the player's profile picture.</summary>
    public static void ShowPicture(Picture picture, s_PostDataInfo mail, s_HeroData hero)
    {
        // The order decides: an ad beats a cat, and a cat beats the sender. A sender id that is
        // not a number leaves the picture as it was.
        if (mail.postKind == ePostKind.AD)
            picture.ShowItemIcon(AdPicture);
        else if (mail.postHeroNum >= 1)
            picture.ShowPortrait(hero.thumb);
        else if (int.TryParse(mail.postSendUserGuid, out int sender))
            picture.Texture = FriendPhoto(sender) ?? Holder.GetProfileTexture(sender, picture, mail.fPhoto);
    }

    /// <summary>
    /// Null for a sender without the OwnPhotoIndex, which sends ShowPicture on to the profile
    /// texture from the mail's fPhoto. With that index, a missing thumbnail falls back to the
    /// profile texture of id 0.
    /// </summary>
    static Texture? FriendPhoto(int sender) =>
        SocialManager.Instance.GetProfileIndexByFriendUserID(sender) == UserDataManager.OwnPhotoIndex
            ? SocialManager.Instance.GetPhotoProfileThumbnail(sender) ?? Holder.GetProfileTexture(0, null, null)
            : null;

    void ShowRewards()
    {
        for (int i = 0; i < rewardItemTexture.Length; i++)
        {
            // Two rewards fill slots 0 and 1 and hide slot 2, which may still show an earlier
            // mail; of five rewards only the first three appear.
            rewardSlots[i].SetActive(i < Math.Min(ShownRewards, postData.postRewardList.Count));
            if (rewardSlots[i].IsActive)
                ShowReward(i, postData.postRewardList[i]);
        }
    }

    void ShowReward(int slot, s_PostRewardDataInfo reward)
    {
        rewardItemTexture[slot].ShowIcon(new s_RewardItemData(reward.Kind, reward.postRewardValue));
        // For graded kinds the amount is the grade: a costume with amount 4 hides the count and
        // asks for 4 stars. Gold with amount 1500 shows the count and passes 0 stars, which also
        // covers a slot that held a graded reward before.
        bool isGraded = PostRewards.IsGraded(reward.Kind);
        rewardItemCount[slot].Node.SetActive(!isGraded);
        rewardItemCount[slot].Text = Numerals.Grouped(reward.postRewardAmount);
        PostTimes.LayStars(
            npcRank[slot],
            isGraded ? reward.postRewardAmount : 0,
            gGradeStarCenterPos,
            gGradeStarXOffset
        );
    }

    protected override void OnUpdate()
    {
        // Until itemSet has run, uiPost is null and postData is empty, so there is nothing to
        // count down.
        if (uiPost is null || postData.NeverExpires)
            return;
        // The mail is named by its postNum, which stays valid when other removals shift the
        // positions in the list.
        if (!ShowTimeLeft())
            uiPost.RemoveExpiredMail(postData.postNum);
    }

    /// <summary>False once the mail has run out.</summary>
    bool ShowTimeLeft()
    {
        // Comes before the end date is read, so a mail of these kinds stays even if that date has
        // passed.
        if (postData.NeverExpires)
        {
            postTimeLabel.Text = Lang.Text(Texts.PostNoExpiry);
            return true;
        }
        postData.postEndTimeSpan = postData.postEndTimeData - Here.Now;
        postTimeLabel.Text = PostTimes.Left(postData.postEndTimeSpan, sTimeText.Mail);
        // Exactly zero seconds already counts as run out.
        return postData.postEndTimeSpan.TotalSeconds > 0;
    }
}
