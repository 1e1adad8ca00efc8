/*
 * Keeps one material's row, state and unit count, and the card that shows them. A cell plays one
 * of two parts, set by the method that initialises it: a shelf cell starts at the units held and
 * is covered when none is left, while a selection cell starts hidden at zero and is shown as units
 * arrive. The panel moves units by calling both cells, one to take away and one to add, so that
 * their counts together make up Owned. An Initialise method must run first, since prices and Owned
 * are read from tradeData.
 */
using static Mewbury.Client.Trade.Trading;

namespace Mewbury.Client.Trade;

/// <summary>
/// A material on the coin exchange: in a tab's list it counts the units still free to sell; in the list of what is
/// to be sold it counts the units chosen and the coins they fetch.
/// </summary>
public sealed partial class CoinExchangeItem : Component
{
    public s_CoinTradeData tradeData;
    public ItemState itemState;
    /// <summary>
    /// Written through SetCount alone, which keeps the number on the card in step with it.
    /// </summary>
    int count;

    public int Count => count;
    public int CoinsPerUnit => tradeData.coin.count;
    public int Material => tradeData.sell_material_index;
    public bool IsShown => Node.IsActive;

    /// <summary>A preferred material pays its coins twice over.</summary>
    public bool PaysDouble => coinPriceBonus.Node.IsActive;

    /// <summary>
    /// Not doubled for a preferred material; UpdateTotalCoin in the panel does that, so doubling
    /// here as well would pay four times.
    /// </summary>
    public int Coins => count * CoinsPerUnit;

    /// <summary>What one unit fetches in the total: twice its coins for the material that the trader prefers.</summary>
    public int PaidPerUnit => itemState == ItemState.Preference ? 2 * CoinsPerUnit : CoinsPerUnit;

    public void Initialise(s_CoinTradeData row) => SetUp(row, ItemState.General);

    public void InitialisePreferred(s_CoinTradeData row) => SetUp(row, ItemState.Preference);

    public void InitialiseReject(s_CoinTradeData row)
    {
        // SetUp comes first, because it lifts the veil and enables the button, which would undo
        // the lines below.
        SetUp(row, ItemState.Reject);
        button.Interactable = false;
        button.Clicked = null;
        noExchange.SetActive(true);
        noExchangeLabel.SetActive(true);
    }

    public void Initialise_Selected(s_CoinTradeData row, Action<CoinExchangeItem> onClick) =>
        SetUpSelected(row, ItemState.General, onClick);

    public void InitialisePreferred_Selected(s_CoinTradeData row, Action<CoinExchangeItem> onClick) =>
        SetUpSelected(row, ItemState.Preference, onClick);

    public void OnClick(Action<CoinExchangeItem> onClick) => button.Clicked = () => onClick(this);

    public bool IsCovered => noExchange.Node.IsActive;

    public int Owned => Held(Material);

    public void MyMaterial_Subtraction()
    {
        if (count > 0)
            SetCount(count - 1);
        if (count == 0)
            Cover();
    }

    public void MyMaterial_SubtractionMAX()
    {
        if (count < 1)
            return;
        SetCount(0);
        Cover();
    }

    public void MyMaterial_Plus()
    {
        if (count == 0)
            Uncover();
        if (count < Owned)
            SetCount(count + 1);
    }

    public void MyMaterial_AddMAX()
    {
        SetCount(Owned);
        Uncover();
    }

    /// <summary>Adds units to the selection, as long as the selection stays within what the player holds.</summary>
    public void Add_Selected(int amount, s_CoinTradeData row)
    {
        tradeData = row;
        // An amount that does not fit is refused whole, not cut down: with 10 held and 8 chosen,
        // adding 3 leaves the count at 8.
        if (count + amount > Owned)
            return;
        SetCount(count + amount);
        ShowCoins();
    }

    public void SeletecdMaterial_Subtraction()
    {
        if (count > 0)
            SetCount(count - 1);
        if (count == 0)
            Disable();
        ShowCoins();
    }

    public void ResetInvenCount() => SetCount(0);

    public void ShowOwned() => SetCount(Owned);

    public void Enable() => Node.SetActive(true);

    public void Disable() => Node.SetActive(false);

    void SetUp(s_CoinTradeData row, ItemState state)
    {
        (tradeData, itemState) = (row, state);
        icon.ShowMaterial(row.sell_material_index);
        coinTexture.ShowMaterial(row.coin.index);
        coinPrice.Text = Numerals.Grouped(row.coin.count);
        SetCount(Owned);
        bonus.SetActive(state == ItemState.Preference);
        noExchange.SetActive(false);
        tradeLabel.SetActive(false);
        coinPriceBonus.SetActive(false);
        button.Interactable = true;
        Node.Name = MaterialRow(row.sell_material_index).name;
    }

    void SetUpSelected(s_CoinTradeData row, ItemState state, Action<CoinExchangeItem> onClick)
    {
        SetUp(row, state);
        // SetUp leaves the count at Owned, but a selection starts empty.
        SetCount(0);
        OnClick(onClick);
        bool isPreferred = state == ItemState.Preference;
        tradeLabel.SetActive(isPreferred);
        coinPriceBonus.SetActive(isPreferred);
        ShowCoins();
        Disable();
    }

    void ShowCoins()
    {
        // An empty cell shows the price of one unit instead of 0. At 20 coins a unit, 3 units show
        // 60, with +60 beside it as the second half of a doubled price.
        int coins = Math.Max(count, 1) * CoinsPerUnit;
        (coinPrice.Text, coinPriceBonus.Text) = (Numerals.Grouped(coins), $"+{Numerals.Grouped(coins)}");
    }

    void SetCount(int value) => (count, invenCount.Text) = (value, Numerals.Times(value));

    void Cover()
    {
        noExchange.SetActive(true);
        noExchangeLabel.SetActive(false);
        button.Interactable = false;
    }

    void Uncover()
    {
        noExchange.SetActive(false);
        button.Interactable = true;
    }
}
