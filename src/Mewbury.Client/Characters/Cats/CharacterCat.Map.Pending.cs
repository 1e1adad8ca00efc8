/*
 * Accepts a touch on the cat, with an empty body.
 */
namespace Mewbury.Client.Characters;

public partial class CharacterCat
{
    public void InputTouchCat() { }
}
