/*
 * Draws one cell of the season shop's shelf and leads from it to the purchase popup. Build makes
 * the cell, Show fills it and may be called again with another good, and OnUpdate counts a timed
 * good down. When the time ends, the cell veils itself and tells the shop that owns it.
 */
namespace Mewbury.Client.Shop;

/// <summary>A good of the season shop, with what is left of it and, for a timed good, the time until it goes.</summary>
public sealed class SeasonShopItem : Element
{
    /// <summary>The room under a curio's lines for the time a timed good has left.</summary>
    const float TimeRoom = 30;

    public int itemBuyCount;

    /// <summary>Set by the purchase popup when the good is bought.</summary>
    public bool isBuy;
    s_SeasonShopData good;
    UIPanelSeasonShop shop = null!;
    Picture picture = null!;
    Label nameLabel = null!,
        leftLabel = null!,
        timeLabel = null!;
    CostRow price = null!;
    Node mask = null!;

    /// <summary>
    /// An end time of DateTime.MaxValue marks a good with no time limit.
    /// </summary>
    public bool IsTimed => good._endTime != DateTime.MaxValue;
    public bool HasRunOut { get; private set; }

    public static SeasonShopItem Build(int place)
    {
        var cell = new SeasonShopItem();
        return cell.Layout().Named($"Season good {place + 1}").Node.Add(cell);
    }

    /// <summary>
    /// Clears isBuy and HasRunOut, so a cell filled again can sell and count down anew. The good
    /// and its count are set first, because IsSoldOut and IsTimed read them below.
    /// </summary>
    public void Show(s_SeasonShopData shown, int bought, UIPanelSeasonShop owner)
    {
        (good, itemBuyCount, shop, isBuy, HasRunOut) = (shown, bought, owner, false, false);
        picture.ShowIcon(shown._product);
        nameLabel.Text = $"{shown._product.DisplayName()} {Numerals.Times(shown._product.reward_amount)}";
        price.Icon.SpriteName = CurioCell.CostIcon(shown._price);
        price.Show(shown._price.reward_amount, CurioCell.Held(shown._price) >= shown._price.reward_amount);
        // A count of 0 means no limit and leaves the line empty; with 5 on sale and 7 bought, it
        // says 0 and not -2.
        leftLabel.Text = shown._count == 0 ? "" : Lang.Text(Texts.SeasonShopLeft, Math.Max(0, shown._count - bought));
        mask.SetActive(IsSoldOut);
        timeLabel.SetActive(IsTimed);
    }

    protected override void OnUpdate()
    {
        if (!IsTimed || HasRunOut)
            return;
        var left = good._endTime - Here.Now;
        timeLabel.Text = GameUtilManager.Instance.GetStringTimeSpan_HM(left, false);
        if (left > TimeSpan.Zero)
            return;
        // Set before the shop is told, because ItemTimeOut looks for timed cells that have not run
        // out. It also keeps later frames from telling the shop again.
        HasRunOut = true;
        mask.SetActive(true);
        shop.ItemTimeOut();
    }

    /// <summary>
    /// With a count of 3, the good is sold out from the third purchase on.
    /// </summary>
    bool IsSoldOut => good._count != 0 && itemBuyCount >= good._count;

    void Open()
    {
        if (!IsSoldOut && !HasRunOut && !isBuy)
            UiManager
                .Instance.Open<UIPanelQzMaterialCashPopup>(e_UiPanel.QzMaterialCashPopup)
                .StartSeasonShopPopup(good, this);
    }

    Widget Layout()
    {
        var card = Card(
                picture = Picture(CurioCell.PictureSize),
                nameLabel = Text(size: 28),
                price = CostRow(Prices.GemIcon, 38),
                leftLabel = Note(size: 24),
                timeLabel = Note(size: 24)
            )
            .Spaced(6)
            .Sized(CurioCell.Width, CurioCell.Height + TimeRoom)
            .Holding(mask = Veil(Tag(Texts.ShopSoldOut, Tone.Plain)).Hidden());
        card.Node.Listen().Clicked = _ => Open();
        return card;
    }
}
