/*
 * Adds a node reference that stays null until something assigns it.
 */
namespace Mewbury.Client.Production;

public partial class UIPanelThirdProductionScript
{
    public Node LightMask = null!;

}
