/*
 * Adds one public, writable integer, starting at 1, to the game data.
 */
namespace Mewbury.Client.Data;

public partial class GameDataManager
{
    public int gCloverCashPercent = 1;
}
