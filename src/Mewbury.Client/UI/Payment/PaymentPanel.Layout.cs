namespace Mewbury.Client.UI;

public abstract partial class PaymentPanel
{
    public Label titleLabel = null!;
    public Label subLabel = null!;
    public Button okBtn = null!;
    protected Label okBtnLabel = null!;
    protected Sprite okBtnCashSprite = null!;
    protected Node itemGroup = null!;
    private Button exitBtn = null!;
    private Widget mainBackSprite = null!;

    /// <summary>Half the window's width: where its right edge stands from its centre.</summary>
    protected float HalfWidth => mainBackSprite.Size.X / 2;
    private Node header = null!;

    /// <summary>The dark area around the window.</summary>
    private Button blockObj = null!;

    /// <summary>The window, which every start sizes anew.</summary>
    protected Node Frame(params Piece[] items)
    {
        var dialog = PopupKit.FixedPopup("", NarrowWidth, 590, UIExitBtnClick, items);
        (titleLabel, header, exitBtn, mainBackSprite, blockObj) = (
            dialog.Title,
            dialog.Ribbon.Node,
            dialog.CloseButton,
            dialog.Body,
            dialog.Backdrop
        );
        blockObj.Clicked = BlockObjClick;
        mainBackSprite.Node.Listen().Clicked = _ => MainBlockClick();
        return Animated(dialog);
    }

    protected static Label Explanation() => Paragraph(width: 620, lines: 2, size: 32).At(0, ExplanationY);

    /// <summary>The OK button with its price, whose icon hangs on the left of the number.</summary>
    protected Button PayButton(Action onClick, Piece alsoOnIt = default)
    {
        okBtnLabel = Lettering(size: 40).At(PriceIconWidth / 2, 0);
        okBtn = Button(Tone.Go, onClick, okBtnLabel, alsoOnIt).Wide(PayButtonWidth).Live(false);
        okBtnCashSprite = Sprite(GemIcon, PriceIconWidth + 8, PriceIconWidth);
        okBtnCashSprite.Pivot = Pivot.Right;
        okBtnCashSprite.Node.SetParent(okBtnLabel);
        return okBtn;
    }
}
