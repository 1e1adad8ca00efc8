namespace Mewbury.Client.Social;

/// <summary>A notice or news post of the town, counting down to the end of its week.</summary>
public partial class PostNoticeItem : Component
{
    public sPostNoticeData gPostNoticeData;
    public bool gIsSet;
    public sTimeText gTimeTextLabels = sTimeText.Notice;

    static SocialShopManager Post => SocialShopManager.Instance;

    protected override void OnCreated() => gReceieveBtn.Clicked = ReceieveBtnClick;

    public void SetItem(sPostNoticeData post)
    {
        gTimeTextLabels = sTimeText.Notice;
        gPostTitleLabel.Text = post.postTitle;
        gHeroTex.ShowPortrait(GameDataManager.Instance.GetCharAllDataByCharIndex(post.gHeroNum).thumb);
        gPostNoticeData = post;
        ShowTimeLeft();
        gIsSet = true;
    }

    protected override void OnUpdate()
    {
        if (gIsSet && !ShowTimeLeft())
            DropOut();
    }

    bool ShowTimeLeft()
    {
        gPostNoticeData.postEndTimeSpan = gPostNoticeData.postEndDateTime - Here.Now;
        gPostTimeLabel.Text = PostTimes.Left(gPostNoticeData.postEndTimeSpan, gTimeTextLabels);
        return gPostNoticeData.postEndTimeSpan.TotalSeconds > 0;
    }

    /// <summary>A post whose week is over leaves its list, and the tab asks the server for the new week's.</summary>
    void DropOut()
    {
        gIsSet = false;
        var list = gPostNoticeData.IsNews ? Post.gPostNewsDataList : Post.gPostNoticeDataList;
        list.RemoveFirst(each => each.postNum == gPostNoticeData.postNum);
        var post = UiManager.Instance.Shown<UIPost>(e_UiPanel.Post);
        if (gPostNoticeData.IsNews)
            post?.NewsConfirmAction();
        else
            post?.NoticeConfirmAction();
    }

    public void ReceieveBtnClick() => UIPanelPostNotice.Get().StartUI(gPostNoticeData);
}
