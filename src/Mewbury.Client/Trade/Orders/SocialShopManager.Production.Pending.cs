/*
 * Takes a material index and six nodes, and leaves them all unchanged.
 */
namespace Mewbury.Client.Trade;

public partial class SocialShopManager
{
    public void SocialMarketNeedMtrlChk(
        int mtrlIndex,
        Node dragon,
        Node elephant,
        Node whale,
        Node bingo,
        Node bp2,
        Node cowork
    ) { }
}
