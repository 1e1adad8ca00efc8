namespace Mewbury.Client.Town;

public sealed partial class UIUpgrade
{
    Label mainSubTitle = null!,
        titleBuildLv = null!,
        rewardLabel = null!;
    BeforeAndAfter rewardWare = null!;
    UnlockTile rewardProduct = null!;

    [Template(PanelNames.Folder + "UIPanelUpgrade")]
    Node Layout()
    {
        offers = UpgradeOffers.Build(UITimeSale.eSaleType.WAREHOUSE, PakcageLinkBtnClick);
        return Frame(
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
    }
}
