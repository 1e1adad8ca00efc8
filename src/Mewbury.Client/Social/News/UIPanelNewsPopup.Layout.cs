/*
 * Builds the popup's widgets and keeps those that the rest of the class changes later. The
 * template method makes the list on the left and, through Page, the text, picture, gift and link
 * on the right, then wraps both in an animated dialog. It also records where the scroll views rest
 * and hooks up the drag handler. The fields stay null until it has run.
 */
namespace Mewbury.Client.Social;

public partial class UIPanelNewsPopup
{
    const float PageWidth = 760;
    const float TextHeight = 470;
    const float TitleHeight = 56,
        FootHeight = 100,
        PageGap = 12;
    const float PictureHeight = 240;

    Button gExitBtn = null!,
        gLinkBtn = null!;
    WrapList gNoticeListWrapContent = null!;
    ScrollView gNoticeListScrollView = null!,
        gNoticeDescScrollView = null!;
    Label gTitleLabel = null!,
        gDescLabel = null!,
        gRewardCountLabel = null!;
    Picture gDescTex = null!,
        gRewardTex = null!;
    Node gLinkRewardObj = null!,
        gLoadingObj = null!;
    Vector3 gNoticeListOriginalScrollViewLocalPos,
        gDescLabelOriginalScrollViewLocalPos;

    // Where the text starts below the top of its view, with a picture above it or without, and the height from which
    // it scrolls.
    float gDescLabelWithTexY = -PictureHeight - 24;
    float gDescLabelNotTexY = -8;
    /// <summary>
    /// Text at least this tall scrolls: 470 - 240 - 24 = 206 units under a picture, and 470 - 8 =
    /// 462 without one.
    /// </summary>
    float gDescEnabledSizeScrollWithTex = TextHeight - PictureHeight - 24;
    float gDescEnalbedSizeScrollNotTex = TextHeight - 8;

    [Template(PanelNames.Folder + "UIPanelNewsPopup")]
    Node Layout()
    {
        var template = Templates.At(gCatNoticeItemPrefabPath);
        // Creates gCreateCount rows, however many news there are; OnInitializeItem later fills
        // them by index.
        gNoticeListWrapContent = VerticalList(TextHeight, _ => NewRow(template), gCreateCount);
        gNoticeListScrollView = gNoticeListWrapContent.View;
        var dialog = Popup(
            Texts.NewsTitle,
            1380,
            ExitBtnClick,
            Row(30, Beside(Stack(gNoticeListWrapContent, Loading())), Page())
        );
        gExitBtn = dialog.CloseButton;
        // Read only now, because Page, which runs while the dialog's arguments are built, creates
        // the description's view. SetData puts the list back at the position kept here.
        gNoticeListOriginalScrollViewLocalPos = gNoticeListScrollView.Node.LocalPosition;
        gDescLabelOriginalScrollViewLocalPos = gNoticeDescScrollView.Node.LocalPosition;
        gNoticeDescScrollView.DragFinished = DescScrollFinished;
        return Animated(dialog);
    }

    /// <summary>
    /// Registers each row in gScrollItemList, through which the popup later reaches it to move the
    /// mark, hide it or update its news, and gives it the popup to report clicks to.
    /// </summary>
    Piece NewRow(Template template)
    {
        var row = template.Instantiate().Require<NewsPopupItem>();
        row.SetParentUI(this);
        gScrollItemList.Add(row);
        return row.Node.Require<Widget>();
    }

    /// <summary>The list stands level with the page's text, between the page's title and its foot.</summary>
    static Widget Beside(Widget list) => Column(PageGap, Box(1, TitleHeight), list, Box(1, FootHeight));

    Widget Loading()
    {
        var loading = Note(Texts.NewsLoading, 32).At(0, 0);
        gLoadingObj = loading.Node;
        return loading;
    }

    /// <summary>
    /// Stacks to 56 + 12 + 470 + 12 + 100 = 650 units, the same sum as Beside, which is what keeps
    /// the list level with the text.
    /// </summary>
    Widget Page()
    {
        gDescTex = Picture(PageWidth - 40, PictureHeight);
        gDescLabel = Paragraph(width: PageWidth - 60, lines: 0, size: 30);
        // The text's view is a well of its own, beside the list's.
        gNoticeDescScrollView = Scroll(PageWidth, TextHeight, Movement.Vertical, gDescTex, gDescLabel);
        // ShowPicture sets the label's Y as the place of its top edge, so the pivot has to be at
        // the top.
        gDescLabel.Pivot = Pivot.Top;
        var gift = Row(8, Note(Texts.NewsGift, 30), gRewardTex = Picture(64), gRewardCountLabel = Amount("", 32));
        gLinkRewardObj = gift.Node;
        return Column(
            PageGap,
            gTitleLabel = Heading("", 40).Sized(PageWidth, TitleHeight).Left(),
            gNoticeDescScrollView,
            Row(24, gift, gLinkBtn = Button(Texts.NewsFollow, Tone.Go, LinkBtnClick, "link").Wide(320))
                .Sized(PageWidth, FootHeight)
        );
    }
}
