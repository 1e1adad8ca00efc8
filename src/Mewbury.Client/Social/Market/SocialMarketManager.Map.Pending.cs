/*
 * Declares OpenMarketMap with an empty body that ignores both arguments.
 */
namespace Mewbury.Client.Social;

public partial class SocialMarketManager
{
    public void OpenMarketMap(int mapIndex, int openMyShop) { }
}
