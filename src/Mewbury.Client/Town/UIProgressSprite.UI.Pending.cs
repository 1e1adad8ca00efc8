/*
 * Accepts Off_Touch and changes nothing.
 */
namespace Mewbury.Client.Town;

public partial class UIProgressSprite
{
    public void Off_Touch() { }
}
