/*
 * Takes a touch on the character and does nothing in response.
 */
namespace Mewbury.Client.Characters;

public partial class NightActionCharScript : Component
{
    public void CharTouch() { }
}
