/*
 * Accepts the story and appearance dressing calls with empty bodies, so no model changes.
 */
namespace Mewbury.Client.Characters;

public partial class AccessoryManager
{
    public void EquipAcceStoryCat(int storyCat, int accessory) { }

    public void UnequipAcceStoryCat(int storyCat) { }

    public void EquipAllAppearanceParts(CharacterCat cat, FieldConvData_DB.Appearance appearance, Node model) { }
}
