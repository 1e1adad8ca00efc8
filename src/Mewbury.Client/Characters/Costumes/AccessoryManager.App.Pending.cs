/*
 * Starts the lamp dictionary empty, so a key finds nothing until entries are added.
 */
namespace Mewbury.Client.Characters;

public partial class AccessoryManager : QzSingleton<AccessoryManager>
{
    public Dictionary<int, sLampData> gAllLampDataDic = [];
}
