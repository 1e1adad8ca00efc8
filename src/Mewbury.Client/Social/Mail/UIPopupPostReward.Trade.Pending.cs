/*
 * Declares a ServerViewBtnCallback with an empty body, which does nothing.
 */
namespace Mewbury.Client.Social;

public partial class UIPopupPostReward : Component
{
    public void ServerViewBtnCallback() { }
}
