/*
 * Adds two plain counters to the board data, with no starting value given.
 */
namespace Mewbury.Client.Adventure;

public partial class s_UserDungeonBoardData
{
    public int dailyCheckCount;
    public int dailySuccess;
}
