/*
 * Builds the upgrade screen of a warehouse or production building: a level line, a divider, and
 * the gain of the next level. Layout fills the fields below, so it has to run before
 * UIUpgradeStart writes texts into them and ShowReward decides which parts are visible.
 */
namespace Mewbury.Client.Town;

public sealed partial class UIUpgrade
{
    Label mainSubTitle = null!,
        titleBuildLv = null!,
        rewardLabel = null!;
    BeforeAndAfter rewardWare = null!;
    /// <summary>
    /// The two labels inside rewardWare, held here too, so a text set on them shows in that
    /// before-and-after row.
    /// </summary>
    Label beforeWarehouseCapa = null!,
        afterWarehouseCapa = null!;
    UnlockTile rewardProduct = null!;
    Picture rewardProductItem = null!;
    Label rewardProductLabel = null!,
        rewardProductTimeLabel = null!;

    /// <summary>What stands under the level line, and what centres that line alone when the level brings nothing to show.</summary>
    Node[] rewardBody = null!,
        levelLineMargins = null!;

    [Template(PanelNames.Folder + "UIPanelUpgrade")]
    Node Layout()
    {
        offers = UpgradeOffers.Build(UITimeSale.eSaleType.WAREHOUSE, PakcageLinkBtnClick);
        // Made ahead of the card because each is used twice, as a child of the card and in the
        // arrays that ShowReward switches. The two spaces are shown just when the divider and the
        // gains are hidden.
        var (above, divider, gains, below) = (
            Space(),
            Divider(),
            Stack(rewardWare = BeforeAndAfter.Build("package"), rewardProduct = UnlockTile.Build<UnlockTile>(160)),
            Space()
        );
        var frame = Frame(
            ExitUIUpgrade,
            UpgardeItemInsertCheck,
            Card(
                    above,
                    Row(
                        20,
                        mainSubTitle = Heading(size: 44).Tinted(Theme.Faded),
                        BeforeAndAfter.Arrow(),
                        titleBuildLv = Heading(size: 52).Tinted(Theme.Good)
                    ),
                    divider,
                    rewardLabel = Text(size: 34),
                    gains,
                    below
                )
                .Live()
                .Sized(SideWidth, SiteHeight)
        );
        (rewardBody, levelLineMargins) = ([divider.Node, rewardLabel.Node, gains.Node], [above.Node, below.Node]);
        (beforeWarehouseCapa, afterWarehouseCapa) = (rewardWare.before, rewardWare.after);
        (rewardProductItem, rewardProductLabel, rewardProductTimeLabel) = (
            rewardProduct.Picture,
            rewardProduct.Title,
            rewardProduct.SubText
        );
        return frame;
    }
}
