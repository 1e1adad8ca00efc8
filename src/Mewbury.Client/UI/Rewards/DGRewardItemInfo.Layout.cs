/*
 * Builds the node tree of a reward cell and keeps the parts that SetDGRewardItemInfo later fills.
 * Cell creates the component first, so that Layout can assign its fields, and then attaches it to
 * the node that Layout returns. The content sits in an inner box that carries the scale and fade
 * tweens, within an outer box of the same size that is not scaled, so the cell keeps its place and
 * size while it appears.
 */
namespace Mewbury.Client.UI;

public sealed partial class DGRewardItemInfo
{
    /// <summary>
    /// The star group holds this many nodes from the start; a grade only decides which of them are
    /// shown.
    /// </summary>
    private const int MostStars = 5;

    public Picture itemTexture = null!;
    public Label itemLabel = null!;
    private Node starGroup = null!;
    private Node modelPosition = null!;
    private ScaleTween tweenScaleItemGroup = null!;
    private AlphaTween tweenAlphaItemGroup = null!;
    private Sprite rareSprite = null!;
    private Node rareSpriteObj = null!;
    private Node selectItemObj = null!;
    private Node gSpecialRewardEffect = null!;

    /// <summary>A cell for any layout; it is 300 by 330.</summary>
    public static DGRewardItemInfo Cell(int boxNumber = 0)
    {
        var cell = new DGRewardItemInfo { itemBoxIndex = boxNumber };
        return cell.Layout().Add(cell);
    }

    private Node Layout()
    {
        var body = Box(
            300,
            330,
            gSpecialRewardEffect = Shine(620),
            Sprite(Skin.Plate, 300, 330).Holding(selectItemObj = Selection().Hidden()).At(0, 0),
            Sprite(Skin.Glow, 280, 240).Tinted(Theme.Gold.WithAlpha(0.5f)).At(0, 42),
            rareSpriteObj = rareSprite =
                Sprite("character_normal_1", 250, 224).With(out QzItemInfoScript _).With(out HitArea _).At(0, 38),
            itemTexture = Picture(IconSize).With(out QzItemInfoScript _).With(out HitArea _).At(0, 42),
            modelPosition = Spot("Model"),
            starGroup = Spot("Stars", Many(MostStars, _ => Icon(Skin.Star, 58))).At(0, -62),
            itemLabel = Heading(size: 34).Sized(264, 68).At(0, -116)
        );
        body.WithTween(out tweenScaleItemGroup, 0.35f).WithTween(out tweenAlphaItemGroup, 0.15f);
        (tweenScaleItemGroup.From, tweenScaleItemGroup.To, tweenScaleItemGroup.Ease) = (
            new(0.3f),
            Vector3.One,
            Ease.Overshoot
        );
        (tweenAlphaItemGroup.From, tweenAlphaItemGroup.To) = (0, 1);
        return Box(300, 330, body).Named("Reward");
    }

    /// <summary>
    /// ShowCat puts these three names into rareSprite, and Layout starts with the first, so a name
    /// changed here must change there too.
    /// </summary>
    [AssetSource]
    private static void BindFrames(AssetCatalog catalog)
    {
        catalog.BindSprite("character_normal_1", Skin.Tile, Theme.Meadow);
        catalog.BindSprite("character_rare_2", Skin.Tile, Theme.Sky);
        catalog.BindSprite("character_legend_3", Skin.Tile, Theme.Gold);
    }
}
