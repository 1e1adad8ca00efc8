/*
 * Supplies starting collider measures of 0.5, 0.5 and 1.2, and takes shadow and weapon calls
 * without acting.
 */
namespace Mewbury.Client.Characters;

public partial class CharacterScript
{
    public float collider_center = 0.5f;
    public float collider_radius = 0.5f;
    public float collider_height = 1.2f;

    public void EnableShadow(bool visible) { }

    public void ChangeWeapon(string? left, string? right) { }
}
