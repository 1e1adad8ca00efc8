/*
 * Builds the node that carries a reward and registers the three models that can fly in place of
 * its icon. GetDropModel later finds these models by the same path constants.
 */
namespace Mewbury.Client.Town;

public sealed partial class FieldDropItemPrefab
{
    private const string GoldModelPath = PanelNames.SharedFolder + "FieldDropGold";
    private const string ExpModelPath = PanelNames.SharedFolder + "FieldDropExp";
    private const string SocialPointModelPath = PanelNames.SharedFolder + "FieldDropSP";

    /// <summary>
    /// Picture and label start hidden. ShowIcon turns the picture on, while a reward that flies as
    /// a model leaves both hidden and hangs its model under itemObjParent.
    /// </summary>
    public Picture itemTexture = null!;
    public Label itemLabel = null!;
    public Node itemObjParent = null!;

    [Template(Path)]
    private Node Layout() =>
        Spot(
            "FieldDropItemPrefab",
            itemObjParent = Spot(
                "Item",
                itemTexture = Picture(110).Hidden(),
                itemLabel = Outlined(size: 40).At(44, -42).Hidden()
            )
        );

    [AssetSource]
    private static void AddDropModels(AssetCatalog catalog)
    {
        // Each entry passes a factory, so the nodes are not built during registration itself.
        catalog.AddTemplate(GoldModelPath, () => Handful("icon_gold"));
        catalog.AddTemplate(ExpModelPath, () => Handful("icon_exp"));
        catalog.AddTemplate(SocialPointModelPath, () => Handful("icon_sp"));
    }

    private static Node Handful(string icon) =>
        Spot(
            icon,
            Sprite(Skin.Glow, 240, 240).Tinted(Theme.Gold.WithAlpha(0.6f)).At(0, 0),
            Icon(icon, 70).At(-48, -30),
            Icon(icon, 60).At(50, 36),
            Icon(icon, 120).At(0, 0)
        );
}
