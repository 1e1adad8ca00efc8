namespace Mewbury.Client.Net;

public partial class DBCallBackManager
{
    /// <summary>The training screen has shown the grade-up or practice already; a refusal is reported as any other.</summary>
    [Reply("herogradeup"), Reply("heroreinforce"), Reply("herogear"), Reply("gearsell"), Reply("herostone")]
    void DBCallBack_TrainingBooked(Reply reply) { }
}
