using Mewbury.Client.Progress;
using Mewbury.Client.Shop;
using Mewbury.Content;

namespace Mewbury.Tests.Journeys;

/// <summary>What a level reached in play opens, held by the running game as a restart loads it.</summary>
public class LevelJourneys
{
    [Fact]
    public void The_level_of_the_pond_and_the_piggy_bank_reached_in_play_leaves_the_town_that_a_restart_loads()
    {
        const int Pond = 8;
        Assert.Equal(Pond, Dungeons.Find(3)!.Level);
        Assert.Equal(Pond, PiggyBanks.ShowLevel);
        using var player = OneHarvestBelow(Pond);
        LevelUpByHarvest(player, Pond);
        player.Until(() => UIMain.Current.gPiggyBankBtn.Node.IsActive, "the piggy bank's button");
        player.Restart();
        Assert.True(UIMain.Current.gPiggyBankBtn.Node.IsActive);
    }

    [Fact]
    public void The_costumes_button_comes_with_its_level_reached_in_play()
    {
        int costumes = MainMenu.Entries.Single(entry => entry.Type == eMainMenuDataType.COSTUME).Level;
        using var player = OneHarvestBelow(costumes);
        ShownFromItsLevel(player, costumes, () => UIMain.Current.gCostumeManageBtn.Node.IsActive, "costumes");
    }

    [Fact]
    public void The_gem_tree_button_comes_with_its_level_reached_in_play()
    {
        const int GemTree = 4;
        using var player = OneHarvestBelow(GemTree);
        Assert.Equal(GemTree, GameDataManager.Instance.ThreeDayActiveLevel);
        ShownFromItsLevel(player, GemTree, () => UIMain.Current.threeDayEvent.Node.IsActive, "gem tree");
    }

    [Fact]
    public void The_daily_treats_button_comes_with_its_level_reached_in_play()
    {
        const int DailyTreats = 5;
        using var player = OneHarvestBelow(DailyTreats);
        Assert.Equal(DailyTreats, AdManager.Instance.DailyAdUserLevel);
        ShownFromItsLevel(
            player,
            DailyTreats,
            () => UIMain.Current.dailyAdBtn.Node.IsActive,
            "daily treats",
            settle: true
        );
    }

    /// <summary>
    /// Two runs of level-ups end while the daily missions that the town's refresh waits for are still on their way:
    /// the second joins the first's wait, and one refresh finishes for the levels of both once the missions come.
    /// </summary>
    [Fact]
    public void A_level_up_that_ends_while_the_towns_refresh_waits_joins_that_refresh_and_it_finishes_once()
    {
        const int From = 9;
        using var player = Play.As(Saves.RipeTown.AtLevel(From).With(account => account.Standing.Experience = 0));
        var levels = LevelUpManager.Instance;
        var missions = player.Quests.todayMissionData;
        Assert.True(From >= GameDataManager.Instance.dailyBingoLevel);
        AdManager.Instance.DailyAdUserLevel = From + 2;
        player.Network.Modes.Clear();
        player.Stepped = () => player.Quests.todayMissionData = default;

        GainLevel(player, From);
        player.Until(() => levels.RefreshWaiting is not null, "the refresh's wait");
        Assert.Equal(new LevelsPassed(From, From + 1), levels.RefreshWaiting);
        GainLevel(player, From + 1);
        player.Until(() => levels.RefreshWaiting?.To == From + 2, "the second refresh joining the first");
        Assert.Equal(new LevelsPassed(From, From + 2), levels.RefreshWaiting);
        Assert.DoesNotContain("dailyadinfo", player.Network.Modes);

        player.Stepped = null;
        player.Quests.todayMissionData = missions;
        player.Until(() => levels.RefreshWaiting is null, "the refresh's end");
        player.Settle();
        Assert.Single(player.Network.Modes, "dailyadinfo");
        Assert.Equal(From + 2, player.Level);
    }

    static void GainLevel(Player player, int level)
    {
        player.WatchesLevelUps = true;
        player.Earn(Levels.At(level).Experience);
        player.ScreenOf<UILevelUpScript>(e_UiPanel.LevelUp);
        player.Tap("CloseBtn");
    }

    /// <summary>
    /// The button is hidden one harvest below its level, shown once the harvest reaches it, and still shown after a
    /// restart.
    /// </summary>
    /// <param name="settle">Waits for the replies that the level-up sends before looking.</param>
    static void ShownFromItsLevel(Player player, int level, Func<bool> shown, string button, bool settle = false)
    {
        Assert.False(shown(), $"no {button} button below its level");
        LevelUpByHarvest(player, level);
        if (settle)
            player.Settle();
        Assert.True(shown(), $"the {button} button at its level");
        player.Restart();
        Assert.True(shown());
    }

    /// <summary>A ripe town one point of experience short of a level.</summary>
    static Player OneHarvestBelow(int level) =>
        Play.As(
            Saves
                .RipeTown.AtLevel(level - 1)
                .With(account => account.Standing.Experience = Levels.At(level - 1).Experience - 1)
        );

    /// <summary>Harvests the plots, and closes the level-up that the harvest brings.</summary>
    static void LevelUpByHarvest(Player player, int level)
    {
        player.WatchesLevelUps = true;
        player.Harvest([.. player.Plots]);
        player.ScreenOf<UILevelUpScript>(e_UiPanel.LevelUp);
        player.Tap("CloseBtn");
        player.Wait(2);
        Assert.Equal(level, player.Level);
    }
}
