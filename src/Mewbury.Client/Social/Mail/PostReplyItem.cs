namespace Mewbury.Client.Social;

/// <summary>A note that someone left in a guest book, or a player notice, with its writer's photo and its age.</summary>
public partial class PostReplyItem : Component
{
    const int ReplyPlace = 0;
    const int NoticePlace = 1;
    const int PhotoTries = 5;
    const float PhotoRetrySeconds = 0.3f;
    const string DefaultPhoto = "social_profile_icon";

    public sPostNoticeData gPostNoticeData;
    public bool gIsSet;
    public Routine? gProfileCoroutine;

    protected override void OnCreated() => gReceieveBtn.Clicked = ReceieveBtnClick;

    public void SetItem(sPostNoticeData post)
    {
        gPostNoticeData = post;
        gPostTitleLabel.Text = post.postTitle;
        gProfileCoroutine?.Stop();
        bool isNotice = post.isNotice;
        gTypeReplyLabel.Node.SetActive(!isNotice);
        gTimeGroup.SetActive(!isNotice);
        gHeroTexBG.SetActive(!isNotice);
        int place = isNotice ? NoticePlace : ReplyPlace;
        gPostTitleLabel.Node.LocalPosition = gTitlePos[place];
        gReceieveBtn.Node.LocalPosition = gBtnPos[place];
        if (isNotice && post.gHeroNum > 0)
            gHeroTex.ShowPortrait(GameDataManager.Instance.GetCharAllDataByCharIndex(post.gHeroNum).thumb);
        if (!isNotice)
            gProfileCoroutine = Run(LoadPhoto());
        ShowAge();
        gIsSet = true;
    }

    /// <summary>The writer's photo, which the friends' picture cache may take a moment to bring.</summary>
    IEnumerator LoadPhoto()
    {
        if (gPostNoticeData.texLink == "")
        {
            gHeroTex.ShowPortrait(DefaultPhoto);
            yield break;
        }
        for (int i = 0; i < PhotoTries; i++)
        {
            gHeroTex.Texture = GameDataManager.Instance.GetProfileTexture(
                gPostNoticeData.replyGuid,
                gHeroTex,
                gPostNoticeData.texLink
            );
            if (gHeroTex.Texture is not null)
                yield break;
            yield return Wait.Seconds(PhotoRetrySeconds);
        }
    }

    protected override void OnUpdate()
    {
        if (gIsSet)
            ShowAge();
    }

    void ShowAge()
    {
        if (!gPostNoticeData.isNotice)
            gPostNoticeData.postEndTimeSpan = Here.Now - gPostNoticeData.postEndDateTime;
        gPostTimeLabel.Text = PostTimes.Age(gPostNoticeData.postEndTimeSpan);
    }

    public void ReceieveBtnClick()
    {
        var detail = UIPanelPostNotice.Get();
        if (gPostNoticeData.isNotice)
            detail.StartUINotice(gPostNoticeData);
        else
            detail.StartUIReply(gPostNoticeData);
    }
}
