namespace Mewbury.Client.Social;

public partial class QzGuildManager
{
    public int gGuildDonationPercent;

    public s_UserGuildFloorData GetUserFloorDataByFloorIndex(int floor) => new();

    public bool IsGuildMissionCalculating(bool showUI) => false;

    public s_CoworkMissionUserData myCoworkMissionUserData;
    public s_CoworkMissionInfoData myCoworkMissionInfoData;
}
