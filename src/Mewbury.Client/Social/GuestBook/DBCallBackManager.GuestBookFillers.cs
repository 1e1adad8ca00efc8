namespace Mewbury.Client.Net;

// Made-up comments and replies for looking at the guest book without a server; nothing calls them.
public partial class DBCallBackManager
{
    const int FillerComments = 4;
    const int FillerLowestLevel = 1;
    const int FillerHighestLevel = 98;
    const int FillerMostExtraLines = 3;
    const int FillerMostReplies = 4;

    /// <summary>Appends four made-up comments to the book and shows them as a first page would.</summary>
    public void DBCallBack_GuestBook()
    {
        var book = User.GuestBookInfo;
        for (int i = 0; i < FillerComments; i++)
        {
            var comment = Filler("더미맨 {0}", book.commentsList.Count);
            comment.replyNumber = Dice.Range(0, FillerMostReplies + 1);
            book.commentsList.Add(comment);
        }
        book.update = false;
        User.GuestBookInfo = book;
        if (book.firstON && ShownGuestBook is { } screen)
            screen.ShowFirstPage();
    }

    /// <summary>Shows that many made-up replies under the open comment.</summary>
    public void DBCallBack_GuestBookReply(int replyCount) =>
        ShownGuestBook?.ShowReplies([.. Enumerable.Range(0, replyCount).Select(at => Filler("댓글맨 {0}", at))]);

    static c_GuestBookMessage Filler(string nickname, int itemIndex)
    {
        int level = Dice.Range(FillerLowestLevel, FillerHighestLevel + 1);
        var text = new System.Text.StringBuilder($"{itemIndex}");
        // The count is drawn anew at each step, as the loop's end is asked again.
        for (int line = 0; line < Dice.Range(0, FillerMostExtraLines + 1); line++)
            text.Append($"\n{itemIndex}");
        return new()
        {
            ItemIndex = itemIndex,
            level = level,
            nickname = string.Format(System.Globalization.CultureInfo.InvariantCulture, nickname, level),
            commentsTime = GameTimeManager.Instance.g_ServerTime,
            comments = text.ToString(),
        };
    }
}
