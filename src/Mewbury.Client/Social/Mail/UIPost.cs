namespace Mewbury.Client.Social;

/// <summary>The post box: the gifts of the game, the town's notices and news, and the notes of guest books.</summary>
public partial class UIPost : AnimatedPanel
{
    const string ExitGate = "ExitButton";
    const string MailGate = "PostItemClick";

    static UserDataManager User => UserDataManager.Instance;
    static SocialShopManager Post => SocialShopManager.Instance;

    public void StartUIPost()
    {
        PlayOpening();
        GoldLabelUpdate(User.GetGold);
        CashLabelUpdate(User.GetCash);
        (User.GoldLabelCallBack, User.CashLabelCallBack) = (GoldLabelUpdate, CashLabelUpdate);
        gPostScroll.uiPost = this;
        Sfx.Click();
        gPostScroll.StartUI();
    }

    public void GoldLabelUpdate(long gold) => gGoldLabel.Text = Numerals.Grouped(gold);

    public void CashLabelUpdate(long gems) => gCashLabel.Text = Numerals.Grouped(gems);

    public void ClickTapSound(Toggle tab)
    {
        if (!tab.Value)
            Sfx.Click();
    }

    public override void AndroidBackBtnClick() => ExitBtnClick();

    public void ExitBtnClick()
    {
        Sfx.Click();
        if (!TutorialGate.Allows(ExitGate))
            return;
        gPostScroll.ExitUI();
        PlayClosing();
        TutorialGate.Report(ExitGate);
        if (User.GoldLabelCallBack == GoldLabelUpdate)
            User.GoldLabelCallBack = null;
        if (User.CashLabelCallBack == CashLabelUpdate)
            User.CashLabelCallBack = null;
    }

    public void RewardResetScroll() => gPostScroll.StartPostScroll();

    /// <summary>A mail whose time is up leaves the list at once.</summary>
    public void RemoveExpiredMail(int postNum)
    {
        Post.postDataInfoList.RemoveFirst(mail => mail.postNum == postNum);
        RewardResetScroll();
    }

    public void NoticeConfirmAction() => gPostScroll.PostCommunityScrollList();

    public void NewsConfirmAction() => gPostScroll.PostNewsScrollList();

    public void ReplyConfirmAction() => gPostScroll.PostReplyScrollList();

    public void SetNewTag() => gPostScroll.SetNewTag();

    /// <summary>Opens the reward popup on a mail; the tutorial knows the rows by their place, from 1.</summary>
    public void GetPostRewardItem(PostItem row)
    {
        TutorialGate.Run(
            MailGate + (row.listIndex + 1),
            () =>
                UiManager.Instance.Open<UIPopupPostReward>(e_UiPanel.PopupPostReward).StartUIPopupPostReward(row, this)
        );
    }
}
