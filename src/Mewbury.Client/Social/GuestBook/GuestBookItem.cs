/*
 * Fills a row for one message and answers the clicks on it. The lists reuse their rows, so
 * SetComments has to set again whatever the row's last message may have changed: photo, texts,
 * height, side, buttons and option bubble. GetWidth and GetHeight report the resulting size.
 * Clicks go out to the panel, which opens the thread, to popups that ask before deleting or
 * blocking, or to the writer's town.
 */
namespace Mewbury.Client.Social;

/// <summary>
/// One comment or reply in the guest book: the writer's photo, level and name, how long ago, the text in a bubble,
/// and the buttons that the reader may use on it.
/// </summary>
public partial class GuestBookItem : VariableWrapObject
{
    public const float Width = 780;
    const int ShortBubble = 226;
    const int TallBubble = 302;
    const int TallFromLines = 3;
    const int ShortLines = 2;
    const int TallLines = 4;
    const int MostShownReplies = 99;
    const float PhotoCheckSeconds = 0.3f;
    const int PhotoChecks = 5;
    const int CommentKind = 0;
    const int ReplyKind = 1;
    /// <summary>
    /// Both reply positions are written for a bubble on the writer's side; Mirror negates the
    /// second, so another visitor's reply has its body at +105.
    /// </summary>
    const float OwnReplyX = -48;
    const float OtherReplyX = -105;
    const float BlockDepth = -3000;

    public c_GuestBookMessage guestBookMessage = new();
    public bool replyType;
    /// <summary>
    /// Added to the bubble's height for the row's height, so it also keeps neighbouring rows apart.
    /// </summary>
    public int offset = 20;
    Routine? photoRoutine;
    bool buttonsOff;

    static UserDataManager User => UserDataManager.Instance;
    static bool AtHome => StateManager.Instance.IsMyField;
    /// <summary>
    /// UserGuid is narrowed to int because messages hold their writer's id as one.
    /// </summary>
    bool IsOwnPost => guestBookMessage.guestUserId == (int)User.UserGuid;
    int WriteKind => replyType ? ReplyKind : CommentKind;

    /// <summary>
    /// The thread's header passes noButtons; ownerId matters for replies alone, where it is the
    /// writer of the open comment, and is 0 otherwise.
    /// </summary>
    public void SetComments(c_GuestBookMessage message, bool reply, bool noButtons, int ownerId)
    {
        (guestBookMessage, replyType, buttonsOff) = (message, reply, noButtons);
        // Stops the routine started for the row's previous message before the new one begins.
        photoRoutine?.Stop();
        photoRoutine = Run(ShowPhoto());
        levelLabel.Text = Lang.Text(Texts.LevelShort, message.level);
        nameLabel.Text = message.nickname;
        ShowGuestBookTime();
        commentLabel.Text = message.comments;
        UpdateReplyCount();
        measureLabel.Text = message.comments;
        // Counted on the hidden label. A text of three lines or more makes the bubble 302 high and
        // the row 322; a shorter one gives 226 and 246.
        bool tall = measureLabel.LineCount >= TallFromLines;
        bubbleHeight = tall ? TallBubble : ShortBubble;
        Node.Require<Widget>().Height = bubbleHeight + offset;
        bubble.Height = bubbleHeight;
        commentLabel.Height = ShortCommentHeight * (tall ? TallLines : ShortLines) / ShortLines;
        // Comes after the height is set, so that what the bubble holds is laid out against its new
        // edges.
        bubble.Node.Require<Flow>().Refresh();
        // A reused row may still have the bubble open from its last message.
        optionBubble.SetActive(false);
        deleteBtn.SetActive(false);
        moreBtn.SetActive(false);
        replyGroup.SetActive(!reply);
        // The thread's own header only counts its replies: the thread is open already.
        replyBtn.SetActive(!noButtons);
        // An own post gets the delete button, at home or on a visit. Another's post gets the
        // option button at home and neither on a visit.
        if (!noButtons && (AtHome || IsOwnPost))
        {
            deleteBtn.SetActive(IsOwnPost);
            moreBtn.SetActive(!IsOwnPost && AtHome);
        }
        if (reply)
            Mirror(message.guestUserId == ownerId);
        else
            Mirror(byWriter: true);
    }

    int bubbleHeight = ShortBubble;

    public override int GetWidth() => (int)Width + offset;

    public override int GetHeight() => bubbleHeight + offset;

    /// <summary>A reply by the comment's writer stands on the writer's side; the others face it.</summary>
    void Mirror(bool byWriter)
    {
        float bodyX = replyType ? (byWriter ? OwnReplyX : OtherReplyX) : BodyX;
        body.Node.LocalPosition = body.Node.LocalPosition with { X = byWriter ? bodyX : -bodyX };
        photoGroup.Node.LocalPosition = photoGroup.Node.LocalPosition with { X = byWriter ? PhotoX : -PhotoX };
        bubble.FlipX = !byWriter;
    }

    /// <summary>
    /// Cuts down to whole units: 90 minutes reads as 1 hour and 47 hours as 1 day. A post under a
    /// minute old, or stamped ahead of the server time, reads as just now.
    /// </summary>
    public void ShowGuestBookTime() =>
        timeLabel.Text = AgeOf(GameTimeManager.Instance.g_ServerTime - guestBookMessage.commentsTime);

    /// <summary>How long ago a post was written, in the largest whole unit.</summary>
    public static string AgeOf(TimeSpan age) =>
        age.TotalDays >= 1 ? Lang.Text(Texts.PostAgeDays, (int)age.TotalDays)
        : age.TotalMinutes < 1 ? Lang.Text(Texts.PostAgeNow)
        : age.TotalHours < 1 ? Lang.Text(Texts.PostAgeMinutes, (int)age.TotalMinutes)
        : Lang.Text(Texts.PostAgeHours, (int)age.TotalHours);

    /// <summary>
    /// 99 reads "99" and 100 reads "99+".
    /// </summary>
    public static string ReplyCountText(int count) => count > MostShownReplies ? $"{MostShownReplies}+" : $"{count}";

    public void UpdateReplyCount() => replyCountLabel.Text = ReplyCountText(guestBookMessage.replyNumber);

    public void HideDeleteBtn() => deleteBtn.SetActive(false);

    IEnumerator ShowPhoto()
    {
        // With no thumbnail to fetch, the picture is chosen from the writer's id and the routine
        // ends at once.
        if (guestBookMessage.thumbnail is "" or "0")
        {
            photo.Texture = Likenesses.Of(guestBookMessage.guestUserId);
            yield break;
        }
        photo.Texture = GameDataManager.Instance.GetProfileTexture(
            guestBookMessage.guestUserId,
            photo,
            guestBookMessage.thumbnail
        );
        for (int check = 0; check < PhotoChecks && photo.Texture is null; check++)
            yield return Wait.Seconds(PhotoCheckSeconds);
    }

    public void ReplyBtnClick()
    {
        Sfx.Click();
        Screen?.ShowReplyScroll(this);
    }

    public void MoreBtnClick()
    {
        Sfx.Click();
        // Read before Focus is called: Focus(null) closes this very bubble, and asking afterwards
        // would open it again.
        bool opening = !optionBubble.Node.IsActive;
        Node.GetInParents<GuestBookScroll>()?.Focus(opening ? this : null);
        optionBubble.SetActive(opening);
    }

    public void CloseOption() => optionBubble.SetActive(false);

    public void DeleteBtnClick()
    {
        Sfx.Click();
        CloseOption();
        var popup = UIPopup.Open(BlockDepth);
        // Hands this row to the popup; the request itself is sent by DeleteComment, not here.
        popup.contentsObject = Node;
        popup.CommentDelete(Lang.Text(Texts.GuestBookDeleteAsk));
    }

    public void DeleteComment() =>
        DBSendManager.Instance.DBSend_Delete_GuestBook(guestBookMessage.guestBookId, WriteKind);

    public void BlockBtnClick()
    {
        Sfx.Click();
        CloseOption();
        var popup = UiManager.Instance.Open<UIPanelQzSpritePopupScript>(e_UiPanel.QzSpritePopup, BlockDepth);
        popup.StartQzSpritePopupByTextureBlock(
            Lang.Text(Texts.GuestBookBlockAsk),
            guestBookMessage.nickname,
            Lang.Text(Texts.GuestBookBlockWarning),
            photo.Texture,
            null,
            false
        );
        // The request waits for the OK button, and carries the kind so that the reply's handler
        // knows whether to close the thread.
        popup.OkBtnResponse = _ =>
            DBSendManager.Instance.DBSend_Block_GuestBook(guestBookMessage.guestUserId, WriteKind);
    }

    /// <summary>Visits the writer's town, unless the post is the player's own.</summary>
    public void PhotoBtnClick()
    {
        if (IsOwnPost)
            return;
        Sfx.Click();
        // Fields not named here take the defaults of s_FriendData, such as -1 for togetherFriend.
        var writer = new s_FriendData
        {
            friendUserId = guestBookMessage.guestUserId,
            friendNickName = guestBookMessage.nickname,
            friendLevel = guestBookMessage.level,
        };
        StateManager.Instance.VisitFriendTown(writer);
    }

    /// <summary>
    /// Null while the guest book is not shown; a click on the reply button then does nothing more.
    /// </summary>
    UIPanelGuestBook? Screen => UiManager.Instance.Shown<UIPanelGuestBook>(e_UiPanel.GuestBook);
}
