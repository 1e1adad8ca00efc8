/*
 * Ties an index to a minimum and a maximum level.
 */
namespace Mewbury.Client.Data;

public struct s_StarterPackageAlarm
{
    public int index;
    public int minLevel;
    public int maxLevel;
}
