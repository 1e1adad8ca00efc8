/*
 * DestroyAllCharacters has an empty body, so calling it changes nothing.
 */
namespace Mewbury.Client.Characters;

public partial class QzCharCustomizeManager
{
    public void DestroyAllCharacters() { }
}
