/*
 * Accepts two refresh calls, which change nothing on the panel.
 */
namespace Mewbury.Client.Social;

public partial class UIPanelGuildMemberScript : Component
{
    public void UpdateGuildMemberPanel() { }

    public void CallbackGetUserGuildData() { }
}
