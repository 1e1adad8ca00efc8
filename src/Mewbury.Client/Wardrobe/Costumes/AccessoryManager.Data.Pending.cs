/*
 * Keeps a plain acquisition flag and a record dictionary that starts empty.
 */
namespace Mewbury.Client.Characters;

public partial class AccessoryManager
{
    public bool gIsAcquireAcce;
    public Dictionary<int, sAccessoryDBData> gAcceDBDataDic = [];
}
