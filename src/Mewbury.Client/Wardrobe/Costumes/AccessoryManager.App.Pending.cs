/*
 * Holds a plain load flag beside members that ignore their arguments: dressing does nothing and
 * lookups return constants.
 */
namespace Mewbury.Client.Characters;

public partial class AccessoryManager
{
    public bool gIsLoadMyAcce;

    public void LoadEquipAccessory(CharacterCat cat) { }

    public string GetAccessoryIconName(int index) => "";

    public sAccessoryData GetAccessoryDataByRewardData(s_RewardItemData reward) => default;
}
