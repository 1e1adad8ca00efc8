/*
 * Holds public shop state that callers change directly, with the array and both lists ready from
 * construction, while the mileage check answers false for every number.
 */
namespace Mewbury.Client.Trade;

public partial class SocialShopManager
{
    public bool npcShopCallState;
    public int dragonshop_level;
    public int whaleShopNum;
    public int dragonShopNum;
    public int[] elephantShopNum = new int[3];
    public DateTime whaleDeliveryWaitTimeDate;
    public TimeSpan whaleDeliveryWaitTimeSpan;
    public List<s_helpFriendInfo> elephantHelpFriendInfoList = [];
    public List<s_helpFriendInfo> whaleHelpFriendInfoList = [];

    public bool CheckIsAbleMileageReward(int shopNum) => false;
}
