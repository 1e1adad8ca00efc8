namespace Mewbury.Client.Net;

// The reply of the elephants' reward boxes.
public partial class DBCallBackManager
{
    /// <summary>The box's reward was shown and credited when it was chosen; the answer only confirms it.</summary>
    [Reply("npcshoprewardelephant")]
    void DBCallBack_GetNpcShopRewardElephant(Reply reply) { }
}
