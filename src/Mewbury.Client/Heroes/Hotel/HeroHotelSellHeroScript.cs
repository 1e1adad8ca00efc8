/*
 * Builds and drives one cell in the list of cats for sale. Build makes the widgets and keeps the
 * changing ones in fields; SetSellHeroList must then run to fill the cell from an offer, and can
 * run again to refill the same cell. StartDisableAni is for a sale made while the cell is on show,
 * whereas a cat already sold gets its cover straight from SetSellHeroList, with no sound.
 */
namespace Mewbury.Client.Characters;

/// <summary>A cell of a cat for sale: its portrait, stars, discount, and a cover once it is sold.</summary>
public sealed class HeroHotelSellHeroScript : Component
{
    const float StarSize = 35;

    /// <summary>The side of a cell, which the selection frame that moves onto it takes too.</summary>
    public const float CellSize = 190;

    public Picture heroTexture = null!;
    public Node disableObj = null!;
    public ScaleTween disableTweenScale = null!;
    public Node starGroup = null!;
    public Node saleObj = null!;
    public Label saleLabel = null!;
    public Node newIconObj = null!;

    public static HeroHotelSellHeroScript Build()
    {
        var cell = new HeroHotelSellHeroScript();
        cell.heroTexture = Picture(150);
        cell.starGroup = GachaKit.Stars(6, 30).Node;
        var sale = Tag(out cell.saleLabel, Tone.Danger, "00%");
        cell.saleObj = sale.Node;
        cell.newIconObj = Tag(Texts.NewResult, Tone.Go).Node;
        var cover = Veil(Heading(Texts.SoldOut, 34).Tinted(Theme.White)).Hidden();
        // The cover shrinks from 1.4 times its size to normal in 0.3 seconds and overshoots a
        // little, like a stamp coming down.
        cover.WithTween(out cell.disableTweenScale, 0.3f);
        (cell.disableTweenScale.From, cell.disableTweenScale.To, cell.disableTweenScale.Ease) = (
            new Vector3(1.4f),
            Vector3.One,
            Ease.Overshoot
        );
        cell.disableObj = cover.Node;
        var node = Slot(
                CellSize,
                cell.heroTexture.At(0, 14),
                cell.starGroup.Require<Widget>().At(0, -70),
                sale.Corner(Pivot.TopRight, -6, -6),
                cell.newIconObj.Require<Widget>().Corner(Pivot.TopLeft, -6, -6),
                cover
            )
            .Tap(null)
            .Node;
        return node.Add(cell);
    }

    /// <summary>
    /// The hero index must exist in the game data, because the thumbnail name is read from the
    /// result without a check.
    /// </summary>
    public void SetSellHeroList(s_InnSellHeroData offer)
    {
        var hero = GameDataManager.Instance.GetCharAllDataByCharIndex(offer.heroIndex);
        heroTexture.Texture = GameResManager.Instance.LoadTextureResAssetBundle(e_ResourceType.ICON_CHAR, hero.thumb);
        GachaKit.GradeMarkReposition(starGroup, offer.grade, StarSize);
        disableObj.SetActive(offer.isSoldOut);
        // A discount of zero hides the tag, so the text written next is not seen then.
        saleObj.SetActive(offer.discount > 0);
        saleLabel.Text = Numerals.Percent(offer.discount);
        newIconObj.SetActive(!UserDataManager.Instance.IsCollectedHero(offer.heroIndex));
    }

    public void StartDisableAni()
    {
        Sfx.Play(Sounds.ProductFalls);
        disableObj.SetActive(true);
        disableTweenScale.Restart();
    }

    public void SetActive(bool active) => Node.SetActive(active);
}
