/*
 * Shows a guest-book note or a player notice in one row, with isNotice deciding which parts are
 * visible and where the title goes. SetItem fills the row and, for a note, starts a routine that
 * loads the writer's photo; OnUpdate then keeps the age current. The button opens the reading
 * screen by the entry point that fits the kind.
 */
namespace Mewbury.Client.Social;

/// <summary>A note that someone left in a guest book, or a player notice, with its writer's photo and its age.</summary>
public partial class PostReplyItem : Component
{
    const int ReplyPlace = 0;
    const int NoticePlace = 1;

    public sPostNoticeData gPostNoticeData;
    public bool gIsSet;
    public Routine? gProfileCoroutine;

    protected override void OnCreated() => gReceieveBtn.Clicked = ReceieveBtnClick;

    public void SetItem(sPostNoticeData post)
    {
        gPostNoticeData = post;
        gPostTitleLabel.Text = post.postTitle;
        // Loading can go on for several tries, 0.3 seconds apart. Without the stop, a reused row
        // could receive the photo of its former writer over the new picture.
        gProfileCoroutine?.Stop();
        bool isNotice = post.isNotice;
        typeTag.SetActive(!isNotice);
        gTimeGroup.SetActive(!isNotice);
        gHeroTexBG.SetActive(!isNotice);
        int place = isNotice ? NoticePlace : ReplyPlace;
        gPostTitleLabel.Node.LocalPosition = gTitlePos[place];
        gReceieveBtn.Node.LocalPosition = gBtnPos[place];
        if (isNotice && post.gHeroNum > 0)
            gHeroTex.ShowPortrait(GameDataManager.Instance.GetCharAllDataByCharIndex(post.gHeroNum).thumb);
        // Only notes load a photo; a notice shows a cat's portrait if it names one.
        if (!isNotice)
            gProfileCoroutine = Run(PostPhotos.LoadWriter(gHeroTex, gPostNoticeData));
        ShowAge();
        gIsSet = true;
    }

    protected override void OnUpdate()
    {
        if (gIsSet)
            ShowAge();
    }

    void ShowAge()
    {
        // For a note postEndDateTime is the moment that the age counts from: 10:00 there and 12:30
        // now give 2.5 hours. A notice keeps the span that it was filled with.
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
