/*
 * Answers both questions with a constant false and refreshes nothing, beside two shared fields.
 */
namespace Mewbury.Client.Data;

public partial class GameDataManager
{
    public bool HasUnreadCatNotice => false;
    public bool IsWaitDiscountInfo => false;

    public void RefreshStoreRedDot() { }

    public List<s_ConditionalPeriodData> currentPeriodPackageList = [];
    public bool isDropItemPost;
}
