/*
 * Holds the town's news in a public list that starts empty.
 */
namespace Mewbury.Client.Data;

public partial class GameDataManager
{
    public List<sCatNoticeSystemData> gCatNoticeSystemDataList = [];
}
