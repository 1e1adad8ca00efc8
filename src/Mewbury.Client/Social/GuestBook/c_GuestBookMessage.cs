namespace Mewbury.Client.Social;

/// <summary>A comment in a guest book, or a reply to one. The book's list and the rows that show it share it.</summary>
public partial class c_GuestBookMessage : c_VariableWrapData
{
    int itemIndex;
    public int guestBookId;
    public int guestUserId;
    public string thumbnail = "";
    public int level;
    public string nickname = "";
    public string comments = "";
    public DateTime commentsTime = DateTime.MinValue;
    public int replyNumber;
    public List<c_GuestBookMessage> replyList = [];

    public override int ItemIndex
    {
        get => itemIndex;
        set => itemIndex = value;
    }

    public void Init()
    {
        (ItemIndex, guestBookId, guestUserId, level, replyNumber) = (0, 0, 0, 0, 0);
        (thumbnail, nickname, comments, commentsTime, replyList) = ("", "", "", DateTime.MinValue, []);
    }

    /// <summary>The same values, sharing the replies of this one.</summary>
    public c_GuestBookMessage Copy() => (c_GuestBookMessage)MemberwiseClone();

    /// <summary>A comment or reply as a reply row carries it: id, owner, writer, nickname, photo, text, time, replies, level.</summary>
    public static c_GuestBookMessage Read(WireValue row, int itemIndex) =>
        new()
        {
            ItemIndex = itemIndex,
            guestBookId = row[0].Int,
            guestUserId = row[2].Int,
            nickname = row[3].Text,
            thumbnail = row[4].Text,
            comments = row[5].Text,
            commentsTime = row[6].Time,
            replyNumber = row[7].Int,
            level = row[8].Int,
        };
}
