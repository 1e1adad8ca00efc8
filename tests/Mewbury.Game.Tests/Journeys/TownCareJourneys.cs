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
        // The panel told the server that the castle had unlocked the job before its door was opened.
        Assert.True(
            player.Saved(account => account.State<TownJobs>()[NightWatch.Index] is { IsUnlocked: true, IsOpen: true })
        );

        var cat = PutToTheWatch(player);
        Assert.Equal(cat.index, player.Saved(account => account.State<TownJobs>()[NightWatch.Index].Cat));
        // The watch lets a new building go up sooner, by a percent more for each grade of its cat above the job's.
        int percent = NightWatch.Percent + cat.grade - NightWatch.Grade;
        Assert.Equal(cat.grade - NightWatch.Grade, Work(NightWatch.Index).plus_buff);
        Assert.Equal(BuildSeconds * percent / 100, BuildSecondsSaved);

        player.Skip(TimeSpan.FromMinutes(10));
        player.Restart();
        OpenTownWork(player);
        var kept = Work(NightWatch.Index);
        Assert.Equal((s_UserTownWork.Working, cat.index), (kept.work_state, kept.hero_index));
        Assert.InRange(kept.rest_time.TotalMinutes, NightWatch.Minutes - 11, NightWatch.Minutes - 9);

        Assert.Equal(cat.grade - NightWatch.Grade, kept.plus_buff);

        // The work ends while the castle is closed: the main screen's banner tells it, and leads to the castle.
        player.Back();
        player.Until(() => UIPanelTownMainScript.Current is null, "the castle to close");
        player.Skip(TimeSpan.FromMinutes(NightWatch.Minutes));
        player.WaitFor(NightWatch.Done);
        Assert.Equal((s_UserTownWork.Ready, 0), (Work(NightWatch.Index).work_state, Work(NightWatch.Index).hero_index));
        Assert.Equal(0, BuildSecondsSaved);
        player.Tap("Show me");
        player.Until(() => !player.Sees(NightWatch.Done), "the banner to leave");
        Assert.Equal(0, player.Saved(account => account.State<TownJobs>()[NightWatch.Index].Cat));
    }

    /// <summary>
    /// A building put down while the watch works goes up in its percent less time, by the server's record too: it opens
    /// once the shortened time is over, and a restart finds it open.
    /// </summary>
    [Fact]
    public void A_building_put_down_while_the_watch_works_goes_up_sooner()
    {
        var tower = Buildings.ClockTower;
        using var player = Play.As(Saves.CatTown.AtLevel(tower.CopyLevels[0]));
        OpenTownWork(player);
        player.Tap(NightWatch.Name);
        player.Until(() => Work(NightWatch.Index).work_state == s_UserTownWork.Ready, "the door to open");
        var cat = PutToTheWatch(player);
        player.Back();
        player.Until(() => UIPanelTownMainScript.Current is null, "the castle to close");

        var clock = player.BuildAnywhere(tower);
        int percent = NightWatch.Percent + cat.grade - NightWatch.Grade;
        Assert.Equal(clock.build_time_src * percent / 100, clock.reduece_b_time);
        Assert.True(clock.reduece_b_time > 0);
        player.Settle();
        Assert.Equal(clock.reduece_b_time, player.Saved(account => account.Town[clock.GuidNumber].BuildSecondsSaved));

        player.Skip(TimeSpan.FromSeconds(clock.build_time_src - clock.reduece_b_time));
        player.OpenBuilding(clock);
        Assert.False(clock.IsUnderConstruction);
        Assert.Equal(default, player.Saved(account => account.Town[clock.GuidNumber].BuiltAt));
    }

    /// <summary>
    /// The castle's refusal shows over it though the town has floated words before: the text that carried them is
    /// used again, and follows the castle's window rather than the town.
    /// </summary>
    [Fact]
    public void A_cat_that_does_not_fit_a_job_is_refused_in_words_over_the_castle()
    {
        using var player = Play.As(Saves.CatTown);
        player.FloatOverTown(Buildings.Castle, "Two more loaves");
        player.WaitFor("Two more loaves");
        OpenTownWork(player);
        player.Tap(NightWatch.Name);
        player.Until(() => Work(NightWatch.Index).work_state == s_UserTownWork.Ready, "the door to open");
        player.Tap(NightWatch.Name);
        var job = GameDataManager.Instance.GetTownCareAllDataByCareIndex(NightWatch.Index);
        // A cat at work in one of the buildings is not free for the watch.
        var misfit = UserDataManager.Instance.userHeroAllData.First(cat =>
            cat.job != job.character_job || cat.grade < job.character_grade || cat.useHero != 0
        );
        player.Tap(misfit.ShownName);
        player.WaitForLabel(Texts.TownWorkRefused);
    }

    /// <summary>The jobs opened from the castle's screen close onto the town as it was seen before the castle.</summary>
    [Fact]
    public void Closing_the_jobs_opened_from_the_castle_leaves_the_castle_s_close_up()
    {
        using var player = Play.As(Saves.CatTown);
        player.Wait(1);
        float seen = Camera.Main!.Size;
        OpenTownWork(player);
        player.Back();
        player.Until(() => UIPanelTownMainScript.Current is null, "the castle to close");
        player.Wait(2);
        Assert.Equal(seen, Camera.Main!.Size, 2);
    }

    [Fact]
    public void A_work_that_ends_while_the_game_is_closed_is_told_when_the_town_opens_again()
    {
        using var player = Play.As(Saves.CatTown);
        OpenTownWork(player);
        player.Tap(NightWatch.Name);
        player.Until(() => Work(NightWatch.Index).work_state == s_UserTownWork.Ready, "the door to open");
        player.Tap(NightWatch.Name);
        player.Tap(UserDataManager.Instance.userHeroAllData.First(cat => cat.IsFullFree).ShownName);
        player.Tap("OK");
        player.Until(() => Work(NightWatch.Index).work_state == s_UserTownWork.Working, "the cat at work");
        player.Back();

        player.Quit(thenWait: TimeSpan.FromMinutes(NightWatch.Minutes + 1));
        player.WaitFor(NightWatch.Done);
        player.Until(
            () => player.Saved(account => account.State<TownJobs>()[NightWatch.Index].Cat) == 0,
            "the end told"
        );
        player.Tap("Show me");
    }

    /// <summary>From the open door of the night watch, puts a free cat above the job's grade to work there.</summary>
    static s_UserHeroData PutToTheWatch(Player player)
    {
        var cat = SendACatToTheWatch(player);
        player.Until(() => Work(NightWatch.Index).hero_index == cat.index, "the cat at work");
        return cat;
    }

    /// <summary>Picks a free cat above the watch's grade for its open door, and says OK.</summary>
    internal static s_UserHeroData SendACatToTheWatch(Player player)
    {
        player.Tap(NightWatch.Name);
        var cat = UserDataManager.Instance.userHeroAllData.First(cat => cat.IsFullFree && cat.grade > NightWatch.Grade);
        player.Tap(cat.ShownName);
        player.Tap("OK");
        return cat;
    }

    /// <summary>Puts a cat to the night watch and closes the castle.</summary>
    internal static void PutACatToTheWatchAndLeave(Player player)
    {
        OpenTheWatchsDoor(player);
        PutToTheWatch(player);
        player.Back();
        player.Until(() => UIPanelTownMainScript.Current is null, "the castle to close");
    }

    /// <summary>The night watch's time passes, and its end is told to the server.</summary>
    internal static void WaitOutTheWatch(Player player) => player.Skip(TimeSpan.FromMinutes(NightWatch.Minutes));

    /// <summary>The cat at the night watch, as the client and as the store have it.</summary>
    internal static (string Client, string Store) TheWatchsCatOnBothSides(Player player) =>
        (
            $"{Work(NightWatch.Index).hero_index}",
            player.Saved(account => $"{account.ReadState<TownJobs>()[NightWatch.Index].Cat}")
        );

    /// <summary>Opens the castle's jobs and the night watch's door.</summary>
    internal static void OpenTheWatchsDoor(Player player)
    {
        OpenTownWork(player);
        player.Tap(NightWatch.Name);
        player.Until(() => Work(NightWatch.Index).work_state == s_UserTownWork.Ready, "the door to open");
    }

    const int BuildSeconds = 1000;

    static int BuildSecondsSaved => TownBuffManager.Instance.Is_Active_ReduceTime_Build(BuildSeconds, 0);
}
