/*
 * Builds the exchange window in three columns: the trader with the market's clock and moods, the
 * tabs over the shelf of goods, and the selection with its total and the exchange button. Trader,
 * Shelves and Sold fill the fields that the rest of the class works on, and Layout then picks up
 * what depends on them: the scroll views and the place for the cats. Tabs, cats and cells are
 * added later under tapParent, modelParent and the two grids.
 */
namespace Mewbury.Client.Trade;

public sealed partial class UIPanelCoinExchange
{
    const float ListWidth = 530;
    const float ShelfHeight = 540;
    const float SoldHeight = 400;
    const float TraderWidth = 470;

    AlphaTween backTweenAlpha = null!,
        mainTweenAlpha = null!;
    ScaleTween mainTweenScale = null!;
    public Button help = null!,
        exchange = null!,
        shortcut = null!;
    public CoinExchangeTooltip tooltip = null!;
    Node modelParent = null!,
        tapParent = null!;
    Grid materialGrid = null!,
        selectedGrid = null!;
    ScrollView scrollView = null!,
        scrollViewSelected = null!;
    /// <summary>
    /// Shares its place with the material grid, and is shown when the tab has no good that the
    /// player holds.
    /// </summary>
    Widget noMaterial = null!;
    Label noSelected = null!,
        wordsOfGuide = null!,
        updateTime = null!,
        totalCoin = null!;
    Picture preferredMaterial = null!,
        rejectMaterial = null!;
    Sprite totalCoinIcon = null!;

    /// <summary>
    /// The path ends in UIPanelSeasonShop, unlike the class name, so a search for the class name
    /// will not find this key.
    /// </summary>
    [Template(PanelNames.Folder + "UIPanelSeasonShop")]
    Node Layout()
    {
        // The tooltip lies over the body, so that while it is hidden it takes no room there.
        var dialog = Window(Texts.CoinExchangeTitle, Exit, Row(24, Trader(), Shelves(), Sold()))
            .Holding((tooltip = CoinExchangeTooltip.Build(this)).Node.Require<Widget>().At(0, 0).Hidden());
        (backTweenAlpha, mainTweenAlpha, mainTweenScale) = (dialog.BackdropFade, dialog.BodyFade, dialog.BodyScale);
        (scrollView, scrollViewSelected) = (ViewOf(materialGrid), ViewOf(selectedGrid));
        gUICatParentTrf = modelParent;
        return dialog;
    }

    /// <summary>
    /// The grid must already hang directly under its scroll view, so this can run only after
    /// Shelves and Sold have made the grids.
    /// </summary>
    static ScrollView ViewOf(Grid grid) => grid.Node.Parent!.Require<ScrollView>();

    Widget Trader()
    {
        var stage = PopupCats.Stage();
        modelParent = stage.Node;
        return Column(
            10,
            Row(12, help = HelpButton(StartGuide), updateTime = Note(size: 30).Sized(380, 40).Left()),
            PopupCats.Speech(wordsOfGuide = Paragraph(width: TraderWidth - 90, lines: 2, size: 30)),
            stage,
            Row(
                20,
                Mood(preferredMaterial = Picture(72), Texts.CoinPaysDouble, Tone.Warm),
                Mood(rejectMaterial = Picture(72), Texts.CoinNotBuying, Tone.Danger)
            )
        );
    }

    static Sprite Mood(Picture picture, int caption, Tone tone) =>
        Card(Disc(92, picture), Tag(caption, tone)).Spaced(4);

    Widget Shelves()
    {
        // LayOut later changes only the height of the cells, so the width given here stays. Two
        // cells take 464 of the 530, and a third would need 696.
        materialGrid = ScrollGrid(ListWidth, ShelfHeight, new(CoinExchangeItem.Width, CoinExchangeItem.Height));
        materialGrid.Node.Name = "Shelves";
        var tabs = Spot("Tabs");
        tapParent = tabs.Node;
        return Column(
            12,
            Box(ListWidth, 104, tabs),
            Stack(
                materialGrid,
                noMaterial = Column(
                        18,
                        Paragraph(Texts.CoinNothingOwned, width: ListWidth - 80, lines: 2),
                        shortcut = Button(Texts.CoinGoMake, Tone.Info, OnShortcut).Wide(360)
                    )
                    .Hidden()
            )
        );
    }

    Widget Sold()
    {
        selectedGrid = ScrollGrid(ListWidth, SoldHeight, new(CoinExchangeItem.Width, CoinExchangeItem.Height));
        selectedGrid.Node.Name = "ToSell";
        return Column(
            14,
            Heading(Texts.CoinToSell),
            Stack(selectedGrid, noSelected = Note(Texts.CoinNothingChosen, 30)),
            Card(
                Row(
                    12,
                    Text(Texts.CoinYouGet),
                    totalCoinIcon = Icon("", 64),
                    totalCoin = Amount("0", 44).Sized(150, 54).Left()
                )
            ),
            exchange = Button(Texts.CoinExchangeButton, Tone.Go, OpenConfirmPopup).Wide(360)
        );
    }
}
