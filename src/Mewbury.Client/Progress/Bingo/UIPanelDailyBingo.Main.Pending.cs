/*
 * Declares a panel component whose start method has an empty body.
 */
namespace Mewbury.Client.Progress;

public partial class UIPanelDailyBingo : Component
{
    public void StartUIPanelDailyBingo() { }
}
