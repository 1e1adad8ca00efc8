/*
 * Runs the guest book from opening to closing. Open picks the owner and prepares
 * User.GuestBookInfo, StartGeustBook lays out the panel and asks for page 1, and the reply
 * handlers later call ShowFirstPage, ShowReplies, UpdateReply or UpdateGuestBook. The book's state
 * is shared with those handlers and the comment list through User.GuestBookInfo, which is read,
 * changed and written back whole. The open thread is held as sel_GuestBookMessage together with
 * the visibility of replyGroup.
 */
namespace Mewbury.Client.Social;

/// <summary>
/// The guest book: its owner's greeting, and the visitors' comments, each with a thread of replies. The owner sees
/// every comment, replies, deletes and blocks; a visitor writes, and sees the own comments and their threads.
/// </summary>
public partial class UIPanelGuestBook : AnimatedPanel
{
    public const int MostLetters = TextRules.LongestPost;
    const int CommentKind = 0;
    const int ReplyKind = 1;
    const int FloatingSize = 50;
    const int FloatingDepth = 5000;
    const float FloatingStay = 1.5f;
    const string ThanksClip = "None_thanks";
    const string NoProp = "0";

    /// <summary>
    /// The panel's own copy, taken in StartGeustBook. SetMyComment brings its greeting and storage
    /// days up to date when a first page arrives.
    /// </summary>
    public s_GuestBookInfo guestBookInfo;
    /// <summary>
    /// The comment whose thread is open, or null. Replies that arrive while it is null are dropped,
    /// and a new post then counts as a comment.
    /// </summary>
    public c_GuestBookMessage? sel_GuestBookMessage;
    public string myComment = "";
    public string guestBookComment = "";
    /// <summary>
    /// While null, ShowOwner falls back to the default picture.
    /// </summary>
    public Texture? gPhotoTexture;
    public Node? customChar;

    static UserDataManager User => UserDataManager.Instance;
    static bool AtHome => StateManager.Instance.IsMyField;
    /// <summary>
    /// Asks whose book it is, where AtHome asks where the player stands; Open makes the two agree
    /// by choosing the owner from AtHome.
    /// </summary>
    bool IsOwnBook => guestBookInfo.userGuid == User.UserGuid;
    bool ThreadShown => replyGroup.Node.IsActive;
    static QzCharCustomizeManager Wardrobe => QzCharCustomizeManager.Instance;

    /// <summary>The owner's character: the player's own in the own book, the visited player's in theirs.</summary>
    int OwnerModel => IsOwnBook ? QzCharCustomizeManager.UserModel : QzCharCustomizeManager.FriendModel;

    /// <summary>
    /// For a visited player the look must also belong to this owner, since friendCustomData could
    /// still hold that of someone else.
    /// </summary>
    bool OwnerLookHasCome =>
        IsOwnBook
            ? Wardrobe.userCharCustomData.userCustomDataIndexList is { Count: > 0 }
            : Wardrobe.friendLookOwner == guestBookInfo.userGuid
                && Wardrobe.friendCustomData.userCustomDataIndexList is { Count: > 0 };

    /// <summary>Chooses the owner of the book to show: the player at home, the visited player elsewhere.</summary>
    public static void Open()
    {
        var (id, name, level) = AtHome
            ? (User.UserGuid, User.NickName, User.UserLevel)
            : (
                StateManager.Instance.visitfriendData.friendUserId,
                StateManager.Instance.visitfriendData.friendNickName,
                StateManager.Instance.visitfriendData.friendLevel
            );
        var book = User.GuestBookInfo;
        if (book.commentsList is null)
            book.Init();
        // Covers the case that Init leaves the list null, as the lines below and the reply handler
        // use it unchecked.
        book.commentsList ??= [];
        // For the same owner update is false, which sends StartGeustBook through UpdateGuestBook.
        // A new owner's book is emptied here and marked for a first page. Both ways end in a
        // request for page 1.
        if (book.userGuid == id)
            book.update = false;
        else
        {
            book.commentsList.Clear();
            (book.userGuid, book.nickName, book.userLevel, book.update, book.firstON) = (id, name, level, true, true);
        }
        User.GuestBookInfo = book;
        // Comes after the book is written back, because StartGeustBook reads it from User.
        UiManager.Instance.Open<UIPanelGuestBook>(e_UiPanel.GuestBook).StartGeustBook();
    }

    public void StartGeustBook()
    {
        PlayOpening();
        // Hidden before the calls below, since ShowCommentInput and UpdateGuestBook both look at
        // ThreadShown.
        replyGroup.SetActive(false);
        guestBookInfo = User.GuestBookInfo;
        titleLabel.Text = Lang.Text(Texts.GuestBookTitle);
        levelLabel.Text = Lang.Text(Texts.LevelNumber, guestBookInfo.userLevel);
        nameLabel.Text = guestBookInfo.nickName;
        blockListBtn.SetActive(IsOwnBook);
        guideBtn.SetActive(IsOwnBook);
        introInput.Enabled = IsOwnBook;
        saveIntroBtn.SetActive(IsOwnBook);
        // A visitor cannot write the greeting, so its count of letters would say nothing.
        introCounter.Node.SetActive(IsOwnBook);
        ShowOwner();
        // Left empty until the first page brings the greeting, so that a previous owner's words
        // are not shown meanwhile.
        introInput.Set("", notify: false);
        introCounter.Text = Counter("");
        // A visitor may write a comment; the owner sees the help text here and can write only
        // inside a thread.
        ShowCommentInput(!AtHome);
        helpLabel.Text = Lang.Text(Texts.GuestBookKeeps, guestBookInfo.storageDate);
        emptyState.SetActive(false);
        if (guestBookInfo.update)
        {
            commentsScroll.ResetCommentsList();
            // Stays hidden until ShowFirstPage, when there is something to list.
            commentsView.SetActive(false);
            DBSendManager.Instance.DBSend_GuestBookPage(1);
        }
        else
            UpdateGuestBook(closeThread: false);
    }

    /// <summary>The owner's character stands on the book's stage once its look has come, with the owner's photo beside it.</summary>
    void ShowOwner()
    {
        // Asked for before gPhotoTexture is read below.
        if (IsOwnBook)
            UIPanelUserInfo.LoadMyPortrait(true);
        else
            UIPanelUserInfo.LoadFriendPortrait(true);
        portrait.Texture = badge.Texture =
            gPhotoTexture
            ?? GameResManager.Instance.LoadTextureResAssetBundle(
                e_ResourceType.ICON_CHAR,
                FriendCareScript.DefaultPicture
            );
        // The last copy goes first, or a second character would join it under the same parent.
        RemoveOwnerCharacter();
        if (OwnerLookHasCome)
            customChar = Wardrobe.GetCopyCustomCharSetParent(charParent, OwnerModel);
        // Without a character the portrait fills the stage and the badge is off. With one the
        // portrait goes, and the badge appears if the owner has a picture of their own.
        portraitDisc.SetActive(!customChar.Exists());
        badgeDisc.SetActive(customChar.Exists() && HasPortraitOfItsOwn);
    }

    /// <summary>
    /// A photo, or the built-in friend's picture: beside the character it adds something. A profile icon would only
    /// show a second, different cat.
    /// </summary>
    bool HasPortraitOfItsOwn =>
        guestBookInfo.userGuid == SocialManager.MascotUserId
        || SocialManager.Instance.GetPhotoProfileThumbnail((int)guestBookInfo.userGuid) is not null;

    /// <summary>
    /// Clears the field as well, so that later checks find no character; calling it without one
    /// does nothing.
    /// </summary>
    void RemoveOwnerCharacter()
    {
        customChar.OrNull()?.DestroyNow();
        customChar = null;
    }

    /// <summary>The owner's character bows to whoever has just written.</summary>
    void ThankTheWriter()
    {
        // A book that shows just the portrait has no one to bow, and writing works the same.
        if (customChar.Exists())
            Wardrobe.CustomCharFieldAniActionStart(
                customChar!,
                default(s_FieldAniData) with
                {
                    characterIndex = OwnerModel,
                    actionIndex = (int)SceneAction.PlayOnce,
                    actionValue1 = ThanksClip,
                    leftPrefab = NoProp,
                    rightPrefab = NoProp,
                    centerPrefab = NoProp,
                }
            );
    }

    /// <summary>The first page has arrived: the greeting and the comments.</summary>
    public void ShowFirstPage()
    {
        // Runs after the reply is stored in User.GuestBookInfo, from which all of these steps
        // read.
        SetMyComment();
        commentsView.SetActive(true);
        // Also clears firstON, so later pages are added by the list's own wait and do not come
        // back here.
        commentsScroll.StartItemList(replyMode: false);
        ShowEmptyAlert(User.GuestBookInfo.commentsList.Count == 0);
    }

    /// <summary>
    /// Loads the book again from page 1, as after a comment is posted or deleted or someone is
    /// blocked. closeThread says whether an open thread is shut first.
    /// </summary>
    public void UpdateGuestBook(bool closeThread)
    {
        if (closeThread)
            CloseThread();
        var book = User.GuestBookInfo;
        // Emptied because the reply handler appends; without this the reloaded comments would
        // follow the old ones. Setting firstON sends the answer to ShowFirstPage.
        book.commentsList.Clear();
        (book.firstON, book.update) = (true, true);
        User.GuestBookInfo = book;
        commentsView.SetActive(!ThreadShown);
        // The scroll keeps a list of its own, so clearing the book's list does not empty the rows
        // on view.
        commentsScroll.ResetCommentsList();
        DBSendManager.Instance.DBSend_GuestBookPage(1);
    }

    public void SetMyComment()
    {
        (guestBookInfo.owner_comments, guestBookInfo.storageDate) = (
            User.GuestBookInfo.owner_comments,
            User.GuestBookInfo.storageDate
        );
        myComment = guestBookInfo.owner_comments;
        // Set without notice, so that filling in the stored greeting does not run InputMyText.
        introInput.Set(myComment, notify: false);
        // The prompt to write is the owner's; a visitor cannot write the greeting, and only reads that there is none.
        introHint.Text = Lang.Text(IsOwnBook ? Texts.GuestBookNoGreeting : Texts.GuestBookNoGreetingToVisitors);
        introCounter.Text = Counter(myComment);
        helpLabel.Text = Lang.Text(Texts.GuestBookKeeps, guestBookInfo.storageDate);
    }

    public void ShowEmptyAlert(bool empty) => emptyState.SetActive(empty);

    /// <summary>
    /// Opens the thread of the comment in the clicked row: the header is filled at once, and the
    /// replies are requested or, if there are none, an empty list is laid.
    /// </summary>
    public void ShowReplyScroll(GuestBookItem row)
    {
        var comment = row.guestBookMessage;
        // The thread of this comment is already loaded, so it is at most shown again and no
        // request is sent.
        if (comment == sel_GuestBookMessage)
        {
            if (!ThreadShown)
                ShowThread();
            return;
        }
        sel_GuestBookMessage = comment;
        // Remembered so that the row in the comment list can follow changes to its reply count.
        commentsScroll.SetGuestBookItem(row);
        ShowThread();
        // Sets threadWriter too, which has to be known before replies are laid, as it decides the
        // side each one stands on.
        replyScroll.Set_ReplyGuestBookItem(headerRow, comment);
        replyScroll.reply_Mode = true;
        replyScroll.ResetCommentsList();
        // Hidden while the answer is awaited, as it may still bring replies.
        noRepliesState.SetActive(false);
        if (comment.replyNumber < 1)
            ListReplies([]);
        else
            DBSendManager.Instance.DBSend_GuestBookReply(comment.guestBookId, comment.replyNumber);
    }

    void ShowThread()
    {
        commentsView.SetActive(false);
        emptyState.SetActive(false);
        // Shown before ShowCommentInput, which picks the reply hint only when ThreadShown is true.
        replyGroup.SetActive(true);
        ShowCommentInput(true);
    }

    /// <summary>The received replies of the open comment, which keeps them.</summary>
    public void ShowReplies(List<c_GuestBookMessage> replies)
    {
        // The thread may have been closed before its replies came.
        if (sel_GuestBookMessage is not { } comment)
            return;
        // The number of replies received replaces the count held so far, which came with the page
        // or was adjusted by UpdateReply.
        commentsScroll.ChangeReplyCount(replies.Count);
        comment.replyList = replies;
        replyGroup.SetActive(true);
        ListReplies(replies);
    }

    /// <summary>A thread that nobody has answered says so, where its list would stand empty.</summary>
    void ListReplies(List<c_GuestBookMessage> replies)
    {
        replyScroll.StartItemList(replies);
        noRepliesState.SetActive(replies.Count == 0);
    }

    /// <summary>
    /// Called with +1 after a reply is posted and -1 after one is deleted. The count is changed at
    /// once, then the replies are asked for again, and ShowReplies sets the count from what
    /// arrives.
    /// </summary>
    public void UpdateReply(int amount)
    {
        if (sel_GuestBookMessage is not { } comment)
            return;
        // Does not fall below zero: 0 with -1 stays 0.
        comment.replyNumber = Math.Max(0, comment.replyNumber + amount);
        commentsScroll.reply_GuestBookItem.OrNull()?.UpdateReplyCount();
        // The header is a separate row, so it needs its own refill to show the new count.
        replyScroll.Set_ReplyGuestBookItem(headerRow, comment);
        DBSendManager.Instance.DBSend_GuestBookReply(comment.guestBookId, comment.replyNumber);
    }

    public void CloseReplyBtnClick()
    {
        if (!ThreadShown)
            return;
        Sfx.Click();
        CloseThread();
    }

    /// <summary>
    /// Returns to the comments and drops the unsent text. Also run by ExitPanel, so a closed panel
    /// leaves no thread selected.
    /// </summary>
    void CloseThread()
    {
        // Comes before ShowCommentInput, so that the hint goes back to the one for comments.
        replyGroup.SetActive(false);
        commentInput.Set("", notify: false);
        commentCounter.Text = Counter("");
        commentsView.SetActive(true);
        // Makes the next click on the same comment load its thread afresh.
        sel_GuestBookMessage = null;
        commentsScroll.reply_GuestBookItem = null;
        ShowCommentInput(!AtHome);
        helpLabel.Text = Lang.Text(Texts.GuestBookKeeps, guestBookInfo.storageDate);
    }

    /// <summary>
    /// Shows either the writing line or the help text in the place they share. The hint follows
    /// ThreadShown, so the thread must be shown or hidden before this is called.
    /// </summary>
    void ShowCommentInput(bool shown)
    {
        commentGroup.SetActive(shown);
        helpLabel.SetActive(!shown);
        commentInput.Hint.Text = Lang.Text(ThreadShown ? Texts.GuestBookReplyHint : Texts.GuestBookWriteHint);
    }

    static string Counter(string text) => $"{text.Length}/{MostLetters}";

    static string Allowed(string text) => GameUtilManager.Instance.CheckInputTextWithSpecialSymbols(text);

    public void InputMyText()
    {
        string kept = Allowed(introInput.Value);
        // Written back without notice, since a change made here would otherwise call this handler
        // again.
        introInput.Set(kept, notify: false);
        introCounter.Text = Counter(kept);
    }

    public void InputMyOkClick()
    {
        // The input field can submit as well as the button, so hiding the button for visitors is
        // not the only check.
        if (!IsOwnBook)
            return;
        string text = introInput.Value;
        if (text.Length == 0)
        {
            Float(Texts.GuestBookEmptyGreeting);
            return;
        }
        text = GameUtilManager.Instance.WordFilteringChat(text);
        // The field shows the filtered words, the same text that is sent and stored.
        introInput.Set(text, notify: false);
        introCounter.Text = Counter(text);
        DBSendManager.Instance.DBSend_Intro_GuestBook(text);
        // Stored without waiting for the server, because the handler of bbsintro does nothing.
        // Both the panel's copy and User's are set, as SetMyComment reads the latter.
        myComment = guestBookInfo.owner_comments = text;
        var book = User.GuestBookInfo;
        book.owner_comments = text;
        User.GuestBookInfo = book;
    }

    public void InputGuestBookText()
    {
        string kept = Allowed(commentInput.Value);
        commentInput.Set(kept, notify: false);
        commentCounter.Text = Counter(kept);
    }

    public void InputGuestBookOkClick()
    {
        Sfx.Click();
        string text = commentInput.Value;
        // Too short a text stays in the field, so the writer can add to it.
        if (text.Length < TextRules.ShortestComment)
        {
            Float(Texts.GuestBookTooShort);
            return;
        }
        guestBookComment = GameUtilManager.Instance.WordFilteringChat(text);
        // In a thread the post goes under the open comment's id as kind 1; otherwise it is a
        // comment with parent 0 and kind 0.
        if (ThreadShown && sel_GuestBookMessage is { } comment)
            DBSendManager.Instance.DBSend_Write_GuestBook(comment.guestBookId, ReplyKind, guestBookComment);
        else
            DBSendManager.Instance.DBSend_Write_GuestBook(0, CommentKind, guestBookComment);
        // Cleared on sending. The new post itself appears later, when the reply to bbswrite makes
        // the panel reload the thread or the book.
        commentInput.Set("", notify: false);
        commentCounter.Text = Counter("");
        ThankTheWriter();
    }

    void Float(int label) =>
        UiManager.Instance.UiTextHud(
            Node,
            Lang.Text(label),
            FloatingSize,
            Theme.White,
            Theme.Ink,
            FloatingStay,
            FloatingDepth
        );

    public void blockFreeBtnClick()
    {
        Sfx.Click();
        UiManager.Instance.Open<UIPanelPopupBlock>(e_UiPanel.GuestBookBlock).StartPopupBlock();
    }

    public void GuideBtnClick()
    {
        Sfx.Click();
        // The guide is not started while a tutorial is running.
        if (!TutorialManager.Instance.TutorialState)
            GameDataManager.Instance.UiTutorialDataByIndexForGuide(eUiTutorialGuideType.GUESTBOOK);
    }

    public void ExitBtnClick()
    {
        Sfx.Click();
        ExitPanel();
    }

    /// <summary>
    /// Closes without the click sound, which lets SystemCloseCall share it with the exit button.
    /// </summary>
    public void ExitPanel()
    {
        // A book without comments is reset by Init; one with comments stays in User, where Open
        // compares its owner with the next one asked for.
        if (User.GuestBookInfo.commentsList is not { Count: > 0 })
        {
            var book = User.GuestBookInfo;
            book.Init();
            User.GuestBookInfo = book;
        }
        // The character and the thread are cleared away before the closing animation starts.
        RemoveOwnerCharacter();
        CloseThread();
        PlayClosing();
    }

    public override void AndroidBackBtnClick() => ExitBtnClick();

    public override void SystemCloseCall() => ExitPanel();
}
