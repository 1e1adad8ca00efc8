/*
 * Makes UIPanelBuff a component whose ModelDestroy can be called without an instance.
 */
namespace Mewbury.Client.Trade;

public partial class UIPanelBuff : Component
{
    public static void ModelDestroy() { }
}
