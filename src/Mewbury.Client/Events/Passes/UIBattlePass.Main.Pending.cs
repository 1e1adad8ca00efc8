/*
 * Opens the pass panel through the UI manager; StartUI does nothing.
 */
namespace Mewbury.Client.Events;

public partial class UIBattlePass : Component
{
    public static UIBattlePass Get() => UiManager.Instance.Open<UIBattlePass>(e_UiPanel.BattlePass);

    public void StartUI() { }
}
