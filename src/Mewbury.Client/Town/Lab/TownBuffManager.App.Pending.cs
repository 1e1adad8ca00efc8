/*
 * Gives UpdateBuffLabWork an empty body, so running it changes no state.
 */
namespace Mewbury.Client.Town;

public partial class TownBuffManager : QzSingleton<TownBuffManager>
{
    public void UpdateBuffLabWork() { }
}
