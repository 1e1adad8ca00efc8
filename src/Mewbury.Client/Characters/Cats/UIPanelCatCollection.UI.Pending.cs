/*
 * Receives the reward button's callback and leaves the panel's state unchanged.
 */
namespace Mewbury.Client.Characters;

public partial class UIPanelCatCollection : Component
{
    public void CallBackRewardBtnClick() { }
}
