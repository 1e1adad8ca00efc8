/*
 * Answers that no unit has a reward waiting, whatever the index.
 */
namespace Mewbury.Client.Adventure;

public partial class DungeonManager
{
    public bool IsRewardAvailableByUnitIndex(int unitIndex) => false;
}
