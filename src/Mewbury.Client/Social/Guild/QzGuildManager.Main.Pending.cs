/*
 * Stores the donation percent and returns a new floor record whatever index is asked.
 */
namespace Mewbury.Client.Social;

public partial class QzGuildManager
{
    public int gGuildDonationPercent;

    public s_UserGuildFloorData GetUserFloorDataByFloorIndex(int floor) => new();
}
