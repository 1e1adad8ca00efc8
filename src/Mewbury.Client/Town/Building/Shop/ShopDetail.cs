namespace Mewbury.Client.Town;

/// <summary>A page that unfolds over the shop's cards, with a way back to them.</summary>
public abstract class ShopDetail : Element
{
    const float FlipSeconds = 0.18f;

    /// <summary>How far a page's panel stands above the shop's, and its list's above the page's.</summary>
    const int PanelAbove = 50;
    const int ChildAbove = 10;
    static readonly Vector3 Folded = new(0.01f, 1, 1);
    static readonly Vector3 Turned = new(0, 0, 180);

    protected UIBuilding shop = null!;
    protected Label titleLabel = null!;

    /// <summary>Whether the page is turning; it takes no other turn meanwhile.</summary>
    protected abstract ref bool Turning { get; }

    /// <summary>The turn of the page: its width, its rotation and its fade.</summary>
    protected abstract (ScaleTween Scale, RotationTween Rotation, AlphaTween Fade) Flips { get; }

    public void Close()
    {
        Sfx.Click();
        if (Turning)
            return;
        Turning = true;
        Flip(Vector3.One, Folded, Vector3.Zero, Turned, 1, 0);
        Flips.Scale.Finished = EndCloseAni;
    }

    /// <summary>Unfolds the page; it takes taps again once it stands.</summary>
    public void StartTweenScaleOpen()
    {
        if (Turning)
            return;
        Turning = true;
        Flip(Folded, Vector3.One, Turned, Vector3.Zero, 0, 1);
        Flips.Scale.Finished = EndOpenAni;
    }

    public virtual void EndOpenAni() => Turning = false;

    public void EndCloseAni()
    {
        Turning = false;
        shop.buildScroll.HideDetails();
        ReturnToOrigin();
    }

    /// <summary>Puts the page together, and hands it the tweens that turn it.</summary>
    /// <param name="onBack">A mark laid over the corner of the button back to the cards.</param>
    protected static T Assemble<T>(
        T detail,
        UIBuilding shop,
        Piece body,
        out ScaleTween scale,
        out RotationTween rotation,
        out AlphaTween fade,
        Piece beforeTitle = default,
        Piece onBack = default
    )
        where T : ShopDetail
    {
        detail.shop = shop;
        var back = Button(
                Tone.Warm,
                detail.Close,
                Icon(Skin.Left, 30),
                beforeTitle,
                detail.titleLabel = Lettering(size: 30)
            )
            .Sized(380, 66)
            .Named("Back")
            .Holding(onBack);
        var page = Layer(body, back.At(Pivot.TopRight, -20, 62)).Hidden();
        page.WithTween(out scale, FlipSeconds).WithTween(out rotation, FlipSeconds).WithTween(out fade, FlipSeconds);
        return page.Node.Add(detail);
    }

    /// <summary>The panel of the shop that the page stands over.</summary>
    protected Panel ShopPanel => Node.Parent!.GetInParents<Panel>()!;

    protected Panel PagePanel => Node.Require<Panel>();

    /// <summary>Stands the page's panel above the shop's, and its list's panel, if it has one, above the page's.</summary>
    protected static void StandAbove(Panel shopPanel, Panel pagePanel, Panel? listPanel = null)
    {
        pagePanel.Depth = shopPanel.Depth + PanelAbove;
        if (listPanel != null)
            listPanel.Depth = pagePanel.Depth + ChildAbove;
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

    /// <summary>Shows a card of the shop's list again, if it is still there, and scrolls the list back to it.</summary>
    protected static void ShowCardAgain(BuildingItem? card, Vector3 listPosition)
    {
        if (!card.Exists())
            return;
        card.SetActive(true);
        card.buildingScroll.BuildingScrollTargetByDetailClose(listPosition);
    }

    protected override void OnDisabled()
    {
        Turning = false;
        (Node.LocalScale, Node.LocalEuler) = (Folded, Vector3.Zero);
    }

    void Flip(Vector3 fromScale, Vector3 toScale, Vector3 fromTurn, Vector3 toTurn, float fromAlpha, float toAlpha)
    {
        Flips.Scale.Play(fromScale, toScale);
        Flips.Rotation.Play(fromTurn, toTurn);
        Flips.Fade.Play(fromAlpha, toAlpha);
    }
}
