/*
 * Answers 0 as the capacity for every level.
 */
namespace Mewbury.Client.Progress;

public partial class LevelUpManager
{
    public int getMaxVipCapa(int level) => 0;
}
