/*
 * Accepts a request for a character's animation, with an empty body.
 */
namespace Mewbury.Client.Characters;

public partial class CharAniController : Component
{
    public void CharAniStartByCharIndex(int charIndex, string aniType, string aniName, bool loop, float speed) { }
}
