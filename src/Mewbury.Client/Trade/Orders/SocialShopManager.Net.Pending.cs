/*
 * Holds three state numbers and an empty integer map, both created with the manager.
 */
namespace Mewbury.Client.Trade;

public partial class SocialShopManager
{
    public int[] npcShopState = new int[3];

    public void CheckMainUIProfileRedDot() { }

    public void SocialShopInit() { }

    public Dictionary<int, int> gMileageDatas = [];
}
