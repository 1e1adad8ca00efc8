/*
 * Declares the panel as a component and gives a set of its entry points, among them replies to
 * server requests, advert rewards and tab marks, empty bodies that return at once and leave the
 * panel's state as it was.
 */
namespace Mewbury.Client.Characters;

public partial class UIPanelHeroHotelScript : Component
{
    public void StartHeroHotel(int eventGachaIndex) { }

    public void StartHeroHotelServerCallback() { }

    public void BuyRareHeroServerCallBack(s_RewardItemData _itemData, int _cash) { }

    public void GachaServerCallBack(List<s_RewardItemData> _itemDataList, int _addGachaMileage) { }

    public void CallbackResetHeroList() { }

    public void CallbackBuyHero(int _heroGuid) { }

    public void SetGachaTapNewMark(bool shown) { }

    public void UpdateRemainingLabel(s_EventGachaData row) { }

    public void ResetCashCheckBtn() { }

    public void GoldOneViewBtnCallback() { }

    public void CashOneViewBtnCallback() { }

    public void RefreshHeroAdCallback() { }
}
