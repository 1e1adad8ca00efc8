namespace Mewbury.Client.Net;

// The replies of the guest book. Until it is built each handler declines its reply, which then takes the
// unrecognised-mode path; as built, each sees only successes.
public partial class DBCallBackManager
{
    [Reply("bbsban", AnyCode = true)]
    void DBCallBack_Block_GuestBook(Reply reply) => throw new ReplyNotHandled();

    [Reply("bbsbanlist", AnyCode = true)]
    void DBCallBack_BlockList_GuestBook(Reply reply) => throw new ReplyNotHandled();

    [Reply("bbsdel", AnyCode = true)]
    void DBCallBack_Delete_GuestBook(Reply reply) => throw new ReplyNotHandled();

    [Reply("bbsintro", AnyCode = true)]
    void DBCallBack_Intro_GuestBook(Reply reply) => throw new ReplyNotHandled();

    [Reply("bbswrite", AnyCode = true)]
    void DBCallBack_Write_GuestBook(Reply reply) => throw new ReplyNotHandled();
}
