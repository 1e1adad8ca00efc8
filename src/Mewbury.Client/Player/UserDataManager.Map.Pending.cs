/*
 * Answers with fixed results: the map is 1, and a buff lab lookup gives a newly made entry
 * whatever the guid.
 */
namespace Mewbury.Client.Player;

public partial class UserDataManager
{
    public int CurrentMap => 1;
    public bool levelupChkStart;

    public void ResetOfferWallTime(eOfferwallType type) { }

    public s_UserBuffLabWork GetUserBuffLabWorkListByUnitGuid(string guid) => new();

    public bool UpdateUserBuffLabWork(s_UserBuffLabWork work) => false;

    public void AddHappiness(long value, bool update, bool change = false) { }
}
