/*
 * Keeps one public number, 0 until it is set.
 */
namespace Mewbury.Client.Progress;

public partial class LevelUpManager
{
    public int selectLevel;
}
