/*
 * Opens the block trade panel through UiManager; StartUI does nothing yet.
 */
namespace Mewbury.Client.Trade;

public partial class UIPanelBlockTrade : Component
{
    public static UIPanelBlockTrade Get() => UiManager.Instance.Open<UIPanelBlockTrade>(e_UiPanel.BlockTrade);

    public void StartUI() { }
}
