/*
 * Declares three callbacks with empty bodies, which change no state.
 */
namespace Mewbury.Client.Trade;

public partial class UIElephantShop
{
    public void ServerViewBtnCallback() { }

    public void CallbackMileageInfo(int shopIndex) { }

    public void CouponCountCheck() { }
}
