/*
 * Offers the starting points of friend care as empty methods; none of them touches the
 * load_CareInfo flag.
 */
namespace Mewbury.Client.Social;

public partial class FriendCareManager
{
    public bool load_CareInfo;

    public void Init_CareData() { }

    public void Init_FriendCare() { }

    public void StartFriendCareWork(bool isVisit) { }

    public void UserInfoUpdateCheck() { }
}
