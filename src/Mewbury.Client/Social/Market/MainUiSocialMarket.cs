namespace Mewbury.Client.Social;

/// <summary>
/// The main screen's market button: it waits beyond the right edge, slides in when something of the player's has sold,
/// and opens the market, then the own stall.
/// </summary>
public sealed class MainUiSocialMarket : Component
{
    const float OutX = 1100;
    const float InX = 871;
    const float SlideSeconds = 0.3f;

    /// <summary>Above the explore shortcut, which stands at the middle of the right edge.</summary>
    const float Height = 190;
    const float Size = 132;

    public Button socialMarketBtn = null!;
    public Sprite emoSprite = null!,
        sellSprite = null!;

    ResolutionManager? window;
    bool isShown;

    static float Parking => ResolutionManager.Instance.gResVec.X;

    public static MainUiSocialMarket Build()
    {
        var market = new MainUiSocialMarket();
        var button = MenuButton("shopping-cart", Texts.MarketTitle, null, Size);
        market.socialMarketBtn = button;
        market.emoSprite = button.Icon;
        button.Holding(market.sellSprite = Icon("money-bag", Size * 0.7f).Nudged(0, 6).Pulse().Hidden());
        button.Clicked = market.SocialMarketClick;
        button.Named("Market button").At(OutX, Height);
        return button.Node.Add(market);
    }

    protected override void OnFirstFrame()
    {
        Node.LocalPosition = Place();
        window = ResolutionManager.Instance;
        window.Measured += Refit;
    }

    protected override void OnDestroyed() => window?.Measured -= Refit;

    /// <summary>A window made wider or narrower moves its right edge, and the button takes its place by the new one at once.</summary>
    void Refit() => Node.MoveTo(Place(), 0);

    /// <summary>Beyond the right edge while it waits, or inside it once something has sold.</summary>
    Vector3 Place() => new((isShown ? InX : OutX) + Parking, Height, 0);

    public void SocialMarketClick()
    {
        if (TutorialManager.Instance.TutorialState)
            return;
        SocialMarketManager.Instance.OpenMarketMap(SocialMarketManager.HomeMap, SocialMarketManager.OpenMapAndStall);
        ShowSocialMarketBtn(false);
    }

    public void ShowSocialMarketBtn(bool _value)
    {
        isShown = _value;
        var target = Place();
        if (Node.IsActiveInTree)
            Node.MoveTo(target, SlideSeconds);
        else
            Node.LocalPosition = target;
    }

    /// <summary>Something sold: the button chimes and shows the bag of gold instead of its cart.</summary>
    public void SocialMarketAlram(s_UserMarketMapSellAlramData _sellAlramData)
    {
        Sfx.Play(Sounds.MarketSold);
        emoSprite.SetActive(false);
        sellSprite.SetActive(true);
    }
}
