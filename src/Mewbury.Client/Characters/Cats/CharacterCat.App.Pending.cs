/*
 * Accepts a call to clear the cat's action, with an empty body.
 */
namespace Mewbury.Client.Characters;

public partial class CharacterCat : Component
{
    public void CatActionTypeToNone() { }
}
