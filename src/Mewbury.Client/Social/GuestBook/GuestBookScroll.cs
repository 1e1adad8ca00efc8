namespace Mewbury.Client.Social;

/// <summary>
/// A list of comments, paged ten at a time as the player reaches its end, or of the replies under one comment. Its rows
/// differ in height with their texts.
/// </summary>
public class GuestBookScroll : UIVariableWrapContent
{
    public const int PageSize = 10;
    const int ScrollsFrom = 4;
    const float WaitStep = 0.3f;

    public bool reply_Mode;
    public bool listUpdate;
    public int scroll_Page;
    public GuestBookItem? focus_GuestBookItem;
    public GuestBookItem? reply_GuestBookItem;

    /// <summary>The writer of the open thread's comment, whose replies stand on the writer's side.</summary>
    public int threadWriter;

    static UserDataManager User => UserDataManager.Instance;

    public List<c_GuestBookMessage> Messages => [.. itemList.Cast<c_GuestBookMessage>()];

    public void StartItemList(bool replyMode)
    {
        var book = User.GuestBookInfo;
        book.firstON = false;
        User.GuestBookInfo = book;
        reply_Mode = replyMode;
        itemList = [.. book.commentsList];
        Lay();
        View.Enabled = itemList.Count >= ScrollsFrom;
        scroll_Page = 1;
    }

    /// <summary>The replies of the open comment, which it keeps from now on.</summary>
    public void StartItemList(List<c_GuestBookMessage> replies)
    {
        reply_Mode = true;
        itemList = [.. replies];
        Lay();
        View.Enabled = replies.Count > 1;
    }

    public void ResetCommentsList()
    {
        itemList = [];
        Lay();
        listUpdate = false;
    }

    void Lay()
    {
        Fill = ScrollUpdate;
        SortBasedOnScrollMovement();
        View.ResetPosition();
    }

    public void ScrollUpdate(Node row, int wrapIndex, int realIndex)
    {
        int index = Math.Abs(realIndex);
        row.SetActive(index < itemList.Count);
        Focus(null);
        if (!row.IsActive)
            return;
        row.Require<GuestBookItem>()
            .SetComments((c_GuestBookMessage)itemList[index], reply_Mode, false, reply_Mode ? threadWriter : 0);
        if (index == itemList.Count - 1)
            listUpdate = true;
    }

    /// <summary>Remembers the row whose option bubble is open, closing the one before.</summary>
    public void Focus(GuestBookItem? item)
    {
        if (focus_GuestBookItem != item)
            focus_GuestBookItem.OrNull()?.CloseOption();
        focus_GuestBookItem = item;
    }

    /// <summary>At the end of the comments, asks for the next page while the server holds more.</summary>
    public void OnDragFinished()
    {
        if (!reply_Mode && listUpdate && User.GuestBookInfo.comment_totalCount != itemList.Count)
        {
            var book = User.GuestBookInfo;
            book.update = true;
            User.GuestBookInfo = book;
            DBSendManager.Instance.DBSend_GuestBookPage(scroll_Page + 1);
            Run(AwaitPage());
        }
        listUpdate = false;
    }

    IEnumerator AwaitPage()
    {
        while (User.GuestBookInfo.update)
            yield return Wait.Seconds(WaitStep);
        int before = itemList.Count;
        itemList.AddRange(User.GuestBookInfo.commentsList.Skip(before));
        scroll_Page = (itemList.Count + PageSize - 1) / PageSize;
        SetIndexInfo();
        View.Enabled = true;
        if (before < ScrollsFrom + 1)
            Lay();
    }

    public void SetGuestBookItem(GuestBookItem item) => reply_GuestBookItem = item;

    public void Set_ReplyGuestBookItem(GuestBookItem header, c_GuestBookMessage comment)
    {
        threadWriter = comment.guestUserId;
        header.SetComments(comment, false, true, 0);
    }

    /// <summary>The open comment's reply count as the received list tells it.</summary>
    public void ChangeReplyCount(int count)
    {
        if (reply_GuestBookItem is not { } row)
            return;
        row.guestBookMessage.replyNumber = count;
        row.UpdateReplyCount();
    }
}
