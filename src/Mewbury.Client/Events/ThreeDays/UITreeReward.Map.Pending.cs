namespace Mewbury.Client.Events;

public partial class UITreeReward : Component
{
    public void UITreeRewardStart(bool afterUpgrade) { }
}
