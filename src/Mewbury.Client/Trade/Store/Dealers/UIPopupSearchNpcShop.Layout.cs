namespace Mewbury.Client.Trade;

public sealed partial class UIPopupSearchNpcShop
{
    readonly Picture[] mtrlIcon = new Picture[Offers];
    readonly Label[] mtrlCount = new Label[Offers];
    readonly TwoTapButton[] gSearchBuyBtn = new TwoTapButton[Offers];
    DealerStage dealer = null!;

    [Template(PanelNames.Folder + "UIPanelPopupSearchNpcShop")]
    Node Layout() =>
        Window(
            Texts.DealerOffersTitle,
            ExitSearchNpcShop,
            Row(
                24,
                dealer = DealerStage.Build(),
                Column(
                    28,
                    Row(16, Many(Offers, OfferCard)),
                    Button(Texts.DealerOtherSearch, Tone.Plain, OtherSearchNpcShop)
                )
            )
        );

    Sprite OfferCard(int position) =>
        Card(
                Disc(190, mtrlIcon[position] = Picture(128))
                    .Holding(mtrlCount[position] = Outlined(size: 36).At(58, -66)),
                gSearchBuyBtn[position] = TwoTapButton.Compact(
                    "Buy",
                    "icon_gold",
                    Tone.Go,
                    () => SearchBtnClick(position)
                )
            )
            .Named($"SearchItem{position + 1}");
}
