/*
 * Declares a reward callback and an empty start method for a guild trade.
 */
namespace Mewbury.Client.Social;

public partial class UIPopupWare : Component
{
    public Action<s_RewardItemData>? UIPopupWareCallback;

    public void StartGuildTradeUIPopupWare() { }
}
