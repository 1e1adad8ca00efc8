/*
 * Shows one offer and carries it through to a sale. Get opens the popup and StartUI must follow,
 * because the buy step reads the store and item that it keeps. ItemBuyOk either sends the request
 * or, when cash is short, opens the cash popup and closes this one; the reply comes to
 * ServerCallback, which hands the item to the store and closes. IsSendCall blocks a second request
 * until StartUI runs again.
 */
using static Mewbury.Client.Town.Services;

namespace Mewbury.Client.Adventure;

/// <summary>Asks whether to buy one offer of the stamina store, and sends the purchase once.</summary>
public sealed partial class UIPanelHealthStorePopup : AnimatedPanel
{
    const float FrontZ = -5000;

    public Picture itemImg = null!;
    public Label itemName = null!;
    public Label itemPrice = null!;
    public UIPanelHealthStore healthStore = null!;
    public HealthStoreItem storeItem = null!;

    /// <summary>A purchase has been sent since this popup opened.</summary>
    public bool IsSendCall;

    public static UIPanelHealthStorePopup Get() => Ui.Open<UIPanelHealthStorePopup>(e_UiPanel.HealthStorePopup, FrontZ);

    public void StartUI(UIPanelHealthStore store, HealthStoreItem item)
    {
        (healthStore, storeItem) = (store, item);
        PlayOpening();
        var row = item.pData;
        itemImg.ShowIcon(UIPanelHealthStore.OfferReward(row));
        itemPrice.Text = Numerals.Grouped(row.mtrlPrice);
        if (row.mtrl_kind == (int)e_RewardType.Stamina)
            itemName.Text = UIPanelHealthStore.OfferName(row);
        IsSendCall = false;
    }

    public void ItemBuyOk()
    {
        if (IsSendCall)
            return;
        Sfx.Click();
        // Cash equal to the price is enough: at a price of 50, 50 sends the request and 49 does
        // not.
        if (User.GetCash < storeItem.pData.mtrlPrice)
        {
            UIPopupLackGoldCash.ShowCash();
            ExitUI();
            return;
        }
        // The reply handler is passed by name, so ServerCallback has to stay a method that can be
        // called with the bought type.
        Requests.DBSend_Get_BuyStamina(
            e_ServerPHPType.Dungeon,
            storeItem.pData.mtrlIndex,
            Node,
            nameof(ServerCallback)
        );
        IsSendCall = true;
    }

    /// <summary>The server has sold the offer: its stamina flies to the store's counter.</summary>
    public void ServerCallback(int buyType)
    {
        healthStore.ItemBuyDrop(itemImg.Node.Position, storeItem);
        ExitUI();
    }

    public void ExitUI() => PlayClosing();

    public override void AndroidBackBtnClick() => ExitUI();

    public override void SystemCloseCall() => Ui.CloseUiPanelGameObj(Node, false, true, true);
}
