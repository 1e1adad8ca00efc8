/*
 * Gives ServerViewMoreCallback an empty body, which does nothing when called.
 */
namespace Mewbury.Client.Events;

public partial class UIPanelRoulette
{
    public void ServerViewMoreCallback() { }
}
