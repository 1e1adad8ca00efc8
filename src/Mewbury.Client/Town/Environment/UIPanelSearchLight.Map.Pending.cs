/*
 * Lets callers ask for the search light; nothing happens.
 */
namespace Mewbury.Client.Town;

public partial class UIPanelSearchLight : Component
{
    public void Open() { }
}
