/*
 * Takes an item, an amount and a change flag and alters nothing.
 */
namespace Mewbury.Client.Events;

public partial class SeasonEventManager
{
    public void AddMiniGameItem(int item, int amount, bool change) { }
}
