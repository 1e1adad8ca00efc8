/*
 * Opens the elf exchange panel through UiManager; StartUI ignores its unit index.
 */
namespace Mewbury.Client.Trade;

public partial class UIPanelElfExchange : Component
{
    public static UIPanelElfExchange Get() => UiManager.Instance.Open<UIPanelElfExchange>(e_UiPanel.ElfExchange);

    public void StartUI(int unitIndex) { }
}
