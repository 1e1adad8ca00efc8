/*
 * Reports the kitty's window as closed with no rewards, and ignores alert checks.
 */
namespace Mewbury.Client.Social;

public partial class QzGuildManager
{
    public bool IsKittyEventTime => false;

    public void AlertCheck(FieldUnit unit) { }

    public sKittyStepData GetCurrentKittyStepData() => new();

    public List<sKittyRewardData> GetKittyRewardDataByStep() => [];
}
