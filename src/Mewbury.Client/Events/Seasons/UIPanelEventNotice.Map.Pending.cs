/*
 * Here the event schedule panel's start call does nothing.
 */
namespace Mewbury.Client.Events;

public partial class UIPanelEventNotice : Component
{
    public void StartUIPanelEventNotice() { }
}
