/*
 * Carries out one purchase from the store. StartUI copies the chosen slot's look; ItemBuyOk takes
 * the gems, sends the request, and marks and grants the goods locally without waiting. The popup
 * stays open until ServerCallback, which ends the store and then closes the popup. Cancelling goes
 * through ExitUI and returns to the store.
 */
using static Mewbury.Client.Town.Services;

namespace Mewbury.Client.Adventure;

/// <summary>Asks before a slot of the continent store is bought; the gems go and the goods come at once.</summary>
public sealed partial class UIPanelAdventureStorePopup : Component, QzUIPanelInterface
{
    const float FlightSeconds = 5;

    public UIPanelAdventureStore? adventureStore;
    public CtntStoreItem? storeItem;

    static ref s_CtntTotalData Continent => ref GameDataManager.Instance.ctntTotalData;

    public static UIPanelAdventureStorePopup Get() =>
        UiManager.Instance.Open<UIPanelAdventureStorePopup>(e_UiPanel.AdventureStorePopup);

    public void StartUI(UIPanelAdventureStore store, CtntStoreItem slot)
    {
        (adventureStore, storeItem) = (store, slot);
        // The store's shine is put out while the popup is up; ExitUI lights it again, whereas
        // after a purchase the store closes anyway.
        store.effGroup.SetActive(false);
        UiManager.Instance.UIBackAni(backTweenAlpha, false);
        UiManager.Instance.UIMainAni(mainTweenAlpha, mainTweenScale, null, false);
        itemImg.ShowIcon(new(e_RewardType.Mater, slot.mtrlIndex, 0));
        itemPrice.Text = Numerals.Grouped(slot.pData.mtrlPrice);
        itemName.Text = slot.itemName.Text;
    }

    public void ItemBuyOk()
    {
        if (storeItem is not { } slot)
            return;
        Sfx.Click();
        // The payment comes first: if it is refused, nothing is sent, marked or granted.
        if (!User.AddCash(-slot.pData.mtrlPrice, true))
            return;
        Requests.DBSend_BuyMtrlContinent(slot.mtrlIndex, slot.slotIndex, Node, nameof(ServerCallback));
        // Records the slot in the shared purchases, creating the list on the material's first
        // purchase, so the store shows it as sold the next time it fills its slots.
        if (!Continent.itemBuyInfoDic.TryGetValue(slot.mtrlIndex, out var bought))
            Continent.itemBuyInfoDic[slot.mtrlIndex] = bought = [];
        bought.Add(slot.slotIndex);
        var goods = new s_RewardItemData(e_RewardType.Mater, slot.mtrlIndex, slot.pData.mtrlAmount);
        goods.GrantLocally();
        FlyToCounter(goods);
    }

    /// <summary>
    /// Only the picture travels here; the goods were already granted. Without an adventure screen
    /// the flight ends at the zero point and reports to nobody.
    /// </summary>
    void FlyToCounter(s_RewardItemData goods)
    {
        var screen = UIPanelContinentAdventure.GetScript();
        var end = screen?.StoreSlotOf(goods.reward_value)?.Position ?? Vector3.Zero;
        var flight = UI.RewardItemUiEvent.Create();
        // This flight reports its arrival through the all-end callback alone.
        if (screen is not null)
            flight.ItemBezierCurveAllEndCallBack = screen.DropCurveSingleEnd;
        flight.StartRewardItemUiEvent(itemImg.Node.Position, end, goods, false, true);
    }

    /// <summary>The server has the purchase: the store ends, and the popup with it.</summary>
    public void ServerCallback()
    {
        // The price goes along for the adventure's use, as 0 if no slot was set.
        adventureStore?.ItemBuyEnd(storeItem?.pData.mtrlPrice ?? 0);
        Close();
    }

    public void ExitUI()
    {
        Sfx.Click();
        adventureStore?.effGroup.SetActive(true);
        Close();
    }

    void Close()
    {
        UiManager.Instance.UIBackAni(backTweenAlpha, true);
        UiManager.Instance.UIMainAni(mainTweenAlpha, mainTweenScale, Node, true);
    }

    public void AndroidBackBtnClick() => ExitUI();

    /// <summary>
    /// Closes at once, without the animation and without relighting the store's shine.
    /// </summary>
    public void SystemCloseCall() => UiManager.Instance.CloseUiPanelGameObj(Node);
}
