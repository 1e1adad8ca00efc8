/*
 * UpdateMyData has an empty body here and leaves is_LoadMyTradeData unchanged.
 */
namespace Mewbury.Client.Social;

public partial class QzGuildManager
{
    public bool is_LoadMyTradeData;

    public void UpdateMyData(bool loadTrade) { }
}
