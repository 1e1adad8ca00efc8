/*
 * Gives callers the panel component that UiManager opens under e_UiPanel.CostumeMake.
 */
namespace Mewbury.Client.Characters;

public partial class UIPanelCostumeMake : Component
{
    public static UIPanelCostumeMake Get() => UiManager.Instance.Open<UIPanelCostumeMake>(e_UiPanel.CostumeMake);

    public void StartUI() { }
}
