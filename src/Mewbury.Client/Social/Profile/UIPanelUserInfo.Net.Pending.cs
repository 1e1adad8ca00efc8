/*
 * Makes the panel a Component; the methods here have empty bodies.
 */
namespace Mewbury.Client.Social;

public partial class UIPanelUserInfo : Component
{
    public void StartUIPanelUserLevel() { }

    public void MyPhotoLoadCallBack(string fileName) { }

    public void DBCallbackUserInfo(s_UserInfoData user) { }
}
