/*
 * Accepts a call to LevelUpCheat and does nothing with it.
 */
namespace Mewbury.Client.DevTools;

public partial class UILevelUpCheat : Component
{
    public void LevelUpCheat(bool oneLevel) { }
}
