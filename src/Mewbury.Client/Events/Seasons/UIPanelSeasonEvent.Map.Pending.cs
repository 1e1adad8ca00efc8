/*
 * Gives the panel a StartSeasonEvent with an empty body.
 */
namespace Mewbury.Client.Events;

public partial class UIPanelSeasonEvent : Component
{
    public void StartSeasonEvent() { }
}
