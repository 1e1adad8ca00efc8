/*
 * Declares the ranking panel as a component with an empty StartUI.
 */
namespace Mewbury.Client.Social;

public partial class UIPanelSocialRanking : Component
{
    public void StartUI() { }
}
