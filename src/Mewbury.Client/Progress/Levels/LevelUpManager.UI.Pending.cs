/*
 * Keeps one public flag, false until it is set.
 */
namespace Mewbury.Client.Progress;

public partial class LevelUpManager
{
    public bool WaitLvCheck;
}
