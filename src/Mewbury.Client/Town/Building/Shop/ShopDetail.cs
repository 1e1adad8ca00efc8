namespace Mewbury.Client.Town;

/// <summary>A page that unfolds over the shop's cards, with a way back to them.</summary>
public abstract class ShopDetail : Element
{
    const float FlipSeconds = 0.18f;
    static readonly Vector3 Folded = new(0.01f, 1, 1);

    protected UIBuilding shop = null!;
    protected Label titleLabel = null!;
    protected bool isAnimation;

    public void Close()
    {
        Sfx.Click();
        if (isAnimation)
            return;
        isAnimation = true;
        Node.ScaleTo(Folded, FlipSeconds).Finished = shop.buildScroll.HideDetails;
    }

    protected static T Assemble<T>(T detail, UIBuilding shop, Piece body)
        where T : ShopDetail
    {
        detail.shop = shop;
        var back = Button(Tone.Warm, detail.Close, Icon(Skin.Left, 30), detail.titleLabel = Lettering(size: 30))
            .Sized(380, 66)
            .Named("Back");
        return Layer(body, back.At(Pivot.TopRight, -20, 62)).Hidden().Node.Add(detail);
    }

    protected void Open(string title)
    {
        shop.buildScroll.ShowCardsBehindDetail(false);
        (titleLabel.Text, isAnimation, Node.LocalScale) = (title, true, Vector3.One);
        Node.SetActive(true);
        Fill();
        Node.LocalScale = Folded;
        Node.ScaleTo(Vector3.One, FlipSeconds).Finished = () => isAnimation = false;
    }

    protected abstract void Fill();
}
