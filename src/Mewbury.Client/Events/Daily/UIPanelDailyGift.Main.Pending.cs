/*
 * Declares the panel as a component whose StartUI does nothing.
 */
namespace Mewbury.Client.Events;

public partial class UIPanelDailyGift : Component
{
    public void StartUI() { }
}
