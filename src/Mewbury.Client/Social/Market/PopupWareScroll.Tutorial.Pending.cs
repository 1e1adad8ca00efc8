/*
 * Declares PopupWareAutoScroll with an empty body that ignores its material.
 */
namespace Mewbury.Client.Social;

public partial class PopupWareScroll : Component
{
    public void PopupWareAutoScroll(int material) { }
}
