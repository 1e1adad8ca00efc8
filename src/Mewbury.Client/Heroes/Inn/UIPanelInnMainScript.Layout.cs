namespace Mewbury.Client.Characters;

public sealed partial class UIPanelInnMainScript
{
    const int MostStars = 7;
    const float PopupWidth = 760;

    /// <summary>How much lower than other windows the inn stands, so that its title's ears clear the screen's top.</summary>
    const float EarRoom = 18;

    public Label goldLabel = null!;
    public Label cashLabel = null!;
    public Node hirePanel = null!;
    public Node heroInfoPanel = null!;
    public Node popupPanel = null!;
    public Node popupHeroPanel = null!;
    public Node popupBuyHeroPanel = null!;

    Label popupMessage = null!,
        popupSecondLabel = null!,
        dismissFigure = null!,
        buyMessage = null!,
        heroMessage = null!,
        buyPriceLabel = null!;
    Sprite buyPriceIcon = null!;
    Node[] dismissParts = [],
        buyStars = [],
        heroStars = [];
    Node buyStage = null!,
        heroStage = null!;

    [Template(PanelNames.Folder + "UIPanelInn")]
    Node Layout()
    {
        var hire = UIPanelInnSubHireScript.Build(RenewHeroSlot);
        hirePanel = hire.Node;
        var info = UIPanelInnHeroInfoScript.Build(ExitHeroViewPanel);
        heroInfoPanel = info.Node;
        var gold = Row(6, Icon("icon_gold", 48), goldLabel = Amount(size: 36)).Named("Gold");
        var gems = Row(6, Icon("icon_cash", 48), cashLabel = Amount(size: 36)).Named("Gems");
        // The bell and the balances stand in the window's top corner beside the title, where a row of their own
        // would make the window taller than the screen.
        var window = Window(Texts.InnTitle, InnUiExit, Stack(hire, info.Node.Require<Widget>().Hidden()))
            .Holding(
                Row(14, Icon("bellhop-bell", 56), Plate(gold).Padded(10, 4), Plate(gems).Padded(10, 4))
                    .At(Pivot.TopLeft, 48, -22)
            )
            .Lowered(EarRoom);
        window.Node.Add(this);
        AddPopups(window.Node);
        return window;
    }

    void AddPopups(Node screen)
    {
        dismissFigure = Amount(size: 40);
        dismissParts = [Icon("icon_gold", 44).Node, dismissFigure.Node, Note(Texts.InnDismiss).Node];
        var second = Button(Texts.Ok, Tone.Go, Click_Popup_Move).Wide(240).Named("PopupOk");
        popupSecondLabel = second.Label;
        popupPanel = Popup(
            Texts.Notice,
            PopupWidth,
            Click_Popup_OK,
            popupMessage = Paragraph(width: 640, lines: 3, size: 36),
            Row(8, dismissParts),
            second
        ).Node;
        // The welcome tells of a cat that has moved in: there is nothing to pay and nothing to cancel.
        (popupHeroPanel, heroMessage, heroStars, heroStage) = CatPopup(Texts.InnTitle, out var noPrice, asks: false);
        noPrice.Icon.Node.Parent!.SetActive(false);
        (popupBuyHeroPanel, buyMessage, buyStars, buyStage) = CatPopup(Texts.InnInvite, out var price, asks: true);
        (buyPriceIcon, buyPriceLabel) = price;
        foreach (var popup in new[] { popupPanel, popupHeroPanel, popupBuyHeroPanel })
        {
            popup.SetParent(screen);
            popup.SetActive(false);
        }
    }

    /// <summary>A popup about one cat: a message, its stars, its model and, when buying, its price.</summary>
    /// <param name="asks">Whether the popup asks a question, and so has a button to cancel it.</param>
    (Node Popup, Label Message, Node[] Stars, Node Stage) CatPopup(
        int title,
        out (Sprite Icon, Label Label) price,
        bool asks
    )
    {
        var stars = GradeMarks.Make(MostStars, 40);
        var stage = Stage(420, 340, CatHeight);
        var icon = Icon("icon_gold", 46);
        var amount = Amount(size: 38);
        price = (icon, amount);
        var message = Paragraph(width: 640, lines: 2, size: 36);
        var ok = Button(Texts.Ok, Tone.Go, Click_Popup_Move).Wide(220).Named("PopupOk");
        Widget buttons = asks
            ? Row(30, Button(Texts.TrainCancel, Tone.Plain, Click_Popup_OK).Wide(220).Named("PopupCancel"), ok)
            : ok.Node.Require<Widget>();
        var popup = Popup(
            title,
            PopupWidth,
            Click_Popup_OK,
            message,
            stage.Node.Parent!,
            GradeMarks.Holder(stars, StarSpacing, 40),
            Row(8, icon, amount).Named("Price"),
            buttons
        ).Node;
        return (popup, message, stars, stage);
    }
}
