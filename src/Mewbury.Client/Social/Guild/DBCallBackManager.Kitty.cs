/*
 * Stores the server's kitty replies in MyGuild's kitty data and tells the kitty panel about them.
 * The mode in a handler's Reply attribute ties it to its reply, and fields are read by position,
 * so the indexes must follow the server's order. Handlers write through refs, so that changes land
 * in the stored data and not in a copy. The "mykt" reply gets the panel through Get; later replies
 * reach it only if it is there, and "ktactivitytask" changes the data alone.
 */
namespace Mewbury.Client.Net;

// The replies of the guild's kitty.
public partial class DBCallBackManager
{
    const int SnackGiven = 1;

    /// <summary>
    /// Null when there is no panel to tell; the handlers store their data before they call it.
    /// </summary>
    static UIPanelGuildKitty? KittyScreen => UIPanelGuildKitty.NAGet();

    [Reply("mykt")]
    void DBCallBack_GuildMyKitty(Reply reply)
    {
        ref var kitty = ref MyGuild.KittyDBData;
        var data = reply.Data;
        // An empty reply keeps the stored kitty, but the window is still kept and called below.
        if (data.Count > 0)
        {
            kitty.myPoint = data[0].Int;
            TakeStep(ref kitty, data[1]);
            // An empty snack entry turns the content off and keeps the former snack data, since
            // TakeSnacks would have nothing to index.
            MyGuild.IsEnableKittyContent = data[2].Count > 0;
            if (MyGuild.IsEnableKittyContent)
                TakeSnacks(ref kitty.snackData, data[2]);
            kitty.refreshTime = data[3].Time;
            TakeRewardSteps(ref kitty, data[4]);
        }
        MyGuild.KeepKittyWindow(MyGuild.GetUserFloorDataByFloorIndex(QzGuildManager.KittyFloor));
        UIPanelGuildKitty.Get().CallbackCurrent_MyGuildKitty();
    }

    /// <summary>
    /// Takes step and points as a pair: [3, 40] gives step 3 with 40 points, while a shorter entry
    /// changes neither.
    /// </summary>
    static void TakeStep(ref sKittyDBData kitty, WireValue step)
    {
        if (step.Count >= 2)
            (kitty.currentStep, kitty.currentPoint) = (step[0].Int, step[1].Int);
    }

    static void TakeSnacks(ref sKittySnackData snacks, WireValue data)
    {
        snacks.snackCount = data[0].Int;
        if (data[1].Text != "")
            snacks.snackRefreshTime = data[1].Time;
        (snacks.snackMaxCount, snacks.snackPoint) = (data[2].Int, data[3].Int);
    }

    static void TakeRewardSteps(ref sKittyDBData kitty, WireValue groups)
    {
        // The array outlives a reply, so groups that a shorter reply leaves out keep their former
        // numbers.
        if (kitty.rewardStepArr is null || kitty.rewardStepArr.GetLength(0) < sKittyDBData.Groups)
            kitty.rewardStepArr = new int[sKittyDBData.Groups, 2];
        for (int group = 0; group < Math.Min(sKittyDBData.Groups, groups.Count); group++)
            (kitty.rewardStepArr[group, 0], kitty.rewardStepArr[group, 1]) = (
                groups[group][0].Int,
                groups[group][1].Int
            );
    }

    [Reply("ktfeed")]
    void DBCallBack_GuildKittyFeed(Reply reply)
    {
        var data = reply.Data;
        // The count is tested first, so an empty reply means no snack was given. Stored values
        // stay untouched.
        if (data.Count == 0 || data[0].Int != SnackGiven)
        {
            KittyScreen?.SnackNotGiven();
            return;
        }
        ref var kitty = ref MyGuild.KittyDBData;
        kitty.snackData.snackCount = data[1].Int;
        kitty.snackData.snackRefreshTime = data[2].Time;
        kitty.myPoint = data[3].Int;
        TakeStep(ref kitty, data[4]);
        KittyScreen?.CallbackCurrent_GiveSnack();
    }

    [Reply("ktactivity")]
    void DBCallBack_GuildKittyActivity(Reply reply)
    {
        MyGuild.KittyDBData.missionArr = [.. reply.Data.Select(KittyMissionOf)];
        KittyScreen?.CallbackDailyMission_GuildKittyActivity();
    }

    /// <summary>
    /// Progress of [3, 1] gives 3 and true; with fewer than two entries it gives 0 and false.
    /// </summary>
    static sKittyMissionInfoData KittyMissionOf(WireValue row)
    {
        var progress = row[1];
        bool hasProgress = progress.Count >= 2;
        return new(row[0].Int, hasProgress ? progress[0].Int : 0, hasProgress && progress[1].Int == 1, row[2].Int);
    }

    [Reply("ktactivitytask")]
    void DBCallBack_GuildKittyActivityTask(Reply reply)
    {
        var data = reply.Data;
        if (data.Count == 0)
            return;
        ref var kitty = ref MyGuild.KittyDBData;
        // Progress can only be placed once "ktactivity" has filled the missions. The count
        // replaces the old one, and points and step are taken even if no mission matches.
        if (data[0].Count >= 3 && kitty.missionArr is { } missions)
            for (int i = 0; i < missions.Length; i++)
                if (missions[i].missionIndex == data[0][0].Int)
                    missions[i].currentCount = data[0][2].Int;
        kitty.myPoint = data[1].Int;
        TakeStep(ref kitty, data[2]);
    }

    [Reply("ktrank")]
    void DBCallBack_GuildKittyRank(Reply reply)
    {
        MyGuild.KittyRewardRankList =
        [
            .. reply.Data.Select(group =>
                group
                    .Select(row => new sKittyRewardRankData
                    {
                        rank = row[0].Int,
                        guid = row[1].Int,
                        nickName = row[2].Text,
                        point = row[3].Int,
                    })
                    .ToList()
            ),
        ];
        KittyScreen?.CallbackReward_GuildKittyRank();
    }
}
