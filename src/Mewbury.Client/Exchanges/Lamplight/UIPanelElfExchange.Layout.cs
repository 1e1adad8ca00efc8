/*
 * Builds the widgets of the lamplight exchange window and keeps those that change later in fields.
 * Layout puts together the header, the cat, the grid of ways and the card, whose contents come
 * from Making and Buttons. The fields are empty until Layout has run, so code that fills the
 * screen has to come after it.
 */
namespace Mewbury.Client.Trade;

public sealed partial class UIPanelElfExchange
{
    const int Ways = 4;
    const float gExchangeItemZFloat = 0;
    const float WaysWidth = 460;
    const float WaysHeight = 470;

    /// <summary>The rows and columns of the ways: the upper and lower row, and the left and right column.</summary>
    static readonly float[] gExchangeItemFloatList = [110, -110, -110, 110];

    public List<ElfExchangeItem> gExchangeItemList = [];
    Node gDefaultTargetObj = null!,
        gChosenObj = null!;
    Picture gTargetMatTex = null!,
        gSourceMatTex = null!;
    ElfExchangeToolTipItem gTargetTip = null!,
        gSourceTip = null!;
    Label gGoldLabel = null!,
        gCashLabel = null!,
        gRemainTimeLabel = null!,
        gTargetAmountLabel = null!,
        gSourceAmountLabel = null!,
        gSourceHaveAmountLabel = null!,
        gNeedGoldLabel = null!;
    Button gGuideBtn = null!,
        gGoldBtn = null!,
        gCashBtn = null!,
        gExchangeDefaultBtn = null!,
        gExchangeBtn = null!,
        gExchangeConfirmBtn = null!,
        mtrlPlus = null!,
        mtrlMinus = null!;
    MaterialSourceTip gToolTip = null!;

    /// <summary>
    /// The template's name lacks the "Elf" of the class name, so a search for the class does not
    /// find it.
    /// </summary>
    [Template(PanelNames.Folder + "UIPanelExchange")]
    Node Layout()
    {
        // Made ahead of the window because the grid below takes the finished cells. Place in the
        // list and slot number agree, 0 to 3.
        gExchangeItemList = [.. Enumerable.Range(0, Ways).Select(slot => ElfExchangeItem.Build(this, slot))];
        var stage = PopupCats.Stage();
        (gUICatParentTrf, gUICatScale) = (stage.Node, PopupCats.CatScale);
        return Window(
            Texts.LamplightTitle,
            ExitBtnClick,
            Row(
                    16,
                    gGuideBtn = HelpButton(GuideBtnClick),
                    Icon("alarm-clock", 48),
                    gRemainTimeLabel = Note(size: 32).Sized(520, 44).Left(),
                    Space(),
                    gGoldBtn = Counter("icon_gold", out gGoldLabel, GoldBtnClick),
                    gCashBtn = Counter("icon_cash", out gCashLabel, CashBtnClick)
                )
                .Wide(1620),
            Row(
                28,
                Column(12, PopupCats.Speech(Paragraph(Texts.LamplightWords, width: 300, lines: 3, size: 30)), stage),
                Well(Box(WaysWidth, WaysHeight, [.. gExchangeItemList])).Padded(12, 12),
                Card(Making(), Buttons()).Spaced(18)
            ),
            gToolTip = MaterialSourceTip.Build()
        );
    }

    static Button Counter(string icon, out Label amount, Action onClick)
    {
        // The label is made first so that it can go both into the button and out to the caller,
        // which keeps it to change the amount.
        amount = Amount().Sized(190, 46).Left();
        return Button(Tone.Plain, onClick, Icon(icon, 48), amount).Named(icon);
    }

    Widget Making()
    {
        // The pictures are made ahead of the rows because the tips bind to them. These two tips
        // name no other button to hear the press, unlike those of the ways.
        gTargetMatTex = Picture(120);
        gSourceMatTex = Picture(96);
        (gTargetTip, gSourceTip) = (
            ElfExchangeToolTipItem.On(gTargetMatTex, this),
            ElfExchangeToolTipItem.On(gSourceMatTex, this)
        );
        var chosen = Column(
            12,
            Row(16, Disc(150, gTargetMatTex), gTargetAmountLabel = Amount("X1", 48).Sized(120, 60)),
            Row(
                10,
                mtrlMinus = Stepper(Skin.Minus, e_ExchangeBtnTpe.MtrlMinus).Named("Fewer"),
                Slot(120, gSourceMatTex),
                Column(0, gSourceHaveAmountLabel = Amount("0", 34), gSourceAmountLabel = Amount("/0", 34)),
                mtrlPlus = Stepper(Skin.Plus, e_ExchangeBtnTpe.MtrlPlus).Named("More")
            ),
            Row(10, Icon("icon_gold", 48), gNeedGoldLabel = Amount("0", 36).Sized(160, 46).Left())
        );
        gChosenObj = chosen.Node;
        var waiting = Paragraph(Texts.LamplightPick, width: 460, lines: 2);
        gDefaultTargetObj = waiting.Node;
        // The chosen way and the prompt to pick one share the same box, and their nodes are kept
        // so that each can be switched as a whole.
        return Box(520, 380, chosen, waiting);
    }

    /// <summary>A plus or minus button that steps faster while it is held.</summary>
    Button Stepper(string mark, e_ExchangeBtnTpe kind)
    {
        // The button gets no click action of its own: ElfExMtrlBtnPress passes the screen's plus
        // or minus step to the repeater, which handles the press.
        var button = RoundButton(mark, Tone.Plain, null, 72);
        button.Node.Add<ElfExMtrlBtnPress>().SetPress(kind, this);
        return button;
    }

    /// <summary>
    /// Three buttons lie in one place, and only the first is visible at the start. The second
    /// begins the exchange and the third confirms it, so gold and goods are not spent on a single
    /// tap.
    /// </summary>
    Widget Buttons()
    {
        var buttons = Box(
            420,
            100,
            gExchangeDefaultBtn = Button(Texts.LamplightMake, Tone.Plain).Wide(360).Named("Make later"),
            gExchangeBtn = Button(Texts.LamplightMake, Tone.Go, ExchangeBtnClick).Wide(360).Hidden(),
            gExchangeConfirmBtn = Button(Texts.TapToConfirm, Tone.Warm, ExchangeConfirmBtnClick)
                .Wide(360)
                .Named("Confirm")
                .Hidden()
        );
        // This one has no action and stays greyed, holding the place until an exchange can be
        // made.
        gExchangeDefaultBtn.Interactable = false;
        return buttons;
    }
}
