/*
 * Accepts a flag and does nothing with it, changing no state.
 */
namespace Mewbury.Client.Progress;

public partial class UIPanelAchieveQz : Component
{
    public void StartUIPanelAchieveQz(bool value) { }
}
