using static Mewbury.Client.Town.Services;

namespace Mewbury.Client.Shop;

/// <summary>One good on a store tab: a package, a bag of gold, a jar of gems or the store's advert.</summary>
public sealed class StoreItem : Element
{
    public const float Width = 330;
    public const float Height = 540;
    const int ProductCells = 3;
    const float PictureSize = 136;

    /// <summary>A good with nothing listed inside it has the picture's ground to itself, and a larger picture on it.</summary>
    const float LonePictureSize = 190;

    /// <summary>The pale ground that the picture stands on, across the card, as the building shop's cards have.</summary>
    const float GroundHeight = 136;
    const float GroundInset = 64;
    const float ProductSize = 80;

    Sprite picture = null!;
    Label nameLabel = null!,
        descLabel = null!,
        noteLabel = null!;
    ItemCell[] products = [];
    Button buyButton = null!;
    Node soldOut = null!,
        contents = null!;
    Action? buy;

    public Button BuyButton => buyButton;

    public static StoreItem Build(int place)
    {
        var item = new StoreItem();
        return item.Layout().Named($"Store item {place + 1}").Node.Add(item);
    }

    public void ShowPackage(s_PackageData package, Action open)
    {
        // A package without a limit may be bought again and again; the store's lookup counts it sold after one.
        bool isSoldOut = IsLimitReached(package);
        Show(package.package_img, package.package_name, package.package_desc, open);
        ShowProducts(package.packageProduct ?? []);
        noteLabel.Text =
            package.buy_count > 0 && GameDataManager.TimesBought(package.index) > 0
                ? Lang.Text(Texts.ShopBoughtOf, GameDataManager.TimesBought(package.index), package.buy_count)
                : "";
        buyButton.ShowCost(package.cost_type, package.cost_value);
        SetBuyable(!isSoldOut);
    }

    public void ShowGoods(s_CashStore goods, string amount, Action open)
    {
        Show(goods.image, goods.name, amount, open);
        ShowProducts([]);
        noteLabel.Text = "";
        if (goods.cost_kind == 0)
            buyButton.ShowMoney(goods.cost_and_value);
        else
            buyButton.ShowCost(goods.cost_kind, goods.cost_value);
        SetBuyable(true);
    }

    /// <summary>The store's advert: free the first time each day, then watched up to the day's limit.</summary>
    public void ShowAdvert(s_PackageData package, s_CashStoreADInfo counters, Action watch)
    {
        Show(package.package_img, package.package_name, package.package_desc, watch);
        ShowProducts(package.packageProduct ?? []);
        int left = counters.max_Watch_Count - counters.now_Watch_Count;
        noteLabel.Text =
            left > 0
                ? Lang.Text(Texts.ShopAdsWatched, counters.now_Watch_Count, counters.max_Watch_Count)
                : Lang.Text(Texts.ShopAdsUsedUp);
        buyButton.ShowIcon("television");
        // The card's button is narrow beside its icon: a short word reads at the size of the store's prices.
        buyButton.Label.Text = Lang.Text(counters.now_Watch_Count == 0 ? Texts.ShopFree : Texts.ShopWatch);
        SetBuyable(left > 0);
    }

    void Show(string icon, string name, string description, Action open)
    {
        picture.SpriteName = icon;
        (nameLabel.Text, descLabel.Text, buy) = (name, description, open);
        Node.SetActive(true);
    }

    void ShowProducts(List<s_RewardItemData> rewards)
    {
        contents.SetActive(rewards.Count > 0);
        var size = rewards.Count > 0 ? PictureSize : LonePictureSize;
        picture.Size = new Vector2(size);
        products.ShowRewards(rewards);
    }

    void SetBuyable(bool buyable)
    {
        buyButton.SetActive(buyable);
        soldOut.SetActive(!buyable);
    }

    static bool IsLimitReached(s_PackageData package) =>
        package.buy_count > 0 && GameDataManager.TimesBought(package.index) >= package.buy_count;

    Widget Layout()
    {
        soldOut = Tag(Texts.ShopSoldOut, Tone.Plain).Hidden();
        var ground = Box(
            Width - GroundInset,
            GroundHeight,
            Shine(GroundHeight).Tinted(Theme.White),
            picture = Icon(size: PictureSize)
        );
        var card = Card(
                ground.OnTile(Theme.Sky).Grow(),
                nameLabel = Heading(size: 34),
                descLabel = Paragraph(width: Width - 40, lines: 2, size: 26),
                contents = Row(8, products = Many(ProductCells, _ => ItemCell(ProductSize))).Hug(),
                noteLabel = Note(size: 24),
                Stack(
                    buyButton = PriceButton(Prices.GemIcon, Tone.Go, () => buy?.Invoke()).Named("Buy").Wide(240),
                    soldOut
                )
            )
            .Spaced(6)
            .Sized(Width, Height)
            // What a good lacks gives its room to the picture, and the button keeps to the foot of every card.
            .Live();
        card.Node.Listen().Clicked = _ => buy?.Invoke();
        return card;
    }
}
