namespace Mewbury.Client.Net;

// The requests of the guest book.
public partial class DBSendManager
{
    /// <summary>The owner of the book being shown, to whom every page, post and deletion goes.</summary>
    static long BookOwner => User.GuestBookInfo.userGuid;

    /// <summary>A page of the book being shown, counted from 1.</summary>
    public void DBSend_GuestBookPage(int page) =>
        Request("bbsinfo", BookOwner, page).Echo(page).Send(e_ServerPHPType.Social);

    public void DBSend_Intro_GuestBook(string text) => UserRequest("bbsintro", text).Send(e_ServerPHPType.Social);

    /// <summary>A comment in the visited book (kind 0, parent 0), or a reply under a comment (kind 1).</summary>
    public void DBSend_Write_GuestBook(int parent, int kind, string text) =>
        Request("bbswrite", BookOwner, User.UserGuid, parent, kind, text).Echo(kind).Send(e_ServerPHPType.Social);

    /// <summary>The replies under a comment; the count is not sent.</summary>
    public void DBSend_GuestBookReply(int comment, int replyCount) =>
        Request("bbsublist", BookOwner, comment).Send(e_ServerPHPType.Social);

    public void DBSend_Delete_GuestBook(int post, int kind) =>
        Request("bbsdel", BookOwner, post, kind).Echo(kind).Send(e_ServerPHPType.Social);

    public void DBSend_Block_GuestBook(long writer, int kind) =>
        UserRequest("bbsban", writer).Echo(kind).Send(e_ServerPHPType.Social);

    /// <summary>The writers barred from the own book, after letting one back in (0 for none).</summary>
    public void DBSend_BlockList_GuestBook(long userId) =>
        Request("bbsbanlist", BookOwner, userId).Echo(userId).Send(e_ServerPHPType.Social);
}
