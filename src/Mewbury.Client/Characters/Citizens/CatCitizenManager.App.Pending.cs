/*
 * Takes the call to delete the buff groups, changing no state.
 */
namespace Mewbury.Client.Characters;

public partial class CatCitizenManager : QzSingleton<CatCitizenManager>
{
    public void DeleteAllBuffNpcGroup() { }
}
