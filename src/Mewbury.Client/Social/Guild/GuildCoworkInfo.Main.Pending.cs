/*
 * Offers ShowMyMissionInfo as a call that returns without doing anything.
 */
namespace Mewbury.Client.Social;

public partial class GuildCoworkInfo : Component
{
    public void ShowMyMissionInfo() { }
}
