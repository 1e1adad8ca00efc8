/*
 * Returns 0 from each call, so it hands out no distinct guids.
 */
namespace Mewbury.Client.Player;

public partial class GuidManager : QzSingleton<GuidManager>
{
    public int GetLocalGuid() => 0;
}
