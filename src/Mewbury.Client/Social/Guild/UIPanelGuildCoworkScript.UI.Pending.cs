/*
 * Makes the cowork panel a component with one optional icon node.
 */
namespace Mewbury.Client.Social;

public partial class UIPanelGuildCoworkScript : Component
{
    public Node? gamePointIconObj;
}
