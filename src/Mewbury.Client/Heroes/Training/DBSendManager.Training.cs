namespace Mewbury.Client.Net;

public partial class DBSendManager
{
    /// <summary>Tells the server of a grade-up that the training screen has booked.</summary>
    public void DBSend_SetHeroTrainGradeUp(int catGuid, int materialGuid) =>
        UserRequest("herogradeup", catGuid, materialGuid).Send(e_ServerPHPType.Hero);

    /// <summary>Tells the server of a practice that the training screen has booked: its materials, gold, points and grade.</summary>
    public void DBSend_SetHeroReinforce(int catGuid, s_SendReinforceData practice) =>
        UserRequest(
                "heroreinforce",
                catGuid,
                practice.rf_hero_list ?? [],
                practice.rf_total_gold,
                practice.rf_total_point,
                Math.Max(practice.rt_grade, UserDataManager.Instance.GetUserHeroDataByUserIndex(catGuid).grade)
            )
            .Send(e_ServerPHPType.Hero);
}
