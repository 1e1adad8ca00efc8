namespace Mewbury.Client.Adventure;

public partial class DungeonManager
{
    public s_UserDungeonStageData GetUserDungeonBoardStageDataByEventObjIndex(int eventObjIndex, bool _fieldDungeon) =>
        new();

    public void DungeonBoardUICloseByType(int boardType) { }
}
