namespace Mewbury.Client.Town;

public sealed partial class UIUpgradeInfo
{
    public UpgradeInfoScroll upgradeInfoScroll = null!;

    Picture icon = null!;
    Label nameLabel = null!,
        descLabel = null!,
        buyMtrlItemCount = null!;
    Button mtrlBuyBtn = null!;
    Node buyRow = null!;

    [Template(PanelNames.Folder + "UIPanelUpgradeInfo")]
    Node Layout()
    {
        var dialog = Popup(
            "",
            900,
            UIUpgradeInfoExit,
            Row(28, icon = Picture(150).OnTile(Theme.Peach), descLabel = Paragraph(width: 560, lines: 3)),
            upgradeInfoScroll = RecyclingList.Replacing<UpgradeInfoScroll>(
                HorizontalList(800, _ => UIUpgradeInfoItem.Build(MoveUIProduct))
            ),
            buyRow = Row(
                32,
                buyMtrlItemCount = Amount(size: 48),
                mtrlBuyBtn = PriceButton(Prices.GemIcon, Tone.Gem, BuyBtnClick).Named("Buy")
            )
        );
        nameLabel = dialog.Title;
        return dialog;
    }
}
