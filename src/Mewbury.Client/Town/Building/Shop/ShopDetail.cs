namespace Mewbury.Client.Town;

/// <summary>A page that unfolds over the shop's cards, with a way back to them.</summary>
public abstract class ShopDetail : Element
{
    const float FlipSeconds = 0.18f;
    static readonly Vector3 Folded = new(0.01f, 1, 1);
    static readonly Vector3 Turned = new(0, 0, 180);

    protected UIBuilding shop = null!;
    protected Label titleLabel = null!;
    protected bool isAnimation;
    protected ScaleTween tweenScale = null!;
    protected RotationTween tweenRot = null!;
    protected AlphaTween tweenAlpha = null!;

    public void Close()
    {
        Sfx.Click();
        if (isAnimation)
            return;
        isAnimation = true;
        Flip(Vector3.One, Folded, Vector3.Zero, Turned, 1, 0);
        tweenScale.Finished = EndCloseAni;
    }

    /// <summary>Unfolds the page; it takes taps again once it stands.</summary>
    public void StartTweenScaleOpen()
    {
        if (isAnimation)
            return;
        isAnimation = true;
        Flip(Folded, Vector3.One, Turned, Vector3.Zero, 0, 1);
        tweenScale.Finished = EndOpenAni;
    }

    public virtual void EndOpenAni() => isAnimation = false;

    public void EndCloseAni()
    {
        isAnimation = false;
        shop.buildScroll.HideDetails();
        ReturnToOrigin();
    }

    protected static T Assemble<T>(T detail, UIBuilding shop, Piece body)
        where T : ShopDetail
    {
        detail.shop = shop;
        var back = Button(Tone.Warm, detail.Close, Icon(Skin.Left, 30), detail.titleLabel = Lettering(size: 30))
            .Sized(380, 66)
            .Named("Back");
        var page = Layer(body, back.At(Pivot.TopRight, -20, 62)).Hidden();
        page.WithTween(out detail.tweenScale, FlipSeconds)
            .WithTween(out detail.tweenRot, FlipSeconds)
            .WithTween(out detail.tweenAlpha, FlipSeconds);
        return page.Node.Add(detail);
    }

    protected void Open(string title)
    {
        shop.buildScroll.ShowCardsBehindDetail(false);
        titleLabel.Text = title;
        Node.SetActive(true);
        Fill();
        StartTweenScaleOpen();
    }

    protected abstract void Fill();

    /// <summary>Shows the card that the page was opened from, and scrolls the list back to where it stood.</summary>
    protected virtual void ReturnToOrigin() { }

    protected override void OnDisabled()
    {
        isAnimation = false;
        (Node.LocalScale, Node.LocalEuler) = (Folded, Vector3.Zero);
    }

    void Flip(Vector3 fromScale, Vector3 toScale, Vector3 fromTurn, Vector3 toTurn, float fromAlpha, float toAlpha)
    {
        tweenScale.Play(fromScale, toScale);
        tweenRot.Play(fromTurn, toTurn);
        tweenAlpha.Play(fromAlpha, toAlpha);
    }
}
