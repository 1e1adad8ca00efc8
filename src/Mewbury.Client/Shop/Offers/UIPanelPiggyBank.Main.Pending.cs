/*
 * Opens the piggy bank panel; its StartUI does nothing.
 */
namespace Mewbury.Client.Shop;

public partial class UIPanelPiggyBank : Component
{
    public static UIPanelPiggyBank Get() => UiManager.Instance.Open<UIPanelPiggyBank>(e_UiPanel.PiggyBank);

    public void StartUI() { }
}
