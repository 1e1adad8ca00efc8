/*
 * Accepts a touch on a care unit and does nothing with it.
 */
namespace Mewbury.Client.Social;

public partial class FriendCareManager
{
    public void Touch_Care_Unit(string? guid, int unit_index) { }
}
