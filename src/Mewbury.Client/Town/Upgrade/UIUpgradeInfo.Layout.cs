/*
 * Builds the popup that describes a material, lists its sources in a horizontal row and offers to
 * buy the missing amount. Layout creates the controls once; UIUpgradeInfoSet then fills them, and
 * a tap on a source goes to MoveUIProduct.
 */
namespace Mewbury.Client.Town;

public sealed partial class UIUpgradeInfo
{
    const float Width = 900;
    const float IconSize = 150;

    public UpgradeInfoScroll upgradeInfoScroll = null!;

    Picture icon = null!;
    Label nameLabel = null!,
        descLabel = null!,
        buyMtrlItemCount = null!;
    Button mtrlBuyBtn = null!;
    /// <summary>
    /// Hidden by the short UIUpgradeInfoSet and shown again by the one that knows a needed amount.
    /// </summary>
    Node buyRow = null!;

    /// <summary>What the material is at the top, where it comes from under a heading, and what is missing at the foot.</summary>
    [Template(PanelNames.Folder + "UIPanelUpgradeInfo")]
    Node Layout()
    {
        // Held in a local because it is placed above the list and also handed to the list as its
        // heading.
        var sources = Heading(Texts.SourceMadeAt, 32).Left();
        // The title starts empty, since nameLabel is this dialog's title and UIUpgradeInfoSet
        // writes the material's name there.
        var dialog = Popup(
            "",
            Width,
            UIUpgradeInfoExit,
            Row(
                    32,
                    icon = Picture(IconSize).OnTile(Theme.Peach),
                    descLabel = Paragraph(width: Width - IconSize - 140, lines: 3, size: 34).Left()
                )
                .Stretch(),
            Column(
                    10,
                    sources,
                    upgradeInfoScroll = RecyclingList.Replacing<UpgradeInfoScroll>(
                        HorizontalList(Width - 96, _ => UIUpgradeInfoItem.Build(MoveUIProduct))
                    )
                )
                .Stretch(),
            buyRow = Well(
                    Row(
                            20,
                            Text(Texts.OwnedPrefix).Tinted(Theme.Faded),
                            buyMtrlItemCount = Amount(size: 48),
                            Space(),
                            mtrlBuyBtn = PriceButton(Prices.GemIcon, Tone.Gem, BuyBtnClick).Named("Buy")
                        )
                        .Stretch()
                )
                .Padded(28, 14)
                .Stretch()
                .Node
        );
        (nameLabel, upgradeInfoScroll.heading) = (dialog.Title, sources);
        return dialog;
    }
}
