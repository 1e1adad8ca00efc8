/*
 * Builds the widgets of one guest book row and wires its buttons to the item's click methods.
 * Build runs once per row and leaves the texts empty; SetComments then fills, resizes and mirrors
 * the same widgets for whichever message the row has to show. The item is added to the row's node
 * at the end, which is how the list and the panel find it again.
 */
namespace Mewbury.Client.Social;

public partial class GuestBookItem
{
    const float PhotoX = -320;
    const float BodyX = 60;
    const float BodyWidth = 600;
    const float PhotoSize = 110;
    const float BubbleInset = 14;
    const float CommentSize = 30;
    const float CommentTop = 62;

    /// <summary>Where the name row, centred in the bubble, begins; the words line up under it.</summary>
    const float TextLeft = 14;

    /// <summary>
    /// Unset until Build assigns them, so an item made in another way cannot take SetComments.
    /// </summary>
    Picture photo = null!;
    Widget photoGroup = null!,
        body = null!,
        replyGroup = null!,
        optionBubble = null!;
    Sprite bubble = null!;
    Label levelLabel = null!,
        nameLabel = null!,
        timeLabel = null!,
        commentLabel = null!,
        measureLabel = null!,
        replyCountLabel = null!;
    float ShortCommentHeight;
    Button deleteBtn = null!,
        moreBtn = null!,
        replyBtn = null!;

    /// <summary>A row of the comment or reply list.</summary>
    public static Widget Build()
    {
        var item = new GuestBookItem();
        item.photoGroup = Column(
                6,
                Disc(PhotoSize, item.photo = Picture(PhotoSize - 16)).Tap(item.PhotoBtnClick),
                item.levelLabel = Note(size: 26)
            )
            .At(PhotoX, 0);
        item.replyGroup = Row(
            6,
            item.replyBtn = SmallButton(Texts.GuestBookReply, Tone.Info, item.ReplyBtnClick),
            Icon("speech-balloon", 36),
            item.replyCountLabel = Amount("0", 30)
        );
        item.deleteBtn = RoundButton("wastebasket", Tone.Danger, item.DeleteBtnClick, 64);
        item.moreBtn = RoundButton("prohibited", Tone.Plain, item.MoreBtnClick, 64);
        // The bubble holds the writer's name, the words and the buttons, each kept to its edge as the bubble grows.
        item.bubble = Card()
            .Sized(BodyWidth, ShortBubble)
            .Holding(
                Row(
                        12,
                        item.nameLabel = Heading(size: 32).Sized(360, 40).Left(),
                        item.timeLabel = Note(size: 26).Sized(200, 36).Right()
                    )
                    .At(Pivot.Top, 0, -BubbleInset),
                (item.commentLabel = Paragraph(width: BodyWidth - 60, lines: ShortLines, size: CommentSize).Left()).At(
                    Pivot.TopLeft,
                    TextLeft,
                    -CommentTop
                ),
                Row(8, item.replyGroup, item.deleteBtn, item.moreBtn).At(Pivot.BottomRight, -16, BubbleInset)
            );
        (item.nameLabel.ReadsMarkup, item.commentLabel.ReadsMarkup) = (false, false);
        // Read while the label still has its two-line size; SetComments scales from it, so a
        // four-line text gets twice this height.
        item.ShortCommentHeight = item.commentLabel.Height;
        // Has the width and letter size of commentLabel, so a text wraps alike in both, but leaves
        // room for 8 lines, enough to tell when a text reaches TallFromLines.
        item.measureLabel = Paragraph(width: BodyWidth - 60, lines: 8, size: CommentSize).Hidden();
        // The owner's way to act on someone else's post, opened by moreBtn; on an own post
        // deleteBtn does the deleting directly.
        item.optionBubble = Tooltip(
                Column(
                    8,
                    SmallButton(Texts.GuestBookBlock, Tone.Danger, item.BlockBtnClick),
                    SmallButton(Texts.GuestBookDelete, Tone.Plain, item.DeleteBtnClick)
                )
            )
            .At(250, -40)
            .Hidden();
        item.body = Stack(item.bubble, item.measureLabel, item.optionBubble).At(BodyX, 0);
        // 226 + 20 = 246, the height SetComments gives a short row and the panel's
        // HeaderRowHeight.
        var row = Box(Width, ShortBubble + 20, item.photoGroup, item.body);
        row.Node.Add(item);
        return row;
    }
}
