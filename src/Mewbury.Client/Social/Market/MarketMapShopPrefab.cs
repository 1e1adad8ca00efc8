using static Mewbury.Client.Town.Services;

namespace Mewbury.Client.Social;

/// <summary>
/// One stall on the market map: its stall and clerk as models, the picture of its dearest lot (or a sold-out mark), its
/// greeting in a balloon, a gold balloon on the own stall when something sold, and its owner's name and level.
/// </summary>
public sealed partial class MarketMapShopPrefab : Component
{
    const float FillDelay = 0.1f;

    public Node charParent = null!,
        shopParent = null!,
        mySign = null!,
        levelObj = null!,
        balloonType1 = null!,
        balloonType2 = null!;
    public Picture itemTexture = null!;
    public Sprite soldoutSprite = null!;
    public Label mentLabel = null!,
        nameLabel = null!,
        levelLabel = null!;
    public Node? charObj,
        shopObj;
    public s_UserMarketMapShopData mapShopData;
    public int mapShopArrayIndex;
    Routine? filling;

    static SocialMarketManager Market => SocialMarketManager.Instance;

    bool IsOwnStall => mapShopArrayIndex == 0;

    public void ShopPrefabCoroutine(s_UserMarketMapShopData _mapShopData, int _mapShopArrayIndex)
    {
        filling?.Stop();
        filling = Run(Fill(_mapShopData, _mapShopArrayIndex));
    }

    public void SetMarketMapShopPrefab(s_UserMarketMapShopData _mapShopData, int _mapShopArrayIndex) =>
        ShopPrefabCoroutine(_mapShopData, _mapShopArrayIndex);

    IEnumerator Fill(s_UserMarketMapShopData stall, int position)
    {
        yield return Wait.Seconds(FillDelay);
        (mapShopData, mapShopArrayIndex) = (stall, position);
        // The map shows a greeting or two as it makes the entries; filling them takes the greetings down again.
        balloonType1.SetActive(false);
        balloonType2.SetActive(false);
        ChangeShopPrefab(stall.shopIndex);
        ChangeCharPrefab(stall.npcIndex);
        int limit = Market.SlotLimitOf(stall);
        var shown = (stall.wareDataList ?? []).Take(limit).Where(sale => sale.slotIndex <= limit).ToList();
        EnableGoldBalloon(IsOwnStall && shown.Exists(sale => sale.wareType == WareStates.Sold));
        ShowBest(shown);
        levelObj.SetActive(!IsOwnStall);
        mySign.SetActive(IsOwnStall);
        mentLabel.Text = stall.ment ?? "";
        nameLabel.Text =
            stall.userGameId == SocialMarketManager.MascotId ? Lang.Text(Texts.ShowcaseTownOwner) : stall.name;
        levelLabel.Text = Lang.Text(Texts.MarketOwnerLevel, stall.userLevel);
    }

    /// <summary>The dearest lot on sale shows; the first of equal prices, and never a free one.</summary>
    public static s_MarketMapWareData? BestSale(IEnumerable<s_MarketMapWareData> wares)
    {
        s_MarketMapWareData? best = null;
        foreach (var sale in wares.Where(sale => sale.wareType == WareStates.OnSale))
            if (sale.totalGold > (best?.totalGold ?? 0))
                best = sale;
        return best;
    }

    public void ChangeWareImg(List<s_MarketMapWareData> _wareDataList) => ShowBest(_wareDataList);

    void ShowBest(IEnumerable<s_MarketMapWareData> wares)
    {
        var best = BestSale(wares);
        itemTexture.SetActive(best is not null);
        soldoutSprite.SetActive(best is null);
        if (best is { } sale)
            GameResManager.Instance.IconTextureSetByRewardDate(itemTexture, new(e_RewardType.Mater, sale.wareIndex, 0));
    }

    public void ChangeShopPrefab(int _shopIndex)
    {
        var row = Market.GetMarketMapShopDataByShopIndex(_shopIndex);
        if (row.index == 0)
            Debug.LogError($"--------index-------err-_shopData[{row.index}]");
        UnitHud.Remove(ref shopObj);
        if (row.index != 0)
            shopObj = MarketModels.Stall(row, shopParent);
    }

    public void ChangeCharPrefab(int _npcIndex)
    {
        var clerk = Market.GetMarketMapEmployeeDataByNpcIndex(_npcIndex);
        UnitHud.Remove(ref charObj);
        if (clerk.index == 0)
            return;
        charObj = MarketModels.Clerk(clerk, charParent);
        if (charObj is not null && clerk.anitype is { Count: > 0 } types)
            MarketModels.PlayClip(charObj, clerk, Dice.Range(0, types.Count), loop: false);
    }

    public void OnClick()
    {
        Sfx.Click();
        Market.OpenMarketMapShop(mapShopData, mapShopArrayIndex, this);
    }

    public void ShopManagerLink() => Market.OpenMarketMapMyShopManager(mapShopData, mapShopArrayIndex, this);

    public void ShowMent() => balloonType1.SetActive(true);

    /// <summary>The entry has been filled with its stall, and a tap reaches that stall.</summary>
    public bool IsFilled => mapShopData.userGameId != 0;

    public void EnableGoldBalloon(bool _isVisible) => balloonType2.SetActive(_isVisible);
}
