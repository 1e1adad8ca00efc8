namespace Mewbury.Client.Net;

public partial class DBSendManager
{
    public void DBSend_SurveyReward(
        e_ServerPHPType phpType,
        int surveyIdx,
        int surveySelectIdx,
        Node? rt_object,
        string rt_func_name
    ) =>
        UserRequest("surveyreward", surveyIdx, surveySelectIdx + 1, User.UserLevel)
            .CallBack(rt_object, rt_func_name)
            .Echo(surveySelectIdx)
            .Send(phpType);
}

public partial class DBCallBackManager
{
    // Both survey replies take every code and pass over a failure quietly; a refused answer leaves the popup to the back key.
    [Reply("surveyinfo", AnyCode = true)]
    void DBCallBack_SurveyInfo(Reply reply)
    {
        if (reply.Code != 0)
            return;
        string language = LocalizationManager.Instance.GetNowLanguageNameCode();
        if (reply.Data.FirstOrDefault(entry => entry.Optional(1).Text == language) is { } survey)
            GameDataManager.Instance.surveyInfo = new(
                survey[0].Int,
                survey[2].Text,
                survey[3].Text,
                survey[4].Text,
                survey[5].Text
            );
    }

    [Reply("surveyreward", AnyCode = true)]
    void DBCallBack_SurveyReward(Reply reply)
    {
        // A pong without the answer's echo has no button to fly the gems from, so it calls nobody.
        if (reply.Code == 0 && reply.Pong.Count > 2)
            CallBackScreen(reply, 1, new List<int> { reply.Data[0].Int, reply.Pong[2].Int });
    }
}
