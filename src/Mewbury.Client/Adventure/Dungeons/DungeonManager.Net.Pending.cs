/*
 * Holds fixed answers: the clearing calls change nothing, any hero passes any requirement, and
 * each requirement row is the default value.
 */
namespace Mewbury.Client.Adventure;

public partial class DungeonManager
{
    public void ClearFieldBalloonList() { }

    public void ClearDungeonUI() { }

    public void UserDungeonDataClear(bool destroyPanels) { }

    public bool CheckDungeonRequire(s_DungeonRequireData requirement, s_UserHeroData hero) => true;

    public s_DungeonRequireData GetDungeonRequireData(int index) => default;
}
