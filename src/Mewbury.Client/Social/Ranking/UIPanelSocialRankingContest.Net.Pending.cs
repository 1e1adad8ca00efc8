/*
 * Declares the contest panel as a component with an empty StartUI.
 */
namespace Mewbury.Client.Social;

public partial class UIPanelSocialRankingContest : Component
{
    public void StartUI() { }
}
