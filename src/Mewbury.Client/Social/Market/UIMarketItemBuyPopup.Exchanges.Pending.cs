namespace Mewbury.Client.Social;

public partial class UIMarketItemBuyPopup : Component
{
    /// <summary>Called by the OK button with one object.</summary>
    public Action<object?>? OkBtnClickCallback;

    /// <summary>Shows the friend who filled a delivery-shop line and its reward.</summary>
    public void UIWhaleShopHelpRewardPopupStart(s_Order_material_info line) { }
}
