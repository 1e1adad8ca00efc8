/*
 * Adds a hide method that does nothing when called.
 */
namespace Mewbury.Client.Town;

public partial class UIFieldEditCastleSkin : Component
{
    public void HideFieldEditCastleSkin() { }
}
