/*
 * Builds the panel's widgets and connects them to its handlers. Layout puts two columns into one
 * dialog: Owner makes the figure, greeting and owner's buttons, and Book makes the comments, the
 * thread and the line for writing. The comments and the thread share one box, as do the writing
 * line and the help text, and the panel's code switches between them by showing one and hiding the
 * other. No data is loaded here; StartGeustBook fills the fields that these methods assign.
 */
namespace Mewbury.Client.Social;

public partial class UIPanelGuestBook
{
    const float SideWidth = 440;
    const float FigureStageHeight = 300;
    const float PortraitSize = 220;
    const float BadgeSize = 104;

    /// <summary>Less than the character's height, so that it stands a little taller than on the profile's stage.</summary>
    const float FigureFill = 0.6f;
    /// <summary>
    /// The comments use the whole height; a thread's replies get 640 - 64 - 246 - 16 = 314.
    /// </summary>
    const float ListHeight = 640;

    /// <summary>What the thread leaves to its replies under the way back and the comment's header.</summary>
    const float ThreadHeight = ListHeight - BackRowHeight - HeaderRowHeight - 2 * ThreadGap;

    const float BackRowHeight = 64;
    /// <summary>
    /// A short row's height, 226 for the bubble plus 20, since the header is a GuestBookItem like
    /// the rows below it.
    /// </summary>
    const float HeaderRowHeight = 246;
    const float ThreadGap = 8;
    const float BookWidth = 1560;
    /// <summary>
    /// How many rows are built for a list; longer lists show their messages by refilling them.
    /// </summary>
    const int RowsKept = 7;

    Label titleLabel = null!,
        levelLabel = null!,
        nameLabel = null!,
        introCounter = null!,
        introHint = null!,
        commentCounter = null!,
        helpLabel = null!,
        emptyLabel = null!;
    Node emptyState = null!,
        noRepliesState = null!;
    /// <summary>
    /// Both show the same texture. ShowOwner decides which is seen: the portrait without a
    /// character, the badge at most beside one.
    /// </summary>
    Picture portrait = null!,
        badge = null!;
    Widget portraitDisc = null!,
        badgeDisc = null!;
    Node charParent = null!;
    TextInput introInput = null!,
        commentInput = null!;
    Button blockListBtn = null!,
        guideBtn = null!,
        saveIntroBtn = null!;
    Widget commentsView = null!,
        replyGroup = null!,
        commentGroup = null!;
    GuestBookScroll commentsScroll = null!,
        replyScroll = null!;
    /// <summary>
    /// The opened comment, repeated above its replies. It stands outside both lists, so the panel
    /// has to refill it when the reply count changes.
    /// </summary>
    GuestBookItem headerRow = null!;

    [Template(PanelNames.Folder + "UIPanelGuestbook")]
    Node Layout()
    {
        var dialog = Popup(Texts.GuestBookTitle, BookWidth, ExitBtnClick, Row(30, Owner(), Book()));
        titleLabel = dialog.Title;
        return Animated(dialog);
    }

    Widget Owner()
    {
        introInput = InputField(Texts.GuestBookNoGreeting, SideWidth - 20, MostLetters, lines: 3);
        // Changed runs while the owner types and cleans the text; Submitted and the save button
        // lead to the same method, so both ways of saving obey the same checks.
        introInput.Changed = InputMyText;
        introInput.Submitted = InputMyOkClick;
        // Kept because SetMyComment words the hint differently for the owner and for a visitor.
        introHint = introInput.Hint;
        return Column(
                16,
                OwnerFigure(),
                levelLabel = Note(size: 30),
                nameLabel = Heading(size: 42).Sized(SideWidth, 52),
                introInput,
                Row(
                    12,
                    introCounter = Note("0/50", 26).Sized(120, 34).Left(),
                    saveIntroBtn = SmallButton(Texts.GuestBookSaveGreeting, Tone.Go, InputMyOkClick)
                ),
                Row(
                    12,
                    blockListBtn = SmallButton(Texts.GuestBookBlockList, Tone.Plain, blockFreeBtnClick, "prohibited"),
                    guideBtn = HelpButton(GuideBtnClick)
                )
            )
            .Wide(SideWidth);
    }

    /// <summary>The owner's character on a stage, with a photo as a badge; the portrait alone while it has no character.</summary>
    Widget OwnerFigure()
    {
        var stage = Stage(SideWidth, FigureStageHeight, FigureFill);
        // ShowOwner hangs the copied character under this node.
        charParent = stage.Node;
        return Stack(
            stage,
            portraitDisc = Disc(PortraitSize, portrait = Picture(PortraitSize - 24)),
            badgeDisc = Disc(BadgeSize, badge = Picture(BadgeSize - 12)).Corner(Pivot.BottomRight, -40, 24).Hidden()
        );
    }

    Widget Book()
    {
        commentsScroll = VerticalList<GuestBookScroll>(ListHeight, _ => GuestBookItem.Build(), count: RowsKept, gap: 0);
        // Connected for the comments alone: they come in pages, while a thread's replies arrive in
        // one answer.
        commentsScroll.View.DragFinished = commentsScroll.OnDragFinished;
        var empty = EmptyState("memo", emptyLabel = Note(Texts.GuestBookEmpty, 34)).At(0, 0).Hidden();
        // Lies over the comment list within commentsView, so hiding that view hides this notice
        // too.
        emptyState = empty.Node;
        commentsView = Stack(commentsScroll, empty);
        replyScroll = VerticalList<GuestBookScroll>(ThreadHeight, _ => GuestBookItem.Build(), count: RowsKept, gap: 0);
        var noReplies = EmptyState("speech-balloon", Note(Texts.GuestBookNoReplies, 34)).At(0, 0).Hidden();
        noRepliesState = noReplies.Node;
        var header = GuestBookItem.Build();
        // Build returns the row's widget; the item that fills it sits on the same node.
        headerRow = header.Node.Require<GuestBookItem>();
        // Starts hidden, and its active state is what ThreadShown reads, so showing or hiding it
        // changes how the panel treats a new post.
        replyGroup = Column(
                ThreadGap,
                Row(12, SmallButton(Texts.GuestBookBack, Tone.Plain, CloseReplyBtnClick, "left-arrow"), Space()),
                header,
                Stack(replyScroll, noReplies)
            )
            .Hidden();
        // Serves both comments and replies; ShowCommentInput changes its hint, and
        // InputGuestBookOkClick chooses the kind when sending.
        commentInput = InputField(Texts.GuestBookWriteHint, 640, MostLetters);
        commentInput.Changed = InputGuestBookText;
        commentInput.Submitted = InputGuestBookOkClick;
        commentGroup = Row(
            12,
            commentInput,
            commentCounter = Note("0/50", 26).Sized(90, 34),
            SmallButton(Texts.GuestBookSend, Tone.Go, InputGuestBookOkClick)
        );
        // Takes the place of the writing line when that is hidden, as for the owner outside a
        // thread.
        helpLabel = Note(size: 28);
        return Column(
            14,
            Box(GuestBookItem.Width + 40, ListHeight, commentsView, replyGroup),
            Stack(commentGroup, helpLabel)
        );
    }
}
