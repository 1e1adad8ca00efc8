namespace Mewbury.Client.Social;

public struct s_CoworkMissionUserData
{
    public long cm_MarkedUserID;
    public int cm_Status;
}
