/*
 * Starts with no marks, and ResetAccessory leaves them as they are.
 */
namespace Mewbury.Client.Characters;

public partial class AccessoryManager
{
    public Dictionary<int, bool> gNewEquipDic = [];

    public void ResetAccessory() { }
}
