/*
 * Declares the guest book panel as a component whose StartGeustBook does nothing.
 */
namespace Mewbury.Client.Social;

public partial class UIPanelGuestBook : Component
{
    public void StartGeustBook() { }
}
