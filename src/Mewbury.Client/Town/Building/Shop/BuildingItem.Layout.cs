namespace Mewbury.Client.Town;

public sealed partial class BuildingItem
{
    const int ProductsShown = 4;

    public BuildingItemFieldCitizen fieldCitizenInfo = null!;
    public Node edge = null!;

    Node infoObj = null!,
        saleObj = null!,
        productInfo = null!;
    Label infoTitle = null!,
        itemDesc = null!,
        saleLabel = null!,
        houseRewardLabel = null!;
    Picture[] products = null!;

    public static Piece Build(BuildingScroll list)
    {
        var card = new BuildingItem { buildingScroll = list };
        return card.Layout().Add(card);
    }

    Node Layout()
    {
        void Tapped() => buildingScroll.uiBuild.BuyBuildingListItem(this);
        return Box(
            Width,
            Height,
            Face(Tapped, () => buildingScroll.ClickItemSell(this)),
            infoObj = Card(infoTitle = Heading(size: 32), itemDesc = Paragraph(width: Width - 44, lines: 8, size: 28))
                .Sized(Width, Height)
                .Tap(Tapped),
            fieldCitizenInfo = BuildingItemFieldCitizen.Build(buildingScroll, Tapped),
            saleObj = Tag(out saleLabel, Tone.Danger).At(0, 150),
            productInfo = Tooltip(
                    Kit.Row(4, products = Many(ProductsShown, _ => Picture(48))).Hug(),
                    houseRewardLabel = Amount()
                )
                .At(0, 40),
            edge = Selection()
        );
    }
}
