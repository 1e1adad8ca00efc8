/*
 * Gives the same slot sprite name whatever the rarity or shape.
 */
namespace Mewbury.Client.Characters;

public partial class AccessoryManager
{
    public string GetCostumeBackRoundSpriteName(int rarity, bool isCircle) => Skin.Slot;
}
