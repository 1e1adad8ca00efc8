/*
 * Declares an int map position and a MainAlramCheck with an empty body.
 */
namespace Mewbury.Client.Social;

public partial class SocialMarketManager
{
    public int marketMapDataByMapArrayIndex;

    public void MainAlramCheck(bool first) { }
}
