/*
 * Carries mission figures by value, so assigning it copies them.
 */
namespace Mewbury.Client.Social;

public struct s_CoworkMissionUserData
{
    public long cm_MarkedUserID;
    public int cm_Status;
    public int cm_Index;
    public int cm_TotalCnt;
    public int cm_DoingCnt;
}
