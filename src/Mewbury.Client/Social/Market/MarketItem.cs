/*
 * Fills a catalogue cell with a stall or a clerk and keeps its price, time left and shade current.
 * ShowShop or ShowClerk stores the row with its kind and sets the price; from then on OnFixedStep
 * compares that row with the player's running rental or hire and swaps the price for the time
 * left. The list sets the chosen flag from outside, and the next step turns it into a shade.
 */
using static Mewbury.Client.Town.Services;

namespace Mewbury.Client.Social;

/// <summary>One cell of the market management's catalogue: a stall to rent or a clerk to hire, with its price.</summary>
public sealed partial class MarketItem : Component
{
    const float ChosenShade = 128 / 255f;

    public MARKET_ITEM_KIND mItemKind;
    public s_MarketMapShopData marketMapShopData;
    public s_MarketMapEmployeeData marketMapEmployeeData;
    public int clickArrayIndex;
    public bool chosen;

    static SocialMarketManager Market => SocialMarketManager.Instance;

    bool IsShop => mItemKind == MARKET_ITEM_KIND.MARKET_SHOP;

    /// <summary>
    /// Only the stall's row is replaced; the clerk's row keeps its old value, so readers must go by
    /// mItemKind.
    /// </summary>
    public void ShowShop(s_MarketMapShopData row, int position)
    {
        (mItemKind, marketMapShopData, clickArrayIndex) = (MARKET_ITEM_KIND.MARKET_SHOP, row, position);
        icon.Texture = BuildIcon(row.prefab);
        nameLabel.Text = row.name;
        ShowPrice(row.gold, row.cash, freeInTutorial: row.index == UIMarketManager.TutorialStall);
    }

    public void ShowClerk(s_MarketMapEmployeeData row, int position)
    {
        (mItemKind, marketMapEmployeeData, clickArrayIndex) = (MARKET_ITEM_KIND.MARKET_NPC, row, position);
        var cat = Holder.GetCharAllDataByCharIndex(row.character_index);
        icon.Texture = CharIcon(cat.thumb);
        nameLabel.Text = cat.name;
        ShowPrice(row.gold, row.cash, freeInTutorial: row.index == UIMarketManager.TutorialClerk);
    }

    /// <summary>
    /// Gold wins when both prices are set: 500 gold and 3 gems shows 500 with the gold icon, 0 gold
    /// and 3 gems shows 3 with the cash icon.
    /// </summary>
    void ShowPrice(int gold, int gems, bool freeInTutorial)
    {
        bool free = freeInTutorial && Tutorial.TutorialState;
        freeLabel.SetActive(free);
        priceRow.SetActive(!free);
        currency.SpriteName = gold > 0 ? "icon_gold" : "icon_cash";
        priceLabel.Text = Numerals.Grouped((gold > 0 ? gold : gems));
    }

    /// <summary>Grey while chosen or owned, white otherwise.</summary>
    public void MarketItemColorSet(bool grey)
    {
        var shade = grey ? new Color(ChosenShade, ChosenShade, ChosenShade, 1) : Theme.White;
        (card.Color, icon.Color) = (shade, shade);
    }

    /// <summary>The rented stall or the hired clerk shows its time left in place of its price.</summary>
    protected override void OnFixedStep()
    {
        var left = OwnedTimeLeft();
        bool owned = left > TimeSpan.Zero;
        ownedMark.SetActive(owned);
        // The free tag keeps the state ShowPrice gave it, so the price returns after a rental ends
        // only on a cell that isn't free.
        priceRow.SetActive(!owned && !freeLabel.IsActive);
        if (owned)
            ownedTime.Text = Util.IntTimeSpanToTimeStringForLab(left, "", true);
        MarketItemColorSet(owned || chosen);
    }

    /// <summary>
    /// Zero stands for a row the player doesn't own; the caller treats a rental with no time left
    /// the same way.
    /// </summary>
    TimeSpan OwnedTimeLeft()
    {
        var (owned, end) = IsShop
            ? (
                User.userMarketMapMyShopTimeTaskData.shopIndex == marketMapShopData.index,
                User.userMarketMapMyShopTimeTaskData.completeTime
            )
            : (
                User.userMarketMapMyEmployeeTimeTaskData.npcIndex == marketMapEmployeeData.index,
                User.userMarketMapMyEmployeeTimeTaskData.completeTime
            );
        return owned ? GameTimeManager.Instance.RemainTimeSpanFromSystemDateTime(end) : TimeSpan.Zero;
    }
}
