/*
 * Gives the options panel two methods that do nothing when called.
 */
namespace Mewbury.Client.App;

public partial class UIPanelOption : Component
{
    public void UpdateButtonState() { }

    public void PlayEffectGetLinkReward() { }
}
