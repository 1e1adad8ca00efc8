/*
 * Declares myShopChangeFlag as a bool, which starts out false.
 */
namespace Mewbury.Client.Social;

public partial class SocialMarketManager
{
    public bool myShopChangeFlag;
}
