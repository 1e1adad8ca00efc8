/*
 * Builds the notice card once and fills the widget fields that the panel's other code shows, hides
 * and writes to. Layout composes the tree, and its helpers assign their fields as they run, so the
 * fields are null until it has been called. Nothing here depends on a notice: texts start empty,
 * and each card shown later reuses the same widgets.
 */
namespace Mewbury.Client.Social;

public partial class UIPanelPopupNotice
{
    const float CardWidth = 1200;
    const float CardHeight = 620;
    /// <summary>
    /// ShowBuyDetail cuts a package's rewards to this number, so it never indexes past the views
    /// built here.
    /// </summary>
    public const int gPackageItemMaxCount = 6;

    Button gExitBtn = null!,
        gBuyBtn = null!,
        gDirectBtn = null!,
        gRightBtn = null!,
        gLeftBtn = null!;
    Label gPriceLabel = null!,
        gTitleLabel = null!,
        gExplain1Label = null!,
        gExplain2Label = null!,
        gRemainTimeLabel = null!,
        gDiscountLabel = null!;
    Picture gBackTexture = null!;
    Widget titleRibbon = null!;
    const float TitleSize = 52;
    /// <summary>
    /// With the margins taken off, a title up to 270 wide leaves the ribbon at this width.
    /// </summary>
    const float LeastRibbonWidth = 420;

    /// <summary>The room that the ribbon keeps on either side of its title.</summary>
    const float RibbonMargin = 75;

    /// <summary>The widest the ribbon grows: it leaves the card's corners and its close button clear.</summary>
    const float WidestRibbon = CardWidth - 320;
    Node remainTimeTag = null!,
        gSaleObj = null!,
        gPackagePivotTrf = null!,
        gTodayExitCheckObj = null!,
        gTodayExitObj = null!;
    Toggle gTodayExitCheckBtn = null!;
    List<PopupNoticePackageItem> gPackageItemList = [];
    float gPackageXOffset = PopupNoticePackageItem.Size + 24;
    /// <summary>
    /// Half the distance between two views: in a row of even count the two middle views stand this
    /// far to either side of the pivot.
    /// </summary>
    float gPackageXStartOffset = (PopupNoticePackageItem.Size + 24) / 2;
    Color gAbleBuyColor = Theme.White;
    Color gDisableBuyColor = Theme.Faded;

    [Template(PanelNames.Folder + "UIPanelNoticePopup")]
    Node Layout()
    {
        var card = Sprite(Skin.Window, CardWidth, CardHeight)
            .Holding(
                gBackTexture = Picture(CardWidth - 40, CardHeight - 40).At(0, 0),
                TitleRibbon(),
                gExplain1Label = Text("", 34).Sized(CardWidth - 200, 50).At(0, 110),
                gExplain2Label = Text("", 30).Sized(CardWidth - 200, 50).At(0, 60),
                RemainTime().At(Pivot.TopLeft, 40, -30),
                Rewards().At(0, -30),
                Sale().At(Pivot.TopRight, -40, -30),
                Actions().At(0, -230),
                (gLeftBtn = RoundButton(Skin.Left, Tone.Info, LeftBtnClick, 96)).At(Pivot.Left, -48, 0),
                (gRightBtn = RoundButton(Skin.Right, Tone.Info, RightBtnClick, 96)).At(Pivot.Right, 48, 0),
                (gExitBtn = CloseButton(ExitBtnClick)).Corner(Pivot.TopRight, 20, 20)
            );
        var dialog = Overlay(null, Column(18, card, NotToday()).GrowingInTallWindows());
        return Animated(dialog);
    }

    /// <summary>
    /// The orange band with its cat's ears that carries the title, as every window's title stands; it is placed where
    /// the card puts its title, and fitted to it.
    /// </summary>
    Widget TitleRibbon()
    {
        // The title label is made inside the call, so PlaceTitle can measure it and then set the
        // ribbon's width.
        titleRibbon = Ribbon(gTitleLabel = Title("", TitleSize), LeastRibbonWidth);
        return titleRibbon.At(0, CardHeight / 2);
    }

    Widget Rewards()
    {
        var row = Box(CardWidth - 100, PopupNoticePackageItem.Size);
        gPackagePivotTrf = row.Node;
        // The views are made once and kept in list order; ShowAction hides them and ShowBuyDetail
        // shows as many as the package needs.
        for (int i = 0; i < gPackageItemMaxCount; i++)
        {
            var view = PopupNoticePackageItem.Build();
            view.Node.SetParent(row.Node);
            gPackageItemList.Add(view);
        }
        return row;
    }

    Sprite RemainTime()
    {
        var tag = Tag(out gRemainTimeLabel, Tone.Danger);
        remainTimeTag = tag.Node;
        return tag;
    }

    Sprite Sale()
    {
        var sale = Tag(out gDiscountLabel, Tone.Danger);
        gSaleObj = sale.Node;
        return sale;
    }

    Widget Actions()
    {
        gBuyBtn = PriceButton(Prices.GemIcon, Tone.Go, BuyBtnClick).Wide(340).Named("Buy");
        // The price is the button's own label, so the sold-out text and its colour land on the
        // button.
        gPriceLabel = gBuyBtn.Label;
        gDirectBtn = Button(Texts.NoticeGo, Tone.Go, DirectBtnClick).Wide(340);
        // ShowAction turns both off and then shows at most one of them.
        return Stack(gBuyBtn, gDirectBtn);
    }

    Widget NotToday()
    {
        gTodayExitCheckBtn = Checkbox(Texts.NoticeNotToday, TodayExitCheckBtnClick);
        // The mark's node is kept apart from the toggle because the click handler and SetModes
        // switch it themselves.
        gTodayExitCheckObj = gTodayExitCheckBtn.OnMark!;
        var row = Plate(gTodayExitCheckBtn);
        // The node of the whole row, which SetModes hides when the card is opened from the main
        // screen unforced.
        gTodayExitObj = row.Node;
        return row;
    }
}
