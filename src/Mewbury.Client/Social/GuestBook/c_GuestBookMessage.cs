namespace Mewbury.Client.Social;

/// <summary>A comment in a guest book, or a reply to one.</summary>
public partial class c_GuestBookMessage
{
    public int ItemIndex;
    public int guestBookId;
    public int guestUserId;
    public string thumbnail = "";
    public int level;
    public string nickname = "";
    public string comments = "";
    public DateTime commentsTime;
    public int replyNumber;
    public List<c_GuestBookMessage> replyList = [];
}
