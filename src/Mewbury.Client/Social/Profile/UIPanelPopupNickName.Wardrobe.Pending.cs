/*
 * Accepts a description or a close request, and does nothing.
 */
namespace Mewbury.Client.Social;

public partial class UIPanelPopupNickName : Component
{
    public void SetDescription(string text) { }

    public void Close() { }
}
