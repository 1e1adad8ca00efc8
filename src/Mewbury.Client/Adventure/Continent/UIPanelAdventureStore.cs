/*
 * Sells one material in numbered slots and shows the time until the slots renew. StartUI decides
 * whether the known purchases still hold or must be asked for again, and StoreMain, called
 * directly or by the server's answer, fills the slots. A tap opens the purchase popup, which
 * reports back through ItemBuyEnd. Purchases and renewal time live in the shared continent
 * progress, so the popup's changes are seen here without being passed along.
 */
using static Mewbury.Client.Town.Services;

namespace Mewbury.Client.Adventure;

/// <summary>
/// The continent's material store: each good in a few slots of an amount for gems, each slot sold once until the store
/// renews. A store opened by a drop that lacked the good shows the balloon again after a purchase.
/// </summary>
public sealed partial class UIPanelAdventureStore : Component, QzUIPanelInterface
{
    public ContinentAdventure? continentAdventure;
    /// <summary>
    /// Handed back unchanged to the adventure after a purchase, along with the price.
    /// </summary>
    public bool playBuy;
    public List<s_ContShopPriceData> mtrlPriceList = [];
    public int storeMtrlIndex;
    public Routine? resetCountdown;

    static ref s_CtntTotalData Continent => ref GameDataManager.Instance.ctntTotalData;

    public static UIPanelAdventureStore Get() =>
        UiManager.Instance.Open<UIPanelAdventureStore>(e_UiPanel.AdventureStore);

    /// <summary>
    /// The items stay hidden until StoreMain runs, which may be only after the server has answered.
    /// </summary>
    public void StartUI(ContinentAdventure game, s_ContShopData cShopData, bool playBuy)
    {
        UiManager.Instance.UIBackAni(backTweenAlpha, false);
        UiManager.Instance.UIMainAni(mainTweenAlpha, mainTweenScale, null, false);
        (this.playBuy, continentAdventure) = (playBuy, game);
        itemGroup.SetActive(false);
        (mtrlPriceList, storeMtrlIndex) = (cShopData.mtrlPriceList ?? [], cShopData.mtrlIndex);
        Continent.ctntItemTimeSpan = Continent.ctntItemTimeComplete - Here.Now;
        // Under a second left counts as expired: the purchases on hand belong to the old period,
        // so the server is asked before any slot is shown.
        if (Continent.ctntItemTimeSpan.TotalSeconds < 1)
            Requests.DBSend_ContinentMtrlBuyInfo(Node, nameof(StoreMain));
        else
            StoreMain();
        storeDesc.Text = Lang.Text(cShopData.langIndex);
        // Registers the label for balance updates, then ResetCash fills it with the present
        // balance so that it need not wait for one.
        User.CashLabelCallBack = CashLabelUpdateCallback;
        ResetCash();
    }

    /// <summary>
    /// Can run more than once while the store is open, so the earlier countdown is stopped before a
    /// new one begins.
    /// </summary>
    public void StoreMain()
    {
        resetCountdown?.Stop();
        resetCountdown = Run(CountDown());
        // Slots are numbered from 1 and prices from 0: the price at index 0 belongs to slot 1.
        // That number is what the purchase request sends and the sold list holds.
        for (int i = 0; i < ctntStoreItem.Length; i++)
            ctntStoreItem[i].CtntStoreItemStart(mtrlPriceList.ElementAtOrDefault(i), storeMtrlIndex, i + 1);
        itemGroup.SetActive(true);
        effGroup.SetActive(true);
    }

    /// <summary>
    /// This loop has no end of its own, so each way of closing the store stops it. The fraction is
    /// cut off: 59.9 seconds are shown as 59.
    /// </summary>
    IEnumerator CountDown()
    {
        while (true)
        {
            Continent.ctntItemTimeSpan = Continent.ctntItemTimeComplete - Here.Now;
            ResetTimeLabel.Text = Util.IntSecondToTimeStringForLab((int)Continent.ctntItemTimeSpan.TotalSeconds);
            yield return Wait.Seconds(1);
        }
    }

    public void StoreItemClick(CtntStoreItem slot)
    {
        Sfx.Click();
        // A sold slot clicks but opens no popup.
        if (!slot.buyComplete.IsActive)
            UIPanelAdventureStorePopup.Get().StartUI(this, slot);
    }

    /// <summary>
    /// The popup calls this once the server has answered. The adventure is told before the store
    /// starts to close.
    /// </summary>
    public void ItemBuyEnd(int needCash)
    {
        resetCountdown?.Stop();
        continentAdventure?.ItemBuyEndAdvSet(playBuy, needCash);
        Close();
    }

    public void ExitUI()
    {
        resetCountdown?.Stop();
        Sfx.Click();
        Close();
    }

    /// <summary>
    /// The animated close; SystemCloseCall removes the panel at once, without animation or sound.
    /// </summary>
    void Close()
    {
        effGroup.SetActive(false);
        UiManager.Instance.UIBackAni(backTweenAlpha, true);
        UiManager.Instance.UIMainAni(mainTweenAlpha, mainTweenScale, Node, true);
    }

    public void CashLabelUpdateCallback(long value) => cashLabel.Text = Numerals.Grouped(value);

    public void ResetCash() => CashLabelUpdateCallback(User.GetCash);

    public void AndroidBackBtnClick() => ExitUI();

    public void SystemCloseCall()
    {
        resetCountdown?.Stop();
        UiManager.Instance.CloseUiPanelGameObj(Node);
    }
}

/// <summary>A slot of the continent store: an amount of a good for gems, or the mark that it is sold.</summary>
public sealed class CtntStoreItem : Element
{
    public Picture itemImg = null!;
    public Label itemName = null!;
    public Label itemPrice = null!;
    public Node buyComplete = null!;
    public int mtrlIndex;
    public s_ContShopPriceData pData;
    public int slotIndex;

    public void CtntStoreItemStart(s_ContShopPriceData price, int material, int slot)
    {
        (pData, mtrlIndex, slotIndex) = (price, material, slot);
        itemImg.ShowIcon(new(e_RewardType.Mater, material, 0));
        itemPrice.Text = Numerals.Grouped(price.mtrlPrice);
        itemName.Text =
            $"{GameDataManager.Instance.MaterialDataByIndex(material).name} {Numerals.Grouped(price.mtrlAmount)}";
        var bought = GameDataManager.Instance.ctntTotalData.itemBuyInfoDic;
        // A material with no entry has had nothing bought, so all its slots are open.
        bool isSold = bought.TryGetValue(material, out var slots) && slots.Contains(slot);
        buyComplete.SetActive(isSold);
        // Hides the label's parent, not the label alone, or an empty price button would stay under
        // the sold mark.
        itemPrice.Node.Parent!.SetActive(!isSold);
    }
}
