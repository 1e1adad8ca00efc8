/*
 * Shows a single entry in full, opened by StartUI for town posts, StartUIReply for guest-book
 * notes or StartUINotice for player notices. Each stores the entry in gPostNoticeData, marks a new
 * one as seen in its shared list, lowers the matching counter, and then sets picture, texts and
 * buttons. The button handlers work from that stored entry, so one of the three has to run before
 * them. Confirming or leaving ends in ExitUI, which stops running routines, refreshes the post
 * box's marks and closes the panel.
 */
using static Mewbury.Client.Net.DBSendManager;

namespace Mewbury.Client.Social;

/// <summary>One notice, news post, guest-book note or player notice in full. Confirming it lets it leave its list.</summary>
public partial class UIPanelPostNotice : AnimatedPanel
{
    const int Opened = 0;
    const int Confirmed = 1;
    const int BesideDetail = 0;
    const int Alone = 1;
    const int GuestBookOwnerLevel = 10;
    const string GuestBookOwner = "GuestBookOwner";
    static readonly Vector2 PostPictureSize = new(320, 370);
    static readonly Vector2 PhotoSize = new(256, 256);

    public sPostNoticeData gPostNoticeData;
    public Routine? gProfileCoroutine;
    public bool gIsReplyType;
    Routine? download;

    static SocialShopManager Post => SocialShopManager.Instance;
    static DBSendManager Requests => DBSendManager.Instance;

    public static UIPanelPostNotice Get() => UiManager.Instance.Open<UIPanelPostNotice>(e_UiPanel.PostNotice);

    /// <summary>A notice or news post of the town.</summary>
    public void StartUI(sPostNoticeData post)
    {
        gIsReplyType = false;
        gTextBG.SetActive(false);
        // The default picture goes in first, so something shows while a download runs or when the
        // post has no picture of its own.
        ShowDefaultPicture(PostPictureSize, frame: true);
        gPostNoticeData = post;
        ShowTab(post.IsNews ? Texts.PostTabNews : Texts.PostTabNotices);
        if (post.IsNew)
            MarkPostSeen();
        OpenCommon();
        if (post.gHeroNum > 0)
            gTex.ShowPortrait(GameDataManager.Instance.GetCharAllDataByCharIndex(post.gHeroNum).thumb);
        // Runs after the portrait, so a post's own picture replaces it when there are both.
        ShowPostPicture();
        (gExplainLabel.Text, gTitleLabel.Text) = (post.postMessage, post.postTitle);
        // Without a link the detail button is hidden and the confirm button moves to the middle.
        bool hasLink = post.linkTxt != "";
        gDetailBtn.Node.SetActive(hasLink);
        gMoreLabel.Text = Lang.Text(Texts.PostReadMore);
        PlaceConfirm(hasLink ? BesideDetail : Alone);
    }

    /// <summary>
    /// Tells the server that the post was opened, then brings the local state in line without
    /// waiting for a reply. The list and the counter change before CheckMainUIPostNew, so that it
    /// runs on the new values. News and other posts have separate lists and counters.
    /// </summary>
    void MarkPostSeen()
    {
        Requests.DBSend_PostCommunityRead(
            e_ServerPHPType.User,
            gPostNoticeData.postNum,
            Opened,
            gPostNoticeData.confirmNotice
        );
        gPostNoticeData.postNewState = 0;
        var list = gPostNoticeData.IsNews ? Post.gPostNewsDataList : Post.gPostNoticeDataList;
        Replace(list, gPostNoticeData);
        if (gPostNoticeData.IsNews)
            Post.gNewPostNewsNewCount--;
        else
            Post.gNewPostCommunityNewCount--;
        Post.CheckMainUIPostNew();
    }

    /// <summary>A note that someone left in the player's guest book.</summary>
    public void StartUIReply(sPostNoticeData note)
    {
        gIsReplyType = true;
        gTextBG.SetActive(true);
        ShowDefaultPicture(PhotoSize, frame: true);
        gPostNoticeData = note;
        ShowTab(Texts.PostTabNotes);
        // Only the local state changes here; the read request for a note goes out from
        // ConfirmBtnClick or DetailBtnClick.
        if (note.IsNew)
        {
            gPostNoticeData.postNewState = 0;
            Replace(Post.gPostNoticeReplyDataList, gPostNoticeData);
            Post.gNewPostReplyNewCount--;
            Post.CheckMainUIPostNew();
        }
        OpenCommon();
        // A photo still loading for an earlier note could otherwise land in the picture of this
        // one.
        gProfileCoroutine?.Stop();
        gProfileCoroutine = Run(PostPhotos.LoadWriter(gTex, gPostNoticeData));
        (gTitleLabel.Text, gExplainLabel.Text) = (Lang.Text(Texts.PostReplyTitle), note.postMessage);
        gDetailBtn.Node.SetActive(true);
        gMoreLabel.Text = Lang.Text(Texts.PostVisit);
        PlaceConfirm(BesideDetail);
    }

    /// <summary>A notice that another player sent, read rather than claimed.</summary>
    public void StartUINotice(sPostNoticeData notice)
    {
        gTextBG.SetActive(true);
        ShowDefaultPicture(PhotoSize, frame: false);
        gPostNoticeData = notice;
        ShowTab(Texts.PostTabNotes);
        // Player notices go by postReadState rather than IsNew, and are counted in newPostCount,
        // which the reward popup also lowers when a mail is read.
        if (notice.postReadState == 0)
        {
            gPostNoticeData.postReadState = 1;
            Replace(Post.gPostNoticeAllDataList, gPostNoticeData);
            Post.newPostCount--;
            Post.CheckMainUIPostNew();
        }
        OpenCommon();
        gProfileCoroutine?.Stop();
        if (notice.gHeroNum > 0)
            gTex.ShowPortrait(GameDataManager.Instance.GetCharAllDataByCharIndex(notice.gHeroNum).thumb);
        (gTitleLabel.Text, gExplainLabel.Text) = (notice.postTitle, notice.postMessage);
        gDetailBtn.Node.SetActive(false);
        gMoreLabel.Text = Lang.Text(Texts.PostVisit);
        PlaceConfirm(Alone);
    }

    /// <summary>The ribbon names the tab of the post box that the entry was opened from.</summary>
    void ShowTab(int name) => tabName.Text = Lang.Text(name);

    /// <summary>
    /// Puts the changed entry back at its old place, matched by postNum, so the order of the list
    /// holds. An entry no longer in the list is not added again.
    /// </summary>
    static void Replace(List<sPostNoticeData> list, sPostNoticeData entry)
    {
        int place = list.FindIndex(each => each.postNum == entry.postNum);
        if (place >= 0)
            list[place] = entry;
    }

    void OpenCommon()
    {
        Sfx.Play(Sounds.BoxOpen);
        PlayOpening();
    }

    /// <summary>The town's own picture, until the post's own one is there.</summary>
    void ShowDefaultPicture(Vector2 size, bool frame)
    {
        // Stops the download of an earlier post, which could otherwise set its picture after this
        // reset.
        download?.Stop();
        gDefaultTex ??= GameResManager.Instance.LoadTextureResAssetBundle(
            e_ResourceType.ICON_CHAR,
            PostPhotos.DefaultPhoto,
            0,
            ""
        );
        gTex.Texture = gDefaultTex;
        gTex.Node.Require<Widget>().Size = size;
        gTexBG.SetActive(frame);
    }

    void PlaceConfirm(int place) => gConfirmBtn.Node.LocalPosition = gConfirmBtnPosList[place];

    /// <summary>
    /// With any other value of externalTexCheck the picture stays as it is: the portrait if StartUI
    /// set one, else the default.
    /// </summary>
    void ShowPostPicture()
    {
        if (gPostNoticeData.externalTexCheck == sPostNoticeData.DownloadedPicture)
            download = Run(NoticePictures.Download(gTex, gPostNoticeData.texLink, emptyOnFailure: true));
        else if (gPostNoticeData.externalTexCheck == sPostNoticeData.BuiltInPicture)
            gTex.Texture = GameResManager.Instance.LoadTextureResAssetBundle(
                e_ResourceType.UI_BG,
                gPostNoticeData.texLink,
                0,
                ""
            );
    }

    /// <summary>
    /// Picks the request by the kind of entry. isNotice is tested first because StartUINotice
    /// leaves gIsReplyType as the previous entry set it, so the order of the branches matters.
    /// </summary>
    public void ConfirmBtnClick()
    {
        if (gPostNoticeData.isNotice)
        {
            // A player notice arrives as a mail row, so it is confirmed through the mail request,
            // with the read mark and no reward flag.
            Requests.DBSend_GetPostBoxReward(
                e_ServerPHPType.User,
                gPostNoticeData.postNum,
                PostReadMark,
                e_PostBoxRewardFlag.NONE,
                false
            );
            // Only a player notice is taken out of its local list here; the other two kinds just
            // send their request.
            Post.gPostNoticeAllDataList.Remove(gPostNoticeData);
            Post.gNewPostNoticeAllCount--;
        }
        else if (gIsReplyType)
            Requests.DBSend_PostNoticeRead(e_ServerPHPType.Social, gPostNoticeData.postNum, Confirmed, GuestBookNote);
        else
            Requests.DBSend_PostCommunityRead(
                e_ServerPHPType.User,
                gPostNoticeData.postNum,
                Confirmed,
                gPostNoticeData.confirmNotice
            );
        ExitBtnClick();
    }

    /// <summary>
    /// For a note this reports it as opened and leaves for the town of the guest book's owner.
    /// Otherwise it opens the post's link, which StartUI has checked is not empty before showing
    /// the button.
    /// </summary>
    public void DetailBtnClick()
    {
        Sfx.Click();
        if (gIsReplyType)
        {
            Requests.DBSend_PostNoticeRead(e_ServerPHPType.Social, gPostNoticeData.postNum, Opened, GuestBookNote);
            VisitGuestBookHome();
        }
        else
            GameUtilManager.Instance.OpenURL(gPostNoticeData.linkTxt);
    }

    /// <summary>Leaves for the town of the guest book's owner, whom only the id is known of.</summary>
    public void VisitGuestBookHome()
    {
        // Only the id comes from the note; level and nickname are the same constants for each
        // visit.
        var owner = new s_FriendData
        {
            friendUserId = gPostNoticeData.ownerGuid,
            friendLevel = GuestBookOwnerLevel,
            friendNickName = GuestBookOwner,
        };
        StateManager.Instance.VisitFriendTown(owner);
    }

    public override void AndroidBackBtnClick() => ExitBtnClick();

    public override void SystemCloseCall() => ExitUI();

    public void ExitBtnClick()
    {
        Sfx.Click();
        ExitUI();
    }

    /// <summary>
    /// Routines stop first, so that no photo or download goes on working on a closed panel. The
    /// marks are refreshed only if the post box is showing, since opening an entry may have changed
    /// them. SystemCloseCall comes straight here and so skips the click sound.
    /// </summary>
    public void ExitUI()
    {
        StopRoutines();
        UiManager.Instance.Shown<UIPost>(e_UiPanel.Post)?.SetNewTag();
        UiManager.Instance.CloseUiPanelGameObj(Node);
    }
}
