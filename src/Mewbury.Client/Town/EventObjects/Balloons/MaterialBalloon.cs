/*
 * Supplies the shared look of the drag balloons: the ring to drop on, the draggable material and
 * its count. A subclass calls Frame from its Layout, which creates the pieces and fills the
 * fields, and later ShowMaterial to write into them. What a drop means is left to the subclass,
 * through tkDreg and moveUiTarget.
 */
namespace Mewbury.Client.Town;

/// <summary>A balloon from which a material is dragged onto the object below it.</summary>
public abstract class MaterialBalloon : Component
{
    static readonly Color ShortText = new(1, 0.101960786f, 0);
    static readonly Color EnoughOutline = new(0.3254902f, 0.14117648f, 0.050980393f);

    public Picture itemTexture = null!;
    public Label mtrlCount = null!;
    public Label mtrlSaveCount = null!;
    public QzDragItemScript tkDreg = null!;
    public Node moveUiTarget = null!;

    /// <returns>Whether the warehouse holds enough.</returns>
    protected bool ShowMaterial(int material, int needed)
    {
        // Owning 3 of 5 needed writes 3 and /5, with the 3 in the short colour, and returns false.
        // Owning exactly 5 counts as enough.
        int owned = GameDataManager.Instance.MaterialInvenCountByIndex(material);
        itemTexture.ShowIcon(new(e_RewardType.Mater, material));
        (mtrlSaveCount.Text, mtrlCount.Text) = (Numerals.Grouped(owned), $"/{Numerals.Grouped(needed)}");
        (mtrlSaveCount.Color, mtrlSaveCount.Outline) =
            owned < needed ? (ShortText, Color.White) : (Color.White, EnoughOutline);
        return owned >= needed;
    }

    protected Widget Frame(string name, Piece heading, params Piece[] extras)
    {
        // The ring lies at the balloon's origin and carries a hit area, so a drag can be noticed
        // over it; the material starts up and to the left, at (-190, 160).
        moveUiTarget = Stack(
                Icon(Skin.Ring, 130).Pulse(),
                Outlined(Texts.DragMaterialHere, 26).Corner(Pivot.Bottom, 0, -16)
            )
            .Named("Drop spot")
            .With(out HitArea _)
            .At(0, 0);
        itemTexture = Picture(104).Named("Material").With(out tkDreg);
        var material = Disc(140, itemTexture)
            .Holding(
                Row(0, mtrlSaveCount = Outlined("0"), mtrlCount = Outlined("/1")).Live().Corner(Pivot.Bottom, 0, 0)
            );
        return Spot(
            name,
            [
                moveUiTarget.Require<Widget>(),
                Icon("drag_arrow", 80).Named("Arrow").At(-92, 84),
                material.At(-190, 160),
                heading,
                .. extras,
            ]
        );
    }
}
