/*
 * Holds a mission time label and a ShowMyMissionInfo that does nothing.
 */
namespace Mewbury.Client.Social;

public partial class GuildCoworkInfo : Component
{
    public Label missionTime = null!;

    public void ShowMyMissionInfo() { }
}
