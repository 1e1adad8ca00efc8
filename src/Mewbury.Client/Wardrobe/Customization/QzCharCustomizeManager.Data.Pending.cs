/*
 * Holds the friend's look and the userData flag, which ForgetLooks lowers and SetUserLook raises.
 */
namespace Mewbury.Client.Characters;

public partial class QzCharCustomizeManager
{
    public bool userData = true;
    public s_UserCharCustomData friendCustomData;

    public void CustomCharAllDelete() { }

    public void SetCustomRewardTime(s_CharCustomData part) { }
}
