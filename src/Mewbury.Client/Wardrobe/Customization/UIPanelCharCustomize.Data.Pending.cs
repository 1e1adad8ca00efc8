/*
 * Gives the panel a server callback that leaves its list unread.
 */
namespace Mewbury.Client.Characters;

public partial class UIPanelCharCustomize : Component
{
    public void UIPanelCharCustomizeServerCallback(List<s_CharCustomData> parts) { }
}
