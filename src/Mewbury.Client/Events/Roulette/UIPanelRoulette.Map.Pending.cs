/*
 * Declares the panel a Component and gives StartUIPanelRoulette an empty body.
 */
namespace Mewbury.Client.Events;

public partial class UIPanelRoulette : Component
{
    public void StartUIPanelRoulette() { }
}
