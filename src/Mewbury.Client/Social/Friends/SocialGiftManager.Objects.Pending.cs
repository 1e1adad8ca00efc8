/*
 * Both calls return at once and leave gift state untouched.
 */
namespace Mewbury.Client.Social;

public partial class SocialGiftManager
{
    public void StartSocialGiftWork(bool isVisit) { }

    public void ResetAllSocialGift() { }
}
