/*
 * Accepts calls for an idle and an action animation without effect.
 */
namespace Mewbury.Client.Town;

public partial class CraftFieldUnit : Component
{
    public void PlayIdleAnim() { }

    public void PlayActionAnim() { }
}
