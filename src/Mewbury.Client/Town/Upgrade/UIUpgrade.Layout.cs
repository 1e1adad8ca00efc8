namespace Mewbury.Client.Town;

public sealed partial class UIUpgrade
{
    Label mainSubTitle = null!,
        titleBuildLv = null!,
        rewardLabel = null!;
    BeforeAndAfter rewardWare = null!;
    Label beforeWarehouseCapa = null!,
        afterWarehouseCapa = null!;
    UnlockTile rewardProduct = null!;
    Picture rewardProductItem = null!;
    Label rewardProductLabel = null!,
        rewardProductTimeLabel = null!;

    [Template(PanelNames.Folder + "UIPanelUpgrade")]
    Node Layout()
    {
        offers = UpgradeOffers.Build(UITimeSale.eSaleType.WAREHOUSE, PakcageLinkBtnClick);
        var frame = Frame(
            ExitUIUpgrade,
            UpgardeItemInsertCheck,
            Card(
                    Row(
                        20,
                        mainSubTitle = Heading(size: 44).Tinted(Theme.Faded),
                        BeforeAndAfter.Arrow(),
                        titleBuildLv = Heading(size: 52).Tinted(Theme.Good)
                    ),
                    Divider(),
                    rewardLabel = Text(size: 34),
                    Stack(
                        rewardWare = BeforeAndAfter.Build("package"),
                        rewardProduct = UnlockTile.Build<UnlockTile>(160)
                    )
                )
                .Sized(SideWidth, SiteHeight)
        );
        (beforeWarehouseCapa, afterWarehouseCapa) = (rewardWare.before, rewardWare.after);
        (rewardProductItem, rewardProductLabel, rewardProductTimeLabel) = (
            rewardProduct.Picture,
            rewardProduct.Title,
            rewardProduct.SubText
        );
        return frame;
    }
}
