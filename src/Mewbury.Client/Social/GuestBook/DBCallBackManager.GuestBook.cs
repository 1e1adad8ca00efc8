/*
 * Takes the server's answers about the guest book and carries them into User.GuestBookInfo and the
 * panels on show. A page of comments is stored first, then drawn by ShowFirstPage or by the list
 * that waits on the update flag. For posts, deletions and blocks, the kind echoed from the
 * request, in Pong[1], decides what is asked for again.
 */
namespace Mewbury.Client.Net;

// The replies of the guest book.
public partial class DBCallBackManager
{
    const int CommentKind = 0;

    static UIPanelGuestBook? ShownGuestBook =>
        UiManager.Instance.CheckCreateUIPanelGameObject(e_UiPanel.GuestBook)?.Get<UIPanelGuestBook>();

    /// <summary>A page of comments; a visitor keeps only the own, which the server already sends alone.</summary>
    [Reply("bbsinfo")]
    void DBCallBack_GuestBook(Reply reply)
    {
        var book = User.GuestBookInfo;
        (book.comment_totalCount, book.storageDate, book.owner_comments) = (
            reply.Data[0].Int,
            reply.Data[1].Int,
            reply.Data[2].Text
        );
        int own = (int)User.UserGuid;
        int first = book.commentsList.Count;
        // The index passed to Read counts skipped rows too: with 10 comments held, the third row
        // gets 12 even if the second was left out.
        foreach (var (position, row) in reply.Data[3].Index())
            if (row[1].Int == own || row[2].Int == own)
                book.commentsList.Add(c_GuestBookMessage.Read(row, first + position));
        // Cleared after the rows are in, because GuestBookScroll.AwaitPage waits on this flag and
        // then takes the rows beyond those it has.
        book.update = false;
        User.GuestBookInfo = book;
        if (book.firstON && ShownGuestBook is { } screen)
            screen.ShowFirstPage();
    }

    [Reply("bbsublist")]
    void DBCallBack_GuestBookReply(Reply reply)
    {
        List<c_GuestBookMessage> replies =
        [
            .. reply.Data[0].Select((row, position) => c_GuestBookMessage.Read(row, position)),
        ];
        ShownGuestBook?.ShowReplies(replies);
    }

    [Reply("bbswrite")]
    void DBCallBack_Write_GuestBook(Reply reply) => AfterPost(reply.Pong[1].Int, +1);

    /// <summary>
    /// Nothing is left to do: InputMyOkClick stored the greeting when it sent it.
    /// </summary>
    [Reply("bbsintro")]
    void DBCallBack_Intro_GuestBook(Reply reply) { }

    [Reply("bbsdel")]
    void DBCallBack_Delete_GuestBook(Reply reply) => AfterPost(reply.Pong[1].Int, -1);

    /// <summary>
    /// Blocking from a reply (kind 1) closes the thread before the reload; blocking from a comment
    /// (kind 0) does not.
    /// </summary>
    [Reply("bbsban")]
    void DBCallBack_Block_GuestBook(Reply reply) =>
        ShownGuestBook?.UpdateGuestBook(closeThread: reply.Pong[1].Int != CommentKind);

    [Reply("bbsbanlist")]
    void DBCallBack_BlockList_GuestBook(Reply reply)
    {
        long unblocked = reply.Pong[1].Long;
        if (reply.Data.Count > 0)
            User.GuestBookBlockList =
            [
                .. reply.Data.Select(row => new s_GuestBookBlockUserInfo(row[0].Long, row[1].Text, 0)),
            ];
        UiManager
            .Instance.CheckCreateUIPanelGameObject(e_UiPanel.GuestBookBlock)
            ?.Get<UIPanelPopupBlock>()
            ?.UpdatePopupBlock(unblocked);
    }

    /// <summary>A reply changes the thread's count; a comment reloads the book, keeping the thread open.</summary>
    static void AfterPost(int kind, int change)
    {
        if (ShownGuestBook is not { } screen)
            return;
        if (kind != CommentKind)
            screen.UpdateReply(change);
        else
            screen.UpdateGuestBook(closeThread: false);
    }

    /// <summary>Does nothing; no request asks for it.</summary>
    public void DBCallBack_GuestBookMent() { }
}
