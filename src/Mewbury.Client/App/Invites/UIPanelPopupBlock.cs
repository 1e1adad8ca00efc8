/*
 * Lists the blocked players and lets each be unblocked. StartPopupBlock clears the view and asks
 * the server for the list; UpdatePopupBlock then shows what UserDataManager holds.
 * PopupBlockWrapContent fills a BlockScrollItem for each index in view. A row's first tap swaps
 * its button for a confirm button, and the second sends that player's id to the server.
 */
namespace Mewbury.Client.App;

/// <summary>The players who may not write in the guest book.</summary>
public class UIPanelPopupBlock : ClosablePanel
{
    const int RowsInView = 5;

    PopupBlockWrapContent blockWrapContent = null!;
    Label noneListLabel = null!;

    /// <summary>What the empty list shows: an open guest book over the line that nobody is blocked.</summary>
    Node noneList = null!;

    static List<s_GuestBookBlockUserInfo> StoredList => UserDataManager.Instance.GuestBookBlockList;

    [Template(PanelNames.Folder + "UIPanelPopupBlockList")]
    Node Layout() =>
        Popup(
            Texts.BlockListTitle,
            900,
            ExitBtnClick,
            Note(Texts.BlockListHint, 30),
            blockWrapContent = VerticalList<PopupBlockWrapContent>(640, _ => BlockScrollItem.Build())
                .Holding(
                    noneList = EmptyState("open-book", noneListLabel = Note(Texts.BlockListEmpty, 34)).At(0, 0).Node
                )
        );

    public void StartPopupBlock()
    {
        // Until the list is known, the panel must not claim that nobody is blocked.
        noneList.SetActive(false);
        InitChildItem();
        // Zero names no player, so this only asks for the list; a row sends its player's id
        // through the same call to unblock.
        DBSendManager.Instance.DBSend_BlockList_GuestBook(0);
    }

    /// <summary>Empties every row, and shows none until the list arrives.</summary>
    public void InitChildItem()
    {
        foreach (var row in blockWrapContent.Node.AllInChildren<BlockScrollItem>(includeInactive: true))
            row.InitBlockItem();
        blockWrapContent.Show(0, (_, _) => { });
    }

    /// <summary>Shows the stored list, without the player who has just been unblocked.</summary>
    public void UpdatePopupBlock(long _blockID)
    {
        // Zero or less removes nobody. The removal comes before the count below, so that
        // unblocking the only player brings up the empty list's message.
        if (_blockID > 0)
            UserDataManager.Instance.DeleteBlockID(_blockID);
        noneList.SetActive(StoredList.Count == 0);
        StartBlockScroll();
    }

    public void StartBlockScroll() => blockWrapContent.StartBlockScroll(RowsInView);
}

/// <summary>The list of blocked players, from the top; it moves only when they do not all fit.</summary>
public class PopupBlockWrapContent : WrapList
{
    List<s_GuestBookBlockUserInfo> blockUserList = [];

    /// <summary>The row filled last.</summary>
    BlockScrollItem? pushItem;

    public void StartBlockScroll(int rowsInView)
    {
        // Taken anew for each showing, because ScrollUpdate looks players up in it by index and
        // must agree with the count given to Show.
        blockUserList = UserDataManager.Instance.GuestBookBlockList;
        Show(blockUserList.Count, ScrollUpdate);
        // With five rows in view, five players stay still and six can be scrolled.
        View.Enabled = blockUserList.Count > rowsInView;
    }

    void ScrollUpdate(Node row, int index)
    {
        pushItem = row.Require<BlockScrollItem>();
        pushItem.SetBlockScrollItem(blockUserList[index]);
    }
}

/// <summary>One blocked player. Unblocking takes two taps.</summary>
public class BlockScrollItem : Component
{
    const int MarkedForUnblocking = 1;

    Label pushText = null!;
    Button unBLockBtn = null!;
    Button okBtn = null!;
    s_GuestBookBlockUserInfo blockInfo;

    /// <summary>
    /// The item exists before its card, so that the buttons can be bound to its methods; it joins
    /// the card's node last.
    /// </summary>
    public static BlockScrollItem Build()
    {
        var item = new BlockScrollItem();
        var buttons = Stack(
            item.unBLockBtn = SmallButton(Texts.Unblock, Tone.Plain, item.UnBlockBtnClick),
            item.okBtn = SmallButton(Texts.Confirm, Tone.Go, item.OkBtnClick).Hidden()
        );
        var face = Disc(84, Icon("cat-face", 56), Icon("prohibited", 36).At(24, -24));
        var card = Card(Row(20, face, item.pushText = Text(size: 34).Left().Grow(), buttons).Stretch()).Wide(760);
        // A player's name shows as it was written, with no part of it read as markup.
        item.pushText.ReadsMarkup = false;
        return card.Node.Add(item);
    }

    /// <summary>
    /// Leaves a blank row with the unblock button back in place, so no open question outlasts the
    /// previous list.
    /// </summary>
    public void InitBlockItem()
    {
        pushText.Text = "";
        AskToConfirm(false);
    }

    public void SetBlockScrollItem(s_GuestBookBlockUserInfo _blockInfo)
    {
        blockInfo = _blockInfo;
        pushText.Text = _blockInfo.nickName;
        // The row may have shown another player, whose open question must not pass to this one.
        AskToConfirm(false);
    }

    public void UnBlockBtnClick()
    {
        // A tap that arrives after the button has given way to the confirm button does nothing.
        if (!unBLockBtn.Node.IsActive)
            return;
        blockInfo.state = MarkedForUnblocking;
        AskToConfirm(true);
    }

    public void OkBtnClick()
    {
        // Keeps further taps from sending the request twice; the button works again only when the
        // row is next asked to confirm.
        okBtn.Interactable = false;
        DBSendManager.Instance.DBSend_BlockList_GuestBook(blockInfo.userGuid);
    }

    void AskToConfirm(bool asking)
    {
        unBLockBtn.Node.SetActive(!asking);
        okBtn.Node.SetActive(asking);
        okBtn.Interactable = asking;
    }
}
