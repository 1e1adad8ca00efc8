using Mewbury.Client.Characters;
using Mewbury.Content;
using Mewbury.Server;

namespace Mewbury.Tests.Journeys;

public sealed class TownCareJourneys
{
    static readonly TownJobRow NightWatch = TownCareTable.Jobs[0];

    static s_UserTownWork Work(int job) =>
        UserDataManager.Instance.userTownWorkList.Find(work => work.work_index == job);

    static void OpenTownWork(Player player)
    {
        player.Visit(player.Unit(Buildings.Castle));
        player.Tap("TownWork");
        player.WaitFor(NightWatch.Name);
        player.Until(() => Work(NightWatch.Index).work_index == NightWatch.Index, "the jobs from the server");
    }

    [Fact]
    public void A_cat_put_to_a_castle_job_works_its_time_and_a_restart_keeps_the_job()
    {
        using var player = Play.As(Saves.CatTown);
        OpenTownWork(player);
        player.WaitFor($"Room for {Upgrade.Of(Buildings.Castle).First().Population} cats");
        Assert.Equal(s_UserTownWork.DoorClosed, Work(NightWatch.Index).work_state);

        player.Tap(NightWatch.Name);
        player.Until(() => Work(NightWatch.Index).work_state == s_UserTownWork.Ready, "the door to open");
        Assert.True(player.Saved(account => account.State<TownJobs>()[NightWatch.Index].IsOpen));

        player.Tap(NightWatch.Name);
        var cat = UserDataManager.Instance.userHeroAllData.First(cat => cat.IsFullFree);
        player.Tap(cat.ShownName);
        player.Tap("OK");
        player.Until(() => Work(NightWatch.Index).hero_index == cat.index, "the cat at work");
        Assert.Equal(cat.index, player.Saved(account => account.State<TownJobs>()[NightWatch.Index].Cat));

        player.Skip(TimeSpan.FromMinutes(10));
        player.Restart();
        OpenTownWork(player);
        var kept = Work(NightWatch.Index);
        Assert.Equal((s_UserTownWork.Working, cat.index), (kept.work_state, kept.hero_index));
        Assert.InRange(kept.rest_time.TotalMinutes, NightWatch.Minutes - 11, NightWatch.Minutes - 9);

        player.Skip(TimeSpan.FromMinutes(NightWatch.Minutes));
        player.Until(() => Work(NightWatch.Index).work_state == s_UserTownWork.Ready, "the work to end");
        Assert.Equal(0, Work(NightWatch.Index).hero_index);
        player.Back();
    }
}
