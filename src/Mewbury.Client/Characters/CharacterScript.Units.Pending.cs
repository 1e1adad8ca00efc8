/*
 * Takes weapon visibility and a shadow scale, leaving the character unchanged.
 */
namespace Mewbury.Client.Characters;

public partial class CharacterScript : Component
{
    public void EnableWeapon(bool enabled) { }

    public void SetShadowChar(Vector3 scale) { }
}
