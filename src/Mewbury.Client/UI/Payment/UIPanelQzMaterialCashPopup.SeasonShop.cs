/*
 * Runs the purchase of one season-shop good, from showing its price to handing it over.
 * StartSeasonShopPopup stores the good and its cell, and MtrlSet picks the button: pay directly
 * when the player holds enough, or pay gems for the shortfall. The direct path buys at once; the
 * gem path needs a second press, sends the shortfall's request and leaves the good to Confirm.
 * Both end in BuyGood, whose event starts the delivery. BuyGood reads _shopData, which ClosePanel
 * blanks, so it must run before the popup closes.
 */
namespace Mewbury.Client.UI;

// Buying a season-shop good. What the player lacks of its price can be bought with gems first.
public sealed partial class UIPanelQzMaterialCashPopup
{
    private s_SeasonShopData _shopData = new();
    private s_Material _mat = new();

    /// <summary>What the player held of the price's material when the good was shown.</summary>
    private s_MaterialInven _invenMat;
    private SeasonShopItem _itemScript = null!;
    private Node? warePopup;
    private int gNeedCash;
    /// <summary>
    /// Set by Confirm and awaited by CloseWhenReceived, which keeps the popup open until the reply.
    /// </summary>
    private bool isReceived;

    /// <summary>Raised when a good is bought.</summary>
    public event Action? seasonShopBuyEvent;

    private s_RewardItemData Price => _shopData._price;

    /// <summary>
    /// A kind other than gold and gems is looked up as a material by reward_value.
    /// </summary>
    private long Held =>
        Price.reward_kind switch
        {
            e_RewardType.Gold => UserDataManager.Instance.GetGold,
            e_RewardType.Cash => UserDataManager.Instance.GetCash,
            _ => GameDataManager.Instance.MaterialInvenDataByIndex(Price.reward_value).material_Inven_Count,
        };

    /// <summary>
    /// Worked out from the current holdings at each use: a price of 50 with 30 held gives 20, and
    /// with 80 held gives 0 rather than -30.
    /// </summary>
    private int Shortfall => (int)Math.Max(0, Price.reward_amount - Held);

    public void StartSeasonShopPopup(s_SeasonShopData good, SeasonShopItem cell)
    {
        // Also clears paid, without which both pay handlers would return at once after an earlier
        // purchase.
        Begin(0, seasonShop: true);
        (_shopData, _itemScript) = (good, cell);
        _mat = GameDataManager.Instance.MaterialDataByIndex(Price.reward_value);
        _invenMat = GameDataManager.Instance.MaterialInvenDataByIndex(Price.reward_value);
        titleLabel.Text = Lang.Text(Texts.SeasonShopBuyTitle);
        MtrlSet();
    }

    public void ShopOKBtnClick()
    {
        if (paid)
            return;
        // A _count of 0 sets no limit; with a _count of 3, a good already bought 3 times just
        // closes the popup.
        if (_shopData._count != 0 && _itemScript.itemBuyCount >= _shopData._count)
            ClosePanel();
        else if (FieldUnitManager.Instance.GetUnitOfType(FIELD_UNIT_TYPE.FIELD_STORAGE) is null)
            WarehouseRoom.SayMissingOnce(ref warePopup);
        else if (gOKBtnObj.IsActive)
        {
            BuyGood();
            MarkBought();
            ClosePanel();
        }
        // Missing gems cannot be bought with gems.
        else if (!LacksGems(Price.reward_kind == e_RewardType.Cash ? Price.reward_amount : gNeedCash))
        {
            // Nothing is spent yet: the confirm button takes this one's place, and its press pays.
            gCashBtnObj.SetActive(false);
            gConfirmBtnObj.SetActive(true);
        }
    }

    /// <summary>Buys the shortfall. Its reply runs <see cref="Confirm"/>, which buys the good.</summary>
    public void ConfirmBtnClick()
    {
        if (paid)
            return;
        isReceived = false;
        // Taken before the grant, which raises what the player holds and so would bring Shortfall
        // down.
        var shortfall = new s_RewardItemData(Price.reward_kind, Price.reward_value, Shortfall);
        shortfall.GrantLocally();
        if (shortfall.reward_kind == e_RewardType.Gold)
            Requests.DBSend_GetSwapCashForGold(e_ServerPHPType.User, shortfall.reward_amount);
        else
            BuyMissingMaterial(shortfall);
        UserDataManager.Instance.AddCash(-gNeedCash, true, false);
        // The good is handed over by the answer, which buys it: a popup closed before then has bought only the shortfall.
        MarkBought();
        Run(CloseWhenReceived());
    }

    public void Confirm()
    {
        if (_shopData._index != 0)
        {
            BuyGood();
            UIPanelSeasonShop.GetOnlySeasonShopPanel()?.UpdateCurrenyCount();
        }
        else
            // Closed before the answer: the good was not bought, and its card buys it with the shortfall now held.
            UIPanelSeasonShop.GetOnlySeasonShopPanel()?.ShowGoods();
        isReceived = true;
    }

    /// <summary>Hands over the good, with a flight, once the screens above the shop have gone.</summary>
    public void WaitDropItemReward() => UiManager.Instance.Run(DropWhenUncovered(_shopData._product));

    /// <summary>
    /// For a GradedCharacter the grant uses a copy whose grade is taken from reward_amount; the
    /// flight gets the good unchanged. The good comes as an argument because ClosePanel may have
    /// blanked _shopData by the time the wait ends.
    /// </summary>
    private static IEnumerator DropWhenUncovered(s_RewardItemData good)
    {
        yield return Wait.Until(() => UiManager.Instance.gActiveUIObjList.Count <= 1);
        (
            good.reward_kind == e_RewardType.GradedCharacter ? good with { reward_grade = good.reward_amount } : good
        ).GrantLocally();
        var flight = FieldDropItemPrefab.Create();
        flight.StartDropItemPrefabEndPositionVector3(Vector3.Zero, good, true, Vector3.Zero, true, false);
        flight.ItemBezierCurveSingleEndCallBack = _ => UserDataManager.Instance.UiUpdate(false);
    }

    private void MtrlSet()
    {
        bool enough = Shortfall == 0;
        bool isMaterial = Price.reward_kind == e_RewardType.Mater;
        gMtrlTexture.ShowIcon(Price);
        gMtrlNameLabel.Text = Price.DisplayName();
        gMtrlObj.SetActive(isMaterial);
        gCashGoldObj.SetActive(!isMaterial);
        gCashGoldLabel.Text = Numerals.Grouped(Price.reward_amount);
        (gMtrlHaveLabel.Text, gMtrlCountLabel.Text) = (
            Numerals.Grouped(_invenMat.material_Inven_Count),
            $"/{Numerals.Grouped(Price.reward_amount)}"
        );
        CostCell.Tint(isMaterial ? gMtrlHaveLabel : gCashGoldLabel, enough);
        gDescLabel.Text = enough
            ? $"[7A3517]{Lang.Text(Texts.SeasonShopBuyText)}[-]"
            : Lang.Text(Texts.BuyShortfallText);
        gNeedCash = enough ? 0 : GemsForShortfall();
        gCashBtnLabel.Text = Numerals.Grouped(gNeedCash);
        gOKBtnObj.SetActive(enough);
        gCashBtnObj.SetActive(!enough);
        gConfirmBtnObj.SetActive(false);
    }

    /// <summary>
    /// A material costs its unit price in gems times the shortfall: 20 missing at 3 gems each make
    /// 60.
    /// </summary>
    private int GemsForShortfall() =>
        Price.reward_kind switch
        {
            e_RewardType.Gold => GameDataManager.Instance.TransNeedGoldCash(Shortfall),
            e_RewardType.Cash => Shortfall,
            _ => _mat.cash * Shortfall,
        };

    private void BuyMissingMaterial(s_RewardItemData shortfall)
    {
        Requests.Clear_Mtrl_list();
        Requests.Add_Mtrl_List(shortfall.reward_value, shortfall.reward_amount);
        if (FieldUnitManager.Instance.cur_FieldUnit is { } unit)
            Requests.BuyMtrlLogInfo.SetInfo(e_SaveActivityType.LANDSCAPE, unit.unit_index, unit.guid);
        BuyListedMaterials(nameof(Confirm));
    }

    private void BuyGood()
    {
        // The request takes no argument, so the good's index is put in the shared quest data
        // before it is sent.
        QuestManager.Instance._SeasonShopData._index = _shopData._index;
        GameDataManager.Instance.DeleteInvenItem(Price);
        Requests.DBSend_SeasonShopBuy();
        seasonShopBuyEvent?.Invoke();
    }

    /// <summary>
    /// Blocks further presses here through paid and flags the shop cell as bought.
    /// </summary>
    private void MarkBought() => paid = _itemScript.isBuy = true;

    private IEnumerator CloseWhenReceived()
    {
        yield return Wait.Until(() => isReceived);
        ClosePanel();
    }
}
