namespace Mewbury.Driver;

public sealed partial class Player
{
    /// <summary>The mission that the player works on in the guild contest, until its end has been seen.</summary>
    [Compared]
    object ContestMission()
    {
        var own = QzGuildManager.Instance.myCoworkMissionUserData;
        if (!own.IsHeld || own.cm_Status == s_CoworkMissionUserData.Seen)
            return "none";
        bool endsSoon = own.cm_Status == s_CoworkMissionUserData.InProgress && own.cm_CompleteTime <= Soon;
        return endsSoon
            ? Lapsed
            : new
            {
                own.cm_Index,
                own.cm_TotalCnt,
                own.cm_DoingCnt,
                own.cm_Status,
            };
    }
}
