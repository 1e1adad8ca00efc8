/*
 * Reports that no season event is active, whatever the state.
 */
namespace Mewbury.Client.Events;

public partial class SeasonEventManager
{
    public bool IsActiveSeasonEvent() => false;
}
